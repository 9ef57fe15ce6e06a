using Content.Modelling;
using Engine.Rendering;
using Engine.UI;
using Fenwick.ResourceManagement;

namespace Content.Activities.Makeup;

/// <summary>
/// The dressing table behind her: a painted room, the lit bulbs round its mirror, and, drawn apart, the picture pinned
/// to its wall and the scent and pearls on the table; the wall left of the mirror is left bare for the thought bubble. Each of those is there only on a screen whose views all show it
/// whole beside the panel, rather than cut by an edge or peeping between the tabs; a squarer screen, whose panel comes
/// further in, hangs the heart higher and stands a slim scent there.
/// </summary>
static class Vanity
{
    const string RoomPath = "vanity/painted";
    const int Bulbs = 15;

    /// <summary>
    /// The circle the bulbs stand on, in the drawing's units. The mirror is drawn a little smaller than the painting first had it, so
    /// that a stroke's coins, appearing beside its left rim, leap to their pile on the wall clear of the bulbs, where they
    /// leapt across them.
    /// </summary>
    const float BulbCircle = 318 * 0.88f;

    static readonly Vector2 Size = new(1500, 1120);

    /// <summary>From the middle of the drawing, with x to the left as it is in the world.</summary>
    static readonly Vector2 MirrorCentre = new(140, 35);

    /// <summary>
    /// How much further right a 4:3 screen hangs the room, in the drawing's units, to bring the mirror behind her head
    /// there. The things drawn apart hang as much further left in it, so that they stay where they were, clear of the
    /// tabs.
    /// </summary>
    public const float SquareShift = 22;

    /// <summary>
    /// Each one's drawing, its size, and its middle on a wide and on a 4:3 screen, placed as the mirror is. Of each row
    /// the first that all views show whole is hung, and none where none is.
    /// </summary>
    static readonly Thing[][] Apart =
    [
        // Off the mirror's top corner, low enough for the close view and clear of the tabs in it; on a squarer screen,
        // whose panel comes further in, higher, where the wall shows above the mirror.
        [new("vanity/heart-painted", new Vector2(100, 120) * 0.86f, new(-182, 306), new(-80, 404))],
        [
            // At the table's right, clear of the tabs in the close view, and standing far enough back for its foot to show.
            new("vanity/scent-painted", new Vector2(240, 140) * 0.85f, new(-124, -220.5f)),
            // A slim one, between her hair and the tabs: the larger where both views leave room for it. Each stands on
            // the table.
            new("vanity/bottle-painted", new Vector2(56, 124) * 1.15f, new(-86, -208.4f)),
            new("vanity/bottle-painted", new Vector2(56, 124) * 0.85f, new(-98, -227)),
        ],
    ];

    record Thing(string Path, Vector2 Size, Vector2 Wide, Vector2? Square = null)
    {
        /// <summary>Where it hangs on a screen so square, 0 on a wide one and 1 on a 4:3 one.</summary>
        public Vector2 Middle(float squareness) =>
            Vector2.Lerp(Wide, Square ?? Wide, squareness) + new Vector2(SquareShift * squareness, 0);

        public Rect Place(float squareness) => new(Middle(squareness) - Size / 2, Size);
    }

    /// <summary>
    /// In the drawing's units, facing +z, with every thing drawn apart hidden until <see cref="Arrange"/> hangs those
    /// that the screen's views show whole.
    /// </summary>
    public static SceneObject Build()
    {
        var bulb = new Model("Bulb").Add(Shapes.Card(128, 128), 1, 1).ToMesh();
        var light = new Material(Shaders.UnlitTransparent)
        {
            MainTexture = ResourceManager.Load<Texture>("vanity/bulb"),
        };
        return Kit.Node("Vanity", Room.Painted("Room", Assets.Load<Texture>(RoomPath), Size.X, Size.Y).Still())
            .Holding(
                Enumerable
                    .Range(-Bulbs / 2, Bulbs)
                    .Select(step =>
                    {
                        var (sin, cos) = float.SinCosPi(step / 11f);
                        return Room.Shown("Bulb", bulb, light)
                            .Placed(MirrorCentre.X + BulbCircle * sin, MirrorCentre.Y + BulbCircle * cos, 2)
                            .Pulsing(0.09f, 1.5f + Math.Abs(step) % 3 * 0.35f);
                    })
            )
            .Holding(
                from row in Apart
                from thing in row
                select Room.Shown(
                        "Apart",
                        new Model("Apart").Add(Shapes.Card(thing.Size.X, thing.Size.Y), 1, 1).ToMesh(),
                        new Material(Shaders.UnlitTransparent) { MainTexture = Assets.Load<Texture>(thing.Path) }
                    )
                    .Still()
                    .Hidden()
            );
    }

    /// <summary>
    /// Hangs of each row the first thing that all views show whole, where the screen's shape has it, and none where none
    /// is; run again when the shape changes.
    /// </summary>
    /// <param name="vanity">The room <see cref="Build"/> made.</param>
    /// <param name="seen">What each of her views shows of the drawing beside the panel, placed as the mirror is.</param>
    /// <param name="squareness">0 on a wide screen, 1 on a 4:3 one.</param>
    public static void Arrange(SceneObject vanity, IReadOnlyList<Rect> seen, float squareness)
    {
        var things = vanity.Transform.Children.Where(child => child.SceneObject.Name == "Apart").ToList();
        var index = 0;
        foreach (var row in Apart)
        {
            var hung = row.FirstOrDefault(thing => seen.All(view => Holds(view, thing.Place(squareness))));
            foreach (var thing in row)
            {
                var shown = things[index++];
                var middle = thing.Middle(squareness);
                shown.LocalPosition = new(middle.X, middle.Y, 1);
                shown.SceneObject.SetActive(ReferenceEquals(thing, hung));
            }
        }
    }

    static bool Holds(Rect view, Rect place) =>
        view.X <= place.X && view.Y <= place.Y && place.Max.X <= view.XMax && place.Max.Y <= view.YMax;

    [Asset(RoomPath)]
    static Texture? Painting() => Room.Texture("vanity/room", 1.35f);

    [Asset("vanity/heart-painted")]
    static Texture? HeartPicture() => Room.Texture("vanity/heart-picture", 1.35f);

    [Asset("vanity/scent-painted")]
    static Texture? Scent() => Room.Texture("vanity/scent", 1.35f);

    [Asset("vanity/bottle-painted")]
    static Texture? Bottle() => Room.Texture("vanity/bottle", 1.35f);
}
