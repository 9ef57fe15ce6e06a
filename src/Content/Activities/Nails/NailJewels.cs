/*
 * Builds the salon's numbered rings as meshes and turns each one to sit on a finger. A table pairs
 * each ring's colours with a method that stacks shapes on the band; Ring sizes the band, runs that
 * method and hangs the resulting mesh under a node. The mesh is made in its own axes, so the
 * component on that node later rotates it, finding the finger by the name of the node's parent.
 * The ring must therefore hang on its finger anchor by the time the component starts.
 */
using Content.Figure;
using Content.Modelling;
using Engine.Rendering;
using static Content.Wardrobe.Tailoring.Dyes;

namespace Content.Activities.Nails;

/// <summary>
/// The chunky rings. A ring is made about its own axis, +y along the finger with its top toward +z, and turns to
/// whichever finger it is put on.
/// </summary>
static class NailJewels
{
    /// <summary>
    /// Must equal the number of entries in Rings. NailModels registers rings 1 to this number, and
    /// as many bracelets, so raising it alone would make Ring index past the table's end.
    /// </summary>
    public const int Count = 12;

    /// <summary>The salon shrinks every ring to this.</summary>
    const float PlacedScale = 0.8f;
    /// <summary>
    /// Thickness of the band before the salon's shrinking: 0.0017 shows as 0.00136 at a scale of
    /// 0.8.
    /// </summary>
    const float Wire = 0.0017f;

    /// <summary>Adds pieces on the ring's top, where +z faces out of it.</summary>
    sealed class Top(Model model, float height)
    {
        /// <summary>
        /// The offsets start from the band's outer edge, not the ring's centre: z = 0 puts a
        /// piece's origin on that edge. Returning this lets a look chain its pieces.
        /// </summary>
        public Top Add(Surface piece, int columns, int rows, Color tint, float x = 0, float y = 0, float z = 0)
        {
            model.Add(piece.Moved(x, y, height + z), columns, rows, tint: tint);
            return this;
        }
    }

    /// <summary>
    /// Color is handed back to Dress as its second argument and is also what RingColor reports,
    /// while Band tints only the wire. A look may add fixed colours of its own.
    /// </summary>
    sealed record RingLook(Action<Top, Color> Dress, Color Color, Color Band);

    /// <summary>
    /// Order is identity: ring number n is entry n - 1, so inserting or moving an entry renumbers
    /// the rings after it.
    /// </summary>
    static readonly RingLook[] Rings =
    [
        new((top, c) => top.Add(Shapes.Heart(0.0062f, 0.0034f), 24, 3, c), Pink, Gold),
        new((top, c) => top.Add(Shapes.Star(0.0068f, 0.0032f), 20, 3, c), Gold, Gold),
        new(Bow, Teal, Silver),
        new(
            (top, c) =>
                top.Add(Shapes.Flower(0.0066f, 0.003f), 20, 3, c).Add(Shapes.Ball(0.0022f), 8, 5, Lemon, z: 0.0014f),
            Lilac,
            Gold
        ),
        new(Crown, Gold, Gold),
        new(
            (top, c) =>
                top.Add(Shapes.Ball(0.0052f, 0.0052f, 0.0038f), 14, 8, c)
                    .Add(Shapes.Torus(0.0052f, 0.0009f).Turned(90, 0, 0), 16, 4, Silver),
            Sky,
            Silver
        ),
        new(Cherries, Cherry, Gold),
        new(Sun, Lemon, Silver),
        new(Butterfly, Violet, Silver),
        new(Smile, Lemon, Rose),
        new((top, c) => top.Add(Shapes.Box(0.009f, 0.009f, 0.005f, 0.0015f).Turned(0, 0, 45), 16, 9, c), Mint, Gold),
        new(
            (top, c) =>
                top.Add(Shapes.Heart(0.0045f, 0.003f).Turned(0, 0, 22), 20, 3, c, x: -0.0032f)
                    .Add(Shapes.Heart(0.0045f, 0.003f).Turned(0, 0, -22), 20, 3, Pink, x: 0.0032f),
            Rose,
            Silver
        ),
    ];

