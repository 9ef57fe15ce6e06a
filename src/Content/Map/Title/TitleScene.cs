using Engine.Particles;
using Engine.Rendering;
using Game.Map.Shell;
using Game.Map.Title;

namespace Content.Map.Title;

/// <summary>The title screen: the four girls dance on a stage under the logo.</summary>
static class TitleScene
{
    static ParticleStyle FallingConfetti =>
        field ??= Effects.Confetti with
        {
            Bursts = [],
            Rate = 7,
            Loop = true,
            Prewarm = true,
            Emitter = Emitters.Box(new(1400, 10, 0), Vector3.Down),
            Life = (6, 8),
            Speed = 60,
            Gravity = 300,
            Size = (8, 13),
        };

    [Scene("CoverPage")]
    static SceneObject[] CoverPage()
    {
        var title = new GameCoverSceneManage();
        return
        [
            Kit.Backdrop(StageBackdrop.Sky(), StageBackdrop.NeonStar().At(0, -10), StageBackdrop.Floor()),
            Kit.MainCamera(fieldOfView: 20, ClearMode.Depth).Placed(0, 1.55f, 6).Turned(x: 6.4f, y: 180),
            Kit.Node("Girls").With<TitleCast>(),
            Kit.Screen(
                Kit.Group(
                        "Logo",
                        Kit.Picture("logo_en")
                            .Size(760, 258)
                            .With(new SetLogoByLanguage { key = SetLogoByLanguage.LogoKey }),
                        Kit.Effect(Effects.Twinkles with { Emitter = Emitters.Box(new(680, 170, 0)) })
                    )
                    .At(Anchor.Top, 0, -126)
                    .Bobbing(4, 4),
                Kit.Effect(FallingConfetti).At(Anchor.Top, 0, 20),
                Kit.Round(Glyph.Play, Tone.Pink, 190)
                    .Named("tomap")
                    .At(Anchor.Bottom, 0, 150)
                    .Button<LumoUITweenScaleButton>(button =>
                    {
                        (button.ButtonKey, button.startAutomatically) = ("tomap", false);
                        title.tweenButton = button;
                    }),
                Kit.SoundButton().At(Anchor.TopRight, -62, -62),
                title.m_IntroButton = Kit.Round(Glyph.Video).At(Anchor.TopLeft, 62, -62).Button("Intro")
            ),
            Kit.Node("CoverSceneManager").With(title),
        ];
    }
}
