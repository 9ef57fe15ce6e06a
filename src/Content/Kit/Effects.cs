/*
 * Describes particle bursts and loops as shared styles. Each property builds its style on first
 * read and hands out that same object afterwards. Twinkles copies Sparkles, and Coins and Hearts
 * copy Stars, so reading a copy first builds its base, and whatever the copy doesn't set follows
 * the base when that is edited. Textures come from the kit's sprites through TextureOf.
 */
using Engine.Particles;
using Engine.Rendering;
using Engine.UI;

namespace Content;

/// <summary>The kit's particle styles, in canvas units. Vary them with <c>with</c>, and show them with <see cref="Kit.Effect"/>.</summary>
public static class Effects
{
    /// <summary>
    /// Flattens four tones into eight colours, the light and then the deep one of each, for
    /// Confetti to pick from.
    /// </summary>
    static readonly Color[] Candy =
    [
        .. new[] { Tone.Pink, Tone.Violet, Tone.Teal, Tone.Gold }
            .SelectMany(tone => new[] { tone.Light, tone.Deep })
            .Select(Color.Hex),
    ];

    /// <summary>A puff of glints, for something picked or collected.</summary>
    public static ParticleStyle Sparkles =>
        field ??= new()
        {
            Bursts = [18],
            Emitter = Emitters.Disc(24),
            Life = (0.5f, 0.9f),
            Speed = (160, 460),
            Drag = 4,
            Size = (34, 72),
            Spin = (-90, 90),
            Colors = [Color.White, Color.Hex(Tone.Gold.Light), Color.Hex("#ffd84d")],
            Texture = TextureOf(Art.Sparkle),
            SizeOverLife = ParticleStyle.Pop,
        };

    /// <summary>Glints that keep coming and going around something precious.</summary>
    public static ParticleStyle Twinkles =>
        field ??= Sparkles with
        {
            Bursts = [],
            Rate = 7,
            Loop = true,
            Prewarm = true,
            Emitter = Emitters.Disc(75),
            Life = (0.7f, 1.2f),
            Speed = (0, 20),
            Size = (26, 54),
        };

    /// <summary>A fountain of stars, for a prize.</summary>
    public static ParticleStyle Stars =>
        field ??= new()
        {
            Bursts = [22],
            Emitter = Emitters.Disc(20),
            Life = (0.9f, 1.4f),
            Speed = (300, 760),
            Drag = 2.4f,
            Gravity = 420,
            Size = (32, 70),
            Rotation = (-40, 40),
            Spin = (-200, 200),
            Texture = TextureOf(Art.Star),
            SizeOverLife = ParticleStyle.Pop,
        };

    /// <summary>
    /// Life, Rotation, Spin and SizeOverLife come from Stars. The strong gravity makes coins fall
    /// back within their life: leaving drag aside, one thrown straight up at 820 turns after 820 /
    /// 1500, or about 0.55 seconds.
    /// </summary>
    public static ParticleStyle Coins =>
        field ??= Stars with
        {
            Bursts = [14],
            Emitter = Emitters.Fan(35),
            Speed = (480, 820),
            Drag = 0.6f,
            Gravity = 1500,
            Size = (40, 56),
            Tumble = 1.5f,
            Texture = TextureOf(Art.Coin),
        };

    /// <summary>
    /// Negative gravity makes hearts drift upwards, and a Spin of 0 replaces the one from Stars, so
    /// they stay nearly upright. Life, Drag and Size are still those of Stars.
    /// </summary>
    public static ParticleStyle Hearts =>
        field ??= Stars with
        {
            Bursts = [12],
            Emitter = Emitters.Fan(65),
            Speed = (160, 700),
            Gravity = -320,
            Sway = 50,
            Rotation = (-20, 20),
            Spin = 0,
            Texture = TextureOf(Art.Heart),
        };

    /// <summary>A party popper: paper that shoots up and flutters down over most of the screen.</summary>
    public static ParticleStyle Confetti =>
        field ??= new()
        {
            Bursts = [150],
            Emitter = Emitters.Fan(58),
            Life = (2.2f, 3.4f),
            Speed = (500, 2500),
            Drag = 2.8f,
            Gravity = 560,
            Sway = 60,
            Size = (12, 20),
            Aspect = 1.6f,
            Rotation = (0, 360),
            Spin = (-240, 240),
            Tumble = 2,
            Colors = Candy,
            AlphaOverLife = ParticleStyle.FadeOut,
        };

    /// <summary>
    /// Particles take a texture, not a sprite, so the sprite is rendered at 128 square. The styles
    /// here draw it at 72 canvas units at most, hence the mipmaps for shrinking it.
    /// </summary>
    internal static Texture TextureOf(Sprite sprite)
    {
        var texture = sprite.ToTexture(128, 128);
        texture.Mipmaps = true;
        return texture;
    }
}
