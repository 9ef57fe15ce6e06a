/*
 * Judges the poses of clips by numbers, in metres, degrees and seconds. A Performance's Take tells
 * where a joint lies at a frame; At, Apart, Strip and Skinned build on that, up to the cloth of a
 * skirt. Checks that must hold throughout a clip pass a fault test to AtEveryFrame, which runs it
 * over Everything or a given list and reports the beats at fault. Tests of cameras and clothes
 * open a TestWorld first, and some of them look through a camera or at the flight that was built.
 */
using Content.Activities.Clinic;
using Content.Activities.Gym.Motion;
using Content.Activities.Nails;
using Content.Figure;
using Content.Motion;
using Content.Motion.Cameras;
using Content.Motion.Dancing;
using Content.Motion.Posing;
using Engine.Animation;
using Engine.Rendering;
using Engine.UI;
using Game.Battle;
using Game.Contest;
using Game.Core;
using Game.Map.Town;
using Harness;

namespace Content.Tests;

public class MotionTests
{
    /// <summary>
    /// Static fields are set in the order they are written, and Ends further down reads Sides, so
    /// this has to stay above it.
    /// </summary>
    static readonly Side[] Sides = Enum.GetValues<Side>();
    /// <summary>
    /// Ground level is the height of the right toe joint in the rest skeleton, and both feet are
    /// measured from it.
    /// </summary>
    static readonly float Floor = Rig.Skeleton[Bones.Toe(Side.Right)].Position.Y;

    /// <summary>
    /// A performance reached through more than one of these sources is kept once, so it is not
    /// judged and reported twice. The set is gathered afresh each time the property is read.
    /// </summary>
    static IEnumerable<Performance> Everything =>
        Controllers
            .All.Values.SelectMany(clips => clips())
            .Concat(Dance.All.Select(dance => dance.Performance))
            .Concat(GymClips.All)
            .Distinct();

    [Fact]
    public void Every_move_of_the_catalogue_has_a_clip_and_a_camera_of_its_length_and_an_icon()
    {
        // The place in this list is the dance's number less one: 7.167 at index 7 is the length of
        // dance_08.
        float[] lengths = [6, 7, 6, 6, 6, 6, 6, 7.167f, 6.667f, 6.033f, 7.767f, 7.433f, 6.833f, 6.6f, 6.5f, 7];
        using var world = new TestWorld(Catalog.Create());

        foreach (var (index, length) in lengths.Index())
        {
            var camera = Assets.Require<Template>($"CameraAnim/camera@dance_{index + 1:00}").Instantiate();
            Assert.Equal(length, Assets.Require<AnimationClip>($"player@dance_{index + 1:00}").Length, 0.001);
            Assert.Equal(length, camera.Get<ClipPlayer>()!.Clips.Single().Length, 0.001);
            Assert.NotNull(Assets.Load<Sprite>($"btn_dance_{index + 1:000}"));
        }
    }

    [Fact]
    public void No_foot_sinks_and_none_slides_unless_it_is_meant_to() =>
        AtEveryFrame(
            (performance, frame) =>
                Sides.Any(side =>
                {
                    var (before, ball) = (
                        At(performance, Bones.Toe(side), frame - 1),
                        At(performance, Bones.Toe(side), frame)
                    );
                    // A foot counts as planted when its toe is less than 2 mm above the floor in
                    // both frames, so a foot that lifts or lands is free to move. Performances
                    // that glide are let off the sliding check but not the sinking one.
                    var planted = MathF.Max(before.Y, ball.Y) < Floor + 0.002f && !performance.Glides;
                    // With both frames at 1 mm over the floor, a shift of 5 mm is a slide; with
                    // one of them at 3 mm, it is a step.
                    return ball.Y < Floor - 0.002f || (planted && Vector3.Distance(before, ball) > 0.004f);
                })
        );

    [Fact]
    public void No_hand_goes_into_her_head_or_her_body() =>
        AtEveryFrame(
            (performance, frame) =>
                Sides
                    .SelectMany(side => new[] { Bones.Forearm(side), Bones.Hand(side), Bones.Finger(side, 2, 2) })
                    .Any(bone =>
                    {
                        var point = At(performance, bone, frame);
                        return IsInside(point, Bones.Head, Skull.Centre, new(0.115f, 0.125f, 0.115f))
                            || IsInside(point, Bones.Spine1, new(0, 0.8f, 0), new(0.08f, 0.2f, 0.058f));

                        bool IsInside(Vector3 point, string part, Vector3 centre, Vector3 radii)
                        {
                            var (position, rotation) = performance.Take.Locate(part, frame);
                            // The point is carried back into the rest pose by undoing the part's
                            // rotation and placing it from the part's rest position, so head and
                            // body can each be described once, as a fixed ellipsoid.
                            var atRest =
                                Quaternion.Conjugate(rotation) * (point - position) + Rig.Skeleton[part].Position;
                            // Dividing by the radii turns the ellipsoid into a ball of radius 1.
                            // For the head, 0.10 m to the side gives 0.87 and is inside, while
                            // 0.12 m gives 1.04 and is clear.
                            return ((atRest - centre) / radii).Length() < 1;
                        }
                    })
        );

