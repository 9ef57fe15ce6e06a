namespace Content.Modelling;

/// <summary>The few easing shapes that models are written with.</summary>
public static class Blend
{
    /// <summary>0 at <paramref name="from"/>, 1 at <paramref name="to"/>, smooth between; either may be the larger.</summary>
    public static float Step(float from, float to, float x)
    {
        var t = Math.Clamp((x - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }

    /// <summary>1 at <paramref name="centre"/>, falling smoothly to 0 at <paramref name="reach"/> either side.</summary>
    public static float Bump(float centre, float reach, float x) => Step(reach, 0, MathF.Abs(x - centre));

    public static float Hermite(float from, float fromSlope, float to, float toSlope, float t) =>
        from
        + t
            * (
                fromSlope
                + t * (3 * (to - from) - 2 * fromSlope - toSlope + t * (2 * (from - to) + fromSlope + toSlope))
            );

    public static Vector3 Hermite(Vector3 from, Vector3 fromSlope, Vector3 to, Vector3 toSlope, float t) =>
        from
        + t
            * (
                fromSlope
                + t * (3 * (to - from) - 2 * fromSlope - toSlope + t * (2 * (from - to) + fromSlope + toSlope))
            );
}
