/*
 * Photographs what the modelling kit builds. ReadyMade meshes each basic surface alone and shows
 * it on a mannequin; Shells grows a whole outfit from the body's own surfaces, skins it to the
 * skeleton and puts it on a doll. Shells then takes its pictures at rest, bent and with the far
 * meshes, in an order that matters because each change stays on the doll. Plain gives both their
 * flat-coloured materials.
 */
using Content.Figure;
using Content.Modelling;
using Engine.Rendering;

namespace Dev.Gallery.Sheets;

/// <summary>What the modelling kit makes: the ready-made shapes, and plain shells grown from the body.</summary>
static class ModellingSheets
{
    [Sheet("modelling-shapes")]
    static void ReadyMade(Sheet sheet)
    {
        sheet.Grid(5, 300, 300);
        (string Name, Surface Surface, int Columns, int Rows)[] shapes =
        [
            ("ball", Shapes.Ball(0.4f), 20, 10),
            ("torus", Shapes.Torus(0.35f, 0.1f), 24, 8),
            ("cylinder", Shapes.Cylinder(0.3f, 0.6f).Moved(0, -0.3f, 0), 20, 10),
            ("box", Shapes.Box(0.7f, 0.5f, 0.4f, 0.06f), 16, 9),
            ("lathe", Shapes.Lathe((0, -0.4f), (0.25f, -0.35f), (0.3f, 0), (0.1f, 0.25f), (0.15f, 0.4f)), 20, 12),
            ("card", Shapes.Card(0.7f, 0.5f), 1, 1),
            ("star", Shapes.Star(0.45f, 0.2f), 10, 6),
            ("flower", Shapes.Flower(0.45f, 0.15f), 40, 6),
            ("heart", Shapes.Heart(0.4f, 0.25f), 28, 6),
            (
                "sweep",
                Sweep.Through(
                    [
                        new(0, 0.4f, 0, 0),
                        new(0.15f, 0.2f, 0, 0.12f),
                        new(-0.1f, -0.1f, 0, 0.1f),
                        new(0.1f, -0.4f, 0, 0),
                    ],
                    0.4f
                ),
                8,
                14
            ),
        ];
        foreach (var (name, surface, columns, rows) in shapes)
        {
            // Columns and rows set how finely the surface is cut: a flat card manages with 1 by 1,
            // while the flower needs 40 columns to follow its petals.
            var shown = Mannequin.Show(new Model(name).Add(surface, columns, rows).ToMesh(), Plain("#ff93c6"));
            sheet.Add(name, shown.SceneObject, Shot.At(Vector3.Zero, 1.1f, yaw: 25, pitch: 20));
        }
    }

    [Sheet("modelling-shells")]
    static void Shells(Sheet sheet)
    {
        sheet.Grid(4, 480, 760);
        // The last number of a part, 0 when left out, picks its material from the three passed to
        // Wearable. Neighbouring parts overlap and differ in thickness so that no gap opens: the
        // skirt reaches 0.73 over a top that starts at 0.72, and the shoes reach 0.18 over
        // stockings that start at 0.15. The skirt flares as it falls, from 0.008 off the body at
        // 0.73 to 0.059 at 0.56.
        var outfit = new Model("shells")
            .Add(Trunk.Surface.Between(_ => 0.72f, Trunk.Neckline(0.012f, 0, Trunk.Collar)).Grown(0.006f), 20, 12)
            .AddPair(
                Arms.Right.Between(Arms.Armhole, 0.09f).Grown((_, v) => 0.005f + 0.014f * Blend.Bump(0.045f, 0.06f, v)),
                12,
                8
            )
            .Add(
                Trunk.Surface.Between(0.56f, 0.73f).Grown((_, y) => 0.008f + (0.73f - y) * 0.3f).On(Trunk.SkirtSkin),
                24,
                5,
                1
            )
            .AddPair(Legs.Right.Between(0.15f, 0.7f).Grown(0.004f), 12, 18, 2)
            .AddPair(Legs.Right.Between(Legs.Sole, 0.18f).Grown(0.008f), 12, 10)
            .Add(
                Skull.Surface.Between(u => 1.06f + 0.125f * Blend.Bump(0.5f, 0.42f, u), _ => Skull.Crown).Grown(0.012f),
                28,
                10,
                1
            )
            .ToSkinned(Rig.Skeleton);
        var doll = GirlSheets.Ava();
        doll.Wear(Rig.Skeleton.Wearable("shells", (outfit, [Plain("#ff6fb0"), Plain("#8a5ae6"), Plain("#1fb4cc")])));
        sheet.Add("at rest", doll.Root, Shot.At(new(0, 0.66f, 0), 1.4f));
        // The bend stays for all the pictures that follow, so the one at rest has to be taken
        // before it.
        GirlSheets.Bend(doll);
        sheet.Add("bent", doll.Root, Shot.At(new(0, 0.66f, 0), 1.4f, yaw: -30));
        sheet.Add("behind", doll.Root, Shot.At(new(0, 0.66f, 0), 1.4f, yaw: 150));
        // Swaps the mesh of every skinned renderer under her, body included, and nothing puts the
        // near ones back, so this comes last.
        foreach (var renderer in doll.Root.GetAllInChildren<SkinnedMeshRenderer>())
            renderer.Mesh = renderer.Mesh!.Far;
        sheet.Add("far meshes", doll.Root, Shot.At(new(0, 0.66f, 0), 1.4f, yaw: 10));
    }

    /// <summary>
    /// Makes a new material on each call. It is two-sided because the shells are open and their
    /// insides can be seen at the edges.
    /// </summary>
    static Material Plain(string color) => new(Shaders.Toon) { Color = Color.Hex(color), TwoSided = true };
}
