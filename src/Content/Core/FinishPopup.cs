using Engine.Animation;
using Engine.Particles;
using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;
using Quillon.Scenes.Modals;

namespace Content.Core;

/// <summary>The prize at the end of an activity: confetti, a big star, and the two panels that slide in from the left.</summary>
static class FinishPopup
{
    // Back to front: confetti, panels, the star, icons and the banner; the kit's sparkles lie over them all.
    const int ConfettiOrder = 5;

    static readonly (Glyph Glyph, Tone Tone)[] SkillLooks =
    [
        (Glyph.Dress, Tone.Pink),
        (Glyph.Dumbbell, Tone.Teal),
        (Glyph.Dancer, Tone.Violet),
    ];

    static readonly AnimationClip Gulp = new(
        "gulp",
        0.6f,
        build: clip => clip.Scale("", time => new(1 + 0.6f * (1 - Ease.OutElastic.At(time / 0.6f))))
    );

    /// <summary>The banner waits for the star to reach the bar, so that it never says so over the old count.</summary>
    static readonly AnimationClip Unfurl = new(
        "unfurl",
        2.4f,
        build: clip => clip.Scale("", time => new(1.15f * Ease.OutElastic.At(Num.InverseLerp(1.6f, 2.4f, time))))
    );

    [Template(GameFinishedStarView.TemplatePath)]
    static SceneObject Build()
    {
        SkillSlot[] slots = [.. SkillLooks.Select((look, row) => Slot(look.Glyph, look.Tone, y: 104 - 100 * row))];
        var view = new GameFinishedStarView
        {
            flyStarUI = Prize(Art.Jewel(Glyph.Star, Tone.Gold, 200), rays: 560),
            profileIcons = [.. slots.Select(slot => slot.Icon)],
            profileFillUIs = [.. slots.Select(slot => slot.Bar)],
            levelTexts = [.. slots.Select(slot => slot.Level)],
            flyIconUIs = [.. slots.Select(slot => slot.Prize)],
        };
        view.flyStarUI.Body.Sorted(ConfettiOrder + 2)
            .Holding(
                Kit.Picture(Mascot.Face).Size(200),
                Kit.Effect(Effects.Twinkles with { Rate = 16, Emitter = Emitters.Disc(130) })
            );
        var popup = Kit.Group(
                "FinishedStar",
                view.backdrop = Kit.Group("Backdrop", Kit.Blocker(0.62f), view.fanfare = Fanfare().Hidden())
                    .Fill()
                    .Faded(0),
                Kit.Group("Stars", StarBar(out view.progressBarUI).At(GameFinishedStarView.StarBarAway, 0))
                    .At(Anchor.Left, y: 170)
                    .Scaled(1.4f)
                    .Sorted(ConfettiOrder + 1),
                Kit.Group(
                        "Skills",
                        view.profileUI = Kit.Group(
                                "Panel",
                                Kit.Panel(376, 356, slots.Select(slot => slot.Row)).At(208, 0)
                            )
                            .At(GameFinishedStarView.SkillsAway, 0)
                    )
                    .At(Anchor.Left, y: -100)
                    .Scaled(1.1f)
                    .Sorted(ConfettiOrder + 1),
                view.flyStarUI.Body,
                Kit.Group("Icons", view.flyIconUIs.Select(icon => icon.Body)).At(130, -40).Sorted(ConfettiOrder + 3),
                Kit.Effect(
                        Effects.Twinkles with
                        {
                            Rate = 45,
                            Prewarm = false,
                            WorldSpace = true,
                            Emitter = Emitters.Disc(36),
                            Life = (0.3f, 0.6f),
                        },
                        waits: true
                    )
                    .Out(out ParticleSystem trail),
                Kit.Effect(Effects.Sparkles with { Bursts = [28] }, waits: true).Out(out ParticleSystem burst)
            )
            .Fill()
            .With<AppModalView>()
            .With(view);
        view.profileParticles = [trail, burst];
        return popup;
    }

