namespace Quillon.Foundation.Helpers;

/// <summary>Arithmetic of angles.</summary>
public static class GeomUtils
{
    /// <summary>Takes off whole turns until the angle is within one turn either way: 720 gives 360, and -30 stays.</summary>
    public static float ClampDegrees(float angle) =>
        MathF.Abs(angle) <= 360 ? angle : MathF.CopySign(angle % 360 == 0 ? 360 : angle % 360, angle);
}
