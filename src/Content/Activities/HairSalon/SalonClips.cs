using Content.Motion.Posing;
using static Content.Figure.Side;
using static Content.Motion.Posing.ArmPoses;
using static Content.Motion.Posing.Cues;
using static Content.Motion.Posing.HandShape;
using static Content.Motion.Posing.Mood;

namespace Content.Activities.HairSalon;

/// <summary>
/// How she stands in the salon. Her head and hair stay exactly where the bind pose has them, so that the locks and strands
/// of the tools, the painter's rays and her colliders all meet her; her arms, face and eyes do the acting.
/// </summary>
public static class SalonClips
{
    static readonly Cue Standing = Face(Calm);

    // Her mirror is to her left and in front, which is the viewer's left too.
    static readonly Cue AtMirror = Gaze(-0.55, 0.15);

    static readonly Arm TouchingHair = Arm.To(13f, 103, 6, 0.25f)
        .Hand(Up + Outward * 0.4f, Inward + Behind * 0.4f)
        .With(Soft);

    public static Performance[] All { get; } =
    [
        new(
            "salon_standby_01",
            3,
            new(6)
            {
                { 1.5, Gaze(0.1, 0.05) },
                { 3.5, Gaze() },
                { 4.5, Face(Smile) },
                { 5.5, Face(Calm) },
            }
        )
        {
            Rest = Standing + Both(Relaxed),
            Loops = true,
        },
        Lively(
            "salon_standby_02",
            2.5,
            new(5)
            {
                { 0.5, Both(Clasped), Face(Smile) },
                { 1.5, Face(Bliss), Gaze(-0.3, 0.2) },
                { 3.5, Face(Grin), Gaze() },
                { 4.5, Both(Relaxed) },
            }
        ),
        Lively(
            "salon_smile",
            2,
            new(4)
            {
                { 0.4, Face(Grin), Gaze(-0.4) },
                { 1, Pair(Cheek, Relaxed), Face(Joy) },
                { 2.6, Face(Laugh) },
                { 3.4, Both(Relaxed), Face(Smile), Gaze() },
            }
        ),
        Lively(
            "salon_mirror_01",
            3,
            new(6)
            {
                { 0.4, AtMirror, Face(Ooh) },
                { 1, Right.Arm(TouchingHair), Face(Smile) },
                { 2.2, Right.Arm(TouchingHair with { Twist = 25 }), Face(Bliss) },
                { 3.4, Right.Arm(TouchingHair), Face(Grin) },
                { 4.8, Both(Relaxed), Gaze() },
            }
        ),
        Lively(
            "salon_mirror_02",
            2.5,
            new(5)
            {
                { 0.4, AtMirror, Face(Smile) },
                { 1, Pair(Victory, OnHip), Face(Wink) },
                { 2.8, Face(Grin) },
                { 4, Both(Relaxed), Gaze() },
            }
        ),
        Lively(
            "salon_look",
            2.5,
            new(5)
            {
                { 0.4, Gaze(-0.7, 0.3), Face(Wow) },
                { 1.4, Gaze(0.6, 0.2), Both(Clasped) },
                { 2.6, AtMirror, Face(Joy) },
                { 4, Both(Relaxed), Gaze(), Face(Smile) },
            }
        ),
        Lively("salon_win", 2, new(4) { { 0.5, Both(High), Face(Joy) }, { 2.8, Both(Relaxed), Face(Grin) } }),
    ];

    static Performance Lively(string name, double seconds, Phrase phrase) =>
        new(name, seconds, phrase) { Rest = Standing + Both(Relaxed), Lead = 1 };
}
