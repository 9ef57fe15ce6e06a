/*
 * Draws a gallery sheet of particle effects and one trail, each as a strip over 1.2 seconds seen
 * from the shared View. Effects sizes the grid first, then builds each particle style, and its
 * local Show turns a style into a scene object, films it and destroys it. Four of the five styles
 * are changed copies of one base style, so an edit to that base reaches all four. The ribbon is
 * built by hand at the end, since a tween has to move it.
 */
using Engine.Particles;
using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;

namespace Dev.Gallery.Sheets;

static class ParticleSheets
{
    /// <summary>
    /// The ribbon also picks from these by index, so a new order recolours it.
    /// </summary>
    static readonly Color[] Party = [.. new[] { "#ff5fa8", "#ffd23f", "#38c8dc", "#b392ff" }.Select(Color.Hex)];
    static readonly Shot View = Shot.At(Vector3.Zero, 3, pitch: 10);

    [Sheet("engine-particles")]
    static void Effects(Sheet sheet)
    {
        sheet.Grid(6, 260, 260).Background = Color.Hex("#2b1660");
        var glint = Picture("M32 0Q35 29 64 32Q35 35 32 64Q29 35 0 32Q29 29 32 0");
        var heart = Picture("M32 58C-14 26 14-8 32 16C50-8 78 26 32 58");
        var sparkle = new ParticleStyle
        {
            Texture = glint,
            Additive = true,
            Colors = Party,
            Size = (0.15f, 0.35f),
            SizeOverLife = ParticleStyle.Pop,
        };

        Show(
            "Firework",
            sparkle with
            {
                Bursts = [40],
                Speed = (3, 4),
                Drag = 2.5f,
                Gravity = 1,
                TrailRate = 40,
                Life = (1, 1.4f),
            }
        );
        Show(
            "Swirl",
            sparkle with
            {
                Rate = 50,
                Loop = true,
                Emitter = Emitters.Halo(0.8f, 90),
                Speed = 1,
                Orbit = 180,
                Twinkle = 4,
            }
        );
        Show(
            "Streaks",
            sparkle with
            {
                Bursts = [40],
                Emitter = Emitters.Fan(40),
                Speed = (2, 4),
                Gravity = 6,
                Facing = ParticleFacing.Motion,
                Stretch = 0.15f,
            }
        );
        // Replaces the base's texture and additive blending, but keeps its colours, size range and
        // size over life.
        Show(
            "Hearts",
            sparkle with
            {
                Texture = heart,
                Additive = false,
                Rate = 14,
                Loop = true,
                Prewarm = true,
                Emitter = Emitters.Cone(35, 0.4f),
                Speed = 1.2f,
                Sway = 0.4f,
                Rotation = (-20, 20),
            }
        );
        // Starts from a new style rather than the base, so texture, blending and size over life
        // stay at their defaults.
        Show(
            "Confetti",
            new()
            {
                Bursts = [120],
                Emitter = Emitters.Cone(50),
                Colors = Party,
                Size = 0.06f,
                Aspect = 1.8f,
                Speed = (2, 7),
                Life = 2,
                Drag = 4,
                Gravity = 3,
                Rotation = (0, 360),
                Spin = (-200, 200),
                Tumble = 2,
                Sway = 0.3f,
            }
        );

        var hand = new SceneObject("Ribbon").Add<TrailRenderer>();
        (hand.Width, hand.ColorOverLength) = (0.2f, new((0, Party[1]), (0.4f, Party[0]), (1, Party[3].WithAlpha(0))));
        // The tween lasts as long as the strip. The curve of sin(a) and sin(1.5a) closes at 4π,
        // about 12.57, so ending at 12 draws nearly the whole figure once.
        hand.SceneObject.TweenValue(
            0,
            12,
            1.2f,
            angle => hand.Transform.Position = new(MathF.Sin(angle), MathF.Sin(angle * 1.5f), 0)
        );
        sheet.Strip("Ribbon", hand.SceneObject, View, 1.2f);

        void Show(string caption, ParticleStyle style)
        {
            var effect = new SceneObject(caption);
            effect.Add<ParticleSystem>().Style = style;
            sheet.Strip(caption, effect, View, 1.2f);
            // Each effect stands where View looks, so it is removed before the next one is filmed
            // there.
            effect.DestroyNow();
        }
    }

    static Texture Picture(string path) =>
        Texture.FromSvg(
            $"<svg xmlns='http://www.w3.org/2000/svg' width='64' height='64'><path d='{path}' fill='white'/></svg>"
        );
}
