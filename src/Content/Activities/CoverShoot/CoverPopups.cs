using Content.Core;
using Engine.Particles;
using Engine.UI;
using Game.Activities.CoverShoot;
using Quillon.Scenes.Modals;
using static Content.Markup;

namespace Content.Activities.CoverShoot;

/// <summary>The shoot's popups: the covers to choose from, the three photos to choose among, and the photo by key.</summary>
static class CoverPopups
{
    const float CardWidth = 200;
    const float CardHeight = CardWidth / CoverShootPhotoView.PhotoRatio;
    const float CardGap = 22;

    /// <summary>From the rack's edge to the cards: its frame and lights, and a little room inside them.</summary>
    const float RackBorder = 56;
    const float PrintWidth = 250;
    const float PrintHeight = 320;

    /// <summary>Where the prints lie on a wide screen, and on a 4:3 one, where they close up and keep left of the frames.</summary>
    static readonly float[] PrintX = [-300, 0, 300];
    static readonly float[] SquarePrintX = [-340, -90, 160];
    static readonly float[] PrintTurn = [-6, 4, 6];

    [Template("cover_start")]
    static SceneObject Start()
    {
        var cards = Enumerable.Range(0, CoverArt.Count).Select(CoverCard).ToList();
        var pictures = cards.Select(card => card.Transform.Find("Picture")!.SceneObject.Get<Image>()!).ToArray();
        return Kit.Popup<CoverShootStartPopup>(
                "cover_start",
                popup =>
                    [
                        LeftOfTheFrames(Rack(Kit.Row(CardGap, [.. cards]))),
                        Presenter("txt_covershoot_pick_cover", out popup.m_Talk).Out(out popup.m_Bottom),
                        Cross(),
                    ],
                dim: 0.45f
            )
            .With(new CoverCardPictures { Pictures = pictures, CardHeight = CardHeight });
    }

    [Template("cover_result")]
    static SceneObject Result() =>
        Kit.Popup<CoverShootResultPopup>(
            "cover_result",
            popup =>
                [
                    Presenter("txt_covershoot_pick_photo", out popup.mPeopleTalk).Out(out popup.m_Character),
                    Kit.Group("Low", [.. Enumerable.Range(0, 3).Select(Print)]).Out(out popup.m_Root_Low),
                    Kit.Group("High").Out(out popup.m_Root_High),
                    BottomButton(Glyph.Replay, Tone.Violet, 96, 250, CoverShootResultPopup.RetryKey)
                        .Out(out popup.mRetryButton),
                    BottomButton(Glyph.Check, Tone.Teal, 112, 400, CoverShootResultPopup.SureSelectKey)
                        .Out(out popup.mBtnOk),
                    BottomButton(Glyph.Save, Tone.Teal, 112, -96, CoverShootResultPopup.SaveImageKey)
                        .Out(out popup.mBtnSave),
                    BottomButton(Glyph.Next, Tone.Pink, 112, 96, CoverShootResultPopup.NextSceneKey)
                        .Out(out popup.mNextButton),
                    Cross().Out(out popup.m_BtnClose),
                ],
            dim: 0.5f
        );

    /// <summary>
    /// The cards stand in a popup's frame, so that the studio does not show between them. Centred where it fits; on a
    /// squarer screen it moves left and shrinks, so that it stays clear of the photo frames at the right edge and keeps
    /// a margin from the left one.
    /// </summary>
    static SceneObject LeftOfTheFrames(SceneObject rack)
    {
        const float Gap = 16;
        const float Margin = 28;
        var (half, width) = (Canvas.Height * Screen.Aspect / 2, ((RectTransform)rack.Transform).Size.X);
        var right = half - CoverShootScene.FramesReach - Gap;
        var scale = Math.Min(1, (half - Margin + right) / width);
        return rack.At(Math.Min(0, right - scale * width / 2), 80).Scaled(scale);
    }

