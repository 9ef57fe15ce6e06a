namespace Content.Figure.Face;

/// <summary>The parting of the lips, in face millimetres. Along it, t runs from -1 to 1.</summary>
/// <param name="Curl">How far the corners lie above the middle.</param>
/// <param name="Gap">How far the lips are apart in the middle.</param>
/// <param name="UpperLip">The upper lip's fullness; 1 is as drawn.</param>
public sealed record MouthForm(float HalfWidth, float Level, float Curl, float Gap, float UpperLip, float LowerLip)
{
    public static MouthForm Plain { get; } = new(21, 49, 5, 1, 1, 1);

    public static IReadOnlyList<MouthForm> All { get; } =
    [
        new(HalfWidth: 15.5f, Level: 50, Curl: 3.6f, Gap: 1.1f, UpperLip: 1.15f, LowerLip: 1.1f), // rosebud
        new(HalfWidth: 26, Level: 47.5f, Curl: 8.5f, Gap: 1.2f, UpperLip: 0.65f, LowerLip: 0.75f), // wide smile
        new(HalfWidth: 21.5f, Level: 49, Curl: 4.8f, Gap: 1.1f, UpperLip: 1.35f, LowerLip: 1.35f), // full
        new(HalfWidth: 16.5f, Level: 50, Curl: 3, Gap: 4.6f, UpperLip: 1.1f, LowerLip: 1.15f), // parted
        new(HalfWidth: 21.5f, Level: 52, Curl: 4.8f, Gap: 9, UpperLip: 0.75f, LowerLip: 0.82f), // sunny
        new(HalfWidth: 20, Level: 48.5f, Curl: 6.5f, Gap: 1.1f, UpperLip: 0.9f, LowerLip: 1.05f), // sweet
    ];

    /// <summary>0.5 opens as an oval; more opens as a crescent.</summary>
    public float Point { get; init; } = 0.66f;

    /// <summary>How tall the upper teeth show.</summary>
    public float Teeth { get; init; } = 4.4f;

    /// <summary>The dark line between lip and teeth, which is all that shut lips show.</summary>
    public float TeethTop => Math.Clamp(1.9f - 0.2f * Gap, 0.7f, 1.7f);

    /// <summary>How far the upper lip lifts in the middle.</summary>
    public float Lift { get; init; }

    public Vector2 Upper(float t) => Middle(t) + Vector2.UnitY * (Lift * Bulge(t));

    public Vector2 Lower(float t) => Middle(t) - Vector2.UnitY * (Gap * Bulge(t));

    Vector2 Middle(float t) => new(t * HalfWidth, Level + Curl * t * t);

    float Bulge(float t) => MathF.Abs(t) >= 0.999f ? 0 : MathF.Pow(1 - t * t, Point);
}
