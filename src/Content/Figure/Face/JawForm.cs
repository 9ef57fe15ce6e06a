namespace Content.Figure.Face;

/// <summary>The outline of the face: how much wider it is at three heights, and how many millimetres longer.</summary>
public sealed record JawForm(float Cheek, float Jaw, float Chin, float Length)
{
    public static JawForm Plain { get; } = new(0, 0, 0, 0);

    public static IReadOnlyList<JawForm> All { get; } =
    [
        new(Cheek: 0.025f, Jaw: 0.085f, Chin: 0.08f, Length: -1.5f), // round
        new(Cheek: -0.03f, Jaw: -0.03f, Chin: 0.06f, Length: 8), // long
        new(Cheek: 0.004f, Jaw: 0.018f, Chin: 0.02f, Length: 0.5f), // oval
        new(Cheek: 0.015f, Jaw: -0.08f, Chin: -0.1f, Length: 4), // heart
        new(Cheek: -0.02f, Jaw: 0.09f, Chin: 0.2f, Length: 4), // square
        new(Cheek: 0.035f, Jaw: 0.03f, Chin: 0.04f, Length: -5.5f), // apple
    ];
}
