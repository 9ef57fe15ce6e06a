/*
 * Fills the stands with cut-out fans and makes them cheer in time. Blocks lists the seats, and
 * Poses holds a prop for each group of a block in each lean, painted by Draw, Fan and Face. Build
 * gives each group a node with its own delay, and Waving gives it a clip that hops and swaps the
 * renderer's mesh.
 */
using Content.Arena.Making;
using Content.Motion.Posing;
using Engine.Animation;
using Engine.Rendering;
using Game.Contest.Show;
using static Content.Arena.Making.Figures;

namespace Content.Arena.Hall;

/// <summary>
/// The fans: cut-outs that hop and wave glow sticks. Each block of seats is a few interleaved groups that move out of
/// step, and a group waves by swapping between meshes.
/// </summary>
static class Crowd
{
    const int Groups = 3;
    const float Spacing = 0.66f;
    const string Dusk = "#3c1d80";

    static readonly float[] Leans = [-1, -0.5f, 0.5f, 1];
    /// <summary>
    /// Indices into Leans, there and back. Both ends come twice, so the loop closes from 0 to 0
    /// without a jump.
    /// </summary>
    static readonly int[] Wave = [0, 1, 2, 3, 3, 2, 1, 0];
    static readonly string[] Skins = ["#ffdcc4", "#f8c49c", "#e09c6c", "#b87448"];
    static readonly string[] Hair = ["#4a2a3c", "#8a4a2c", "#e8b64c", "#2a1c48", "#d8583c", "#c04ab0"];

    /// <summary>
    /// Three tiered blocks to each side, then one front row seen from behind. That row spans 60
    /// degrees at radius 5.3, an arc of 5.55, which takes 8 fans at 0.66. Draw reads the first
    /// seat, so a block must not be empty.
    /// </summary>
    static readonly Seat[][] Blocks =
    [
        .. from side in (int[])[-1, 1] from block in Enumerable.Range(0, 3) select Tiered(side, block).ToArray(),
        [.. Row(5.3f, Stage.HallFloor + 0.1f, 150, 210, 0, true)],
    ];

    /// <summary>
    /// Groups vary fastest within a block, which lets Build get the group number back as i %
    /// Groups.
    /// </summary>
    static readonly Prop[][] Poses =
    [
        .. from seats in Blocks
        from troop in Enumerable.Range(0, Groups)
        select Leans.Select(lean => new Prop("Fans", stage => Draw(stage, seats, troop, lean))).ToArray(),
    ];

    readonly record struct Seat(float Degrees, float Radius, float Height, int Row, bool SeenFromBehind);

    public static SceneObject Build() =>
        Kit.Node("Spectators")
            .Holding(
                Poses.Select(
                    (poses, i) =>
                        Kit.Node("Group")
                            .Holding(Waving(poses))
                            .With(new SpectatorAnim { m_DelayTime = i % Groups * 0.17f })
                )
            );

    static SceneObject Waving(Prop[] poses)
    {
        // Two beats, with a hop of 0.09 in each: the absolute sine touches 0 at the start, middle
        // and end.
        const float seconds = 2 * Performance.BeatSeconds;
        var clip = new AnimationClip("cheer", seconds, WrapMode.Loop).Position(
            "",
            time => new Vector3(0, 0.09f * MathF.Abs(float.SinPi(2 * time / seconds)), 0)
        );
        // Each swap comes in the middle of its eighth of the clip, away from the loop's ends.
        foreach (var (step, pose) in Wave.Index())
            clip.Event<MeshRenderer>(
                seconds * (step + 0.5f) / Wave.Length,
                renderer => renderer.Mesh = poses[pose].SolidMesh
            );
        var material = new Material(Shaders.Unlit) { TwoSided = true };
        material.RenderQueue += 5;
        return Kit.Node("Fans")
            .With(new MeshRenderer { Mesh = poses[0].SolidMesh, SharedMaterial = material })
            .With(new Lit())
            .With(new ClipPlayer { Clips = [clip] });
    }

    static IEnumerable<Seat> Tiered(int side, int block)
    {
        // Thirds of the seated arc, to match the three blocks a side in Blocks. For side -1 the
        // angles run the other way, so Row measures the arc by its absolute value but interpolates
        // as given.
        float Edge(int number) => side * float.Lerp(Stands.FirstSeat, Stands.LastSeat, number / 3f);
        return Enumerable
            .Range(0, Stands.Tiers)
            .SelectMany(tier =>
                Row(Stands.RadiusOf(tier), Stands.HeightOf(tier), Edge(block), Edge(block + 1), tier, false)
            );
    }