    [Fact]
    public void Her_legs_never_pass_through_each_other() =>
        AtEveryFrame(
            (performance, frame) =>
            {
                // Six evenly spaced points stand for the shin, with the calf joint and the foot
                // joint among them since i / 5 runs from 0 to 1.
                IEnumerable<Vector3> Shin(Side side) =>
                    Enumerable
                        .Range(0, 6)
                        .Select(i =>
                            Vector3.Lerp(
                                At(performance, Bones.Calf(side), frame),
                                At(performance, Bones.Foot(side), frame),
                                i / 5f
                            )
                        );
                return Shin(Side.Left)
                    .Any(left => Shin(Side.Right).Any(right => Vector3.Distance(left, right) < 0.045f));
            }
        );

    /// <summary>
    /// A bone can spin about its own length without moving its joints, so rotations are compared
    /// rather than positions; more than 65 degrees in one frame counts as a flip.
    /// </summary>
    [Fact]
    public void No_limb_flips_between_two_frames() =>
        AtEveryFrame(
            (performance, frame) =>
                Sides
                    .SelectMany(side =>
                        new[] { Bones.UpperArm(side), Bones.Forearm(side), Bones.Thigh(side), Bones.Calf(side) }
                    )
                    .Any(bone =>
                        performance
                            .Take.Locate(bone, frame - 1)
                            .Rotation.AngleTo(performance.Take.Locate(bone, frame).Rotation) > 65
                    )
        );

    [Fact]
    public void Each_dance_has_a_move_to_copy_and_none_looks_like_another_at_its_signature()
    {
        // The signature is given in beats: times the seconds of a beat it is a time, and times the
        // frame rate a frame, rounded to a whole one.
        static int SignatureFrame(Dance dance) =>
            Num.RoundToInt(dance.Signature * Performance.BeatSeconds * AnimationClip.FrameRate);
        var faults = new List<string>();
        foreach (var dance in Dance.All)
        {
            var clip = dance.Performance;
            var frames = Enumerable.Range(0, clip.Take.FrameCount).ToArray();
            var jump = frames.Max(frame => At(clip, Bones.Pelvis, frame).Y - At(clip, Bones.Pelvis, 0).Y);
            var turn = frames.Max(frame => clip.Take.Locate(Bones.Pelvis, frame).Rotation.AngleTo(Quaternion.Identity));
            var step = frames.Max(frame =>
                Sides.Max(side => Vector3.Distance(At(clip, Bones.Toe(side), frame), At(clip, Bones.Toe(side), 0)))
            );
            var reach = frames.Max(frame =>
                Sides.Max(side => At(clip, Bones.Hand(side), frame).Y - At(clip, Bones.Head, frame).Y)
            );
            // A jump, a spin, a step or a kick, or a point at the sky: standing and waving the arms is not enough.
            if (jump < 0.06f && turn < 90 && step < 0.13f && reach < 0.2f)
                faults.Add($"{clip.Name} has nothing to copy");
            // Comparing with higher numbers alone takes each pair once and never a dance with
            // itself. Apart gives the distance of the worst joint, so two dances look alike only
            // when no joint is 0.25 m or more from its twin.
            foreach (var other in Dance.All.Where(other => other.Number > dance.Number))
                if (Apart(clip, SignatureFrame(dance), other.Performance, SignatureFrame(other)) < 0.25f)
                    faults.Add($"{clip.Name} looks like {other.Performance.Name}");
        }
        Assert.Empty(faults);
    }

