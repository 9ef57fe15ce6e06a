namespace Game.Toolkit;

/// <summary>Changes one coordinate of a transform at a time.</summary>
public static class LMTransformExtensions
{
    /// <summary>Puts it at its parent's origin, unturned.</summary>
    public static void ResetPose(this Transform trans) =>
        (trans.LocalPosition, trans.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
}

/// <summary>Changes one local angle of a transform.</summary>
public static class LMEulerAngles
{
    public static void Set_Z(Transform trans, float z) =>
        trans.LocalEulerAngles = trans.LocalEulerAngles with { Z = z };
}
