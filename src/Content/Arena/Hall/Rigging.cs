/*
 * Builds the steel frame over the stage, with its lamp cans, sign and beams of light. The corners
 * describe one side, and both drawing and beams get the other by mirroring x. Draw paints frame
 * and cans into the Truss prop, and Build adds a rig of six beams. Cans and beams take their
 * places from the same Lamps and SideLamp, so they move together when those change.
 */
using Content.Arena.Making;
using static Content.Arena.Making.Figures;

namespace Content.Arena.Hall;

/// <summary>The truss round the stage, the sign on top of it, and the lamps that sweep the floor.</summary>
static class Rigging
{
    const float Top = 4.35f;
    const string Steel = "#a995ee";

    static readonly Vector3 BackCorner = new(4.55f, Top, -4.3f);
    static readonly Vector3 FrontCorner = new(5.7f, Top, 2);
    static readonly Prop Truss = new("Truss", Draw);

    /// <summary>The six lamps over the back of the stage, from -x to +x.</summary>
    public static Vector3[] Lamps { get; } =
    [.. Enumerable.Range(0, 6).Select(lamp => new Vector3((lamp - 2.5f) * 1.45f, Top - 0.5f, -4.05f))];

    static Vector3 SideLamp(float along) => Vector3.Lerp(BackCorner, FrontCorner, along) - new Vector3(0.2f, 0.5f, 0);

    public static SceneObject Build() => Truss.Build().With(new LightRig([.. Beams(1), .. Beams(-1)]));

    static IEnumerable<Beam> Beams(int side)
    {
        // Mirrors start and aim alike. Lamp 5 at x 3.625 becomes -3.625, which is lamp 0, and lamp
        // 4 becomes lamp 1; the middle two have cans but no beam.
        var flip = new Vector3(side, 1, 1);
        yield return new(
            Lamps[5] * flip,
            beat => flip * new Vector3(2.2f + float.SinPi(beat / 4), 0, -0.6f + float.CosPi(beat / 4)),
            Color.Hex(Hues.Cyan),
            0.55f
        );
        yield return new(
            Lamps[4] * flip,
            beat => flip * new Vector3(0.9f - 1.5f * float.SinPi(beat / 4), 0, -1.3f),
            Color.Hex(Hues.Pink),
            0.5f
        );
        // Starts at the second can that Draw hangs on this side, 2 * 0.2 = 0.4, and aims beyond
        // the truss at height 2.2 rather than at the floor.
        yield return new(
            SideLamp(0.4f) * flip,
            beat => flip * new Vector3(7, 2.2f, -3 + 3 * float.SinPi(beat / 6)),
            Color.Hex(Hues.Lilac),
            0.7f,
            0.6f
        );
    }

    static void Draw(Scenery stage)
    {
        Girder(stage, BackCorner, BackCorner with { X = -BackCorner.X });
        foreach (var side in stage.BothSides)
        {
            Girder(side, BackCorner, FrontCorner);
            foreach (var corner in (Vector3[])[BackCorner, FrontCorner])
            {
                Girder(side, corner with { Y = Stage.HallFloor }, corner);
                side.At(corner.X, Top + 0.1f, corner.Z + 0.3f)
                    .Slab(Star(0.5f), 0.12f, Paint.Radial("#fff7c4", "#ffb020", 0.5f), Hues.Orange);
            }
            for (var lamp = 1; lamp <= 4; lamp++)
                Can(side, SideLamp(lamp * 0.2f), -70, lamp);
        }
        foreach (var (i, lamp) in Lamps.Index())
            Can(stage, lamp, 0, i);
        Sign.Draw(stage.At(0, Top + 0.62f, BackCorner.Z + 0.3f).Scaled(0.62f));
    }

    static void Can(Scenery stage, Vector3 lens, float yaw, int number)
    {
        var can = stage.At(lens.X, lens.Y, lens.Z).Turned(35, yaw);
        can.Slab(Circle(0.19f, 10), 0.42f, "#25125a", "#5a30b8");
        can.Over.Lamp(number).Fill(Circle(0.15f, 10), Paint.Radial(Hues.White, Hues.Party.Round(number), 0.2f));
        can.At(0, 0, 0.03f).Halo(0.45f, Hues.Party.Round(number));
    }

    static void Girder(Scenery stage, Vector3 from, Vector3 to)
    {
        var along = (to - from).Normalized;
        // Across must not be parallel to along, or the cross product below is zero and the third
        // chord falls onto the axis. A post must run from the bottom up, as Draw gives it, for
        // this test to pick the x axis.
        var across = (along.Y > 0.5f ? Vector3.UnitX : Vector3.UnitY) * 0.17f;
        Vector3[] chords = [across, -across, Vector3.Cross(along, across) * 1.5f];
        foreach (var chord in chords)
            stage.Rod(from + chord, to + chord, 0.04f, Steel);
        // Rounded down: the back girder's 9.1 takes 30 braces, and a length under 0.3 takes none.
        // Each joint sits on the next of the three chords, so the braces wind round the girder.
        var braces = (int)(Vector3.Distance(from, to) / 0.3f);
        Vector3 Joint(int brace) => Vector3.Lerp(from, to, (float)brace / braces) + chords[brace % 3];
        for (var brace = 0; brace < braces; brace++)
            stage.Rod(Joint(brace), Joint(brace + 1), 0.024f, Steel);
    }
}
