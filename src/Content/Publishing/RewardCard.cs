/*
 * Plays a short timed show and then reports through Ended whether the present had opened. Build
 * makes the tree and fills the component's fields, OnStart starts the tweens and the Play routine,
 * and Play calls Open and later Close. The close button calls the same Close, so a player can end
 * the card before the present opens. The routine waits in real seconds and its tweens are
 * unscaled, so that the two keep in step.
 */
using Content.Core;
using Engine.Audio;
using Engine.Tweens;
using Engine.UI;

namespace Content.Publishing;

/// <summary>What plays in place of a rewarded video: a present that wriggles for three seconds and bursts open.</summary>
public sealed class RewardCard : Component
{
    public const string Path = "native/RewardCard";

    const float OpensAt = 2.3f;
    /// <summary>
    /// Counted from the start of the card, not from the opening: 3.2 - 2.3 leaves 0.9 seconds for
    /// the prize and the shower.
    /// </summary>
    const float Seconds = 3.2f;
    /// <summary>
    /// Both the number of trinkets that Build makes and the divisor of their angles in Open, so 18
    /// of them stand 20 degrees apart.
    /// </summary>
    const int ShowerSize = 18;

    /// <summary>
    /// Build fills these fields while it assembles the tree, before the card is attached; OnStart
    /// and Open use them without checking for null.
    /// </summary>
    SceneObject _window = null!;
    SceneObject _present = null!;
    SceneObject _prize = null!;
    SceneObject _shower = null!;
    SceneObject _close = null!;
    Image _bar = null!;

    /// <summary>Raised once, with whether the present had opened.</summary>
    public event Action<bool>? Ended;

    public void Close()
    {
        // The button and the routine can both arrive here; the second call must stop before it
        // raises Ended again.
        if (IsDoomed)
            return;
        SceneObject.Destroy();
        // The prize doubles as the record of the opening: Build hides it and Open shows it.
        // Closing at 1 second therefore reports false, and the routine's own close reports true.
        Ended?.Invoke(_prize.ActiveSelf);
    }

    protected override void OnStart()
    {
        _window.Scaled(0).TweenScale(1, 0.35f).Eased(Ease.OutBack).Unscaled();
        _present.TweenScale(1.15f, OpensAt).Unscaled();
        // Runs for exactly as long as Play waits before Open, so the bar is full when the present
        // bursts.
        SceneObject.TweenValue(0, 1, OpensAt, amount => _bar.FillAmount = amount).Unscaled();
        StartRoutine(Play());
    }

    [Template(Path)]
    static SceneObject Build()
    {
        var card = new RewardCard();
        return NativeScreens
            .Layer(
                "RewardCard",
                Kit.Blocker(0.75f),
                Kit.Window(700, 560, Tone.Pink)
                    .At(0, -14)
                    .Out(out card._window)
                    .Holding(
                        Kit.Shine(430).At(0, 22),
                        Twinkle(-232, 120, 54, 1.1f),
                        Twinkle(236, 96, 42, 0.8f),
                        Twinkle(-168, 30, 30, 0.7f),
                        Kit.Icon(Art.Heart, 78).At(222, -56).Turned(z: -14).Bobbing(8, 1.1f),
                        Kit.Icon(Art.Heart, 92).At(-222, -64).Turned(z: 12).Bobbing(10, 0.8f),
                        Kit.Group("Present", Kit.Icon(Art.Jewel(Glyph.Gift, Tone.Teal, 280), 280).Swaying(8, 0.5f))
                            .At(0, 26)
                            .Scaled(0.85f)
                            .Out(out card._present),
                        Mascot.Star(320).At(0, 26).Hidden().Out(out card._prize),
                        Kit.Bar(out card._bar, 460).At(Anchor.Bottom, y: 96),
                        Kit.Ribbon("txt_reward_card_title", 540, Tone.Violet),
                        NativeScreens.CloseButton(card.Close).Out(out card._close),
                        Kit.Group("Shower", Enumerable.Range(0, ShowerSize).Select(Trinket))
                            .At(0, 26)
                            .Hidden()
                            .Out(out card._shower)
                    )
            )
            .With(card);
    }

    static SceneObject Twinkle(float x, float y, float size, float seconds) =>
        Kit.Icon(Art.Jewel(Glyph.Sparkle, Tone.Gold), size).At(x, y).Pulsing(0.3f, seconds);

    /// <summary>
    /// The picture repeats every 3 and the size every 4, so a pair comes back after 12. The size is
    /// read left to right as ((index * 7) % 4) * 10, which gives 44, 74, 64, 54 for the indices 0
    /// to 3.
    /// </summary>
    static SceneObject Trinket(int index) =>
        Kit.Icon(
            (index % 3) switch
            {
                0 => Art.Star,
                1 => Art.Heart,
                _ => Art.Jewel(Glyph.Sparkle, Tone.Teal),
            },
            44 + index * 7 % 4 * 10
        );

    IEnumerator Play()
    {
        yield return Wait.RealSeconds(OpensAt);
        Open();
        yield return Wait.RealSeconds(Seconds - OpensAt);
        Close();
    }

    void Open()
    {
        _present.Hidden();
        // From here the player has no button to cut the prize short, and the routine ends the
        // card.
        _close.Hidden();
        _prize.SetActive(true);
        _prize.Scaled(0.3f).TweenScale(1, 0.45f).Eased(Ease.OutBack).Unscaled();
        _shower.SetActive(true);
        foreach (var (index, trinket) in _shower.Transform.Children.Index())
        {
            // Spreads the trinkets over two ellipses, even ones far and odd ones near, each 1.4
            // times as wide as high. Index 0 flies to (504, 0); index 1, at 20 degrees with a
            // reach of 270, to about (355, 92).
            var (sin, cos) = MathF.SinCos(MathF.Tau * index / ShowerSize);
            var reach = index % 2 == 0 ? 360 : 270;
            trinket
                .SceneObject.TweenLocalPosition(new(cos * reach * 1.4f, sin * reach, 0), Seconds - OpensAt)
                .Eased(Ease.OutCubic)
                .Unscaled();
            trinket.SceneObject.TweenRotationZ(cos * 70, Seconds - OpensAt).Unscaled();
        }

        // The game's own sounds are muted while the card is up.
        if (LumoMainController.Instance.Exists() && LumoAudio.IsOn)
            SceneObject
                .Add(new AudioSource { Clip = Assets.Load<AudioClip>("Sounds/sound_effect/button_click_16") })
                .Play();
    }
}
