namespace Content.Figure.Face;

/// <summary>The outline of the face: how much wider it is at three heights, and how many millimetres longer.</summary>
public sealed record JawForm(float Cheek, float Jaw, float Chin, float Length)
{
    public static JawForm Plain { get; } = new(0, 0, 0, 0);

    public static IReadOnlyList<JawForm> All { get; } =
    [
        new(Cheek: 0.022f, Jaw: 0.06f, Chin: 0.16f, Length: 1), // round
        new(Cheek: -0.03f, Jaw: -0.03f, Chin: 0.06f, Length: 8), // long
        new(Cheek: 0.004f, Jaw: 0.018f, Chin: 0.02f, Length: 0.5f), // oval
        new(Cheek: 0.015f, Jaw: -0.08f, Chin: -0.1f, Length: 4), // heart
        new(Cheek: -0.04f, Jaw: 0.085f, Chin: 0.26f, Length: 5), // square
        new(Cheek: -0.005f, Jaw: -0.045f, Chin: 0.12f, Length: -5), // petite
    ];
}
