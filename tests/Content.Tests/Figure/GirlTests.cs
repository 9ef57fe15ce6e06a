/*
 * Holds the figure to what other code expects of her: bone paths, blend shape indices, mesh
 * budgets, working eyelids, and makeup that fits its masks. xUnit makes a new instance for each
 * test case, so a doll shaped in one case does not reach the next. The geometric checks meet in
 * Covering, which finds the triangles over a flat point. The spa test asks it in texture space,
 * while the lid test bakes the pose with Posed and compares depths from the front with FrontAt.
 */
using Content.Figure;
using Engine.Rendering;
using Harness;

namespace Content.Tests.Figure;

public sealed class GirlTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in the order written, so the world with its catalog exists before the
    /// doll is built; keep this order.
    /// </summary>
    readonly TestWorld world = new(Catalog.Create());
    readonly Doll doll = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_bones_that_activities_look_up_are_where_they_look()
    {
        const string hand =
            "Bip001/Bip001 Pelvis/Bip001 Spine/Bip001 Spine1/Bip001 Spine2/Bip001 Neck/Bip001 L Clavicle/Bip001 L UpperArm/Bip001 L Forearm/Bip001 L Hand";
        // The path must match link by link, so a bone put in between or renamed makes Find miss.
        // For n = 1 it ends in Finger1, Finger11, Finger12 and nail_02: the nails count from 1,
        // the fingers from 0.
        var nails = Enumerable
            .Range(0, 5)
            .Select(n =>
                doll.Root.Transform.Find(
                    $"{hand}/Bip001 L Finger{n}/Bip001 L Finger{n}1/Bip001 L Finger{n}2/nail_0{n + 1}"
                )!.Position
            )
            .ToArray();

        Assert.All(nails, nail => Assert.True(nail.X < 0));
        Assert.All(nails.Zip(nails.Skip(1)), pair => Assert.True(Vector3.Distance(pair.First, pair.Second) > 0.01f));
        Assert.All(
            ["ring_01", "ring_10", "accessories_01", "Bone_bottom_005(mirrored)001"],
            name => Assert.NotNull(doll.Root.Transform.FindDeep(name))
        );
    }

    [Fact]
    public void Near_middle_and_far_meshes_are_sound_and_leave_half_the_budget_for_clothes()
    {
        var near = doll.Root.GetAllInChildren<SkinnedMeshRenderer>().ConvertAll(renderer => renderer.Mesh!);
        // A mesh without a middle level stands in for itself, so its full triangle count goes into
        // the middle budget.
        var middle = near.ConvertAll(mesh => mesh.Middle ?? mesh);

        Assert.InRange(near.Sum(mesh => mesh.TriangleCount), 0, 10_000);
        // The figure seen whole costs no more than it did before her hands and head were shaped for close-ups.
        Assert.InRange(middle.Sum(mesh => mesh.TriangleCount), 0, 5_000);
        // Unlike the middle level, the far one has no substitute: a mesh without it fails the test
        // here.
        Assert.InRange(near.Sum(mesh => mesh.Far!.TriangleCount), 0, 4_000);
        foreach (var (whole, between) in near.Zip(middle))
        {
            // Bones, submeshes and shapes are addressed by index, so the middle level has to keep
            // the same ones in the same order to take the place of the near one.
            Assert.Equal(whole.BindPoses, between.BindPoses);
            Assert.Equal(whole.SubMeshes.Length, between.SubMeshes.Length);
            Assert.Equal(
                whole.BlendShapes.Select(shape => shape.Name),
                between.BlendShapes.Select(shape => shape.Name)
            );
        }
        foreach (var mesh in near.Concat(middle).Concat(near.Select(mesh => mesh.Far!)))
        {
            Assert.All(mesh.Normals, normal => Assert.Equal(1, normal.Length(), 0.001));
            Assert.All(mesh.BoneWeights, w => Assert.Equal(1, w.Weight0 + w.Weight1 + w.Weight2 + w.Weight3, 0.001));
            // The comparison is negated so that an offset that is not a number is caught too: NaN
            // < 0.08 is false, which makes it a match.
            Assert.DoesNotContain(
                mesh.BlendShapes.SelectMany(shape => shape.VertexOffsets),
                offset => !(offset.Length() < 0.08f)
            );
        }
    }

    [Fact]
    public void The_creator_finds_its_shapes_by_index()
    {
        string[] Names(string renderer, params int[] indices) =>
            [.. indices.Select(i => doll.Renderer(renderer).Mesh!.BlendShapes[i].Name)];

        // The indices are the ends of runs. Faces go down from Face5 at 6 to Face0 at 11, noses
        // from Nose5 at 12 to Nose0 at 17, and eyes go up from Eye0 at 18 to Eye5 at 23.
        Assert.Equal(
            ["Mouth0", "Face5", "Face0", "Nose5", "Nose0", "Eye0", "Eye5"],
            Names("Head", 0, 6, 11, 12, 17, 18, 23)
        );
        // These meshes carry the eye shapes from index 0, where the head has them from 18.
        Assert.Equal(["Eye0", "Eye5"], Names("EyeBall", 0, 5));
        Assert.Equal(["Eye0", "Eye5"], Names("Eyelash", 0, 5));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void The_lid_control_shuts_the_eye_it_names_whatever_her_features(int form)
    {
        doll.Shape(form, form, form, form);
        // The last coordinate alternates between 0 and 1 with the form, so the lid has to shut at
        // both settings.
        doll[FaceControls.Lids].LocalPosition = new(1, 0, form % 2);
        // The world must step before the bake, so that the moved control has acted on the face.
        world.Step();
        var (head, eyes) = (Posed("Head"), Posed("EyeBall"));

        // Counts the points of a 22 by 32 grid, 704 in all, where the eyeball lies in front of the
        // head. The side mirrors the grid across the middle of the face. Where neither mesh covers
        // a point both depths are -1, and it does not count.
        int Showing(int side) =>
            (
                from x in Enumerable.Range(0, 22)
                from y in Enumerable.Range(0, 32)
                let at = new Vector2(side * (0.0153f + x * 0.003f), 1.0803f + y * 0.002f)
                where FrontAt(eyes, at) > FrontAt(head, at)
                select at
            ).Count();

        Assert.InRange(Showing(-1), 0, 2);
        Assert.InRange(Showing(1), 150, 450);
    }

    [Fact]
    public void Every_spa_target_lies_once_on_skin_that_faces_the_front()
    {
        Vector2[] targets =
        [
            new(0.455f, 0.584f),
            new(0.66f, 0.585f),
            new(0.556f, 0.373f),
            new(0.347f, 0.385f),
            new(0.76f, 0.381f),
            new(0.366f, 0.315f),
            new(0.774f, 0.297f),
            new(0.454f, 0.201f),
            new(0.67f, 0.214f),
            new(0.578f, 0.464f),
            new(0.428f, 0.235f),
            new(0.747f, 0.287f),
        ];
        var head = doll.Renderer("Head").Mesh!;

        foreach (var target in targets)
        {
            // Single fails on a gap in the texture layout as well as on skin that uses the same
            // spot twice. The small shift moves the point off a round coordinate, since a point on
            // an edge shared by two triangles would be found in both.
            var (corner, _) = Assert.Single(Covering(head, i => head.Uv[i], target + new Vector2(0.0003f)));
            // For a normal of length 1, a Z above 0.45 means it leans less than about 63 degrees
            // from straight ahead. The triangle's first corner speaks for the whole.
            Assert.True(head.Normals[corner[0]].Z > 0.45f, $"{target} faces away");
        }
    }

    [Theory]
    [InlineData("cheek", 12, "cheek")]
    [InlineData("lipstick", 12, "lipstick")]
    [InlineData("lipgloss", 12, "lipgloss")]
    [InlineData("eyeshadow", 13, "Eyeshadow")]
    [InlineData("eyeline", 12, "Eyeline")]
    [InlineData("eyelash", 12, "Eyelash")]
    public void No_mask_cuts_an_edge_into_its_makeup(string kind, int count, string maskTag)
    {
        // Makeup and mask are compared pixel by pixel at the same index, so both textures need the
        // same dimensions. Alpha of 12 or less may lie outside the mask.
        var mask = Assets.Require<Texture>($"mask/{maskTag}_mask").Pixels;
        for (var number = 1; number <= count; number++)
        {
            var pixels = Assets.Require<Texture>($"texture/{kind}/{kind}_{number:000}").Pixels;
            Assert.Contains(pixels, pixel => pixel.A > 100);
            Assert.False(
                pixels.Where((pixel, i) => pixel.A > 12 && mask[i].A == 0).Any(),
                $"{kind} {number} leaves its mask"
            );
        }
    }

    /// <summary>
    /// Bakes the current pose and shapes into a new mesh; the renderer's own mesh would give the
    /// vertices at rest.
    /// </summary>
    Mesh Posed(string renderer)
    {
        var mesh = new Mesh();
        doll.Renderer(renderer).Bake(mesh);
        return mesh;
    }

    /// <summary>
    /// Blends the corners' Z by their shares and keeps the largest, the surface nearest the front.
    /// Shares of 0.5, 0.25 and 0.25 over depths 0.1, 0.2 and 0.2 give 0.15. A point that nothing
    /// covers gives -1.
    /// </summary>
    static float FrontAt(Mesh mesh, Vector2 point) =>
        Covering(mesh, i => mesh.Vertices[i].AsVector2(), point)
            .Select(hit =>
                Vector3.Dot(
                    hit.Shares,
                    new(
                        mesh.Vertices[hit.Corners[0]].Z,
                        mesh.Vertices[hit.Corners[1]].Z,
                        mesh.Vertices[hit.Corners[2]].Z
                    )
                )
            )
            .DefaultIfEmpty(-1)
            .Max();

    static IEnumerable<(int[] Corners, Vector3 Shares)> Covering(Mesh mesh, Func<int, Vector2> place, Vector2 point)
    {
        var triangles = mesh.Triangles;
        for (var i = 0; i < triangles.Length; i += 3)
        {
            var (a, b, c) = (
                place(triangles[i]) - point,
                place(triangles[i + 1]) - point,
                place(triangles[i + 2]) - point
            );
            // With the point as origin, each cross product is twice the area opposite one corner.
            // For corners (0,0), (4,0), (0,4) and point (1,1) they are 8, 4 and 4, so the shares
            // are 0.5, 0.25 and 0.25. Dividing by the sum cancels the sign of the winding, so
            // triangles facing either way are found.
            var areas = new Vector3(Vector2.Cross(b, c), Vector2.Cross(c, a), Vector2.Cross(a, b));
            var shares = areas / (areas.X + areas.Y + areas.Z);
            // A point outside has a negative share; one on an edge has a share of 0 and still
            // counts. A triangle without area divides by zero and is dropped here.
            if (shares is { X: >= 0, Y: >= 0, Z: >= 0 } && float.IsFinite(shares.Length()))
                yield return (triangles[i..(i + 3)], shares);
        }
    }
}