    [Fact]
    public void No_dance_keeps_her_back_to_the_audience_longer_than_a_spin_takes()
    {
        // The cameras of a dance look at her from the front: a turn away lasting more than half a second shows the
        // audience her hair and not her face.
        var faults = new List<string>();
        foreach (var clip in Dance.All.Select(dance => dance.Performance))
        {
            var (away, longest) = (0, 0);
            for (var frame = 0; frame < clip.Take.FrameCount; frame++)
            {
                // Her front is the pelvis's +Z, so facing.Z is 1 when she faces the audience and
                // -1 when her back is to it.
                var facing = clip.Take.Locate(Bones.Pelvis, frame).Rotation * Vector3.UnitZ;
                // A Z under -0.5 means more than 120 degrees away from the front when she stands
                // upright. One frame back above it sets the count to zero, so two short turns are
                // not added up.
                away = facing.Z < -0.5f ? away + 1 : 0;
                longest = Math.Max(longest, away);
            }
            if (longest * clip.FrameSeconds > 0.5f)
                faults.Add($"{clip.Name} turns away for {longest * clip.FrameSeconds:0.00} s");
        }
        Assert.Empty(faults);
    }

    [Fact]
    public void Each_dance_keeps_moving_and_no_two_make_the_same_strip()
    {
        var strips = Dance.All.Select(dance => (dance.Performance.Name, Frames: Strip(dance.Performance))).ToArray();
        var faults = new List<string>();
        foreach (var (index, (name, frames)) in strips.Index())
        {
            // A quiet dance's frames all look alike: standing, with small moves of the arms.
            var spread = frames.Average(pose => frames.Average(other => Unlike(pose, other)));
            // The average takes in each frame against itself, which is 16 zeros in 256 pairs, so
            // different frames have to lie 0.128 apart on average to bring the spread to 0.12.
            if (spread < 0.12f)
                faults.Add($"{name} hardly moves: its frames lie {spread:0.000} apart");
            foreach (var (other, others) in strips.Skip(index + 1))
            {
                // Every frame of one has a near twin in the other.
                var apart = MathF.Max(Twins(frames, others), Twins(others, frames));
                // The larger of the two directions counts: a plain dance whose poses all occur in
                // a richer one is not called the same while the richer one has enough poses of its
                // own.
                if (apart < 0.085f)
                    faults.Add($"{name} and {other} make much the same strip: {apart:0.000} apart");
            }
        }
        Assert.Empty(faults);

        // Each pose looks for its nearest in the other strip, whatever its place in time, so the
        // same poses in another order still count as alike.
        static float Twins(Vector3[][] frames, Vector3[][] others) =>
            frames.Average(pose => others.Min(twin => Unlike(pose, twin)));
    }

    // What the eye follows in a strip of frames: her head and hips, elbows, hands, knees and ankles.
    static readonly string[] Ends =
    [
        Bones.Head,
        Bones.Pelvis,
        .. Sides.SelectMany(side =>
            new[] { Bones.Forearm(side), Bones.Hand(side), Bones.Calf(side), Bones.Foot(side) }
        ),
    ];

    /// <summary>Where the ends are in sixteen frames spread evenly over the clip.</summary>
    static Vector3[][] Strip(Performance performance)
    {
        // The half puts each sample in the middle of its sixteenth: with last at 160 the frames
        // are 5, 15, 25 and so on to 155, and neither end of that clip is taken.
        var last = performance.Take.FrameCount - 1;
        return
        [
            .. Enumerable
                .Range(0, 16)
                .Select(frame => Ends.Select(end => At(performance, end, Num.RoundToInt(last * (frame + 0.5f) / 16))))
                .Select(pose => pose.ToArray()),
        ];
    }

    /// <summary>In metres: how far the ends lie from each other's places on average.</summary>
    static float Unlike(Vector3[] pose, Vector3[] other) => pose.Zip(other, Vector3.Distance).Average();

