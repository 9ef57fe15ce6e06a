namespace Content.Figure.Face;

/// <summary>A nose, in face millimetres.</summary>
/// <param name="Width">Scales the drawn nose.</param>
/// <param name="Lift">Moves the tip up.</param>
/// <param name="Tip">How far the tip stands out.</param>
/// <param name="Bridge">How far the bridge stands out.</param>
/// <param name="Curve">How much deeper the line under the tip dips.</param>
public sealed record NoseForm(float Width, float Lift, float Tip, float Bridge, float Curve = 0)
{
    public static NoseForm Plain { get; } = new(1, 0, 10, 2);

    public static IReadOnlyList<NoseForm> All { get; } =
    [
        new(Width: 1.4f, Lift: 0, Tip: 9, Bridge: 1, Curve: -1.5f), // soft
        new(Width: 0.55f, Lift: 1.5f, Tip: 7.5f, Bridge: 1, Curve: -1), // tiny
        new(Width: 1, Lift: 0.5f, Tip: 10.5f, Bridge: 1.5f), // button
        new(Width: 0.85f, Lift: -4.5f, Tip: 12, Bridge: 5, Curve: 2.2f), // long
        new(Width: 1.65f, Lift: -0.5f, Tip: 11, Bridge: 2.5f, Curve: 2.2f), // round
        new(Width: 1.05f, Lift: 6.5f, Tip: 12.5f, Bridge: 1, Curve: -2.4f), // turned up
    ];
}
