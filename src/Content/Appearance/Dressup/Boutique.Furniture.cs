/*
 * Models the shop's furniture and fills it with real wardrobe items. Each static mesh sits in a
 * CachedAsset together with the function that builds it, and is read through Value. Rack, Shelves
 * and DressForm put such a mesh in a prop and hang, stand or fit goods on it, which Goods makes
 * from wardrobe ids. The offsets in those three methods rely on dimensions modelled in the meshes,
 * so a change to one side needs the matching change to the other.
 */
using Content.Modelling;
using Content.Wardrobe;
using Engine.Rendering;
using static Content.Modelling.Room;

namespace Content.Appearance.Dressup;

// What stands in the shop, in metres. Each piece faces +z, and the goods are the wardrobe's own.
static partial class Boutique
{
    const string Gold = "#ffcf40";
    const string White = "#fff6fd";
    const string Pink = "#ff7cb8";
    const string Teal = "#5fdbe8";
    const string Violet = "#a884ff";
    /// <summary>
    /// MirrorOutline is drawn about zero, so the rim, the backing and the heart on top are lifted
    /// by this to stand above the foot.
    /// </summary>
    const float MirrorMiddle = 0.84f;
    /// <summary>
    /// The bar, the tops of its posts and the hooks in Rack share this height, so the clothes stay
    /// on the rail if it moves.
    /// </summary>
    const float RailHeight = 1.26f;

    /// <summary>
    /// The upper faces of the shelves, lowest first. Shelves indexes this by pairs of shoes, and
    /// the last one also carries the hat stands.
    /// </summary>
    static readonly float[] ShelfHeights = [0.34f, 0.7f, 1.06f];

    static readonly CachedAsset<Mesh> Podium = new(() => Room.Podium(0.5f, PodiumRise, "#b98cff", 4, 26, 0.04f, 40));

    static readonly CachedAsset<Mesh> MirrorFrame = new(() =>
    {
        // Forty steps need 41 knots: the last lies a whole turn after the first, on the same
        // point, which closes the rim.
        Knot[] rim = [.. Enumerable.Range(0, 41).Select(i => new Knot(MirrorOutline(i / 40f).WithZ(), 0.03f))];
        return new Model("MirrorFrame")
            .Round(
                Sweep.Through(rim, facing: _ => Vector3.UnitZ) with
                {
                    HasEvenRows = true,
                },
                new(0, MirrorMiddle, 0),
                Gold,
                6,
                56
            )
            .Round(Shapes.Cushion(MirrorOutline, 0.02f), new(0, MirrorMiddle, -0.02f), Violet, 28, 2)
            .Round(Shapes.Heart(0.085f, 0.06f), new(0, MirrorMiddle + 0.75f, 0.02f), Pink, 20, 6)
            .Round(
                Shapes.Lathe((0, 0), (0.2f, 0), (0.19f, 0.03f), (0.04f, 0.07f), (0.04f, 0.13f)),
                default,
                Gold,
                16,
                6
            )
            .ToMesh();
    });

    static readonly CachedAsset<Mesh> Rail = new(() =>
    {
        // The cylinder grows from its foot, so once turned on its side it starts at the post at
        // 0.55 and runs 1.1 m to the one at -0.55.
        var rail = new Model("Rail").Round(
            Shapes.Cylinder(0.014f, 1.1f).Turned(0, 0, 90),
            new(0.55f, RailHeight, 0),
            Gold,
            8,
            5
        );
        foreach (var x in new[] { -0.55f, 0.55f })
            rail.Round(
                    Shapes.Lathe((0.11f, 0), (0.1f, 0.02f), (0.016f, 0.05f), (0.016f, 0.1f), (0.016f, RailHeight)),
                    new(x, 0, 0),
                    Gold,
                    10,
                    5
                )
                .Round(Shapes.Ball(0.036f), new(x, RailHeight, 0), Pink, 10, 6);
        // The board's foot is at 0.14 and it is 0.03 thick, so the boxes and the bag stand on it
        // at 0.17.
        return rail.Block(new(1.06f, 0.03f, 0.3f), new(0, 0.14f, 0), White)
            .HatBox(new(0.3f, 0.17f, 0), 0.13f, Teal)
            .HatBox(new(0, 0.17f, 0), 0.11f, Pink)
            .Bag(new(-0.3f, 0.17f, 0), Violet)
            .ToMesh();
    });

