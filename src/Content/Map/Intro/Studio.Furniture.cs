/*
 * Models the studio's furnishings from coloured blocks, balls, tubes and turned shapes. Build in
 * the other half of the class turns the models into meshes, most of them cached, and puts them
 * where LaidOut says. LaidOut never sees the shapes: it goes by the size constants here, so a
 * shape that grows must take its constant with it, or it may be cut by the screen's edge.
 */
using Content.Modelling;

namespace Content.Map.Intro;

// What stands in the room, in metres. The player sees +x on the left.
static partial class Studio
{
    const string Gold = "#ffcf40";
    const string White = "#fff6fd";
    const string Night = "#4b2a96";

    /// <summary>
    /// The height of the poster's centre; its top is at 1.47 + 0.33 = 1.8.
    /// </summary>
    const float PosterMiddle = 1.47f;
    /// <summary>
    /// The big box's 0.66 and the small one's 0.66 * 0.62 = 0.41, at full scale.
    /// </summary>
    const float SpeakersHeight = 1.07f;

    const float ShelfHalf = 0.3f;
    /// <summary>
    /// The highest balloon's middle, 1.22, and its half height, 0.15.
    /// </summary>
    const float BalloonsTop = 1.37f;

    /// <summary>How far the balloons reach out to the right from their box, swaying.</summary>
    const float BalloonsReach = 0.34f;

    static readonly Vector2 PosterSize = new(0.5f, 0.66f);

    /// <summary>
    /// Built in the room's own coordinates, against the window wall, so Build adds it without
    /// placing it.
    /// </summary>
    static Model Barre()
    {
        var room = new Model("Barre");
        AddBarre(room);
        return room;
    }

    /// <summary>A big speaker with a small one on it, standing at the origin.</summary>
    static Model Speakers()
    {
        var room = new Model("Speakers");
        AddSpeaker(room, default, 1);
        AddSpeaker(room, new(0, 0.66f, 0), 0.62f);
        return room;
    }

    static Model Bench()
    {
        var room = new Model("Bench");
        AddBench(room, default);
        return room;
    }

    static Model Prizes()
    {
        var room = new Model("Prizes");
        AddPrizes(room, default);
        return room;
    }

    static void AddBarre(Model room)
    {
        foreach (var height in new[] { 0.46f, 0.72f })
            room.Block(new(3.1f, 0.04f, 0.04f), new(0, height, Back + 0.3f), "#f5b070");
        // The rails reach 1.55 to either side, 0.1 past the end posts, and run just before the
        // posts, touching them.
        foreach (var x in new[] { -1.45f, -0.48f, 0.48f, 1.45f })
        {
            Vector3 foot = new(x, 0, Back + 0.27f);
            room.Round(Shapes.Cylinder(0.016f, 0.76f), foot, White)
                .Round(Shapes.Cylinder(0.08f, 0.025f), foot, White)
                .Round(Shapes.Ball(0.032f), foot with { Y = 0.78f }, Gold);
        }
    }

    /// <summary>
    /// Size scales about the foot, so the small speaker keeps its base on the big one's top.
    /// </summary>
    static void AddSpeaker(Model room, Vector3 foot, float size)
    {
        room.Block(new Vector3(0.48f, 0.66f, 0.36f) * size, foot, "#8f62f0");
        foreach (var (height, radius, rim) in new[] { (0.23f, 0.15f, Candy[2]), (0.52f, 0.07f, Candy[0]) })
        {
            // 0.18 is half the box's depth, which brings the cones to its front face.
            var centre = foot + new Vector3(0, height, 0.18f) * size;
            room.Round(Shapes.Torus(radius * size, 0.02f * size).Turned(90, 0, 0), centre, rim)
                .Round(Shapes.Ball(radius * size, radius * size, 0.012f), centre, Night)
                .Round(Shapes.Ball(radius * size * 0.35f), centre, rim);
        }
    }

    /// <summary>With a music player on it.</summary>
    static void AddBench(Model room, Vector3 foot)
    {
        // Y is set, not added, so the foot must be on the floor. The seat's top is at 0.36, where
        // the music player stands.
        room.Block(new(0.92f, 0.1f, 0.36f), foot with { Y = 0.26f }, Candy[0]);
        foreach (var side in new[] { -1, 1 })
            room.Block(new(0.06f, 0.28f, 0.3f), foot + new Vector3(side * 0.36f, 0, 0), White)
                .Round(
                    Shapes.Ball(0.075f, 0.075f, 0.02f),
                    foot + new Vector3(side * 0.135f - 0.08f, 0.48f, 0.08f),
                    Night
                )
                .Round(Shapes.Ball(0.03f), foot + new Vector3(side * 0.135f - 0.08f, 0.48f, 0.09f), Candy[1]);
        room.Block(new(0.48f, 0.25f, 0.16f), foot + new Vector3(-0.08f, 0.36f, 0), Candy[2])
            .Round(Shapes.Torus(0.13f, 0.014f).Turned(90, 0, 0), foot + new Vector3(-0.08f, 0.57f, 0), White)
            .Round(Shapes.Ball(0.12f), foot + new Vector3(0.02f, 0.12f, 0.1f), Candy[1]);
    }

    static void AddPrizes(Model room, Vector3 shelf)
    {
        // Pairs of radius and height, from the foot up; the last comes back to the middle 2 cm
        // below the rim, which hollows the bowl.
        var cup = Shapes.Lathe(
            (0, 0),
            (0.05f, 0),
            (0.014f, 0.04f),
            (0.02f, 0.08f),
            (0.07f, 0.14f),
            (0.08f, 0.22f),
            (0, 0.2f)
        );
        // The board hangs below the given point, so the prizes stand at exactly that height.
        room.Block(new(0.6f, 0.035f, 0.2f), shelf with { Y = shelf.Y - 0.035f }, White)
            .Round(cup, shelf + new Vector3(0.15f, 0, 0), Gold)
            .Round(
                Shapes.Torus(0.075f, 0.01f).Turned(90, 0, 0).Scaled(1.5f, 0.6f, 1),
                shelf + new Vector3(0.15f, 0.15f, 0),
                Gold
            )
            .Block(new(0.1f, 0.1f, 0.08f), shelf + new Vector3(-0.12f, 0, 0), Candy[3])
            .Add(Shapes.Star(0.12f, 0.06f).Moved(shelf + new Vector3(-0.12f, 0.18f, 0)), 20, 6, tint: Color.Hex(Gold));
    }

    /// <summary>Tied to a little box at the origin.</summary>
    static Model Balloons()
    {
        var bunch = new Model("Balloons").Block(new(0.14f), default, Candy[3]);
        // These are the balloons' middles. The furthest right reaches 0.16 + 0.125 = 0.285, and
        // BalloonsReach leaves the rest for swaying. The strings run from inside the box to inside
        // the balloons, which hides their ends.
        foreach (
            var (index, top) in new Vector3[]
            {
                new(0.1f, 0.92f, 0),
                new(-0.16f, 1.02f, -0.06f),
                new(-0.02f, 1.22f, -0.1f),
            }.Index()
        )
            bunch
                .Round(Shapes.Ball(0.125f, 0.15f, 0.125f), top, Candy[index])
                .Add(Sweep.Through([new(0, 0.05f, 0, 0.002f), new(top * 0.5f, 0.002f), new(top, 0.002f)]), 4, 3);
        return bunch;
    }
}
