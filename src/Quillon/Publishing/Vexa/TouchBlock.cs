/*
 * Switches off raycast blocking on the canvases that Raise finds, adding a group where one is
 * missing, and has Lift undo those changes from two lists.
 */
using Engine.UI;

namespace Quillon.Plugins.VEXA;

/// <summary>Makes every canvas ignore touches for a while, and leaves each as it was found.</summary>
sealed class TouchBlock
{
    readonly List<CanvasGroup> _addedCanvasGroupsComponenets = [];
    readonly List<CanvasGroup> _existedCanvasGroupsComponenets = [];

    public void Raise()
    {
        foreach (var canvas in SceneObject.FindAllByType<Canvas>())
        {
            var group = canvas.Get<CanvasGroup>();
            // A group that was already off is not listed, so Lift leaves it off and a second Raise
            // lists nothing twice.
            if (group is null)
                _addedCanvasGroupsComponenets.Add(group = canvas.SceneObject.Add<CanvasGroup>());
            else if (group.BlocksRaycasts)
                _existedCanvasGroupsComponenets.Add(group);
            group.BlocksRaycasts = false;
        }
    }

    public void Lift()
    {
        _existedCanvasGroupsComponenets.ForEach(group => group.BlocksRaycasts = true);
        _addedCanvasGroupsComponenets.ForEach(group => group.OrNull()?.DestroyNow());
        // Emptied so that the next Raise and Lift start afresh.
        _existedCanvasGroupsComponenets.Clear();
        _addedCanvasGroupsComponenets.Clear();
    }
}
