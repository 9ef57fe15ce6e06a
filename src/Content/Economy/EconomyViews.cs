/*
 * Builds three economy widgets in code, each by a method marked with the path constant it is known
 * by. Each method creates its view component first, then a tree of pictures, icons and captions
 * around it. Where the view needs a piece of the tree, Out stores that piece in a field while the
 * tree is being built, and With attaches the finished view at the end. Only the video button also
 * wires a click, which it forwards to its view.
 */
using Engine.Tweens;
using Engine.UI;
using Quillon.Economy;

namespace Content.Economy;

/// <summary>The framework's economy views: the energy counter, the gift's button and the rewarded-video button.</summary>
public static class EconomyViews
{
    public const string EnergyCounterPath = "Economy/EnergyCounter";
    public const string RewardButtonPath = "Economy/RewardButton";
    public const string RewardedAdsButtonPath = "Economy/RewardedAdsButton";

    /// <summary>A bolt, lit, half lit or grey, with the count beside it and the time to the next one or "Full".</summary>
    [Template(EnergyCounterPath)]
    static SceneObject EnergyCounter()
    {
        // Created before the tree because Out writes the captions straight into its fields. The
        // three bolt states go to locals instead, since the view holds lists: the Do step wraps
        // each in a list of one before the view is attached.
        var view = new EnergyCounterView();
        return Picture(Art.BarTrack(72), "EnergyCounter")
            .Size(330, 72)
            .Holding(
                Bolt("Full", Tone.Gold).Out(out SceneObject full),
                Kit.Group(
                        "Partial",
                        Kit.Icon(Art.Jewel(Glyph.Bolt, Tone.Silver), 104),
                        Kit.Icon(Art.Jewel(Glyph.Bolt, Tone.Gold), 104)
                            .Set<Image>(lit => (lit.Fill, lit.FillAmount) = (FillMode.BottomToTop, 0.5f))
                    )
                    .Size(104)
                    .At(Anchor.Left, 22, 4)
                    .Out(out SceneObject partial),
                Bolt("Empty", Tone.Silver).Out(out SceneObject empty),
                Kit.Caption("5", 38, Tone.Gold).Named("Count").Fill(76, 186, 6, 12).Out(out view.energyCounter),
                Picture(Art.Pill(Tone.Violet, 52), "Timer")
                    .Size(144, 52)
                    .At(Anchor.Right, -82, 0)
                    .Holding(Kit.Caption("Full", 28).Named("Time").Fill(12, 12, 4, 8).Out(out view.timerCounter))
            )
            .Do(_ => (view.fullEnergyList, view.partialEnergyList, view.emptyEnergyList) = ([full], [partial], [empty]))
            .With(view);

        // Shares its size of 104 and its offset of 22, 4 with the "Partial" group above, so the
        // three states cover the same spot; move one and the others must follow.
        static SceneObject Bolt(string name, Tone tone) =>
            Kit.Icon(Art.Jewel(Glyph.Bolt, tone), 104).Named(name).At(Anchor.Left, 22, 4);
    }

    /// <summary>A gift on a round button, with the countdown to the next one beneath it.</summary>
    [Template(RewardButtonPath)]
    static SceneObject RewardButton()
    {
        // Receives both the caption and the pill behind it, so the view can reach the plate as a
        // whole and not just its text.
        var view = new RewardButtonView();
        return Kit.Group(
                "RewardButton",
                Kit.Round(null, Tone.Pink, 128)
                    .Holding(Kit.Icon(Art.Jewel(Glyph.Gift, Tone.Gold), 96).At(0, 4).Swaying(6, 1.6f)),
                Picture(Art.Pill(Tone.Violet, 44), "Timer")
                    .Size(124, 44)
                    .At(0, -70)
                    .Holding(Kit.Caption(" ", 26).Named("rewardTimer").Fill(10, 10, 4, 8).Out(out view.rewardTimer))
                    .Out(out view.timerPlate)
            )
            .Size(140, 180)
            .With(view);
    }

    /// <summary>A round teal video button with a coin and the play badge.</summary>
    [Template(RewardedAdsButtonPath)]
    static SceneObject RewardedAdsButton()
    {
        // Using nameof ties the key to the enum member, so renaming the member changes the string
        // as well.
        var view = new RewardedAdsButtonView
        {
            rewardType = GameElementType.Currency,
            key = nameof(CurrenciesType.soft),
            amount = 20,
        };
        var button = Kit.Round(null, Tone.Teal, 124)
            .Named("RewardedAdsButton")
            .Holding(
                Kit.Icon(Art.Coin, 84).At(0, 4).Bobbing(4, 1.4f),
                Kit.Badge(Glyph.Play, Tone.Pink).At(Anchor.BottomRight, -14, 14).Pulsing()
            )
            .With(view);
        // Added after the button is built because the handler needs the finished object to animate
        // it.
        return button.With<Button>(press =>
            press.Clicked += () =>
            {
                if (!press.Interactable)
                    return;
                // Drops to 0.86 at once and springs back to 1, so every accepted click starts from
                // the same size.
                button.Scaled(0.86f).TweenScale(1, 0.3f).Eased(Ease.OutBack).Unscaled();
                view.OnClick();
            }
        );
    }

    static SceneObject Picture(Sprite sprite, string name) => Kit.Picture(sprite, name);
}