    static IEnumerable<Seat> Row(float radius, float height, float from, float to, int row, bool seenFromBehind)
    {
        // Rounded down, so an arc shorter than the spacing gets no seat. Even rows begin at 0.3 of
        // a place and odd ones at 0.7, which staggers each row against the one in front.
        var count = (int)(float.DegreesToRadians(MathF.Abs(to - from)) * radius / Spacing);
        return Enumerable
            .Range(0, count)
            .Select(seat => new Seat(
                float.Lerp(from, to, (seat + 0.3f + row % 2 * 0.4f) / count),
                radius,
                height,
                row,
                seenFromBehind
            ));
    }

    static void Draw(Scenery stage, Seat[] seats, int troop, float lean)
    {
        // The same dice for each pose, so that everyone keeps her looks.
        var dice = new Random((int)seats[0].Degrees * Groups + troop);
        foreach (var seat in seats.Where((_, i) => i % Groups == troop))
        {
            // Rolls here and in Fan must not depend on lean, or the fans would change their looks
            // as they wave.
            var place = stage
                .Around(seat.Degrees, seat.Radius + dice.Between(-0.1f, 0.1f))
                .At(0, seat.Height)
                .Scaled(dice.Between(0.88f, 1.08f));
            Fan(place, dice, lean, seat);
        }
    }

    static void Fan(Scenery place, Random dice, float lean, Seat seat)
    {
        // Farther rows sink into the dusk: 0.26 in row 0, 0.5 in row 3, where the simpler shapes
        // begin.
        var (dusk, isNear) = (seat.SeenFromBehind ? 0.8f : 0.26f + 0.08f * seat.Row, seat.Row < 3);
        Paint InDusk(Paint paint) => paint.Towards(Dusk, dusk);
        var (skin, hair, shirt) = (InDusk(Skins.Any(dice)), InDusk(Hair.Any(dice)), InDusk(Hues.Rainbow.Any(dice)));
        var sides =
            seat.SeenFromBehind ? 24
            : isNear ? 9
            : 6;

        place.Fill(Points(-0.19f, 0, 0.19f, 0, 0.13f, 0.72f, -0.13f, 0.72f), Paint.Rising(Dusk, shirt, 0.1f, 0.6f));
        var head = place.At(0, 0.7f, 0.01f).Turned(z: lean * 7).At(0, 0.15f);
        // The stage's light catches the tops of the heads in front of it.
        if (seat.SeenFromBehind)
            hair = Paint.Rising("#1c0d45", hair.Towards(Hues.Lilac, 0.4f), 0.02f, 0.2f);
        head.Fill(Circle(0.175f, sides), hair);
        if (dice.Next(3) == 0)
            foreach (var side in head.BothSides)
                side.At(0.15f, 0.14f).Fill(Circle(0.075f, sides * 2 / 3 + 1), hair);
        if (!seat.SeenFromBehind)
            Face(head.At(0, -0.04f, 0.01f), skin, sides, isNear);

        // One or two sticks: the first hand has one in either case, the second just when the roll
        // is 2.
        var (stick, sticks) = (Hues.Rainbow.Any(dice), dice.Next(1, 3));
        for (var hand = 0; hand < 2; hand++)
        {
            var side = hand * 2 - 1;
            var arm = place.At(side * 0.12f, 0.64f, 0.03f).Turned(z: lean * 20 - side * 30);
            arm.Fill(Points(-0.04f, 0, 0.04f, 0, 0.032f, 0.33f, -0.032f, 0.33f), Paint.Rising(shirt, skin, 0, 0.2f));
            if (hand < sticks)
                arm.At(0, 0.31f, 0.01f)
                    .Turned(z: lean * 14 + side * 18)
                    .Line(Points(0, 0, 0, 0.27f), 0.05f, Paint.Rising(stick, Hues.White, 0.05f, 0.6f));
        }
    }

    /// <summary>
    /// Eyes and mouth lie 0.01 before the skin, so that they don't fight with it for depth.
    /// </summary>
    static void Face(Scenery face, Paint skin, int sides, bool isNear)
    {
        face.Scaled(1, 0.85f).Fill(Circle(0.14f, sides), skin);
        foreach (var side in face.At(0, 0, 0.01f).BothSides)
            side.At(0.055f, 0.015f).Scaled(1, 1.3f).Fill(Circle(0.022f, isNear ? 6 : 4), "#2b1660");
        face.At(0, -0.035f, 0.01f).Fill(Arc(0.045f, 90, 270, isNear ? 3 : 2), "#8c2a66");
    }
}
