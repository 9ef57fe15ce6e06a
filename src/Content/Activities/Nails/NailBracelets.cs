/*
 * Builds the wearable bracelet for a number from 1 to 12. Make picks a Look, whose delegate fills
 * an empty Model with small surfaces, then skins that model to the skeleton. The builders find
 * positions with Round, on an oval about the wrist in the right arm's space, and add pieces
 * through Put, which ties them to the arm's skin and mirrors them to the left. MainColor hands the
 * bracelet icons a colour from the same table.
 */
using Content.Accessories;
using Content.Figure;
using Content.Modelling;
using static Content.Wardrobe.Tailoring.Dyes;

namespace Content.Activities.Nails;

/// <summary>The bracelets: beads, pearls, charms and braided bands round her left wrist, carried by its bones.</summary>
static class NailBracelets
{
    const float Place = Arms.Wrist - 0.02f;
    const float Loose = 0.0045f;

    // Across the wrist, from the back of the hand to the palm, and from side to side.
    static readonly Vector2 Oval = new(0.0118f + Loose, 0.0152f + Loose);

    sealed record Look(Action<Model, Color[]> Make, Color[] Colors);

    /// <summary>
    /// Number n is entry n - 1, so 0 or 13 throws. The four styles must repeat in this order
    /// because the icons find a style as (number - 1) % 4: number 7 gives 2, charms. Pearls reads
    /// two colours, Charms and Braid three; Beads cycles through however many it gets.
    /// </summary>
    static readonly Look[] Looks =
    [
        new(Beads, [Rose, Teal, Lemon, Lilac]),
        new(Pearls, [White, Blush]),
        new(Charms, [Gold, Pink, Sky]),
        new(Braid, [Pink, White, Violet]),
        new(Beads, [Mint, Sky, White]),
        new(Pearls, [Lilac, White]),
        new(Charms, [Silver, Teal, Lemon]),
        new(Braid, [Teal, Lemon, Sky]),
        new(Beads, [Cherry, White, Pink]),
        new(Pearls, [Peach, Cream]),
        new(Charms, [Gold, Violet, Leaf]),
        new(Braid, [Rose, Lilac, White]),
    ];

    public static Color MainColor(int number) => Looks[number - 1].Colors[0];

    public static SceneObject Make(int number)
    {
        var look = Looks[number - 1];
        var model = new Model($"bracelets_{number:000}");
        look.Make(model, look.Colors);
        var skinned = model.ToSkinned(Rig.Skeleton);
        return Rig.Skeleton.Wearable(skinned.Mesh.Name, (skinned, [NailJewels.Shiny()]));
    }

    /// <summary>A point round the wrist, in the arm's space: t runs once round, from the back of the hand.</summary>
    static Vector3 Round(float t, float grow = 0, float along = 0)
    {
        // At t = 0 the cosine is 1, so the point lies toward -X, the back of the hand; t = 0.25
        // gives +Z, one side. A negative t simply runs the other way.
        var (sin, cos) = MathF.SinCos(t * MathF.Tau);
        return new(-cos * (Oval.X + grow), Place + along, sin * (Oval.Y + grow));
    }

    static Model Put(this Model model, Surface piece, int columns, int rows, Color tint) =>
        model.Add(
            piece.Placed(Arms.RightSpace).On(Arms.Right.SkinAt!(0.5f, Place)).Mirrored(),
            columns,
            rows,
            tint: tint
        );

    static void Beads(Model model, Color[] colors)
    {
        const int Count = 14;
        for (var bead = 0; bead < Count; bead++)
            model.Put(
                Shapes.Ball(0.0034f).Moved(Round((bead + 0.5f) / Count, 0.0012f)),
                10,
                6,
                colors[bead % colors.Length]
            );
    }

    static void Pearls(Model model, Color[] colors)
    {
        const int Count = 18;
        // Pearls 1, 4, 7 and so on to 16 take the second colour. Eighteen divides by three, so the
        // pattern meets itself evenly.
        for (var pearl = 0; pearl < Count; pearl++)
            model.Put(
                Shapes.Ball(0.0027f).Moved(Round((pearl + 0.5f) / Count, 0.0008f)),
                8,
                6,
                colors[pearl % 3 == 1 ? 1 : 0]
            );
    }

    static void Charms(Model model, Color[] colors)
    {
        model.Put(Mount.Hoop(t => Round(t), 0.0011f, Vector3.UnitY), 6, 40, colors[0]);
        Surface[] charms =
        [
            Shapes.Heart(0.0045f, 0.0022f),
            Shapes.Star(0.0048f, 0.002f),
            Shapes.Flower(0.0042f, 0.002f),
        ];
        for (var charm = 0; charm < 3; charm++)
        {
            // Charms hang from the back of the wrist and its sides, facing out.
            var t = -0.14f + charm * 0.14f;
            var at = Round(t, 0.0022f, 0.0048f);
            // Y is dropped because it holds the place along the arm, which would tip the charm
            // away from facing straight out.
            var outward = Quaternion.LookRotation(new Vector3(at.X, 0, at.Z).Normalized, Vector3.UnitY);
            model.Put(
                charms[charm].Placed(Matrix4x4.CreateFromQuaternion(outward)).Moved(at),
                20,
                3,
                colors[1 + charm % 2]
            );
            model.Put(Shapes.Ball(0.0012f).Moved(Round(t, 0.0012f, 0.0014f)), 6, 4, colors[0]);
        }
    }

    static void Braid(Model model, Color[] colors)
    {
        for (var strand = 0; strand < 3; strand++)
        {
            var phase = strand / 3f;
            model.Put(
                Mount.Hoop(
                    t =>
                    {
                        // Nine whole turns bring a strand back to its start at t = 1; a fraction
                        // would leave a step in the hoop. The phases lie a third of a turn apart,
                        // so the strands cross, their centres 0.0002 to 0.0026 beyond the oval.
                        var (sin, cos) = MathF.SinCos((t * 9 + phase) * MathF.Tau);
                        return Round(t, 0.0014f + 0.0012f * cos, 0.0018f * sin);
                    },
                    0.0013f,
                    Vector3.UnitY
                ),
                6,
                72,
                colors[strand]
            );
        }
    }
}
