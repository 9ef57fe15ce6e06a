/*
 * Builds the ranking window, its rows and its tab, and hands their parts to the components that
 * drive them. Build fills the fields of a RankPopupControl that its caller supplies, whereas Row
 * and Tab create their own components and attach them to what they return. The row size declared
 * here is shared by the list, the rows and the frame from which the level-up glints start, so a
 * change to it reaches all three.
 */
using Engine.Particles;
using Engine.UI;
using Game.Contest.Ranking;

namespace Content.Ranking;

/// <summary>The fan ranking's window, which is part of the map, and its rows.</summary>
static class RankPopup
{
    /// <summary>
    /// The window's place in the sorting; Burst adds 3 to it, so the particles draw at 33.
    /// </summary>
    const int Order = 30;
    const float RowWidth = 720;
    /// <summary>
    /// Tied to the window's height: the list's insets of 118 and 62 leave 500 of the 680, and five
    /// rows of 98 with four gaps of 2 take 498. A taller row would no longer fit five times.
    /// </summary>
    const float RowHeight = 98;

    /// <summary>
    /// Assigns the control's fields as the arguments are evaluated, so the tree and the fields are
    /// complete together. The mask, the window and the story shield start hidden, while the story
    /// veil is present but fully transparent and lets touches through. The storyLit list is set in
    /// the last step because it needs the close button and the guide hand, which exist only once
    /// the window's contents have been built.
    /// </summary>
    public static SceneObject Build(RankPopupControl popup) =>
        Kit.Group(
                "Ranking",
                popup.m_Mask = Kit.Blocker(0.6f).Hidden(),
                popup.m_Origin = Kit.Window(850, 680)
                    .At(0, -24)
                    .Holding(
                        // Below the ribbon, and five rows high, so that a row in the middle leaves whole rows around it.
                        Kit.List(out popup.m_GymContent, RowWidth, RowHeight, gap: 2)
                            .Fill(42, 42, 118, 62)
                            .Out(out popup.m_GymParent)
                            .Do(_ =>
                            {
                                // The control has two names for one object here: the grid and the
                                // content are the same. This can run only after Kit.List has
                                // filled m_GymContent.
                                popup.m_RankItemGrid = popup.m_GymContent;
                                // Hung from the content's parent and not from the content, so that
                                // the mark stays in the middle while the rows move. With keepWorld
                                // false it keeps its local position, and so is centred in the new
                                // parent.
                                Kit.Group("Centre")
                                    .At(Anchor.Centre)
                                    .Out(out popup.centerPos)
                                    .Transform.SetParent(popup.m_GymContent.Parent!, keepWorld: false);
                            }),
                        popup.loadTips = Kit.Label("txt_please_wait", 34).Hidden(),
                        Kit.Ribbon("txt_fan_ranking", 540).At(Anchor.Top, y: -28),
                        Tab().At(Anchor.TopLeft, 44, -40),
                        Kit.Round(Glyph.Close, Tone.Pink, 84)
                            .At(Anchor.TopRight, -34, -34)
                            .Button(RankPopupControl.CloseKey)
                            .Out(out SceneObject close),
                        popup.handTip = Kit.GuideHand().At(Anchor.TopRight, -28, -44).Hidden(),
                        popup.m_LevelupPar = Kit.Group(
                                "LevelUp",
                                Burst(AroundRow(Effects.Stars with { Gravity = 0 })).Named("Stars"),
                                Burst(AroundRow(Effects.Twinkles with { Size = (20, 40) })).Named("Glints"),
                                Burst(Effects.Confetti).At(0, 520)
                            )
                            .Hidden()
                    )
                    .Hidden(),
                popup.storyVeil = Kit.Picture(null, "StoryVeil")
                    .Fill()
                    .Tinted(Color.Hex("#2c0a78").WithAlpha(0))
                    .Untouchable(),
                popup.bgButton = Kit.Blocker().Named("StoryShield").Hidden()
            )
            .Fill()
            .Sorted(Order)
            .With(popup)
            .Do(_ => popup.storyLit = [close, popup.handTip]);

