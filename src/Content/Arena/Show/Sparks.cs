/*
 * Builds each particle style once, on first use, and keeps it in its property's backing field, so
 * later readers get the same object and texture. Some styles are `with` copies of others: Streaks
 * and Stars start from Glints, Hearts from Stars, Butterflies from Hearts. A change to one
 * therefore reaches its descendants unless they override it. Effects make a further copy with
 * bursts, a rate or an emitter and pass it to Emitting, while Prepare paints the textures ahead of
 * the show.
 */
using Content.Arena.Making;
using Engine.Particles;
using Engine.Rendering;
using Engine.Tweens;
using static Content.Markup;

namespace Content.Arena.Show;

/// <summary>The particles that the show's effects are made of, at the size of the stage. None emits until it is told how.</summary>
static class Sparks
{
    public static readonly Color[] Rainbow = Hues.Colors(Hues.Rainbow);

    /// <summary>For a trail, which they run along.</summary>
    public static Texture RainbowStripes =>
        field ??= new(1, Rainbow.Length, [.. Rainbow.Select(color => (Color32)color)]) { Wrap = TextureWrap.Clamp };

    public static ParticleStyle Glints =>
        field ??= new()
        {
            Life = (0.5f, 0.9f),
            Speed = (0.1f, 0.5f),
            Size = (0.1f, 0.24f),
            Colors = Hues.Colors(Hues.White, "#fff09a", Hues.Gold),
            Texture = Effects.TextureOf(Art.Sparkle),
            SizeOverLife = ParticleStyle.Pop,
        };

    /// <summary>
    /// The null clears the Pop curve that comes with Glints, so a streak keeps its size and goes
    /// out by fading instead.
    /// </summary>
    public static ParticleStyle Streaks =>
        field ??= Glints with
        {
            Size = (0.03f, 0.05f),
            Facing = ParticleFacing.Motion,
            Stretch = 0.07f,
            Texture = Effects.TextureOf(Art.Dot),
            SizeOverLife = null,
            AlphaOverLife = ParticleStyle.FadeOut,
        };

    public static ParticleStyle Stars =>
        field ??= Glints with
        {
            Life = (0.9f, 1.4f),
            Size = (0.12f, 0.22f),
            Rotation = (-30, 30),
            Spin = (-120, 120),
            Colors = [Color.White],
            Texture = Effects.TextureOf(Art.Star),
        };

    /// <summary>
    /// Spin is set to 0 to cancel the tumbling range that Stars brings; the life, size and white
    /// colour stay.
    /// </summary>
    public static ParticleStyle Hearts =>
        field ??= Stars with { Rotation = (-20, 20), Spin = 0, Texture = Effects.TextureOf(Art.Heart) };

    /// <summary>
    /// Speed and Pop still come from Glints, life and size from Stars, and the tilt without spin
    /// from Hearts.
    /// </summary>
    public static ParticleStyle Butterflies =>
        field ??= Hearts with
        {
            Colors = Rainbow,
            Tumble = 2.5f,
            Sway = 0.3f,
            Texture = Effects.TextureOf(Draw(100, 100, Pictures.Butterfly("#fff"))),
        };

    public static ParticleStyle Ripples =>
        field ??= new()
        {
            Life = 0.8f,
            Size = 1.1f,
            Facing = ParticleFacing.Ground,
            Colors = Rainbow,
            Texture = Effects.TextureOf(Draw(100, 100, Stroked(StarPath(50, 52, 45, 24), "#fff", 5))),
            SizeOverLife = new((0, 0.15f), (1, 1, Ease.OutCubic)),
            AlphaOverLife = ParticleStyle.FadeOut,
        };

    public static ParticleStyle Bubbles => field ??= Drifting(Pictures.Bubble) with { Size = (0.12f, 0.38f) };

    public static ParticleStyle Balloons =>
        field ??= Drifting(Pictures.Balloon("#fff")) with
        {
            Size = (0.6f, 0.85f),
            Rotation = (-12, 12),
            Colors = Rainbow,
        };

    public static ParticleStyle Blossoms =>
        field ??= Drifting(Pictures.Blossom("#fff")) with
        {
            Size = (0.1f, 0.19f),
            Spin = (-140, 140),
            Colors = Hues.Colors(Hues.White, "#ffb8dc", "#ff7ab8", "#e0c4ff"),
        };

    /// <summary>
    /// The empty Bursts drops whatever Effects.Confetti would fire, so each user must supply its
    /// own.
    /// </summary>
    public static ParticleStyle Confetti =>
        field ??= Effects.Confetti with
        {
            Bursts = [],
            Size = (0.03f, 0.05f),
            Speed = (3, 9),
            Gravity = 1.9f,
            Drag = 2.2f,
            Sway = 0.3f,
            Emitter = Emitters.Cone(24),
            Colors = Rainbow,
        };

    /// <summary>
    /// Paints the pictures of every style, which are otherwise painted when an effect first needs them: in the middle of
    /// a show, on the frame that sets it off.
    /// </summary>
    public static void Prepare()
    {
        // Reading a property here builds its style. A new style must be added to this list, or its
        // picture is still painted in mid-show.
        ParticleStyle[] styles =
        [
            Glints,
            Streaks,
            Stars,
            Hearts,
            Butterflies,
            Ripples,
            Bubbles,
            Balloons,
            Blossoms,
            Confetti,
        ];
        // Reading Pixels is what forces the painting; the value itself is thrown away.
        foreach (var style in styles)
            _ = style.Texture?.Pixels;
        _ = RainbowStripes.Pixels;
    }

    public static SceneObject Emitting(ParticleStyle style) =>
        Kit.Node("Particles").With(new ParticleSystem { Style = style });

    /// <summary>
    /// Grows in over the first 8% of life, holds full size until 90%, then shrinks to nothing: for
    /// a life of 3 s, 0.24 s in and 0.3 s out.
    /// </summary>
    static ParticleStyle Drifting(string picture) =>
        new()
        {
            Life = (2.6f, 3.2f),
            Speed = (0.5f, 1),
            Sway = 0.3f,
            Texture = Effects.TextureOf(Draw(100, 100, picture)),
            SizeOverLife = new((0, 0), (0.08f, 1), (0.9f, 1), (1, 0)),
        };
}
