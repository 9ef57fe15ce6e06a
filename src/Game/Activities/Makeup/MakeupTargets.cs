using Fenwick.Paint;

namespace Game.Activities.Makeup;

/// <summary>Where on the screen the parts of her face are, for one distance of the camera. Hints end there.</summary>
public sealed record MakeupTargets(Transform EyeBrow, Transform Eye, Transform Lip, Transform Cheek, Transform Paint)
{
    /// <summary>Null for a category that has no place on the face.</summary>
    public Vector3? Of(LumoMakeupCategory category) =>
        category switch
        {
            LumoMakeupCategory.Eyebrow => EyeBrow.Position,
            >= LumoMakeupCategory.Eyecolor and <= LumoMakeupCategory.Eyeshadow => Eye.Position,
            LumoMakeupCategory.Lipgloss or LumoMakeupCategory.Lipstick => Lip.Position,
            LumoMakeupCategory.Cheek => Cheek.Position,
            LumoMakeupCategory.Painting => Paint.Position,
            _ => null,
        };
}
