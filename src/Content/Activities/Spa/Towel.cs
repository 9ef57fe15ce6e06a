using Content.Accessories;
using Content.Figure;
using Content.Hair;
using Content.Modelling;
using Content.Wardrobe;
using Content.Wardrobe.Tailoring;
using Game.Activities.Spa;
using static Content.Wardrobe.Tailoring.Dyes;

namespace Content.Activities.Spa;

/// <summary>What she wears in the spa: a fluffy white towel wrapped under her arms, and a towel turban over her hair.</summary>
static class Towel
{
    const float Top = 0.918f;
    const float Foot = 0.6f;
    const float Clear = Scalp.Radius + Scalp.UnderHat + 0.008f;

    /// <summary>How much lower than at her hairline the turban comes at her temples.</summary>
    const float SideDrop = 0.034f;

    [WardrobeTable]
    static Item[] All() =>
        [
            Garment.Items("towel", Category.Accessories, Sew, new Look(White, Rose)).Single() with
            {
                Id = SpaCharacterControl.TowelId,
                Covers = LumoDressCoverLayer.Spa_Dress,
                IsOffered = false,
            },
        ];

    static void Sew(Pattern p)
    {
        // Thick, so that it stands off whatever the body wears, and falls a little wider to the foot.
        var wrap = new Shell(Trunk.Surface, (_, y) => Fit.Jacket + 0.012f * Blend.Step(Top, Foot, y)) { Columns = 24 };
        p.Sew(wrap, Foot, Top - 0.012f, 9);
        p.Fur(wrap, Top - 0.012f, 0.026f, 22, Cloth.Accent);
        p.Both.Band(wrap.Lifted(0.004f), 0.7f, 0.014f, Cloth.Accent, 0.002f);
        Turban(new Mount(p, Scalp.HatSpace, Bones.Head));
    }

    /// <summary>
    /// Brings the lower edge down at her temples and behind, to just above her ears, while it stays on her hairline at
    /// the front: a towel wound round a head covers all of her hair, where a hat's level rim would leave her temples bare.
    /// </summary>
    static Vector3 OverTheEars(Vector3 point, float u, float v)
    {
        var around = MathF.Sqrt(point.X * point.X + point.Z * point.Z);
        var away = around > 0 ? 1 - point.Z / around : 0;
        return point - new Vector3(0, SideDrop * Blend.Step(0, 0.55f, away) * Blend.Step(0.06f, -0.03f, point.Y), 0);
    }

    /// <summary>
    /// A dome of towel over the whole scalp, a rolled rim round the hat line and a twist low on its front, over her
    /// forehead, where on a squarer screen the score bar does not cross it.
    /// </summary>
    static void Turban(Mount head)
    {
        var dome = new Surface(
            (u, v) =>
            {
                var point = Scalp.Way((0.5f - u) * 360, float.Lerp(4, 90, v)) * Clear;
                // Lower than a half ball, and a little back, as a towel wound round sits.
                return point * new Vector3(1.03f, 0.8f, 1.03f) + new Vector3(0, -0.041f, -0.006f * v);
            }
        );
        head.Add(dome.Warped(OverTheEars), 28, 10, Cloth.Main, (16, 6))
            .Add(
                Shapes.Torus(Clear + 0.002f, 0.016f).Moved(0, -0.043f, 0).Warped(OverTheEars),
                32,
                6,
                Cloth.Main,
                (16, 4)
            )
            .Add(
                Shapes.Torus(Clear + 0.012f, 0.006f).Moved(0, -0.035f, 0.002f).Warped(OverTheEars),
                32,
                4,
                Cloth.Accent,
                (16, 3)
            )
            .At(0, 0.012f, 0.12f, pitch: -78)
            .Add(Shapes.Ball(0.036f, 0.024f, 0.026f).Turned(0, 0, 28).Moved(-0.012f, 0, 0), 14, 8, Cloth.Main, (8, 5))
            .Add(
                Shapes.Ball(0.03f, 0.02f, 0.024f).Turned(0, 0, -28).Moved(0.014f, 0.004f, 0.004f),
                14,
                8,
                Cloth.Main,
                (8, 5)
            );
    }
}
