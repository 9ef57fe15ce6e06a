using Engine.UI;
using Quillon.Scenes.Views;

namespace Game.Activities.Gym;

/// <summary>
/// A beat on the gym's panel of targets. The loop keeps one that is over, hidden, and shows it again as a later beat,
/// looking as it did new: a new copy of a beat costs tens of kilobytes, and beats come every second.
/// </summary>
public abstract class GymBeat : GameView
{
    Action<GymBeat>? keep;
    bool over;

    // How the copy looked when new: every part, shown or hidden, where it lay, and each picture's colour.
    (Transform Part, bool Shown, Vector3 Position, Quaternion Rotation, Vector3 Scale)[] parts = [];
    (Graphic Graphic, bool Enabled, Color Color)[] graphics = [];
    (CanvasGroup Group, bool Blocks)[] groups = [];

    /// <summary>Notes how the new copy looks, and has it handed to <paramref name="keeper"/> once over.</summary>
    internal void KeepWhenOver(Action<GymBeat> keeper)
    {
        keep = keeper;
        parts =
        [
            .. SceneObject
                .GetAllInChildren<Transform>(includeInactive: true)
                .Select(part =>
                    (part, part.SceneObject.ActiveSelf, part.LocalPosition, part.LocalRotation, part.LocalScale)
                ),
        ];
        graphics =
        [
            .. SceneObject
                .GetAllInChildren<Graphic>(includeInactive: true)
                .Select(graphic => (graphic, graphic.Enabled, graphic.Color)),
        ];
        groups =
        [
            .. SceneObject
                .GetAllInChildren<CanvasGroup>(includeInactive: true)
                .Select(group => (group, group.BlocksRaycasts)),
        ];
    }

    /// <summary>Shows a kept copy again as it looked new, with its own state as new.</summary>
    internal void ShowAgain()
    {
        foreach (var (part, shown, position, rotation, scale) in parts)
        {
            if (part != Transform)
                part.SceneObject.SetActive(shown);
            (part.LocalPosition, part.LocalRotation, part.LocalScale) = (position, rotation, scale);
        }
        foreach (var (graphic, enabled, color) in graphics)
            (graphic.Enabled, graphic.Color) = (enabled, color);
        foreach (var (group, blocks) in groups)
            group.BlocksRaycasts = blocks;
        over = false;
        Renew();
        SceneObject.SetActive(true);
    }

    /// <summary>
    /// Goes quietly, as the round's star comes: what is not yet tapped stops showing and taking a touch, and counts no
    /// miss; the word of a tap runs on.
    /// </summary>
    internal abstract void Leave();

    /// <summary>Sets the beat's own state as a new copy has it.</summary>
    protected abstract void Renew();

    /// <summary>Ends the beat at the end of the frame, as a destroyed one goes: kept if the loop keeps it.</summary>
    protected void End()
    {
        if (keep is null)
            SceneObject.Destroy();
        else if (!over)
        {
            over = true;
            StartRoutine(KeepAtEndOfFrame());
        }
    }

    IEnumerator KeepAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        SceneObject.SetActive(false);
        keep?.Invoke(this);
    }
}