    static SceneObject Rack(SceneObject row)
    {
        var size = ((RectTransform)row.Transform).Size + new Vector2(2 * RackBorder);
        return Kit.Window(size.X, size.Y, Tone.Pink).Named("Rack").Size(size.X, size.Y).Holding(row);
    }

    // Left of the photo frames at the right edge, which it would otherwise stand on.
    static SceneObject Cross() => Kit.CloseButton().At(Anchor.TopRight, -(CoverShootScene.FramesReach + 58), -64);

    static SceneObject BottomButton(Glyph glyph, Tone tone, float size, float x, string key) =>
        Kit.Round(glyph, tone, size).At(Anchor.Bottom, x, 78).Button(key);

    /// <summary>The photo at 4:3 in a frame, with the save button and a close cross. It is shown at once.</summary>
    [Template(CoverShootSceneManager.PhotoPopupPath)]
    static SceneObject PhotoPopup()
    {
        var photo = Kit.Picture(null, "PhotoImage").Size(640, 480).Set<Image>(image => image.PreserveAspect = true);
        var body = Kit.Group(
                "Body",
                Kit.Picture(Art.PopupFrame(760, 620, Tone.Pink), "Frame").Size(760, 620),
                Kit.Picture(Draw(660, 500, Filled(Box(0, 0, 660, 500, 14), "#ffffff")), "Mat").Size(660, 500).At(0, 30),
                photo.At(0, 30),
                Kit.Round(Glyph.Save, Tone.Teal, 112).At(Anchor.Bottom, 0, -24).Button(TakePhotoPopup.SaveKey),
                Kit.Round(Glyph.Close, Tone.Pink, 80).At(Anchor.TopRight, -30, -28).Button(LumoUIButtonID.Popup_Close)
            )
            .Size(760, 620);
        var root = Kit.Group(CoverShootSceneManager.PhotoPopupPath, Kit.Blocker(0.6f), body)
            .Fill()
            .With(out AppModalView _)
            .With(out TakePhotoPopup popup);
        (popup.PhotoImage, popup.m_ScaleParent) = (photo.Get<Image>(), body);
        return root;
    }

    /// <summary>A cover as a card: the design over her picture, or over pastel paper, lit softly where she will be.</summary>
    static SceneObject CoverCard(int index)
    {
        var card = new CSStartItem { coverIndex = index };
        return Kit.Group(
                $"Cover_{index + 1}",
                Kit.Picture(Art.Glow, "Chosen")
                    .Size(CardWidth + 120, CardHeight + 120)
                    .Tinted(Color.Hex("#ffd84d"))
                    .Hidden()
                    .Out(out card.selectImage),
                Kit.Picture(CardFace, "Face").Size(CardWidth, CardHeight),
                Kit.Picture(null, "Picture").Size(CardWidth, CardHeight).Hidden(),
                Kit.Picture(Assets.Require<Sprite>(CoverArt.PathOf(index)), "Design").Size(CardWidth, CardHeight),
                Kit.Effect(Effects.Sparkles with { Bursts = [26] }, waits: true)
            )
            .Size(CardWidth, CardHeight)
            .Touchable()
            .With(card);
    }

    static Sprite CardFace =>
        field ??= Draw(
            CardWidth,
            CardHeight,
            $"<linearGradient id='face' x2='0' y2='1'><stop stop-color='#ffe6f3'/><stop offset='1' stop-color='#e6d3ff'/></linearGradient>"
                + "<radialGradient id='spot'><stop stop-color='#ffffff' stop-opacity='.85'/><stop offset='1' stop-color='#ffffff' stop-opacity='0'/></radialGradient>"
                + DropShadow(Filled(Box(0, 0, CardWidth, CardHeight, 12), Tone.Shadow), 4, 4)
                + Filled(Box(0, 0, CardWidth, CardHeight, 12), "url(#face)")
                // A soft spotlight where her photo will be, and a faint girl in it, so that the card says so.
                + $"<ellipse cx='{CardWidth / 2}' cy='{CardHeight * 0.55f}' rx='{CardWidth * 0.38f}' ry='{CardHeight * 0.32f}' fill='url(#spot)'/>"
                + Fitted(Glyph.Girl.Silhouette("#dcc8f7"), CardWidth / 2, CardHeight * 0.58f, CardWidth * 0.6f)
        );

