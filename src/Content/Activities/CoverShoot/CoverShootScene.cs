using Content.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Activities.CoverShoot;
using static Content.Markup;

namespace Content.Activities.CoverShoot;

/// <summary>
/// The cover shoot: the studio, the photographer's eye on her, the viewfinder, three frames at the right edge and the
/// shutter. The cover lies on a canvas of the main camera, so that a photo holds it and no button.
/// </summary>
static class CoverShootScene
{
    /// <summary>The photo as it first shows, in the middle of the screen; its frame shrinks it into place.</summary>
    public static readonly Vector2 PhotoSize = new(440, 440 / CoverShootPhotoView.PhotoRatio);

    const float FramesInset = 104;
    static readonly Vector2 FrameSize = PhotoSize * 0.27f + new Vector2(14);

    /// <summary>How far in from the right edge the photo frames reach.</summary>
    public static float FramesReach => FramesInset + FrameSize.X / 2;

    /// <summary>Her whole figure, her waist, her face.</summary>
    static readonly Vector3[] Framings = [new(0, 1.0f, 4.1f), new(0.04f, 1.12f, 2.4f), new(0.02f, 1.3f, 1.55f)];

    /// <summary>High enough that the shutter's ring stays clear of the lowest frame on a 4:3 screen too.</summary>
    static readonly float[] FrameHeights = [266, 94, -78];

    [Scene("CoverShoot")]
    static SceneObject[] Build()
    {
        var manager = new CoverShootSceneManager { m_StandHeight = Studio.PodiumHeight };
        var cover = new CSCoverControl
        {
            m_PhotoCoverArray =
            [
                .. Enumerable.Range(0, CoverArt.Count).Select(i => Assets.Require<Sprite>(CoverArt.PathOf(i))),
            ],
        };
        var lights = new CoverShootLights();
        var eye = Kit.MainCamera(fieldOfView: 30)
            // A warm key light on her; the toon shade keeps her shadows violet.
            .Set<Camera>(camera =>
                (camera.BackgroundColor, camera.LightColor) = (Color.Hex("#f3dcff"), Color.Hex("#fff0dc"))
            )
            .With(new CoverShootCameraControl { m_CameraPos = Framings, m_CameraAngel = [new(3, 180, 0)] });
        var screen = Kit.Screen(
            Viewfinder().Out(out manager.m_CameraEffect),
            Kit.Group("Photos", [.. FrameHeights.Select((y, id) => Frame((CoverPhotoID)id).At(0, y))])
                .At(Anchor.Right, -FramesInset, 0),
            Shutter().Out(out manager.m_ShotButton),
            ActivityFrame.Back(manager),
            Kit.Picture(null, "Flash")
                .Fill()
                .Tinted(Color.White.WithAlpha(0))
                .Untouchable()
                .Sorted(40)
                .Out(out manager.m_Camera_White)
        );
        // On a canvas of its own over every camera's, so that the stars rain in front of the popups and their dim.
        var stars = Kit.Canvas(
                "StarRain",
                camera: null,
                Kit.Group("StarRoot")
                    .At(Anchor.Top, 0, -40)
                    .Do(root => root.With(new CreateStarControl { StarTempRoot = root.Transform }))
            )
            .Untouchable();
        return
        [
            Studio.Build(cover, lights.m_Flares).With(lights),
            Kit.Node("Manager", eye, CoverCanvas(eye.Get<Camera>()!, cover), screen).With(manager),
            stars,
        ];
    }

    /// <summary>Drawn by the main camera, close in front of it: the cover, shown only for the photo, and a soft vignette outside the photo.</summary>
    static SceneObject CoverCanvas(Camera eye, CSCoverControl cover) =>
        Kit.Canvas(
                "CoverCanvas",
                eye,
                Kit.Picture(Vignette, "Vignette").Size(1800, 768).Out(out cover.m_Nomal_Bg),
                // The first cover until one is chosen: closed without a choice, the photos still hold a cover, not a white sheet.
                Kit.Picture(cover.m_PhotoCoverArray.FirstOrDefault(), "SelectedCover")
                    .Size(CoverArt.Width, CoverArt.Height)
                    .Hidden()
                    .Out(out cover.m_SelectedCover)
            )
            .Untouchable()
            .Set<Canvas>(canvas => canvas.PlaneDistance = 0.3f)
            .With(cover);