    // Only the clinic's gown is judged on its chair, since it takes the place of every skirt there.
    [Theory]
    [InlineData("bottom_001_001", false)]
    [InlineData("bottom_002_001", false)]
    [InlineData("bottom_003_001", false)]
    [InlineData("bottom_004_001", false)]
    [InlineData("bottom_005_001", false)]
    [InlineData("bottom_011_001", false)]
    [InlineData("bottom_012_001", false)]
    [InlineData("hospital_dress_001", true)]
    public void No_skirt_passes_into_a_leg_or_through_her_seat(string skirt, bool sits)
    {
        using var world = new TestWorld(Catalog.Create());
        var worn = new Doll().Wear(Content.Wardrobe.Closet.Find(skirt).TemplatePath);
        var cloth = worn.ConvertAll(renderer =>
        {
            var mesh = renderer.Mesh!;
            var bones = Array.ConvertAll(renderer.Bones, bone => bone.Name);
            // Only what the skirt's bones swing: the shorts under it lie on the legs and are skinned as they are.
            var swung = bones
                .Index()
                .Where(bone => SkirtBones.Contains(bone.Item))
                .Select(bone => bone.Index)
                .ToHashSet();
            // A vertex has four bone slots, and one can name a skirt bone with a weight of 0; only
            // a weight above 0 makes the vertex loose.
            var loose = mesh
                .BoneWeights.Index()
                .Where(vertex =>
                    (swung.Contains(vertex.Item.Bone0) && vertex.Item.Weight0 > 0)
                    || (swung.Contains(vertex.Item.Bone1) && vertex.Item.Weight1 > 0)
                    || (swung.Contains(vertex.Item.Bone2) && vertex.Item.Weight2 > 0)
                    || (swung.Contains(vertex.Item.Bone3) && vertex.Item.Weight3 > 0)
                )
                .Select(vertex => vertex.Index)
                .ToArray();
            // A leg can pass between two of the cloth's points, through the cloth that joins them: the edges of its
            // triangles are judged too, at their middles.
            var place = loose.Index().ToDictionary(vertex => vertex.Item, vertex => vertex.Index);
            // Pairing a triangle's corners with the same corners moved on by one gives its three
            // sides: 4, 7, 9 gives 4-7, 7-9 and 9-4. Only sides with both ends loose stay. They
            // are renumbered to positions in loose, and the smaller number goes first so that
            // Distinct drops the repeat of a side that two triangles share.
            var edges = mesh
                .Triangles.Chunk(3)
                .SelectMany(triangle => triangle.Zip(triangle.Skip(1).Append(triangle[0])))
                .Where(edge => place.ContainsKey(edge.First) && place.ContainsKey(edge.Second))
                .Select(edge => (place[edge.First], place[edge.Second]))
                .Select(edge => edge.Item1 < edge.Item2 ? edge : (edge.Item2, edge.Item1))
                .Distinct()
                .ToArray();
            return (Mesh: mesh, Bones: bones, Loose: loose, Edges: edges);
        });
        // Without a loose vertex the checks below would have nothing to judge and would pass, so
        // the test insists on some.
        Assert.Contains(cloth, piece => piece.Loose.Length > 0);
        var cushion = SeatedClips.CushionHeight;
        // How far the cushion reaches to either side of her, and in front of her hips.
        var seat = new Vector2(0.26f, 0.27f);

        AtEveryFrame(
            (performance, frame) =>
            {
                // The cushion matters in seated performances alone, and just for the garment
                // marked as worn on the chair.
                var onChair = sits && SeatedClips.All.Contains(performance);
                // Each leg is two tapering tubes, thigh and calf. Start skips the first quarter of
                // the thigh, and the radii meet at 0.031 at the knee.
                var legs = Sides
                    .SelectMany(side =>
                        new[]
                        {
                            (
                                From: At(performance, Bones.Thigh(side), frame),
                                To: At(performance, Bones.Calf(side), frame),
                                Radii: (0.05f, 0.031f),
                                Start: 0.25f
                            ),
                            (
                                From: At(performance, Bones.Calf(side), frame),
                                To: At(performance, Bones.Foot(side), frame),
                                Radii: (0.031f, 0.019f),
                                Start: 0f
                            ),
                        }
                    )
                    .ToArray();
                return cloth.Any(piece =>
                {
                    // The points come back in the order of Loose, which is what the edges' numbers
                    // refer to. They are kept in an array because the edges look them up by
                    // position.
                    var points = Skinned(performance, frame, piece.Mesh, piece.Bones, piece.Loose).ToArray();
                    var along = piece.Edges.Select(edge => (points[edge.Item1] + points[edge.Item2]) / 2);
                    return points
                        .Concat(along)
                        .Any(point =>
                            legs.Any(leg => IsIn(point, leg.From, leg.To, leg.Radii, leg.Start))
                            // Pressed a little into the cushion, but not hanging through it.
                            || (onChair && point.Y < cushion - 0.01f && MathF.Abs(point.X) < seat.X && point.Z < seat.Y)
                        );
                });
            },
            Everything.Where(performance => performance.Take.FrameCount > 0)
        );

        // Inside the leg, from where its flesh is the thigh's alone (above, it folds with the hips, and the cloth with it) to the ankle.
        static bool IsIn(Vector3 point, Vector3 from, Vector3 to, (float From, float To) radii, float start)
        {
            // t tells how far along the bone the point lies, 0 at from and 1 at to; a point beyond
            // either end is not in this tube.
            var along = to - from;
            var t = Vector3.Dot(point - from, along) / along.LengthSquared();
            if (t < start || t > 1)
                return false;
            // Nine tenths of the radius leave room for cloth that lies close on the skin. Halfway
            // down the thigh the radius is 0.0405, so a point is in the leg when it is under
            // 0.03645 from the bone.
            return Vector3.Distance(point, from + along * t) < float.Lerp(radii.From, radii.To, t) * 0.9f;
        }
    }

