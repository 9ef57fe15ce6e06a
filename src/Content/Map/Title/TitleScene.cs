using Engine.Particles;
using Engine.Rendering;
using Engine.UI;
using Game.Map.Shell;
using Game.Map.Title;
using Quillon.Scenes;

namespace Content.Map.Title;

/// <summary>The title screen: the four girls dance on a stage under the logo.</summary>
public static class TitleScene
{
    /// <summary>Works out on other threads, while the game starts, what the girls wear, how they dance and the stage.</summary>
    public static void Prepare()
    {
        Task.Run(() =>
        {
            Wardrobe.Closet.Prepare();
            Parallel.ForEach(Motion.TitleClips.All, routine => _ = routine.Take);
        });
        Task.Run(() => Parallel.ForEach([Logo.English(), .. StageBackdrop.Pictures], picture => picture.Read()));
    }

    /// <summary>In metres, since it falls behind the girls and not over their faces.</summary>
    static ParticleStyle FallingConfetti =>
        Effects.Confetti with
        {
            Bursts = [],
            Rate = 9,
            Loop = true,
            Prewarm = true,
            Emitter = Emitters.Box(new(4.6f, 0.05f, 0), Vector3.Down),
            Life = (6, 7),
            Speed = 0.2f,
            Gravity = 1,
            Sway = 0.2f,
            Size = (0.025f, 0.042f),
        };

    static ParticleStyle Glints =>
        Effects.Twinkles with
        {
            Rate = 4,
            Emitter = Emitters.Box(new(700, 190, 0)),
            Size = (20, 38),
            Colors = [Color.White],
        };

    static SceneObject? _cover;

    static TitleCast? _cast;

    /// <summary>Whether the loading screen still hides the title while its girls come on to the stage.</summary>
    public static bool IsCovered => _cover.Exists();

    /// <summary>Whether the stage is drawn under the loading screen, in the two frames before it lifts.</summary>
    public static bool DrawsUnderCover => IsCovered && _cast.Exists() && _cast.DrawsUnderCover;

    [Scene("CoverPage")]
    static SceneObject[] CoverPage()
    {
        var title = new GameCoverSceneManage();
        // The loading screen as the game's start leaves it, its bar full, over everything but the curtain.
        _cover = Kit.Canvas("Loading", camera: null, Boot.BootScenes.Loading(out var bar))
            .Set<Canvas>(canvas => canvas.SortingOrder = short.MaxValue - 2)
            .Touchable()
            .Do(_ => bar.FillAmount = 1);
        return
        [
            _cover,
            Kit.Backdrop(StageBackdrop.Sky(), StageBackdrop.NeonStar().At(0, -66), StageBackdrop.Floor()),
            // A screen squarer than this sees the stage a little smaller, so that the girls at its ends stay whole.
            Kit.MainCamera(fieldOfView: 20, ClearMode.Depth)
                .Placed(0, 1.4f, 6.1f)
                .Turned(x: 4.7f, y: 180)
                .Set<Camera>(eye => eye.NarrowestAspect = 1.42f),
            Kit.Node("Girls").With(_cast = new TitleCast { Cover = _cover }),
            Kit.Node("Confetti").Placed(0, 2.2f, -1).With(new ParticleSystem { Style = FallingConfetti }),
            Kit.Screen(
                Kit.Group(
                        "Logo",
                        Kit.Picture("logo_en")
                            .Size(788, 260)
                            .With(new SetLogoByLanguage { key = SetLogoByLanguage.LogoKey }),
                        Kit.Effect(Glints)
                    )
                    .At(Anchor.Top, 0, -122)
                    .Bobbing(4, 4),
                Kit.Round(Glyph.Play, Tone.Pink, 200)
                    .Named("tomap")
                    .At(0, -96)
                    .Button<LumoUITweenScaleButton>(button =>
                    {
                        (button.ButtonKey, button.startAutomatically) = ("tomap", false);
                        title.tweenButton = button;
                    }),
                Shell.ShellButtons.PrivacySettings().At(Anchor.BottomLeft, 50, 46),
                Kit.SoundButton().At(Anchor.TopRight, -62, -62),
                title.m_IntroButton = Kit.Round(Glyph.Replay).At(Anchor.TopLeft, 62, -62).Button("Intro")
            ),
            Kit.Node("CoverSceneManager").With(title),
            // The scene that the start-up opens: its controller announces it once it has started.
            Kit.Node("SceneController")
                .With(new SceneController { sceneName = "CoverPage", sceneType = SceneType.Menu })
                .With<SceneInjectionBridge>(),
        ];
    }
}