    /// <summary>What the camera's display shows: a light frame round the photo, corner brackets, a focus ring and the red dot.</summary>
    static SceneObject Viewfinder()
    {
        var (w, h) = (CoverArt.Width, CoverArt.Height);
        var brackets = string.Concat(
            new[] { (1, 1), (-1, 1), (1, -1), (-1, -1) }.Select(corner =>
            {
                var (x, y) = (w / 2 + corner.Item1 * (w / 2 - 40), h / 2 + corner.Item2 * (h / 2 - 40));
                return Stroked($"M{x} {y - corner.Item2 * 70}V{y}H{x - corner.Item1 * 70}", "#ffffff", 9);
            })
        );
        var frame =
            Stroked(Box(4, 4, w - 8, h - 8, 18), "#ffffff", 5).Replace("/>", " opacity='.85'/>")
            + Stroked(Box(12, 12, w - 24, h - 24, 14), "#fff3b0", 2).Replace("/>", " opacity='.6'/>")
            + brackets;
        var ring =
            Stroked(Circle(60, 60, 44), "#ffffff", 5)
            + Stroked("M60 4V24M60 96V116M4 60H24M96 60H116", "#ffffff", 5)
            + Filled(Circle(60, 60, 5), "#ffffff");
        return Kit.Group(
                "Viewfinder",
                Kit.Picture(Draw(w, h, frame), "Frame").Size(w, h),
                // On her, under her chin, so that it never hides her face; it fades once the camera is at rest.
                Kit.Picture(Draw(120, 120, ring), "Focus")
                    .Size(96)
                    .At(0, -h / 4)
                    .With(new FocusRing())
                    .Pulsing(0.08f, 1.6f),
                Kit.Picture(Art.Dot, "Recording")
                    .Size(26)
                    .Tinted(Color.Hex("#ff3b5c"))
                    .At(-w / 2 + 62, h / 2 - 62)
                    .Pulsing(0.35f, 1),
                Kit.Picture(Art.Glow, "RecordingGlow")
                    .Size(60)
                    .Tinted(Color.Hex("#ff3b5c").WithAlpha(0.5f))
                    .At(-w / 2 + 62, h / 2 - 62)
                    .Pulsing(0.3f, 1)
            )
            .Size(w, h)
            .Untouchable();
    }

    /// <summary>An instant-photo frame at the right edge, its gold mark behind it, the photo and its landing sparkle.</summary>
    static SceneObject Frame(CoverPhotoID id)
    {
        var view = new CoverShootPhotoView { m_PhotoID = id };
        var (w, h) = (FrameSize.X, FrameSize.Y);
        return Kit.Group(
                $"Photo_{(int)id + 1}",
                Kit.Group(
                        "Mark",
                        Kit.Picture(Art.Glow, "Glow").Size(w + 90, h + 90).Tinted(Color.Hex("#ffd84d")),
                        Kit.Picture(Draw(w + 20, h + 20, Stroked(Box(5, 5, w + 10, h + 10, 12), "#ffb31a", 9)), "Rim")
                            .Size(w + 20, h + 20)
                    )
                    .Pulsing(0.06f, 1.1f)
                    .Hidden()
                    .Out(out view.m_Selected),
                Kit.Picture(ThumbnailFrame(w, h), "Frame").Size(w, h),
                Kit.Picture(Draw(w - 14, h - 14, Filled(Box(0, 0, w - 14, h - 14, 4), "#e9defc")), "Empty")
                    .Size(w - 14, h - 14)
                    .Holding(Kit.Icon(Art.Sign(Glyph.Camera, Tone.Lilac), 52).Faded(0.8f)),
                Kit.Picture(null, "Shot").Size(PhotoSize.X, PhotoSize.Y).Hidden().Sorted(30).Out(out view.m_Photo),
                Kit.Effect(Effects.Sparkles with { Bursts = [24] }, waits: true).Sorted(31)
            )
            .Size(w, h)
            .With(view);
    }

    static Sprite ThumbnailFrame(float w, float h) =>
        Draw(
            w,
            h,
            DropShadow(Filled(Box(2, 2, w - 4, h - 4, 8), Tone.Shadow), 3, 3)
                + Filled(Box(2, 2, w - 4, h - 4, 8), "#ffffff")
                + Stroked(Box(4, 4, w - 8, h - 8, 6), "#f5b5d8", 2)
        );

    /// <summary>The big round shutter button, with a soft ring that invites a press.</summary>
    static SceneObject Shutter() =>
        Kit.Group(
                "Shutter",
                Kit.Picture(Art.Ring, "Invite").Size(168).Tinted(Color.White.WithAlpha(0.8f)).Pulsing(0.1f, 1.4f),
                Kit.Round(Glyph.Camera, Tone.Pink, 128).Button(CoverShootSceneManager.ShutterKey)
            )
            .Size(128)
            .At(Anchor.BottomRight, -100, 100);

    static Sprite Vignette =>
        Draw(
            1800,
            768,
            $"""
            <defs><linearGradient id='side' x2='1' y2='0'>
            <stop stop-color='#7a45e6' stop-opacity='.32'/><stop offset='.33' stop-color='#7a45e6' stop-opacity='.06'/>
            <stop offset='.33' stop-color='#7a45e6' stop-opacity='0'/><stop offset='.67' stop-color='#7a45e6' stop-opacity='0'/>
            <stop offset='.67' stop-color='#7a45e6' stop-opacity='.06'/><stop offset='1' stop-color='#7a45e6' stop-opacity='.32'/>
            </linearGradient></defs><rect width='1800' height='768' fill='url(#side)'/>
            """
        );
}