    static SceneObject Fanfare() =>
        Kit.Group(
                "Fanfare",
                Kit.Ribbon("txt_star_won", 560)
                    .Sorted(ConfettiOrder + 3)
                    .At(Anchor.Top, y: -84)
                    .Scaled(0)
                    .With(new ClipPlayer { Clips = [Unfurl], PlayOnEnable = true }),
                Popper(Anchor.BottomLeft, -32),
                Popper(Anchor.BottomRight, 32),
                Kit.Effect(Effects.Stars with { Delay = 0.7f, Speed = (600, 1300) })
                    .At(-30, 0)
                    .Set<ParticleSystem>(Behind)
            )
            .Fill()
            .With(new AutoPlayAudio { audioName = "sound_effect/woooo", delayTime = 0.3f });

    static SceneObject Popper(Vector2 corner, float degrees) =>
        Kit.Effect(
                Effects.Confetti with
                {
                    Bursts = [110],
                    Delay = 0.3f,
                    Emitter = Emitters.Fan(26),
                    Speed = (900, 3000),
                    Life = (2, 3),
                }
            )
            .At(corner)
            .Turned(z: degrees)
            .Set<ParticleSystem>(Behind);

    static void Behind(ParticleSystem paper) => paper.SortingOrder = ConfettiOrder;

    static SceneObject StarBar(out ProgressBarControl control) =>
        Kit.Group(
                "StarBar",
                Kit.Bar(out var fill, 220, 54)
                    .At(18, 0)
                    .Holding(Kit.Caption("", 28).Fill(40, 16, 4, 10).Out(out Text counter)),
                Socket(Art.Star, 84)
                    .Named("star")
                    .At(-88, 5)
                    .Holding(Kit.Effect(Effects.Stars with { Size = (22, 44), Speed = (200, 480) }, waits: true))
            )
            .With(control = new() { ProgressMainImage = fill, progressNum = counter });

    /// <summary>One skill: its row of the panel, and the icon that flies there.</summary>
    sealed record SkillSlot(SceneObject Row, SceneObject Icon, Image Bar, Text Level, GameFinishedStarView.Prize Prize);

    static SkillSlot Slot(Glyph glyph, Tone tone, float y)
    {
        var row = Kit.Group(
            "Skill",
            Kit.Bar(out var fill, 236, 46, tone).At(42, -18),
            Kit.Label("", 28).Tinted(Color.Hex(tone.Line)).Size(200, 40).At(42, 22).Out(out Text level),
            Socket(Art.Disc(tone, glyph), 88).At(-118, 0).Out(out SceneObject icon)
        );
        return new(row.At(0, y), icon, fill, level, Prize(Art.Disc(tone, glyph, 150), rays: 320));
    }

    /// <summary>
    /// Has the prize's glow add its light, at this strength, to what lies behind it, as a lamp would. Laid over it as a
    /// colour, the glow and the rays through it washed her and the room alike to one pale gold, and left only her
    /// outline to be seen; the rays, which pass over her only in stripes, are laid lighter for the same reason.
    /// </summary>
    static Action<Image> AddsLight(float strength) =>
        picture =>
            (picture.Material, picture.Color) = (
                new Material(Shaders.Additive) { Name = "Prize light" },
                picture.Color.WithAlpha(strength)
            );

    /// <summary>Where a prize lands; it swells as it takes it.</summary>
    static SceneObject Socket(Sprite sprite, float size) =>
        Kit.Icon(sprite, size).With(new ClipPlayer { Clips = [Gulp] });

    static GameFinishedStarView.Prize Prize(Sprite sprite, float rays)
    {
        var light = Kit.Group(
            "GiftLighting",
            Kit.Picture(Art.Glow).Size(rays * 0.8f).Tinted(Color.Hex(Tone.Gold.Deep)).Set(AddsLight(0.5f)),
            Kit.Shine(rays).Set<Image>(shine => shine.Color = shine.Color.WithAlpha(0.6f))
        );
        var picture = Kit.Picture(sprite);
        return new(Kit.Group("Prize", light, picture).Hidden(), picture, light);
    }
}
