/*
 * Builds the popup for picking a girl, out of flat pictures and one 3D view laid over them. The
 * popup's builder makes cards, plates, ticks and star bursts from one index per girl, and that
 * index also picks her entry in the line-up. The builder hands out the picture that the booth's
 * camera needs, so the booth is made only after it. Every piece that belongs to a girl takes its x
 * from her place in the booth, which keeps pictures and figures aligned.
 */
using Content.Map.Title;
using Engine.UI;
using static Content.Markup;

namespace Content.Appearance;

/// <summary>The popup in which the player picks her girl: four cards, each with a live girl standing in it.</summary>
static class RoleSelection
{
    /// <summary>
    /// Follows from the booth's camera and the view's height: 16 degrees from 5.85 away take in
    /// about 1.65 metres, and 640 / 1.65 is about 388. Change one and this must follow.
    /// </summary>
    const float UnitsPerMetre = 388;

    /// <summary>The middle of the line-up, which is not quite at 0.</summary>
    const float Middle = 0.02f;

    /// <summary>
    /// The number of tones sets the number of cards, and the line-up needs an entry for each index.
    /// </summary>
    static readonly Tone[] Tones = [Tone.Pink, Tone.Teal, new("#ffc9a0", "#ff8a5c", "#c2502a"), Tone.Violet];

    [Template(RoleSelectedPopup.Path)]
    static SceneObject Popup()
    {
        RawImage picture = null!;
        var root = Kit.Popup<RoleSelectedPopup>(
            RoleSelectedPopup.Key,
            popup =>
            {
                var girls = Enumerable.Range(0, Tones.Length).ToArray();
                SceneObject[] cards = [.. girls.Select(Card)];
                popup.buttonSelectImage = [.. cards.Select(card => card.Get<Image>()!)];
                // Has the cards' own outline and size, so it fits any of them.
                popup.SelectSprite = Arch(Tone.Gold);
                popup.selectSprites = [.. girls.Select(Tick)];
                // Slow enough that the stars stay on the card of the girl who was chosen.
                popup.parObj =
                [
                    .. girls.Select(girl =>
                        Kit.Effect(Effects.Stars with { Speed = (160, 380) }).At(XOf(girl), 60).Hidden()
                    ),
                ];
                return
                [
                    .. cards,
                    Kit.View().Size(1100, 640).At(0, -10).Out(out picture),
                    .. girls.Select(NamePlate),
                    .. popup.selectSprites,
                    .. popup.parObj,
                    Kit.Ribbon("txt_choose_girl", 640).At(Anchor.Top, y: -66),
                    popup.closeBtn = Kit.CloseButton().At(Anchor.TopRight, -62, -62),
                ];
            },
            dim: 0
        );
        var sky = StageBackdrop.Sky();
        root.Holding(sky, Booth(picture).Out(out root.Get<RoleSelectedPopup>()!.m_RoleParent));
        // Siblings are drawn in order, so the sky, added last, must go first to lie behind the
        // cards.
        sky.Transform.SetAsFirstSibling();
        return root;
    }

    static SceneObject Booth(RawImage picture) =>
        Kit.Booth(
            "Girls",
            1,
            Kit.BoothCamera(picture, fieldOfView: 16).Placed(Middle, 0.78f, 5.85f).Turned(x: 6, y: 180)
        );

    /// <summary>
    /// The camera is turned by 180 degrees, so a greater X in the booth lies further left on
    /// screen: a girl at 0.52 gets (0.02 - 0.52) * 388 = -194.
    /// </summary>
    static float XOf(int girl) => (Middle - RoleSelectedPopup.LineUp[girl].Place.X) * UnitsPerMetre;

    // The arch stands well above her head, so that buns and a high ponytail stay inside it whatever her pose.
    static SceneObject Card(int girl) =>
        Kit.Picture(Arch(Tones[girl]))
            .At(XOf(girl), -19)
            .Button(RoleSelectedPopup.LineUp[girl].Button)
            .Set<LumoUINormalButton>(button => button.pressScale = new(1.03f));

    static SceneObject NamePlate(int girl) =>
        Kit.Pill($"{RoleSelectedPopup.LineUp[girl].Role}", tone: Tones[girl], width: 180, height: 72)
            .At(XOf(girl), -336)
            .Untouchable();

    static SceneObject Tick(int girl) =>
        Kit.Icon(Art.Jewel(Glyph.Check, Tone.Teal), 110).At(XOf(girl) + 78, -268).Pulsing().Hidden();

    static Sprite Arch(Tone tone)
    {
        // Spans 12 to 232 across; the 14 wide stroke adds 7 on each side, which stays within the
        // 244 drawn.
        const string arch = "M12 122a110 110 0 0 1 220 0V600q0 30-30 30H42q-30 0-30-30Z";
        var sparkles =
            SparklePath(48, 220, 13) + SparklePath(200, 150, 10) + SparklePath(198, 430, 14) + SparklePath(44, 480, 9);
        // Later shapes cover earlier ones.
        return Draw(
            244,
            650,
            DropShadow(Filled(arch, Tone.Shadow), 6, 4)
                + Gradient("fill", tone with { Light = "#ffffff", Deep = tone.Light }, -60, 480)
                + Stroked(arch, "#fff", 14, "url(#fill)")
                + Stroked(arch, tone.Deep, 5)
                + Stroked(StarPath(122, 330, 96, 52), "#fff", 14, "#fff").Replace("/>", " opacity='.5'/>")
                + Filled(sparkles, "#fff")
                + Filled(Oval(122, 588, 96, 26), tone.Deep)
                + Stroked(Oval(122, 578, 94, 24), "#fff", 4, tone.Light)
        );
    }
}
