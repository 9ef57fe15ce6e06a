/*
 * Photographs her left hand from close by, first in each hand shape and then at the end of several
 * arm poses. Both sheets keep one doll and pose it anew on each pass through a small performance
 * whose Rest holds the arm, evaluated at time 0. The camera is then aimed from the posed hand
 * bone, so posing has to come before the centre is worked out.
 */
using Content.Figure;
using Content.Motion.Posing;
using static Content.Motion.Posing.ArmPoses;

namespace Dev.Gallery.Sheets;

/// <summary>Her left hand filling the picture, as the nail salon shows it, in each of its shapes.</summary>
static class HandSheets
{
    // Held out in front, palm down, as it lies on the salon's cushion.
    static readonly Arm Offered = Arm.To(24, 84, 30, 0.5f).Hand(Ahead + Inward * 0.35f, Down);

    /// <summary>
    /// The name serves both as the performance's name and as the start of each caption.
    /// </summary>
    static readonly (string Name, HandShape Shape)[] Shapes =
    [
        ("open", HandShape.Open),
        ("soft", HandShape.Soft),
        ("star", HandShape.Star),
        ("flat", HandShape.Flat),
        ("fist", HandShape.Fist),
        ("point", HandShape.Point),
    ];

    [Sheet("hands-closeup")]
    static void Closeup(Sheet sheet)
    {
        sheet.Grid(3, 640, 640);
        var doll = ClipSheets.Dressed(1);
        foreach (var (name, shape) in Shapes)
        {
            ClipSheets.Posing(doll, new(name, 1, new(2)) { Rest = Cues.Both(Offered.With(shape)) })(0);
            var hand = doll[Bones.Hand(Side.Left)];
            // The offset from wrist to knuckles is turned by the hand's rotation into world space,
            // so the aim follows the hand however it is held. The factor 1.2 carries it a fifth
            // further, towards the fingers.
            var centre =
                hand.Position
                + hand.Rotation * Rig.On(Side.Left, Arms.Along(Arms.Knuckles) - Arms.Along(Arms.Wrist)) * 1.2f;
            sheet.Add($"{name} from above", doll.Root, Shot.At(centre, 0.17f, yaw: 180 + 20, pitch: 70));
            // The offered palm faces down, so a camera with negative pitch, looking up from below,
            // is what shows it.
            sheet.Add($"{name} palm", doll.Root, Shot.At(centre, 0.17f, yaw: 200, pitch: -60));
            sheet.Add($"{name} side", doll.Root, Shot.At(centre, 0.17f, yaw: 270, pitch: 15));
        }
    }

    [Sheet("hands-relaxed")]
    static void Relaxed(Sheet sheet)
    {
        // Four columns for the four views, so each arm pose keeps its own row.
        sheet.Grid(4, 480, 480);
        var doll = ClipSheets.Dressed(1);
        foreach (
            var (name, arm) in (ReadOnlySpan<(string, Arm)>)
                [("relaxed", ArmPoses.Relaxed), ("flared", Flared), ("wave", WaveOut), ("present", Present)]
        )
        {
            ClipSheets.Posing(doll, new(name, 1, new(2)) { Rest = Cues.Both(arm) })(0);
            var hand = doll[Bones.Hand(Side.Left)];
            var centre =
                hand.Position + hand.Rotation * Rig.On(Side.Left, Arms.Along(Arms.Knuckles) - Arms.Along(Arms.Wrist));
            sheet.Add($"{name} front", doll.Root, Shot.At(centre, 0.2f));
            sheet.Add($"{name} out", doll.Root, Shot.At(centre, 0.2f, yaw: -70));
            sheet.Add($"{name} in", doll.Root, Shot.At(centre, 0.2f, yaw: 60));
            sheet.Add($"{name} behind", doll.Root, Shot.At(centre, 0.2f, yaw: 180));
        }
    }
}