    /// <summary>
    /// The origin is the point that hangs on the rail: the arms lie below it, and the stem rises
    /// from -0.07 to 0.02, just over the bar.
    /// </summary>
    static readonly CachedAsset<Mesh> Hanger = new(() =>
        new Model("Hanger")
            .Round(
                Sweep.Through([new(-0.11f, -0.11f, 0, 0.01f), new(0, -0.07f, 0, 0.012f), new(0.11f, -0.11f, 0, 0.01f)]),
                default,
                White,
                5,
                4
            )
            .Round(Shapes.Cylinder(0.006f, 0.09f), new(0, -0.07f, 0), Gold, 5, 4)
            .ToMesh()
    );

    static readonly CachedAsset<Mesh> Cabinet = new(() =>
    {
        var cabinet = new Model("Cabinet")
            .Block(new(0.84f, 1.08f, 0.04f), new(0, 0, -0.15f), "#e2fbff")
            .Block(new(0.84f, 0.33f, 0.3f), default, Violet);
        // A block is placed by its foot, so its own thickness is taken off to bring the upper face
        // to the listed height.
        foreach (var height in ShelfHeights)
            cabinet.Block(new(0.9f, 0.035f, 0.34f), new(0, height - 0.035f, 0), White);
        // Each side gets a wall, a heart for a door handle and a hat stand. The stands are at 0.22
        // either way, where Shelves puts the hats, and reach 0.28 above the top shelf, to 1.34.
        foreach (var side in new[] { -1, 1 })
            cabinet
                .Block(new(0.035f, 1.04f, 0.32f), new(side * 0.42f, 0, 0), White)
                .Round(Shapes.Heart(0.04f, 0.03f), new(side * 0.2f, 0.17f, 0.155f), Gold, 12, 2)
                .Round(
                    Shapes.Lathe(
                        (0.07f, 0),
                        (0.015f, 0.03f),
                        (0.015f, 0.1f),
                        (0.09f, 0.15f),
                        (0.09f, 0.23f),
                        (0, 0.28f)
                    ),
                    new(side * 0.22f, ShelfHeights[^1], 0),
                    White,
                    12,
                    8
                );
        return cabinet.ToMesh();
    });

    /// <summary>
    /// The body is the same trunk surface that garments are cut on, left at its own height, so that
    /// worn clothes fit it unmoved. The pole runs up to 0.6, to meet it.
    /// </summary>
    static readonly CachedAsset<Mesh> Form = new(() =>
        new Model("Form")
            .Round(
                Shapes.Lathe((0.17f, 0), (0.16f, 0.025f), (0.018f, 0.07f), (0.018f, 0.14f), (0.018f, 0.6f)),
                default,
                Gold,
                14,
                6
            )
            .Round(Figure.Trunk.Surface, default, White, 14, 10)
            .Round(Shapes.Ball(0.042f), new(0, 1.04f, 0), Gold, 12, 6)
            .ToMesh()
    );

    static readonly CachedAsset<Mesh> Seat = new(() =>
    {
        var seat = new Model("Seat").Block(new(0.95f, 0.22f, 0.42f), new(0, 0.08f, 0), Pink);
        // The back is a fan of five: the middle shell is tallest at 0.3, the outer ones are 0.24,
        // and each leans 9 degrees further outwards than its neighbour, so the ends tilt by 18.
        foreach (var shell in new[] { -2, -1, 0, 1, 2 })
            seat.Round(
                Shapes.Ball(0.12f, 0.3f - 0.03f * Math.Abs(shell), 0.08f).Turned(0, 0, -9 * shell),
                new(shell * 0.19f, 0.46f, -0.18f),
                "#ff9ccb",
                10,
                8
            );
        foreach (var side in new[] { -1, 1 })
            seat.Round(Shapes.Ball(0.05f), new(side * 0.38f, 0.045f, 0.14f), Gold, 8, 5);
        return seat.Round(Shapes.Star(0.17f, 0.1f), new(0.18f, 0.44f, -0.04f), Gold, 20, 4).ToMesh();
    });

    /// <summary>
    /// The upper box stands at 0.18 because the lower one, with its lid, is 1.2 times its radius of
    /// 0.15 high.
    /// </summary>
    static readonly CachedAsset<Mesh> Parcels = new(() =>
        new Model("Parcels")
            .HatBox(default, 0.15f, Violet)
            .HatBox(new(0.01f, 0.18f, 0), 0.11f, Gold)
            .Bag(new(-0.27f, 0, 0.1f), Teal)
            .ToMesh()
    );

    static readonly CachedAsset<Mesh> Fern = new(() => new Model("Plant").Plant(default, Pink).ToMesh());

