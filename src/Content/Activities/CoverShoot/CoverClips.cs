using Content.Motion;
using Content.Motion.Posing;
using static Content.Figure.Side;
using static Content.Motion.Posing.ArmPoses;
using static Content.Motion.Posing.Cues;
using static Content.Motion.Posing.Mood;

namespace Content.Activities.CoverShoot;

/// <summary>
/// Her poses for the camera, each held for the shutter: a peace sign, a hair flick with a hand on her hip, heart hands.
/// Her eyes stay open through them, without a blink, since any moment may be the photo.
/// </summary>
static class CoverClips
{
    static readonly Performance[] Poses =
    [
        new(
            "photo_camera01",
            5,
            new(10)
            {
                { 0.6, Hips(1.5f, 0, turn: -8), Chest(tilt: -2), Head(tilt: 8) },
                { 1.2, Pair(Victory, OnHip), Face(Grin), Head(tilt: 12, turn: 6), Gaze(0.1, 0.05) },
                { 3.4, Face(Grin) },
                { 5.2, Both(Victory), Face(Joy), Head(tilt: -8, turn: -4), Hips(-1.5f, 0, turn: 6) },
                { 7.6, Face(Grin) },
                { 8.6, Both(Relaxed), Face(Smile), Head(), Hips(), Chest(), Gaze() },
            }
        )
        {
            Blinks = false,
        },
        new(
            "photo_camera02",
            4.5,
            new(9)
            {
                { 0.8, Left.Arm(OnHip), Hips(2.5f, 0, turn: 10), Chest(tilt: 3) },
                { 1.6, Right.Arm(Halo), Head(tilt: -6, turn: -14), Face(Grin) },
                // The flick: her head turns back sharply and her hair swings after.
                { 2.4, Head(tilt: 10, turn: 12), Face(Grin) },
                { 3.2, Right.Arm(WaveOut), Face(Joy) },
                { 5.4, Right.Arm(OnHip), Head(tilt: 6), Face(Smile) },
                { 7.8, Both(Relaxed), Hips(), Chest(), Head() },
            }
        )
        {
            Blinks = false,
        },
        new(
            "photo_camera03",
            5,
            new(10)
            {
                { 0.8, Both(Heart), Chest(3, 0, 3), Head(tilt: 10), Face(Joy) },
                { 2.2, Face(Grin), Head(tilt: -6), Hips(-1.5f, 0, turn: 5) },
                { 3.6, Face(Grin), Head(tilt: 8) },
                { 5.4, Both(Cheek), Face(Grin), Head(tilt: 12), Chest(2, 0, 4, 4), Hips(1.5f, -1, turn: -5) },
                { 8, Both(Relaxed), Face(Smile), Head(), Chest(), Hips() },
            }
        )
        {
            Blinks = false,
        },
    ];

    /// <summary>The states of "coverShootAim_animator", the first standby first.</summary>
    public static Performance[] All => [.. RealityClips.Standbys, .. Poses];
}
