/*
 * Builds the interface of a battle and wires it to its control. Build makes the control first, and
 * the nodes are then stored in its fields while the tree's arguments are evaluated; With(controls)
 * attaches it at the end. Progress lays out one star per move, and EffectPanel joins the category
 * tabs to four layers of buttons that Layer makes. The tabs are chosen with a comparison against
 * BodyEffect, so the order of the values in ContestCategory matters.
 */
using Content.Arena;
using Content.Core;
using Engine.UI;
using Game.Contest;
using Game.Contest.Show;
using static Content.Markup;

namespace Content.Contest;

/// <summary>What the player has during the battle: pause, a star that fills for each move, and the show effects.</summary>
static class BattleControls
{
    /// <summary>
    /// From the centre of one star to the next; the track's width follows from it.
    /// </summary>
    const float StarPitch = 58;
    const float ButtonSize = 104;

    /// <summary>
    /// A squarer screen sees less of the stage to each side, and the dancer at the right of the line would stand under
    /// the open effects: there the panel is smaller.
    /// </summary>
    static float EffectPanelScale => Num.Lerp(1, 0.8f, ScreenShape.Squareness);

    public static SceneObject Build(ContestSceneManager contest, Transform effectParent, Text turnText)
    {
        // Has to exist before the tree, since EffectPanel below is given its effectControl.
        var controls = contest.playDanceUIControl = new()
        {
            m_TurnText = turnText,
            effectControl = new() { effectParent = effectParent },
        };
        // The panel's scale is read once, here, and not again after the tree is built.
        return Kit.Group(
                "Battle",
                Kit.Group(
                        "TopLeft",
                        controls.pauseButton = Kit.Round(Glyph.Pause).At(-64, -64).Button(ContestSceneManager.PauseKey)
                    )
                    .At(Anchor.TopLeft),
                Kit.Group("Top", controls.DanceProgress = Progress()).At(Anchor.Top),
                Kit.Group("Right", controls.selectEffectPanel = EffectPanel(controls.effectControl))
                    .At(Anchor.Right, y: 60)
                    .Scaled(EffectPanelScale),
                SearchPieces.Build(controls)
            )
            .Fill()
            .With(controls);
    }

    static SceneObject Progress()
    {
        const float width = MovePanel.Slots * StarPitch + 44;
        // Centred on 0: four slots would give -87, -29, 29 and 87. The list is kept because both
        // the track and the stars go through it.
        var places = Enumerable
            .Range(0, MovePanel.Slots)
            .Select(move => (move - (MovePanel.Slots - 1) / 2f) * StarPitch)
            .ToList();
        // The drawing counts from its left edge, hence width / 2. It also counts downwards, so 37
        // in a height of 72 is one below the middle, where the stars are put with -1.
        var hollows = string.Concat(places.Select(x => StarPath(width / 2 + x, 37, 19, 10)));
        var track = Draw(
            width,
            72,
            Gradient("fill", Tone.Panel, 8, 64)
                + Stroked(Box(4, 4, width - 8, 64, 32), "#fff", 8)
                + Stroked(Box(6, 6, width - 12, 60, 30), Tone.Pink.Light, 3, "url(#fill)")
                + Stroked(hollows, Tone.Lilac.Line, 4, Tone.Lilac.Line)
        );
        // Each star starts with a fill of 0, so only its grey child shows until it is filled from
        // the bottom.
        return Kit.Picture(track, "Progress")
            .Holding(
                places.Select(x =>
                    Kit.Picture(Art.Star, "Move")
                        .Size(62)
                        .At(x, -1)
                        .Set<Image>(star => (star.Fill, star.FillAmount) = (FillMode.BottomToTop, 0))
                        .Holding(Kit.Icon(Art.EmptyStar, 62).Named("grey"))
                )
            );
    }

    static SceneObject EffectPanel(ContestEffectControl panel) =>
        Kit.Group(
                "EffectPanel",
                // The layers slide out from under the tabs, and open they still tuck under them: beside them, the
                // stage showed through between the two.
                Kit.Group(
                        "Drawer",
                        panel.m_BodyEffect = Layer(ContestCategory.BodyEffect),
                        panel.m_SceneEffect = Layer(ContestCategory.SceneEffect),
                        panel.m_SceneLight = Layer(ContestCategory.SceneLight),
                        panel.m_Interactive = Layer(ContestCategory.Interactive)
                    )
                    .Size(132, 520)
                    .At(-166, 0)
                    .Clipped(),
                Kit.Picture(Art.Panel(Tone.Day), "Tabs").Size(180, 464).At(-40, 0).Touchable(),
                Kit.Column(
                        6,
                        [
                            .. Enum.GetValues<ContestCategory>()
                                .Where(category => category >= ContestCategory.BodyEffect)
                                .Select(CategoryTabs.Tab),
                        ]
                    )
                    .At(-62, 2)
                    .Out(out panel.m_CategoryRoot),
                panel.GuideHand = Kit.Group("Guide", Kit.GuideHand().Scaled(-0.75f, 0.75f).At(-14, -14)).Sorted(20)
            )
            .With(panel);

    static SceneObject Layer(ContestCategory category)
    {
        // Numbers start at 1, at the top. With three buttons they stand at 107, 3 and -101 in a
        // panel 348 high. The drawer clips at 520, which holds four buttons (452) but not five
        // (556).
        var count = category.GetCount();
        return Kit.Panel(
                131,
                count * ButtonSize + 36,
                Enumerable
                    .Range(1, count)
                    .Select(number =>
                        Kit.Group($"{category}_{number}", Kit.Icon(ShowEffects.Icon(category, number), ButtonSize - 4))
                            .Size(ButtonSize)
                            .At(0, ((count + 1) / 2f - number) * ButtonSize + 3)
                            .Button<ContestEffectButton>(button => (button.category, button.index) = (category, number))
                    )
            )
            .Named($"{category}")
            .Hidden();
    }
}