    /// <summary>
    /// Takes a turn from 0 to 1 round the mirror's edge, starting half a turn on. The ring lies
    /// flat, so its X and Z become the upright mirror's X and Y.
    /// </summary>
    static Vector2 MirrorOutline(float turn)
    {
        var edge = new Ring(0, 0.29f, 0.7f, -0.7f).At(0.5f + turn, squareness: 2.9f);
        return new(edge.X, edge.Z);
    }

    /// <summary>
    /// One hook for each outfit, 0.33 apart from the right: 0.33, 0, -0.33. A fourth would land at
    /// -0.66, beyond the post. Goods keep the height at which they are worn, so they are dropped by
    /// 1.02 to bring the shoulders to the hanger. The sway's second figure differs from hook to
    /// hook (3, 3.4, 3.8), so that they do not swing as one.
    /// </summary>
    static SceneObject Rack(params string[][] outfits) =>
        Prop("Rack", Rail.Value)
            .Holding(
                outfits.Select(
                    (outfit, place) =>
                        Kit.Node(
                                "Hook",
                                Prop("Hanger", Hanger.Value)
                                    .Holding(outfit.Select(id => Goods(id).Placed(0, -1.02f, 0)))
                                    .Swaying(1.5f, 3 + place * 0.4f)
                            )
                            .Placed(0.33f - place * 0.33f, RailHeight, 0)
                            .Turned(y: -38)
                            .Scaled(1.1f)
                )
            );

    /// <summary>
    /// Hats go on the two stands, so give at most two. They keep their worn height, and shrinking
    /// and lowering brings them down: a point 1.27 up on her lands at 0.85 * 1.27 + 0.26, about
    /// 1.34, the top of a stand. Shoes fill the shelves from the lowest, two to each: the fourth
    /// has place 3, so column 1 of shelf 1. A seventh would index past ShelfHeights and throw.
    /// </summary>
    static SceneObject Shelves(string[] hats, params string[] shoes) =>
        Prop("Shelves", Cabinet.Value)
            .Holding(
                hats.Select(
                    (id, place) => Goods(id).Scaled(0.85f).Placed(0.22f - place * 0.44f, ShelfHeights[^1] - 0.8f, 0)
                )
            )
            .Holding(
                shoes.Select(
                    (id, place) =>
                        Goods(id).Placed(0.19f - place % 2 * 0.38f, ShelfHeights[place / 2], 0).Turned(y: -15)
                )
            );

    /// <summary>
    /// No offsets are needed, as the goods and the form's trunk share the wearer's coordinates.
    /// </summary>
    static SceneObject DressForm(params string[] outfit) => Prop("DressForm", Form.Value).Holding(outfit.Select(Goods));

    /// <summary>An item as it would lie on her at rest.</summary>
    static SceneObject Goods(string id)
    {
        // Builds the item as if to wear it, then shows the skinned mesh through a plain renderer,
        // so that no bones move it and it keeps its rest shape. The id must belong to an item that
        // has a Build function and yields a skinned renderer, or this throws. The materials are
        // shared with the item, so they must not be altered here.
        var worn = Closet.Find(id).Build!().GetInChildren<SkinnedMeshRenderer>(includeInactive: true)!;
        return Kit.Node("Goods")
            .With(new MeshRenderer { Mesh = worn.Mesh!.Far, SharedMaterials = worn.SharedMaterials });
    }

    /// <summary>
    /// The lid starts at 0.9 of the radius and is 0.3 deep, so it overlaps the box and the whole
    /// stands 1.2 radii high. Anything stacked on top relies on that.
    /// </summary>
    static Model HatBox(this Model model, Vector3 foot, float radius, string color) =>
        model
            .Round(Shapes.Cylinder(radius, radius * 1.1f), foot, color, 14, 5)
            .Round(Shapes.Cylinder(radius * 1.07f, radius * 0.3f), foot + Vector3.Up * radius * 0.9f, White, 14, 5);

    /// <summary>
    /// The handle is a ring stood upright and half sunk into the top, so only an arch shows. The
    /// heart sits at 0.048, just proud of the front face at 0.045, to keep it from being buried.
    /// </summary>
    static Model Bag(this Model model, Vector3 foot, string color) =>
        model
            .Block(new(0.2f, 0.2f, 0.09f), foot, color)
            .Round(Shapes.Torus(0.055f, 0.007f).Turned(90, 0, 0), foot + new Vector3(0, 0.21f, 0), White, 12, 4)
            .Round(Shapes.Heart(0.045f, 0.01f), foot + new Vector3(0, 0.1f, 0.048f), White, 14, 2);
}
