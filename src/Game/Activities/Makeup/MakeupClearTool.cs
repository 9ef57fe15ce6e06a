using Engine.Rendering;

namespace Game.Activities.Makeup;

/// <summary>The parts of the face that erasers work on.</summary>
public enum MakeupClearTag
{
    Mouth = 0,
    Cheek = 1,
    Eye = 2,
    face = 3,
}

/// <summary>Marks a collider as one of the erasers' zones.</summary>
public sealed class MakeupClearColliderTag : Component
{
    public MakeupClearTag tag;
}

/// <summary>Finds the zone under the finger.</summary>
public static class MakeupClearTool
{
    /// <summary>The zone's collider, or null when the finger is not on it.</summary>
    public static MakeupClearColliderTag? IsTouchCollider(MakeupClearTag zone) =>
        LMCollider
            .GetComponents<MakeupClearColliderTag>(Camera.Main!, Input.PointerPosition.WithZ())
            .Find(touched => touched.tag == zone);
}
