namespace Game.Toolkit;

/// <summary>Points on curves.</summary>
public static class LumoBezierPath
{
    /// <summary>A Catmull-Rom spline from the second point (0) to the last but one (1), and on beyond it up to 2.</summary>
    public static Vector3 InterpPoint(IReadOnlyList<Vector3> pts, float t)
    {
        var along = Num.Clamp(t, 0, 2) * (pts.Count - 3);
        var i = Math.Min((int)along, pts.Count - 4);
        var (u, a, b, c, d) = (along - i, pts[i], pts[i + 1], pts[i + 2], pts[i + 3]);
        return 0.5f * ((((3 * (b - c) + d - a) * u + 2 * a - 5 * b + 4 * c - d) * u + c - a) * u + 2 * b);
    }

    /// <summary>The height of a throw at the distance <paramref name="pPara"/>.</summary>
    public static float ParabolicPointsByAngle(float pSpeed, float pAngle, float pPara, float pGravity = 9.8f)
    {
        var angle = pAngle * Num.DegToRad;
        return pSpeed == 0
            ? 0
            : MathF.Tan(angle) * pPara - pGravity * pPara * pPara * MathF.Cos(angle) / (2 * pSpeed * pSpeed);
    }
}
