using Engine.UI;

namespace Quillon.Publishing.Vexa;

/// <summary>Makes every canvas ignore touches for a while, and leaves each as it was found.</summary>
sealed class TouchBlock
{
    readonly List<CanvasGroup> _added = [];
    readonly List<CanvasGroup> _switchedOff = [];

    public void Raise()
    {
        foreach (var canvas in SceneObject.FindAllByType<Canvas>())
        {
            var group = canvas.Get<CanvasGroup>();
            if (group is null)
                _added.Add(group = canvas.SceneObject.Add<CanvasGroup>());
            else if (group.BlocksRaycasts)
                _switchedOff.Add(group);
            group.BlocksRaycasts = false;
        }
    }

    public void Lift()
    {
        _switchedOff.ForEach(group => group.BlocksRaycasts = true);
        _added.ForEach(group => group.OrNull()?.DestroyNow());
        _switchedOff.Clear();
        _added.Clear();
    }
}