    /// <summary>
    /// Numbers run from 1 to Count; anything else throws.
    /// </summary>
    public static Color RingColor(int number) => Rings[number - 1].Color;

    /// <summary>A ring of the salon, about the origin of the anchor it is put on.</summary>
    public static SceneObject Ring(int number)
    {
        var look = Rings[number - 1];
        // One ring fits every finger: it is sized for the middle finger, at the salon's scale.
        var inner = FingerRadius(2) * 1.12f / PlacedScale;
        // The hole is 1.12 / 0.8 = 1.4 finger radii here, which shrinks to 1.12 radii once placed.
        // Adding Wire to the torus's main radius keeps the wire's thickness out of that hole.
        var model = new Model($"ring_{number:000}").Add(Shapes.Torus(inner + Wire, Wire), 18, 6, tint: look.Band);
        // Two wire radii beyond the hole is the band's outside, where the pieces are to stand.
        look.Dress(new Top(model, inner + 2 * Wire), look.Color);
        var band = Room.Shown("Band", model.ToMesh(), Shiny());
        // The component turns the band, a child, so the outer node's own transform stays free for
        // placing and scaling the ring.
        return Kit.Node($"ring_{number:000}", band).With(new FingerRing { Band = band.Transform });
    }

    /// <summary>The radius of a finger where a ring sits.</summary>
    public static float FingerRadius(int digit) =>
        Vector3.Distance(Hands.Finger(digit).At(0.5f, digit == 0 ? 0.6f : 0.36f), Hands.RingCentre(digit));

    /// <summary>
    /// Makes a new material on each call, so changing one ring's material leaves the others alone.
    /// </summary>
    public static Material Shiny() =>
        new Material(Shaders.Toon) { Name = "Jewel" }
            .SetFloat("_Gloss", 0.8f)
            .SetFloat("_Rim", 0.25f)
            .SetFloat("_OutlineWidth", 0.8f)
            .SetColor("_ShadeColor", new(0.82f, 0.74f, 0.92f));

    /// <summary>
    /// Opposite quarter turns make the two hearts mirror each other across the knot.
    /// </summary>
    static void Bow(Top top, Color color) =>
        top.Add(Shapes.Heart(0.0046f, 0.0028f).Turned(0, 0, 90), 20, 3, color, x: -0.0036f)
            .Add(Shapes.Heart(0.0046f, 0.0028f).Turned(0, 0, -90), 20, 3, color, x: 0.0036f)
            .Add(Shapes.Ball(0.0021f), 8, 5, White, z: 0.0008f);

    static void Crown(Top top, Color color)
    {
        // The quarter turn about x points the cylinder's axis out of the ring, so its flat face
        // shows.
        top.Add(Shapes.Cylinder(0.0052f, 0.0028f).Turned(90, 0, 0), 16, 6, color);
        for (var point = 0; point < 5; point++)
        {
            // Points spread evenly about the middle one: 0 to 4 give x = -0.0048, -0.0024, 0,
            // 0.0024 and 0.0048. The middle stands highest, each step outward dropping 0.0006.
            var x = (point - 2) * 0.0024f;
            top.Add(
                Shapes.Ball(0.0011f, 0.0026f, 0.0011f),
                8,
                5,
                color,
                x: x,
                y: 0.0036f - Math.Abs(point - 2) * 0.0006f,
                z: 0.002f
            );
            // Each bead sits 0.0026 above its point's centre, so it follows the same arch; keep
            // both y formulas in step. Points 0, 2 and 4 get pink beads, 1 and 3 sky ones.
            top.Add(
                Shapes.Ball(0.0009f),
                6,
                4,
                point % 2 == 0 ? Pink : Sky,
                x: x,
                y: 0.0062f - Math.Abs(point - 2) * 0.0006f,
                z: 0.002f
            );
        }
    }

