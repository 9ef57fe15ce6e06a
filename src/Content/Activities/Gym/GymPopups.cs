/*
 * Builds the gym's two popups, each registered as a template whose parts are listed in a lambda
 * given to Kit.Popup. The grade popup turns each row of one table into a card that is also a
 * button. The how-to-play popup puts together three looping demonstrations, one alone and two
 * joined by a beam, which differ only in tone, place and tap time. Their clips share one length,
 * so the pair's left tap stays ahead of its right one on every loop.
 */
using Engine.Animation;
using Engine.Tweens;
using Game.Activities.Gym;

namespace Content.Activities.Gym;

/// <summary>The grade cards and the how-to-play card, both in pictures only.</summary>
static class GymPopups
{
    /// <summary>
    /// Cards stand 220 apart, which leaves 40 between them.
    /// </summary>
    const float CardSize = 180;
    /// <summary>
    /// Length of each lesson's loop. The hand is back at rest 0.6 after its tap, so the latest tap,
    /// at 1.8, just fits; a shorter loop would put its keys out of order.
    /// </summary>
    const float ShowSeconds = 2.4f;

    /// <summary>
    /// Row order sets the place from left to right: the cards' x is -220, 0 and 220, centred only
    /// while there are three rows.
    /// </summary>
    static readonly (string Button, int Weights, Tone Tone)[] Grades =
    [
        (GymSelectGraderPopupView.EasyButton, 1, Tone.Teal),
        (GymSelectGraderPopupView.MediumButton, 2, Tone.Violet),
        (GymSelectGraderPopupView.HardButton, 3, Tone.Pink),
    ];

    /// <summary>
    /// Each card bobs at its own timing, 1.6, 1.9 and 2.2, so that the three don't move in step.
    /// </summary>
    [Template(GymSceneManager.SelectGradePopup)]
    static SceneObject SelectGrade() =>
        Kit.Popup<GymSelectGraderPopupView>(
            GymSceneManager.SelectGradePopup,
            760,
            420,
            _ =>
                [
                    Kit.Icon(Art.Jewel(Glyph.Dumbbell, Tone.Gold), 120).At(Anchor.Top, y: -10).Swaying(6),
                    .. Grades.Select(
                        (grade, index) =>
                            Kit.Picture(GymArt.GradeCard(grade.Weights, grade.Tone), grade.Button)
                                .Size(CardSize)
                                .At((index - 1) * 220, -30)
                                .Touchable()
                                .Button(grade.Button)
                                .Bobbing(5, 1.6f + index * 0.3f)
                    ),
                    Kit.CloseButton(),
                ]
        );

    /// <summary>A ring closes on a button and a hand taps as they meet; then a pair tapped left and right.</summary>
    [Template(GymSceneManager.HowToPlayPopup)]
    static SceneObject HowToPlay() =>
        Kit.Popup<GymHowToPlayPopupView>(
            GymHowToPlayPopupView.Key,
            860,
            500,
            _ =>
                [
                    Kit.Group("Lone", Lesson(Tone.Pink, 0)).At(-230, 40),
                    Kit.Group(
                            "Pair",
                            Beam(),
                            Lesson(Tone.Teal, -100, "Left", 1.05f),
                            Lesson(Tone.Teal, 100, "Right", 1.8f)
                        )
                        // Far enough in that the right-hand hand stays inside the frame as it rests.
                        .At(160, 40),
                    // High enough that as it pulses it stays clear of the frame's lights.
                    Kit.Round(Glyph.Check, Tone.Teal, 150)
                        .At(Anchor.Bottom, y: 116)
                        .Button(GymHowToPlayPopupView.CloseButton)
                        .Pulsing(0.06f),
                ]
        );

    /// <summary>
    /// As wide as the gap between the pair's centres, -100 to 100, and listed before them so that
    /// it lies beneath.
    /// </summary>
    static SceneObject Beam() => Kit.Picture(GymArt.Beam, "Beam").Size(200, 36).Pulsing(0.1f, 0.6f);

    /// <summary>One button with its closing ring and a hand that taps as they meet, at <paramref name="tap"/> in a loop.</summary>
    static SceneObject Lesson(Tone tone, float x, string name = "Tap", float tap = 1.2f)
    {
        // Places of the fingertip, the hand's pivot, measured from the button's centre.
        var (rest, near) = (new Vector3(70, -80, 0), new Vector3(8, -10, 0));
        // Keys are set around the tap, which must be at least 1.01 so that none falls before zero.
        // With a tap at 1.2 the ring jumps into view at 0.2 and closes to half of its 220 at 1.2,
        // exactly the button's 110, as the button dips.
        var clip = new AnimationClip(
            "lesson",
            ShowSeconds,
            WrapMode.Loop,
            build: clip =>
                clip.Scale(
                        "Ring",
                        (0, 0f),
                        (tap - 1.01f, 0f),
                        (tap - 1, 1.2f),
                        (tap, 0.5f),
                        (tap + 0.25f, 0.5f),
                        (tap + 0.3f, 0f),
                        (ShowSeconds, 0f)
                    )
                    .Scale(
                        "Button",
                        (0, 1f),
                        (tap - 0.08f, 1f),
                        (tap, 0.88f),
                        (tap + 0.2f, 1.1f, Ease.OutBack),
                        (tap + 0.5f, 1f),
                        (ShowSeconds, 1f)
                    )
                    .Position(
                        "Hand",
                        (0, rest),
                        (tap - 0.5f, rest),
                        (tap - 0.05f, near, Ease.OutQuad),
                        (tap + 0.15f, near),
                        (tap + 0.6f, rest, Ease.InOutSine),
                        (ShowSeconds, rest)
                    )
        );
        // The clip finds its parts by these names, so a renamed part would stop moving.
        return Kit.Group(
                name,
                Kit.Picture(GymArt.Halo, "Halo").Size(150).Faded(0.5f),
                Kit.Picture(GymArt.Target(tone), "Button").Size(110),
                Kit.Picture(GymArt.Ring, "Ring").Size(220),
                Kit.Picture(Art.Hand, "Hand").Pivot(Art.Fingertip).Turned(z: 28)
            )
            .At(x, 0)
            .With(
                new ClipPlayer
                {
                    Clips = [clip],
                    PlayOnEnable = true,
                    Unscaled = true,
                }
            );
    }
}