    /// <summary>An instant photo: a white card with a wide foot, the photo in it, and its gold glow when chosen.</summary>
    static SceneObject Print(int id)
    {
        var card = new CSResultItem { m_PhotoID = (CoverPhotoID)id };
        var (photoWidth, photoHeight) = (PrintWidth - 28, (PrintWidth - 28) / CoverShootPhotoView.PhotoRatio);
        return Kit.Group(
                $"Print_{id + 1}",
                Kit.Picture(Art.Glow, "Chosen")
                    .Size(PrintWidth + 150, PrintHeight + 150)
                    .Tinted(Color.Hex("#ffd84d"))
                    .Pulsing(0.06f, 1.2f)
                    .Hidden()
                    .Out(out card.m_Selected),
                Kit.Picture(PrintFace, "Card").Size(PrintWidth, PrintHeight),
                Kit.Picture(null, "Photo")
                    .Size(photoWidth, photoHeight)
                    .At(Anchor.Top, 0, -14 - photoHeight / 2)
                    .Out(out card.m_Photo),
                Kit.Group("ScalePanel")
                    .Fill()
                    .Button<LumoUINormalButton>(panel => (panel.ButtonKey, panel.pressScale) = ("ScalePanel", new()))
                    .Out(out card.scalePanel),
                // Out from the card's top and sides as it is chosen, never over her, where from its middle they flew
                // over her face, nor down from its foot, where Save and Next spring in below it.
                Kit.Effect(
                    Effects.Stars with
                    {
                        Bursts = [14],
                        // Slower on a squarer screen, where the photo frames stand close by its right side.
                        Speed = (
                            Num.Lerp(200, 100, ScreenShape.Squareness),
                            Num.Lerp(460, 200, ScreenShape.Squareness)
                        ),
                        Gravity = 0,
                        Emitter = Emitters.Frame(new(PrintWidth, PrintHeight), below: false),
                    },
                    waits: true
                )
            )
            .Size(PrintWidth, PrintHeight)
            .At(Num.Lerp(PrintX[id], SquarePrintX[id], ScreenShape.Squareness), 0)
            .Turned(z: PrintTurn[id])
            .Touchable()
            .With(card);
    }

    static Sprite PrintFace =>
        field ??= Draw(
            PrintWidth,
            PrintHeight,
            DropShadow(Filled(Box(4, 4, PrintWidth - 8, PrintHeight - 8, 6), Tone.Shadow), 5, 5)
                + Filled(Box(4, 4, PrintWidth - 8, PrintHeight - 8, 6), "#ffffff")
                + Filled(Box(14, 14, PrintWidth - 28, PrintHeight - 88, 2), "#e9defc")
                + Filled(StarPath(PrintWidth - 36, PrintHeight - 38, 14, 6), "#ffcf40")
                + Filled(Glyph.Heart.Shape, "#ff93c6")
                    .Replace("<path", $"<path transform='translate(20 {PrintHeight - 56}) scale(.36)'")
        );

    /// <summary>The photographer, who slides in at the bottom left, with her talk bubble beside her.</summary>
    static SceneObject Presenter(string line, out SceneObject talk) =>
        Kit.Group(
                "Presenter",
                Kit.Picture(Photographer.Picture, "Photographer")
                    .Size(Photographer.Width * 0.9f, Photographer.Height * 0.9f)
                    .At(-720, 136),
                Kit.Bubble(460, 130, Kit.Tail.Left, Tone.Violet)
                    .Holding(Kit.Label(line, 30).Fill(30, 30, 18, 22))
                    .At(-370, 160)
                    .Out(out talk)
            )
            .At(Anchor.BottomLeft, 0, 0)
            .Untouchable();
}
