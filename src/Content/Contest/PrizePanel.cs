/*
 * Builds the medal panel and wires its control, and registers a medal picture for each of the
 * three places under the name "ico_champion_" and its number.
 */
using Game.Battle.Prizes;

namespace Content.Contest;

/// <summary>The medal that a champion drags onto herself. It stays hidden until it is given a place to show.</summary>
public static class PrizePanel
{
    public static SceneObject Build(out PrizePanelControl prize)
    {
        // The drag is made along with the control, because its targetPoint is assigned below,
        // before the drag is attached to the medal.
        prize = new() { medalDrag = new() };
        prize.mainPanel = Kit.Group(
                "Main",
                Kit.Blocker(0.6f).Out(out prize.mask),
                Kit.Group("Left", prize.medalPanel = Kit.Panel(200, 200, Kit.Well(150, 150)).Pivot(Anchor.Left))
                    .At(Anchor.Left),
                Kit.Group("Target").Out(out prize.centerPoint).Out(out prize.medalDrag.targetPoint),
                prize.moveParent = Kit.Group("Carrier"),
                Kit.Picture(null, "Medal").Out(out prize.medalImage).With(prize.medalDrag),
                Kit.Effect(Effects.Stars, waits: true).Out(out prize.medalEffect),
                Kit.Effect(Effects.Confetti, waits: true).At(Anchor.Bottom).Out(out prize.fullScreenEffect),
                prize.handTarget = Kit.GuideHand(tapping: false)
            )
            .Fill()
            .Hidden();
        // Only the main panel is hidden. The control sits on this outer group, which stays active
        // and can show the panel later.
        return Kit.Group("Prize", prize.mainPanel).Fill().With(prize);
    }

    [AssetTable]
    static void Register(AssetCatalog catalog)
    {
        // Each picture is given as a function, so registering it does not draw it.
        foreach (var place in Enumerable.Range(1, 3))
            catalog.Add($"ico_champion_{place}", () => Art.Medal(place, 420));
    }
}