    /// <summary>
    /// Builds a blank row: the place, name and score texts are empty and the pictures have no image
    /// yet. The Out calls store each part in the row's component, through which it can be filled in
    /// later.
    /// </summary>
    [Template(RankItemButton.TemplatePath)]
    static SceneObject Row()
    {
        var row = new RankItemButton();
        row.panelRoot = Kit.Picture(Art.Cell(), "Panel")
            .Fill()
            .Out(out row.bgImage)
            .Holding(
                Kit.Icon(null, 88).At(Anchor.Left, 74, 2).Out(out row.rankIcon),
                Kit.Label("", 28).Size(116, 44).At(Anchor.Left, 76, 1).Out(out row.rankText),
                Head(out row.headIcon).At(Anchor.Left, 182, 2),
                Kit.Label("", 32)
                    .Size(180, 48)
                    .At(Anchor.Left, 330, 1)
                    .Aligned(TextAlignment.Left)
                    .Set<Text>(Profile.ProfileCard.Typed)
                    .Out(out row.nameText),
                Kit.Group("Rename", Kit.Icon(Art.Jewel(Glyph.Pencil, Tone.Pink), 40).At(Anchor.Right, -18))
                    .Size(222, 80)
                    .At(Anchor.Left, 346)
                    .Button<LumoUINormalButton>()
                    .Out(out row.nameButton),
                Kit.Icon(Art.Heart, 54).At(Anchor.Right, -232, 1),
                Kit.Label("", 28)
                    .Size(104, 44)
                    .At(Anchor.Right, -150, 1)
                    .Aligned(TextAlignment.Left)
                    .Tinted(Color.Hex(Tone.Pink.Deep))
                    .Out(out row.scoreText),
                Kit.Round(Glyph.Play, Tone.Teal, 80)
                    .Named("PlayClip")
                    .At(Anchor.Right, -54, 0)
                    .Holding(row.videoNew = Kit.Icon(Art.Star, 38).Named("New").At(26, 26))
                    .With(out row.videoButton)
            )
            .Hidden();
        // The component sits on the outer group, not on the hidden panel. The group has the full
        // row size, so the list can keep the row's place while its panel is not shown.
        return Kit.Group("RankItem", row.panelRoot).Size(RowWidth, RowHeight).With(row);
    }

    /// <summary>
    /// The same cell as a row's ordinary panel, in its chosen form, offered under an asset name so
    /// that it can be loaded like any other sprite.
    /// </summary>
    [Asset("bar_focus")]
    static Sprite OwnRow() => Art.Cell(chosen: true);

    // Scaled, since the map sets the size of the player's own portrait.
    static SceneObject Head(out Image face) =>
        Kit.Group(
                "Head",
                Kit.Picture(Art.Dot, "Rim").Size(50),
                Kit.Picture(Art.Dot, "Ground").Size(46).Tinted(Color.Hex(Tone.Day.Light)),
                Kit.Picture(null, "Face").Size(46.8f).Set<Image>(image => image.Enabled = false).Out(out face)
            )
            .Scaled(1.7f);

    /// <summary>
    /// Straight out from a frame that stands off her grown row by half the largest glint, so that, as they only ever
    /// move outwards, none can pass over her place, name or fans, however they are drawn.
    /// </summary>
    static ParticleStyle AroundRow(ParticleStyle style)
    {
        // Finds the curve's peak by sampling 101 points from 0 to 1 in steps of 0.01. Without a
        // curve the glints keep their starting size, hence 1.
        var grows = style.SizeOverLife is { } curve
            ? Enumerable.Range(0, 101).Max(step => curve.Evaluate(step / 100f))
            : 1;
        // Added to the frame's whole width and height, so half of it falls on each side. With a
        // largest size of 40 and a peak of 1, the frame stands 20 clear of the row all round.
        var clear = style.Size.Max * grows;
        // Measured at the scale the row rises to, not at its resting size; otherwise the glints
        // would start on top of the grown row.
        var row = new Vector2(RowWidth, RowHeight) * RankPopupControl.RisingScale;
        return style with { Emitter = Emitters.Frame(row + new Vector2(clear)) };
    }

    // Over what a story lifts above its veil, her row among them.
    static SceneObject Burst(ParticleStyle style) =>
        Kit.Effect(style).Set<ParticleSystem>(system => system.SortingOrder = Order + 3);

    static SceneObject Tab()
    {
        // The sprites are set here and the icon and component are joined to the tab below before
        // SetSelect is called. The tab starts out selected, which is why its picture begins with
        // the focus sprite.
        var tab = new RankCategoryButton
        {
            m_NormalSprite = Art.Disc(Tone.Violet, Glyph.Trophy, 110),
            m_FocusSprite = Art.Disc(Tone.Gold, Glyph.Trophy, 110),
        };
        return Kit.Picture(tab.m_FocusSprite, "Dancers")
            .Out(out tab.m_Icon)
            .Touchable()
            .With(tab)
            .Do(_ => tab.SetSelect(true));
    }
}