    static void Cherries(Top top, Color color) =>
        top.Add(Shapes.Ball(0.0032f), 12, 7, color, x: -0.0032f, y: -0.0015f)
            .Add(Shapes.Ball(0.0032f), 12, 7, color, x: 0.0032f, y: -0.0012f)
            .Add(
                Shapes.Ball(0.0036f, 0.0016f, 0.0008f).Turned(0, 0, 30),
                10,
                5,
                Leaf,
                x: 0.0018f,
                y: 0.004f,
                z: 0.001f
            );

    /// <summary>
    /// The look's own colour goes on the middle disc; the rays are always orange.
    /// </summary>
    static void Sun(Top top, Color color) =>
        top.Add(Shapes.Star(0.0068f, 0.0026f, points: 8), 32, 3, Orange)
            .Add(Shapes.Ball(0.0042f, 0.0042f, 0.0026f), 14, 7, color, z: 0.0008f);

    static void Butterfly(Top top, Color color)
    {
        // The signs x and y both place a wing and tilt it: their product gives -30 degrees at
        // upper left and 30 at upper right, and the reverse below, so left and right mirror each
        // other.
        foreach (
            var (x, y, size, tint) in new[]
            {
                (-1, 1, 0.0042f, color),
                (1, 1, 0.0042f, color),
                (-1, -1, 0.003f, Rose),
                (1, -1, 0.003f, Rose),
            }
        )
            top.Add(
                Shapes.Ball(size, size * 0.8f, 0.0014f).Turned(0, 0, x * y * 30),
                12,
                6,
                tint,
                x: x * 0.0036f,
                y: y * 0.0026f
            );
        top.Add(Shapes.Ball(0.0012f, 0.0045f, 0.0015f), 8, 6, Plum, z: 0.0008f);
    }

    /// <summary>
    /// The mouth's torus is turned to face outward before it is scaled; squashing y first would
    /// thin the wire along its axis instead of making an oval.
    /// </summary>
    static void Smile(Top top, Color color) =>
        top.Add(Shapes.Ball(0.0058f, 0.0058f, 0.0028f), 16, 8, color)
            .Add(Shapes.Ball(0.0007f), 6, 4, Night, x: -0.0019f, y: 0.0014f, z: 0.0026f)
            .Add(Shapes.Ball(0.0007f), 6, 4, Night, x: 0.0019f, y: 0.0014f, z: 0.0026f)
            .Add(
                Shapes.Torus(0.0025f, 0.0006f).Turned(90, 0, 0).Placed(Matrix4x4.CreateScale(1, 0.7f, 1)),
                14,
                4,
                Night,
                y: -0.0006f,
                z: 0.0022f
            );
}

/// <summary>Turns a ring round the finger of the anchor it hangs on, with its top on the back of the hand.</summary>
public sealed class FingerRing : Component
{
    public Transform? Band;

    protected override void OnStart()
    {
        // Without a band, a parent or a matching anchor name, the ring keeps the rotation it was
        // made with.
        if (Band is null || Transform.Parent?.Name is not { } anchor || Seat(anchor) is not { } seat)
            return;
        Band.LocalRotation = seat;
    }

    /// <summary>At rest the bones are unturned, so the finger's direction in the anchor's space is its rest direction.</summary>
    static Quaternion? Seat(string anchor)
    {
        foreach (var side in (Side[])[Side.Left, Side.Right])
            for (var digit = 0; digit < Hands.Fingers; digit++)
            {
                // The anchor's name is the only link to a side and digit, so it must match
                // Bones.Ring exactly.
                if (Bones.Ring(side, digit) != anchor)
                    continue;
                var axis = Rig.On(side, Hands.JointOf(digit, 1) - Hands.JointOf(digit, 0)).Normalized;
                var back = Rig.On(side, Hands.Back);
                // Removes the part of the back's direction that runs along the finger, leaving the
                // top square to it. With axis (0, 1, 0) and back (0, 0.6, 0.8), the remainder (0,
                // 0, 0.8) normalizes to (0, 0, 1).
                var top = (back - axis * Vector3.Dot(back, axis)).Normalized;
                // Sends the ring's +z to the top and its +y along the finger, matching the axes it
                // was modelled in.
                return Quaternion.LookRotation(top, axis);
            }
        return null;
    }
}