    // Lifted level with her lap, the front stands off her knees like a plate and shows what is under it between them.
    [Theory]
    [InlineData("bottom_001_001")]
    [InlineData("bottom_002_001")]
    [InlineData("bottom_004_001")]
    [InlineData("bottom_005_001")]
    [InlineData("bottom_011_001")]
    [InlineData("bottom_012_001")]
    public void Seated_a_skirt_hangs_down_between_her_knees(string skirt)
    {
        using var world = new TestWorld(Catalog.Create());
        var worn = new Doll().Wear(Content.Wardrobe.Closet.Find(skirt).TemplatePath);
        // The lowest point of the cloth down the middle of her front, where it goes with the middle's bone: its hem there.
        var hems = worn.Select(renderer =>
            {
                var mesh = renderer.Mesh!;
                var bones = Array.ConvertAll(renderer.Bones, bone => bone.Name);
                // A mesh with no such bone gives -1, which matches no weight, so down stays empty
                // and the piece is dropped below.
                var middle = Array.IndexOf(bones, Bones.SkirtMiddle);
                var down = Enumerable
                    .Range(0, mesh.Vertices.Length)
                    .Where(vertex => MathF.Abs(mesh.Vertices[vertex].X) < 0.004f && mesh.Vertices[vertex].Z > 0)
                    .Where(vertex =>
                        mesh.BoneWeights[vertex] is var weights && weights.Bone0 == middle && weights.Weight0 > 0
                        || weights.Bone1 == middle && weights.Weight1 > 0
                        || weights.Bone2 == middle && weights.Weight2 > 0
                        || weights.Bone3 == middle && weights.Weight3 > 0
                    )
                    .ToArray();
                return (
                    Mesh: mesh,
                    Bones: bones,
                    Hem: down.Length == 0 ? -1 : down.MinBy(vertex => mesh.Vertices[vertex].Y)
                );
            })
            .Where(piece => piece.Hem >= 0)
            .ToArray();
        Assert.NotEmpty(hems);
        foreach (var performance in SeatedClips.All)
        {
            // The higher knee sets the limit, and frame 0 stands for the whole clip. With that
            // knee at 0.50, a hem at 0.48 passes and one at 0.52 is reported as 0.020 above.
            var knees = Sides.Max(side => At(performance, Bones.Calf(side), 0).Y);
            foreach (var (mesh, bones, hem) in hems)
            {
                var height = Skinned(performance, 0, mesh, bones, [hem]).Single().Y;
                Assert.True(height < knees, $"{performance.Name}: the hem is {height - knees:0.000} above her knees");
            }
        }
    }

    static readonly string[] SkirtBones =
    [
        Bones.SkirtFront,
        Bones.SkirtMiddle,
        Bones.SkirtBack,
        Bones.Skirt(Side.Left),
        Bones.Skirt(Side.Right),
    ];

    /// <summary>Where the chosen vertices of a skinned mesh lie at a frame of a clip.</summary>
    static IEnumerable<Vector3> Skinned(Performance performance, int frame, Mesh mesh, string[] bones, int[] vertices)
    {
        // One matrix per bone takes a vertex from the rest mesh to its place in the frame. The
        // order is fixed: the bind pose brings it into the bone's own space, and then the bone's
        // rotation and position are applied.
        var skins = bones
            .Select(
                (bone, index) =>
                {
                    var (position, rotation) = performance.Take.Locate(bone, frame);
                    return mesh.BindPoses[index]
                        * Matrix4x4.CreateFromQuaternion(rotation)
                        * Matrix4x4.CreateTranslation(position);
                }
            )
            .ToArray();
        return vertices.Select(vertex =>
        {
            var (point, weights) = (mesh.Vertices[vertex], mesh.BoneWeights[vertex]);
            // The four bones' answers are mixed by weight. The weights have to add up to 1, or the
            // point is drawn towards the origin or pushed away from it.
            return Vector3.Transform(point, skins[weights.Bone0]) * weights.Weight0
                + Vector3.Transform(point, skins[weights.Bone1]) * weights.Weight1
                + Vector3.Transform(point, skins[weights.Bone2]) * weights.Weight2
                + Vector3.Transform(point, skins[weights.Bone3]) * weights.Weight3;
        });
    }

