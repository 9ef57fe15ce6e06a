using Content.Motion.Posing;
using static Content.Figure.Side;
using static Content.Motion.Posing.ArmPoses;
using static Content.Motion.Posing.Cues;
using static Content.Motion.Posing.Mood;

namespace Content.Motion;

/// <summary>
/// How the four girls stand in their cards while the player chooses. Each starts another 0.23 of the way through the one
/// loop, so its four poses are laid out 0.23 apart: at any moment the four girls stand four different ways.
/// </summary>
public static class RoleSelectClips
{
    // The hand up beside her face, the elbow in.
    static readonly Arm Hello = Arm.To(17, 112, 9, 0.2f).Palm(Ahead).With(HandShape.Star);

    public static Performance Standby { get; } =
        new(
            "du_standby",
            6,
            new(12)
            {
                // A hand on her hip, her head tilted.
                { 1.2, Right.Arm(OnHip), Hips(2.5f, -0.3f, turn: -5), Head(tilt: 8), Left.Foot(turn: 2, heel: 16) },
                { 2.2, Face(Grin) },
                // Hands held together before her, swaying.
                {
                    3.9,
                    Both(Clasped),
                    Hips(-1.5f, -0.6f, turn: 4),
                    Chest(3, 0, 4),
                    Head(4, -6, -6),
                    Left.Foot(),
                    Right.Foot(turn: -4, heel: 20),
                    Face(Smile)
                },
                // A wave to the player, close by her head, so that her hand stays in her own card.
                {
                    6.6,
                    Pair(Hello.Flexed(-10, -16), Relaxed),
                    Hips(-2.5f, -0.3f),
                    Chest(tilt: 4),
                    Head(tilt: 7),
                    Right.Foot(),
                    Face(Joy)
                },
                { 7.3, Right.Arm(Hello.Flexed(-10, 16)) },
                { 8, Right.Arm(Hello.Flexed(-10, -16)) },
                // Arms out, up on her toes.
                { 9.4, Both(Flared), Hips(0, 0.5f), Chest(-3, 0, 0, 4), Head(-6), Feet(heel: 24), Face(Grin) },
                { 11, Both(Relaxed), Hips(), Chest(), Head(), Feet(), Face(Smile) },
            }
        )
        {
            Lead = 1.2f,
            Loops = true,
        };

    /// <summary>The line-up's idle, and what she does when she is chosen.</summary>
    public static Performance[] All { get; } = [Standby, DressUpClips.Top, DressUpClips.Bottom, DressUpClips.Hat];
}
