/*
 * Builds the announcements of a battle as one tree under Root and keeps hold of the parts that
 * change. The constructor calls a builder for each kind of banner, and the builders hand out the
 * images and texts through out parameters, for the versus cards straight into the fields of their
 * control. ContestScene then gives the cards, the labels, the round and the turn to the contest
 * manager, and TurnText to the battle controls.
 */
using Engine.Particles;
using Engine.UI;
using Game.Battle;
using Game.Contest.Show;
using static Content.Markup;

namespace Content.Contest;

/// <summary>What a battle, live or replayed, announces: the dancers' names, the versus cards, the round and the turn. All start hidden.</summary>
public sealed class Banners
{
    internal static readonly Glyph Versus = new(
        Strokes: "M10 27L25 74L47 24M89 29C72 16 54 36 69 48C88 61 70 84 52 71",
        Weight: 15
    );

    internal static readonly Glyph Two = new(Strokes: "M31 35C33 12 72 15 68 39C66 52 44 62 31 79H70", Weight: 17);

    /// <summary>
    /// A field, because the constructor passes it as an out argument, which a property can't be.
    /// </summary>
    public readonly Text TurnText;

    public Banners()
    {
        // The initializers of Cards, PlayerName and RivalName have run by now, so the builders get
        // live objects.
        Root = Kit.Group(
                "Banners",
                NameTag(PlayerName, PlayerTone),
                NameTag(RivalName, RivalTone),
                VersusCards(Cards).Hidden(),
                Round = RoundBanner().Hidden(),
                Turn = TurnBanner(out TurnText).Hidden()
            )
            .Fill();
    }

    public static Tone PlayerTone => Tone.Pink;
    public static Tone RivalTone => Tone.Teal;

    /// <summary>Fills the canvas that it is put in.</summary>
    public SceneObject Root { get; }
    public SceneObject Round { get; }
    public SceneObject Turn { get; }
    public GameDanceVSControl Cards { get; } = new();
    public DancerLabel PlayerName { get; } = new();
    public DancerLabel RivalName { get; } = new();

    static SceneObject NameTag(DancerLabel label, Tone tone)
    {
        // This offset is the label's own. The pivot below lies under the text by 0.9 of its
        // height, so the tag hangs about 40 units above its point (0.9 times 44).
        label.m_OffsetPos = new(0, 0.7f, 0);
        return Kit.Caption("", 30, tone)
            .Named("Name")
            .Size(130, 44)
            .Pivot(new(0.5f, -0.9f))
            .Holding(
                // The name has to be on the label itself, so its plate is a child that is drawn first.
                Kit.Group(
                        "Plate",
                        Kit.Icon(Art.Jewel(new("M22 30H78L50 72Z"), tone), 44).At(0, -38),
                        Kit.Picture(Art.Pill(tone, 64)).Size(176, 64).At(0, -2)
                    )
                    .Sorted(-1)
            )
            .With(label)
            .Hidden();
    }

    static SceneObject VersusCards(GameDanceVSControl cards)
    {
        Tone[] anyone = [Tone.Violet, Tone.Pink, Tone.Gold, Tone.Teal, Tone.Bronze];
        // The side mirrors a card: at -1 the portrait lies at -146 and the name at 43, and at 1
        // they change signs. The trophy and the rank shift as a pair and stay 82 apart, so the
        // trophy is left of the rank on both cards.
        var mine = Card(PlayerTone, -1, out cards.m_PlayerAvatar, out cards.m_PlayerName, out cards.m_PlayerRank);
        var hers = Card(RivalTone, 1, out cards.m_BattlerTrueAvatar, out cards.m_BattlerName, out cards.m_BattlerRank);
        // The sparkles are a child of the hidden face, so they come out when the face is shown.
        cards.m_BattlerTrueAvatar.SceneObject.Hidden().Holding(Kit.Effect(Effects.Sparkles));
        // The parent is the opening that Card put the face in, so the jewels that AvatarAnim holds
        // lie in the same place as her real face.
        cards.m_BattlerTrueAvatar.Transform.Parent!.SceneObject.Holding(
            Kit.Icon(null, 78)
                .With(new AvatarAnim { m_Sprites = [.. anyone.Select(tone => Art.Jewel(Glyph.Girl, tone))] })
                .Out(out cards.m_BattlerAvatar)
                .Hidden()
        );
        // Cards and Badge are each hidden by themselves as well as with the group, so showing the
        // group alone reveals neither.
        return Kit.Group(
                "Versus",
                cards.m_VSBG = Kit.Group("Cards", mine, hers).Hidden(),
                cards.m_VS = Kit.Group(
                        "Badge",
                        Kit.Shine(330),
                        Burst(200, Tone.Violet).Pulsing(0.06f, 0.5f),
                        Kit.Icon(Art.Jewel(Versus, Tone.Gold), 140),
                        Kit.Effect(Effects.Twinkles)
                    )
                    .Hidden()
            )
            .At(Anchor.Bottom, y: 112)
            .With(cards);
    }

