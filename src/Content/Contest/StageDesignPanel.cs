/*
 * Builds the stage design's interface and fills the fields of ContestDesignStageControl with its
 * parts as it goes. Build puts together the fixed pieces, taking the panel from Lists, the switch
 * from MusicSwitch and the notice from EventName. The entries of the lists are not made there:
 * Item and SongPicker are templates, registered under their own names.
 */
using Game.Battle.Music;
using Game.Contest;
using Game.Contest.Design;
using Game.Contest.Show;

namespace Content.Contest;

/// <summary>The stage design's interface: tabs and items down the right edge, home and the music's pause on the left.</summary>
static class StageDesignPanel
{
    /// <summary>
    /// The parts are arguments, and C# evaluates them before the calls chained after the group. So
    /// the fields of design set here are filled by the time the last call attaches it; keep that
    /// call last.
    /// </summary>
    public static SceneObject Build(ContestDesignStageControl design) =>
        Kit.Group(
                "StageDesign",
                Kit.Group(
                        "TopLeft",
                        design.homeButton = Kit.Round(Glyph.Home).At(-65, -66).Button(LumoUIButtonID.Common_Back)
                    )
                    .At(Anchor.TopLeft),
                design._pauseButton = MusicSwitch().At(Anchor.BottomLeft, 65, 64),
                EventName(design.eventTips = new()),
                Kit.Group("Right", design.designStageMainUIPanel = Lists(design))
                    .Between(Anchor.BottomRight, Anchor.TopRight),
                // Far enough from the list that its pulse to 1.1 times its size stays clear of the list's edge.
                design.nextStepButton = Kit.Round(Glyph.Next, Tone.Teal, 132)
                    .At(Anchor.BottomRight, -258, 82)
                    .Button(ContestSceneManager.SelectMovesKey)
                    .Holding(Kit.Effect(Effects.Sparkles, waits: true).Out(out design.nextStepParticle))
                    .Hidden()
            )
            .Fill()
            .With(design);

    /// <summary>
    /// The item's own size of 110 matches the 110 by 110 given to the item list in Lists, while its
    /// cell is drawn larger, at 128 by 130.
    /// </summary>
    [Template("button/ContestItemButton")]
    static SceneObject Item() =>
        Kit.Group("Item", Kit.Cell(out var icon, out var chosen, 128, 130).Lockable(out GameButtonStateControl badge))
            .Do(_ => icon.SceneObject.At(0, 2).Size(110))
            .Size(110)
            .Draggable<ContestItemButton>(setUp: item =>
            {
                (item.m_Icon, item.m_Selected, item.m_StateControl, item.m_EnableMove) = (icon, chosen, badge, false);
                item.clickAudio = new(LumoAudioID.Button_Click_17);
            });

    /// <summary>
    /// Starts from Item and replaces only the icon's picture, so it needs m_Icon to have been
    /// filled by Item's set-up.
    /// </summary>
    [Template("AppleMusicButton")]
    static SceneObject SongPicker() =>
        Item()
            .Named("AppleMusicButton")
            .Set<ContestItemButton>(item => item.m_Icon.Sprite = Art.Disc(Tone.Teal, Glyph.Plus));

    /// <summary>
    /// The last step puts the panel 400 to the right of its place, further than the category list's
    /// offset of 300 from the right edge, so it starts out of view. At x 0 it lies in place.
    /// </summary>
    static SceneObject Lists(ContestDesignStageControl design) =>
        Kit.Group(
                "Panel",
                Kit.Picture(Art.Panel(Tone.Day), "Tabs").Size(190, 600).At(Anchor.TopRight, -218, -312).Touchable(),
                Kit.SidePanel(172, Kit.List(out _, 110, 110).Fill(9, 23, 14, 18).With(out design.m_ScrollItem)),
                Kit.List(out _, CategoryTabs.Size + 14, CategoryTabs.Size + 12, gap: 0)
                    .Size(124, 570)
                    .At(Anchor.TopRight, -300, -24)
                    .With(out design.m_ScrollCategory)
            )
            .Between(Anchor.Bottom, Anchor.Top)
            .Do(panel => panel.Frame.AnchoredPosition = new(400, 0));

    /// <summary>
    /// Both faces lie on the same spot and only the pause face starts visible, which is the normal
    /// state: the button shows what a press will do.
    /// </summary>
    static SceneObject MusicSwitch() =>
        Kit.Group(
                "MusicSwitch",
                Kit.Round(Glyph.Pause, size: 84).Out(out SceneObject playing),
                Kit.Round(Glyph.Play, Tone.Pink, 84).Hidden().Out(out SceneObject paused),
                Kit.Icon(Art.Jewel(Glyph.Music, Tone.Gold), 48).At(32, 28).Swaying(10, 1)
            )
            .Size(84)
            .Button<AppleMusicSoundControl>(button => (button._normalState, button._pauseState) = (playing, paused));

    /// <summary>
    /// The main panel is the plate, which holds the trophy and the text, while the component sits
    /// on the group around it. Hiding the plate thus hides the whole notice and leaves the
    /// component's own object active.
    /// </summary>
    static SceneObject EventName(ContestEventTipsControl tips) =>
        Kit.Group(
                "Event",
                tips.mainPanel = Kit.Picture(Art.Pill(Tone.Violet, 92), "Plate")
                    .Size(380, 92)
                    .Holding(
                        Kit.Icon(Art.Jewel(Glyph.Trophy, Tone.Gold), 92).At(Anchor.Left, 26, 4).Swaying(),
                        Kit.Caption("", 24).Fill(72, 26, 12, 18).Out(out tips.eventText)
                    )
            )
            .At(Anchor.Bottom, -110, 60)
            .With(tips);
}