    [Theory]
    [InlineData("open", 0.016f)]
    [InlineData("soft", 0.0125f)]
    [InlineData("star", 0.016f)]
    public void Fingers_stay_apart_from_the_knuckle_to_the_tip(string shape, float apart)
    {
        var hand = shape switch
        {
            "open" => HandShape.Open,
            "soft" => HandShape.Soft,
            _ => HandShape.Star,
        };
        var held = new Performance(shape, 1, new(2)) { Rest = Cues.Both(ArmPoses.Present.With(hand)) };

        // The middle of each finger's axis, from past its root knuckle to its nail, in five steps.
        Vector3[] Axis(Side side, int finger) =>
            [
                .. Enumerable
                    .Range(0, 5)
                    .Select(i =>
                        Vector3.Lerp(
                            At(held, Bones.Finger(side, finger, 1), 0),
                            At(held, Bones.Nail(side, finger), 0),
                            i / 4f
                        )
                    ),
            ];
        // Finger 0 is the thumb and is left out. Stopping one before the last keeps finger + 1 in
        // range: with five fingers the pairs are 1-2, 2-3 and 3-4.
        foreach (var side in Sides)
            for (var finger = 1; finger < Hands.Fingers - 1; finger++)
            {
                // The gap is the smallest of the 25 distances between the five points of one
                // finger and the five of its neighbour.
                var gap = Axis(side, finger)
                    .Min(point => Axis(side, finger + 1).Min(other => Vector3.Distance(point, other)));
                Assert.True(gap > apart, $"{shape} {side} fingers {finger} and {finger + 1}: {gap:0.0000}");
            }
    }

    [Theory]
    [InlineData("open")]
    [InlineData("soft")]
    [InlineData("salon")]
    [InlineData("salon open")]
    public void The_thumb_lies_out_beside_the_palm_and_not_under_it(string pose)
    {
        var held = pose switch
        {
            "open" => new Performance(pose, 1, new(2)) { Rest = Cues.Both(ArmPoses.Present.With(HandShape.Open)) },
            "soft" => new Performance(pose, 1, new(2)) { Rest = Cues.Both(ArmPoses.Relaxed) },
            "salon" => NailClips.Salon,
            _ => NailClips.Open,
        };
        var frame = held.Take.FrameCount - 1;
        foreach (var side in pose.StartsWith("salon") ? [Side.Left] : Sides)
        {
            var hand = held.Take.Locate(Bones.Hand(side), frame);
            var back = hand.Rotation * Rig.On(side, Hands.Back);
            var (knuckle, little) = (
                At(held, Bones.Finger(side, 1, 0), frame),
                At(held, Bones.Finger(side, 4, 0), frame)
            );
            var thumb = At(held, Bones.Nail(side, 0), frame);
            // Measured along the back of the hand, this is positive when the thumb's nail lies on
            // the palm side of the index knuckle and negative when it stands above.
            var below = Vector3.Dot(knuckle - thumb, back);
            // Points from the little finger's knuckle to the index finger's, so a positive result
            // below means that the thumb is out past the index finger.
            var across = (knuckle - little).Normalized;
            var beside = Vector3.Dot(thumb - knuckle, across);
            Assert.True(below < 0.009f, $"{pose} {side}: the thumb hangs {below:0.0000} under the knuckles");
            // A hand at rest lays its thumb down beside the fingers: standing up off the back of the hand, it reads as
            // growing out of it.
            if (pose is "soft" or "salon")
                Assert.True(-below < 0.006f, $"{pose} {side}: the thumb stands {-below:0.0000} over the knuckles");
            Assert.True(beside > 0.012f, $"{pose} {side}: the thumb is only {beside:0.0000} out from the index finger");
            // Standing straight out from the wrist, it shows from the side only as a stub there: it reaches along the
            // fingers nearly to their knuckles.
            var ahead = Vector3.Dot(thumb - knuckle, (At(held, Bones.Nail(side, 1), frame) - knuckle).Normalized);
            // The value is negative while the nail ends short of the knuckle: -0.005 passes as 5
            // mm short and -0.012 fails.
            Assert.True(ahead > -0.009f, $"{pose} {side}: the thumb ends {-ahead:0.0000} short of the knuckles");
        }
    }

    [Fact]
    public void Clips_end_as_the_idle_of_their_controller_begins()
    {
        // The contest's first clip is put in front because the loop below takes the first clip of
        // each group as its idle.
        var dances = Dance.All.Select(dance => dance.Performance).Prepend(ContestClips.All[0]).ToArray();
        // The first frame of a group's first clip is what the others have to begin and end on, to
        // 2 mm at the worst joint. Unless it is marked Holds, the first clip is held to this as
        // well, which makes it loop.
        foreach (var clips in Controllers.All.Values.Select(clips => clips()).Append(dances).Append(GymClips.All))
            Assert.All(
                clips.Where(clip => !clip.Holds),
                clip =>
                    Assert.True(
                        Apart(clips[0], 0, clip, 0) < 0.002f
                            && Apart(clips[0], 0, clip, clip.Take.FrameCount - 1) < 0.002f,
                        clip.Name
                    )
            );
    }

