using System.Runtime.CompilerServices;
using Content.Figure;
using Content.Hair;
using Content.Modelling;
using Content.Wardrobe;
using Dev.Playing;
using Engine.Rays;
using Engine.Rendering;
using Game.Appearance;

namespace Content.Tests.Figure;

public sealed class HairTests : IDisposable
{
    readonly RoleWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Every_style_swaps_to_its_under_hat_mesh_and_back()
    {
        var role = world.Roles.CreateTempRole("Ava", "Ava", null, false)!;
        var shaping = new ShapingRoleData();
        foreach (var style in Hairstyles.All)
        {
            role.Dress.AddDressItem(style.ToItem().Id);
            var hair = role.Dress.GetRenderer(style.Name)!;
            var bare = hair.Mesh!;

            shaping.SetHatRemoveHair(role);
            Assert.EndsWith("_t", hair.Mesh!.Name);
            Assert.Equal(bare.BindPoses, hair.Mesh.BindPoses);
            Assert.Equal(bare.SubMeshes, hair.Mesh.SubMeshes);

            shaping.SetHairRemoveHat(role);
            Assert.Same(bare, hair.Mesh);
            Assert.InRange(bare.TriangleCount, 1, 3800);
            Assert.InRange(bare.Middle!.TriangleCount, 1, 3300);
            Assert.Equal(bare.Middle.SubMeshes, hair.Mesh.Middle!.SubMeshes);
            Assert.InRange(bare.Far!.TriangleCount, 1, 1600);
        }
        Assert.Empty(world.Errors);
    }

    /// <summary>
    /// Where the hair is drawn up, it curves in with the back of the head to the neck: standing off it at
    /// the nape, it ends there in a shelf or a corner in profile.
    /// </summary>
    [Theory]
    [InlineData("hair_001")]
    [InlineData("hair_002")]
    [InlineData("hair_003")]
    [InlineData("hair_005")]
    [InlineData("hair_006")]
    [InlineData("hair_008")]
    public void A_bare_nape_lies_close_to_her_head(string name)
    {
        var mesh = Hairstyles.All.Single(style => style.Name == name).Model(hat: false).Mesh;
        var nape = mesh.Vertices.Where(point => point is { Y: < 1.075f, Z: < -0.03f } && MathF.Abs(point.X) < 0.06f);
        var (worst, at) = nape.Select(point => (LiftOffHead(point), point)).MaxBy(lift => lift.Item1);
        Assert.True(worst < 0.016f, $"{name} stands {worst * 1000:F0} mm off her head at {at}.");
    }

    [Fact]
    public void A_tail_swells_out_of_its_tie_and_tapers_to_one_soft_tip()
    {
        const float Radius = 0.06f;
        var hair = new Hairdo(underHat: false).Tail(
            [new(0, 1.3f, -0.12f), new(0, 1.28f, -0.17f), new(0.05f, 1.15f, -0.2f), new(0.08f, 1.0f, -0.17f)],
            Radius,
            Vector3.UnitX,
            locks: 7
        );
        float Across(float v)
        {
            var points = hair.Tresses.SelectMany(tress =>
                Enumerable.Range(0, 8).Select(u => tress.Surface.At(u / 8f, v))
            );
            return points.SelectMany(a => points.Select(b => Vector3.Distance(a, b))).Max();
        }
        Assert.InRange(Across(0.4f), 1.5f * Radius, 3 * Radius);
        Assert.True(Across(1) < 0.3f * Radius, $"Its locks end {Across(1) * 1000:F0} mm apart.");
        Assert.True(Across(0.85f) < Across(0.6f) && Across(0.6f) < Across(0.4f), "It does not taper.");
    }

    /// <summary>
    /// Ends that turn in under the rest, as the bob's do, lie side by side with their edges level: rolled on edge, each
    /// its own way, they read as a crumpled knot.
    /// </summary>
    [Fact]
    public void Locks_whose_ends_turn_in_do_not_roll_over()
    {
        var bob = Hairstyles.All.Single(style => style.Name == "hair_004").Dress(hat: false);
        // Its curtain's locks end by her jaw; its fringe's stop above her brows, and its cap covers the crown.
        var curtain = bob.Tresses.Where(tress => tress.Surface.At(0.5f, 1).Y < Scalp.Centre.Y - 0.1f).ToList();
        Assert.Equal(13, curtain.Count);
        foreach (var (index, tress) in curtain.Index())
        {
            var rolled = Enumerable
                .Range(14, 7)
                .Max(step =>
                    MathF.Abs(
                        Vector3.Normalize(tress.Surface.At(0.25f, step / 20f) - tress.Surface.At(0.75f, step / 20f)).Y
                    )
                );
            Assert.True(
                rolled < 0.3f,
                $"Lock {index} rolls its edges {MathF.Asin(rolled) * 180 / MathF.PI:F0} degrees."
            );
        }
    }

    static float LiftOffHead(Vector3 point)
    {
        var way = Vector3.Normalize(point - Skull.Centre);
        var skin = Skull.Toward(
            float.RadiansToDegrees(MathF.Atan2(way.X, way.Z)),
            float.RadiansToDegrees(MathF.Asin(way.Y))
        );
        return Vector3.Distance(point, Skull.Centre) - Vector3.Distance(skin, Skull.Centre);
    }