    /// <param name="side">-1 for the left one.</param>
    static SceneObject Card(Tone tone, int side, out Image face, out Text name, out Text rank) =>
        Kit.Picture(Art.Pill(tone, 150), "Card")
            .Size(430, 150)
            .At(side * 262, -6)
            .Holding(
                // The sparkles that reveal her face fly over the card, but under its words.
                Kit.Caption("", 44, tone).Size(190, 58).At(side * -43, 26).Sorted(20).Out(out name),
                Kit.Icon(Art.Jewel(Glyph.Trophy, Tone.Gold), 52).At(side * -38 - 56, -26),
                Kit.Caption("", 32, tone).Size(110, 44).At(side * -38 + 26, -26).Sorted(20).Out(out rank),
                Kit.Picture(Art.Disc(Tone.Day, size: 112), "Portrait")
                    .Scaled(1.5f)
                    .At(side * 146, 6)
                    .Holding(
                        Kit.Group("Opening", Kit.Picture(null, "Face").Size(86, 96).Out(out face)).At(0, 3),
                        Kit.Picture(Art.PortraitRing(Tone.Gold), "Ring").Size(116)
                    )
            );

    /// <summary>
    /// The ribbon is for round two alone. The badge is sorted at 20 to stay over the flying stars.
    /// </summary>
    static SceneObject RoundBanner() =>
        Kit.Group(
            "Round",
            Kit.Shine(760),
            Kit.Effect(Effects.Stars with { Bursts = [40], Speed = (700, 1300) }),
            Kit.Group(
                    "Badge",
                    Burst(340, Tone.Violet).At(0, 50).Swaying(6, 1),
                    Kit.Icon(Art.Jewel(Two, Tone.Gold), 220).At(0, 56),
                    Kit.Ribbon("txt_round_two", 400).At(0, -140).Scaled(1.45f)
                )
                .Sorted(20)
        );

    static SceneObject TurnBanner(out Text words) =>
        Kit.Picture(Band(), "Turn")
            .Between(Anchor.Left, Anchor.Right)
            .Size(40, 170)
            .Do(band => band.Frame.AnchoredPosition = new(0, -230))
            .Holding(
                Kit.Caption("", 84, Tone.Pink)
                    .Size(640, 120)
                    .Sorted(20)
                    .Out(out words)
                    .Holding(
                        Kit.Icon(Art.Star, 120).At(Anchor.Left, -64).Swaying(14, 0.5f),
                        Kit.Icon(Art.Star, 120).At(Anchor.Right, 64).Swaying(-14, 0.5f)
                    ),
                Kit.Effect(Effects.Twinkles with { Emitter = Emitters.Box(new(1300, 150, 0)), Rate = 30 })
            );

    static SceneObject Burst(float size, Tone tone)
    {
        // The wide white stroke goes first and the toned shape covers its inner half, which leaves
        // a white rim.
        var points = StarPath(50, 50, 45, 35, 12);
        return Kit.Icon(
            Draw(
                100,
                100,
                Gradient("fill", tone, 10, 90)
                    + Stroked(points, "#fff", 7)
                    + Stroked(points, tone.Deep, 1.5f, "url(#fill)")
                    + Gloss(Oval(50, 35, 27, 17), 0.45f)
            ),
            size
        );
    }

    /// <summary>
    /// The layers go from back to front and leave rims of those beneath: white for 6, gold for 8,
    /// then pink from 14 to 150. They run across the full width, so the band can be stretched
    /// sideways without distorting it.
    /// </summary>
    static Sprite Band() =>
        Draw(
            40,
            170,
            Filled("M0 4H40V170H0Z", Tone.Shadow, 0.3f)
                + Filled("M0 0H40V164H0Z", "#fff")
                + Filled("M0 6H40V158H0Z", Tone.Gold.Deep)
                + Gradient("fill", Tone.Pink, 14, 150)
                + Filled("M0 14H40V150H0Z", "url(#fill)")
                + Gloss("M0 20H40V76H0Z", 0.4f),
            new Padding(4, 4, 0, 0)
        );
}