    [Fact]
    public void The_head_stays_in_its_bind_pose_while_makeup_is_painted()
    {
        // The fringe stands for the whole head: it has to stay within half a millimetre of its
        // rest place from the first frame to the last.
        foreach (var clip in FaceClips.All.Where(clip => clip == FaceClips.Standby || clip.Name.Contains("eye")))
            for (var frame = 0; frame < clip.Take.FrameCount; frame++)
                Assert.True(
                    Vector3.Distance(Rig.Skeleton[Bones.Fringe].Position, At(clip, Bones.Fringe, frame)) < 0.0005f,
                    clip.Name
                );
    }

    [Theory]
    [InlineData(4 / 3f)]
    [InlineData(16 / 9f)]
    public void Each_camera_keeps_all_three_dancers_whole(float aspect)
    {
        using var world = new TestWorld();
        var camera = new SceneObject("Camera").Add<Camera>();
        (camera.FieldOfView, camera.CustomAspect, camera.NarrowestAspect) = (50, aspect, Dancers.CrewAspect);
        // Where the three dancers stand. All three are judged in the same clip, so her pose is
        // added to each spot in turn.
        Vector3[] spots = [new(-1, 0, -3.8f), new(1, 0, -3.8f), new(0, 0, -2.9f)];
        string[] ends = [Bones.Fringe, .. Sides.Select(Bones.Toe), .. Sides.Select(side => Bones.Finger(side, 2, 2))];

        AtEveryFrame(
            (performance, frame) =>
            {
                // A dance and its camera flight are paired by name, and a missing or doubled
                // flight throws.
                var flight = DanceCameras.All.Single(flight => flight.Name == performance.Name);
                var view = flight.At(performance.Seconds * frame / performance.Take.FrameCount);
                (camera.Transform.Position, camera.Transform.Rotation) = (view.Eye, view.Rotation);
                return spots
                    .SelectMany(spot =>
                        ends.Select(bone => camera.WorldToViewportPoint(spot + At(performance, bone, frame)))
                    )
                    .Any(seen => seen.X is < 0 or > 1 || seen.Y is < 0.03f or > 0.95f);
            },
            Dance.All.Select(dance => dance.Performance)
        );
    }

    [Fact]
    public void The_fly_in_ends_by_itself_where_move_selection_puts_the_camera()
    {
        using var world = new TestWorld(Catalog.Create());
        // The flight is not handed a camera, so the static one has to be set before the flight is
        // made.
        var camera = GameCameraAniControl.mainCamera = new SceneObject("Camera").Add<Camera>();

        var flight = GameCameraAniControl.CreateCameraAnim("CameraAnim/camera@contest_in", null, needLookAt: false)!;
        world.Run(flight.Length + 0.1f);

        Assert.False(flight.IsPlaying);
        Assert.True(Vector3.Distance(camera.Transform.Position, new(0, 1.085f, 0.12f)) < 0.01f);
        Assert.True(camera.Transform.Rotation.AngleTo(Quaternion.Euler(7.58f, 180, 0)) < 0.5f);
    }

    [Fact]
    public void Each_flight_of_the_show_is_flown_by_the_camera_made_for_it()
    {
        using var world = new TestWorld(Catalog.Create());
        Dictionary<string, Type> cameras = new()
        {
            ["contest_in"] = typeof(SpecialCameraAnim),
            ["contest_enter"] = typeof(CastFramedCameraAnim),
            ["contest_enter01"] = typeof(GameCameraAniControl),
            ["contest_enter02"] = typeof(GameCameraAniControl),
            ["dance_scene01"] = typeof(StagedCameraAnim),
            ["dance_scene02"] = typeof(GameCameraAniControl),
            ["dance_entrance_left"] = typeof(GameCameraAniControl),
            ["dance_entrance_right"] = typeof(GameCameraAniControl),
            ["dance_entrance_ready"] = typeof(MirroredCameraAnim),
        };
        foreach (var dance in DanceCameras.All)
            cameras[dance.Name] = typeof(WaitFramedCameraAnim);

        // OfType takes derived classes too, and GetType then names the exact one. Single demands
        // that a flight has one such component and no more.
        var flown = StagingCameras
            .All.Concat(DanceCameras.All)
            .ToDictionary(
                flight => flight.Name,
                flight =>
                    Assets
                        .Require<Template>(flight.Path)
                        .Instantiate()
                        .Components.OfType<GameCameraAniControl>()
                        .Single()
                        .GetType()
            );

        // Both sides are sorted by name since a dictionary promises no order. A flight that is
        // missing from either side fails as well, so a new one needs an entry above.
        Assert.Equal(cameras.OrderBy(pair => pair.Key), flown.OrderBy(pair => pair.Key));
        var entrance = Assets.Require<Template>("CameraAnim/camera@contest_enter").Instantiate();
        Assert.NotNull(entrance.Get<CastFramedCameraAnim>()!.Alone);
    }

