namespace Content.Figure.Face;

/// <summary>The outline of the face: how much wider it is at three heights, and how many millimetres longer.</summary>
public sealed record JawForm(float Cheek, float Jaw, float Chin, float Length)
{
    public static JawForm Plain { get; } = new(0, 0, 0, 0);

    public static IReadOnlyList<JawForm> All { get; } =
    [
        new(Cheek: 0.042f, Jaw: 0.06f, Chin: 0.15f, Length: 2.5f), // round
        new(Cheek: -0.045f, Jaw: -0.01f, Chin: 0.13f, Length: 11), // long
        new(Cheek: 0.004f, Jaw: 0.018f, Chin: 0.02f, Length: 0.5f), // oval
        new(Cheek: 0.025f, Jaw: -0.085f, Chin: -0.15f, Length: 4), // heart
        new(Cheek: -0.028f, Jaw: 0.085f, Chin: 0.31f, Length: 5), // square
        new(Cheek: -0.03f, Jaw: -0.07f, Chin: 0.1f, Length: -8), // petite
    ];
}