    [Fact]
    public void Every_texel_is_coloured_enough_to_take_a_dye()
    {
        foreach (var style in Hairstyles.All)
        {
            var palest = Assets
                .Require<Texture>(style.TexturePath)
                .Pixels.Min(texel => ((Color)texel).ToHsv().Saturation);
            Assert.True(palest > 0.2f, $"{style.Name} has a texel of saturation {palest}.");
        }
    }

    [Fact]
    public void A_style_that_is_let_go_is_painted_again_the_same_and_one_worn_keeps_its_painting()
    {
        var (worn, left) = (Hairstyles.All[0], Hairstyles.All[1]);
        Closet.Find(left.ToItem().Id).Prepare!();
        var texture = Assets.Require<Texture>(worn.TexturePath);
        var (wornPixels, leftPixels) = (texture.Pixels.ToArray(), Painting(left));

        Assets.UnloadUnused();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(leftPixels.Pixels.TryGetTarget(out _));
        Assert.Same(texture, Assets.Require<Texture>(worn.TexturePath));
        Assert.Equal(wornPixels, texture.Pixels);
        Assert.Equal(leftPixels.Copy, Assets.Require<Texture>(left.TexturePath).Pixels);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    static (Color32[] Copy, WeakReference<Color32[]> Pixels) Painting(Hairstyle style)
    {
        var pixels = Assets.Require<Texture>(style.TexturePath).Pixels;
        return ([.. pixels], new(pixels));
    }

    [Theory]
    [InlineData("hat_001_001")]
    [InlineData("hat_002_001")]
    [InlineData("hat_004_001")]
    [InlineData("hat_009_001")]
    [InlineData("hat_010_001")]
    public void No_hair_comes_through_a_hat_that_covers_the_head(string id)
    {
        var near = new Doll().Wear(Closet.Find(id).TemplatePath)[0].Mesh!;
        foreach (var mesh in (Mesh[])[near, near.Middle ?? near, near.Far!])
        {
            var hat = new SceneObject("Hat").Add<MeshCollider>();
            hat.Mesh = mesh;
            foreach (var style in Hairstyles.All)
            {
                var cut = style.Model(hat: true).Mesh;
                var covered = cut
                    .Vertices.Concat(cut.Middle!.Vertices)
                    .Where(point => Scalp.AboveHatLine(point) > 0.006f);
                foreach (var point in covered.OrderByDescending(Scalp.LiftOf).Take(120))
                {
                    var outward = Vector3.Normalize(point - Scalp.Centre);
                    Assert.True(
                        hat.Raycast(new Ray(point + outward, -outward), out _, 1),
                        $"{style.Name} shows at {point}."
                    );
                }
            }
        }
    }

    /// <summary>
    /// A puff is seen large in the close-ups, where its outline is the line of its mesh: it shows straight facets with
    /// corners between them wherever it turns far from one outline point to the next. A smooth ball cut as finely turns
    /// some 16 degrees at most.
    /// </summary>
    [Fact]
    public void A_puffs_outline_stays_round_from_every_side()
    {
        var puff = new Hairdo(underHat: false).Puff(Vector3.Zero, Vector3.UnitY, 0.073f, curls: 12).Tresses.Single();
        var mesh = new Model("puff").Add(puff.Surface, puff.Columns, puff.Rows).ToMesh();
        // Views from all round it, none along its axis nor exactly across it, where its rings would line up.
        var (worst, from) = Enumerable
            .Range(0, 60)
            .Select(i => Scalp.Way(i * 137.5f, float.RadiansToDegrees(MathF.Asin(1 - 2 * (i + 0.5f) / 60))))
            .Select(view => (Turn: LargestTurn(mesh.Vertices, view), view))
            .MaxBy(seen => seen.Turn);
        Assert.True(worst < 21, $"Its outline turns {worst:F1} degrees at a corner, seen from {from}.");
    }

    // The largest turn, in degrees, between neighbouring edges of the outline of points seen from far along a way.
    static float LargestTurn(IEnumerable<Vector3> points, Vector3 view)
    {
        var right = Vector3.Cross(view, MathF.Abs(view.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX).Normalized;
        var up = Vector3.Cross(right, view);
        var seen = points
            .Select(point => new Vector2(Vector3.Dot(point, right), Vector3.Dot(point, up)))
            .Distinct()
            .OrderBy(point => point.X)
            .ThenBy(point => point.Y)
            .ToList();
        static float Cross(Vector2 o, Vector2 a, Vector2 b) => (a.X - o.X) * (b.Y - o.Y) - (a.Y - o.Y) * (b.X - o.X);
        var hull = new List<Vector2>();
        foreach (var pass in (IEnumerable<Vector2>[])[seen, Enumerable.Reverse(seen)])
        {
            var start = hull.Count;
            foreach (var point in pass)
            {
                while (hull.Count >= start + 2 && Cross(hull[^2], hull[^1], point) <= 0)
                    hull.RemoveAt(hull.Count - 1);
                hull.Add(point);
            }
            hull.RemoveAt(hull.Count - 1);
        }
        return hull.Index()
            .Max(corner =>
            {
                var (before, after) = (
                    corner.Item - hull[(corner.Index + hull.Count - 1) % hull.Count],
                    hull[(corner.Index + 1) % hull.Count] - corner.Item
                );
                return float.RadiansToDegrees(
                    MathF.Acos(Math.Clamp(Vector2.Dot(before, after) / (before.Length() * after.Length()), -1, 1))
                );
            });
    }
}