    [Fact]
    public void A_flight_given_two_ways_that_no_camera_combines_is_refused()
    {
        using var world = new TestWorld();
        Viewpoint[] path = [new(0, 0, 3, 1, Vector3.Zero), new(1, 10, 2, 1, Vector3.Zero)];
        (Flight Flight, string Says)[] refused =
        [
            (new("a", 1, path) { Alone = path, Mirrors = true }, "has an alone version and mirrors"),
            (
                new("b", 1, path) { Alone = path, FramesTheWaiting = true },
                "has an alone version and frames the waiting"
            ),
            (new("c", 1, path) { FramesTheWaiting = true, Mirrors = true }, "frames the waiting and mirrors"),
            (new("f", 1, path) { LineUp = path, Mirrors = true }, "has a line-up version and mirrors"),
            (
                new("d", 1, path)
                {
                    Steers = true,
                    FitsCast = true,
                    Alone = path,
                },
                "steers itself and fits the cast"
            ),
        ];

        foreach (var (flight, says) in refused)
            Assert.Equal(
                $"The camera flight {flight.Name} {says}, which no one camera does.",
                Assert.Throws<InvalidOperationException>(() => flight.Build()).Message
            );
        // Just the opening of the message is checked for these. The short one has two viewpoints
        // where the fitted flight accepted below has three, and the rival one has no alone version
        // to turn about the rival.
        Flight[] malformed =
        [
            new("short", 1, path) { FitsCast = true },
            new("rival", 1, path) { AloneAboutTheRival = true },
            new("fitted rival", 1, [path[0], path[0], path[1]])
            {
                FitsCast = true,
                Alone = path,
                AloneAboutTheRival = true,
            },
        ];
        foreach (var flight in malformed)
            Assert.StartsWith(
                $"The camera flight {flight.Name} ",
                Assert.Throws<InvalidOperationException>(() => flight.Build()).Message
            );
        // A flight fitted to the cast opens cropped until its second viewpoint and widens by its third.
        Viewpoint[] fittedPath = [path[0], path[0] with { At = 0.5f }, path[1]];
        // Fitting the cast and having an alone version are allowed together; flight d above, which
        // has both, is refused with Steers added.
        var fitted = new Flight("e", 1, fittedPath) { FitsCast = true, Alone = path }.Build();
        Assert.NotNull(fitted.Get<CastFramedCameraAnim>()!.Alone);
        var staged = new Flight("g", 1, path) { Alone = path, LineUp = path }
            .Build()
            .Get<StagedCameraAnim>()!;
        Assert.NotNull(staged.Alone);
        Assert.NotNull(staged.LineUp);
    }

    static Vector3 At(Performance performance, string bone, int frame) => performance.Take.Locate(bone, frame).Position;

    /// <summary>
    /// The largest distance over the joints, not the mean, so one stray hand shows. Joints in
    /// FaceControls.All are left out.
    /// </summary>
    static float Apart(Performance one, int oneFrame, Performance other, int otherFrame) =>
        Rig
            .Skeleton.Joints.Where(joint => !FaceControls.All.Contains(joint.Name))
            .Max(joint => Vector3.Distance(At(one, joint.Name, oneFrame), At(other, joint.Name, otherFrame)));

    /// <summary>Fails with the beats at which each clip has the fault.</summary>
    static void AtEveryFrame(Func<Performance, int, bool> isFaulty, IEnumerable<Performance>? performances = null)
    {
        // Frame 0 is left out so that a check may look at the frame before. Frames are told as
        // beats: in a clip of 8 beats with last at 120, frame 30 is reported as 2.0.
        var faults =
            from performance in performances ?? Everything
            let last = performance.Take.FrameCount - 1
            let beats = Enumerable
                .Range(1, last)
                .Where(frame => isFaulty(performance, frame))
                .Select(frame => $"{performance.Beats * frame / last:0.0}")
                .ToArray()
            where beats.Length > 0
            select $"{performance.Name}: {string.Join(' ', beats)}";
        var report = string.Join('\n', faults);
        Assert.True(report == "", report);
    }
}
