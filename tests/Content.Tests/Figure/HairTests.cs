using System.Runtime.CompilerServices;
using Content.Figure;
using Content.Hair;
using Content.Modelling;
using Content.Wardrobe;
using Dev.Playing;
using Engine.Rays;
using Engine.Rendering;
using Fenwick.Paint;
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
    /// the nape, it ends there in a shelf or a corner in profile. A tail that hangs down her back past the nape is no part
    /// of it.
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
        var style = Hairstyles.All.Single(style => style.Name == name);
        var mesh = style.Model(hat: false).Mesh;
        // Tails, buns and puffs are shaded as rounds of their own.
        var hanging = style
            .Dress(hat: false)
            .Tresses.Where(tress => tress.Round is not null)
            .SelectMany(tress => Enumerable.Range(0, 17 * 81).Select(i => tress.Surface.At(i % 17 / 16f, i / 17 / 80f)))
            .ToList();
        var nape = mesh.Vertices.Where(point =>
            point is { Y: < 1.075f, Z: < -0.03f }
            && MathF.Abs(point.X) < 0.06f
            && !hanging.Any(on => Vector3.DistanceSquared(on, point) < 0.01f * 0.01f)
        );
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
    /// The high ponytail is a gathered bunch from every side: seen from behind and from her side it is about as wide, it
    /// springs out to its fullest a little below its tie, stays full most of the way down and narrows softly to its tip,
    /// and it hangs straight down the middle of her back. Swept toward her shoulder and fullest halfway down, from behind
    /// it read as a long blade leaning aside, and in the hair salon's low view as an even strip.
    /// </summary>
    [Fact]
    public void The_high_ponytail_hangs_down_the_middle_of_her_back_gathered_and_full()
    {
        var hair = Hairstyles.All.Single(style => style.Name == "hair_002").Dress(hat: false);
        var tail = hair.Tresses.Where(tress => tress.Mass == 0.6f && tress.Surface.At(0.5f, 1).Y < 1).ToList();
        Assert.Equal(7, tail.Count);
        List<Vector3> Ring(float v) =>
            [.. tail.SelectMany(tress => Enumerable.Range(0, 16).Select(u => tress.Surface.At(u / 16f, v)))];
        Vector3 Middle(float v) => Ring(v).Aggregate(Vector3.Zero, (sum, point) => sum + point) / Ring(v).Count;
        // Its width from behind, across x, and from her side, across its way in the upright plane.
        (float Behind, float Side) Widths(float v)
        {
            var along = Middle(v + 0.02f) - Middle(v - 0.02f);
            var across = Vector3.Normalize(new Vector3(0, -along.Z, along.Y));
            var ring = Ring(v);
            return (
                ring.Max(p => p.X) - ring.Min(p => p.X),
                ring.Max(p => Vector3.Dot(p, across)) - ring.Min(p => Vector3.Dot(p, across))
            );
        }
        var wrong = new List<string>();
        var (fullest, at) = Enumerable.Range(1, 18).Select(i => (Widths(i / 20f).Behind, i / 20f)).Max();
        if (at is < 0.1f or > 0.4f)
            wrong.Add($"it is fullest {at:P0} of the way down");
        foreach (var v in (float[])[0.25f, 0.4f, 0.55f, 0.7f])
        {
            var (behind, side) = Widths(v);
            if (behind / side is < 0.75f or > 1.33f)
                wrong.Add(
                    $"at {v} along it is {behind * 1000:F0} mm wide from behind and {side * 1000:F0} from her side"
                );
        }
        if (Widths(0.7f).Behind < 0.72f * fullest)
            wrong.Add($"at 70 % down it is only {Widths(0.7f).Behind / fullest:P0} as wide as at its fullest");
        if (Widths(0.95f).Behind / fullest is < 0.3f or > 0.7f)
            wrong.Add($"near its tip it is {Widths(0.95f).Behind / fullest:P0} as wide as at its fullest");
        foreach (var v in (float[])[0.1f, 0.4f, 0.7f, 0.97f])
            if (MathF.Abs(Middle(v).X) > 0.008f)
                wrong.Add($"at {v} along it hangs {Middle(v).X * 1000:F0} mm off the middle of her back");
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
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

    /// <summary>
    /// Seen close, as at the makeup table, the hair either side of a parting down the middle takes the light as one
    /// round head does, and is painted in one tone: where the two sides are shaded each by its own lock, or painted
    /// apart, a seam runs down the parting.
    /// </summary>
    [Fact]
    public void The_two_sides_of_a_parting_meet_in_one_tone()
    {
        var style = Hairstyles.All.Single(style => style.Name == "hair_003");
        var (mesh, texture) = (style.Model(hat: false).Mesh, Assets.Require<Texture>(style.TexturePath));
        var (creases, steps) = (new List<float>(), new List<float>());
        for (var pitch = 40; pitch <= 80; pitch += 4)
        {
            var (left, right) = (Seen(mesh, -2, pitch), Seen(mesh, 2, pitch));
            creases.Add(float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(left.Normal, right.Normal), -1, 1))));
            steps.Add(MathF.Abs(Luma(Texel(texture, left.Uv)) - Luma(Texel(texture, right.Uv))));
        }
        // The two ways are 4 degrees apart round the head, so a round head turns that much between them.
        Assert.True(creases.Max() < 6, $"The parting creases {creases.Max():F1} degrees.");
        Assert.True(steps.Max() < 0.03f, $"The two sides differ by {steps.Max():F3} in brightness.");
    }

    /// <summary>
    /// Where a fringe parts down the middle of her brow, as the makeup table shows it close, the hair is combed to either
    /// side of a thin line: the two sides take the light as one round head does, and the cap shows between them only in
    /// that line. Where the locks' roots rise away from the parting each its own way, or cross, the sides meet in a dark
    /// valley, and the cap shows broad between their roots.
    /// </summary>
    [Theory]
    [InlineData("hair_005")]
    [InlineData("hair_006")]
    [InlineData("hair_009")]
    public void A_middle_parting_is_a_thin_line_between_hair_combed_to_either_side(string name)
    {
        var style = Hairstyles.All.Single(style => style.Name == name);
        var (mesh, tresses) = (style.Model(hat: false).Mesh, style.Dress(hat: false).Tresses);
        var atlas = new HairAtlas(tresses);
        var cap = tresses.FindIndex(tress => tress.IsBeneath);
        var (from, to) = (atlas.Uv(cap, 0, 0), atlas.Uv(cap, 1, 1));
        bool OnCap(float yaw, float pitch) =>
            Seen(mesh, yaw, pitch).Uv is var uv && uv.X >= from.X && uv.X <= to.X && uv.Y >= from.Y && uv.Y <= to.Y;
        var (creases, broad, line) = (new List<(float, int)>(), new List<(float, int)>(), 0);
        // From the foot of the parting, between the first locks, up to the roots of the last.
        for (var pitch = 36; pitch <= 64; pitch += 2)
        {
            var (left, right) = (Seen(mesh, -2.5f, pitch), Seen(mesh, 2.5f, pitch));
            creases.Add(
                (float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(left.Normal, right.Normal), -1, 1))), pitch)
            );
            // Beside the line, from 1 to 6 degrees either side of the middle, only hair.
            foreach (var yaw in Enumerable.Range(2, 11).SelectMany(step => (float[])[-step * 0.5f, step * 0.5f]))
                if (OnCap(yaw, pitch))
                    broad.Add((yaw, pitch));
            line += pitch >= 46 && OnCap(0, pitch) ? 1 : 0;
        }
        // The sides meet as one round head does, also where the edge of one lock lies over the next, and down to the
        // parting's foot, where the first locks open over her forehead and met at 15 degrees.
        var worst = creases.MaxBy(crease => crease.Item1);
        Assert.True(worst.Item1 < 6, $"The two sides meet at {worst.Item1:F0} degrees at pitch {worst.Item2}.");
        Assert.True(broad.Count == 0, $"The cap shows beside the parting at (yaw, pitch) {string.Join(" ", broad)}.");
        Assert.True(line >= 5, $"The parting shows as a line at only {line} of 10 heights.");
    }

    /// <summary>
    /// The locks that leave a middle parting are drawn, near their roots, where their texture is painted, so that the
    /// parting's line painted on them keeps its width. Their roots sweep out from the parting faster than the rows of
    /// the near mesh followed, and cut straight across there, the mesh drew their painting up to a degree of yaw from
    /// where it belongs, so that the line was twice as wide over the middle of the second lock's root as at its ends.
    /// </summary>
    [Theory]
    [InlineData("hair_005")]
    [InlineData("hair_006")]
    [InlineData("hair_009")]
    public void A_partings_roots_are_drawn_where_they_are_painted(string name)
    {
        var style = Hairstyles.All.Single(style => style.Name == name);
        var (mesh, tresses) = (style.Model(hat: false).Mesh, style.Dress(hat: false).Tresses);
        var atlas = new HairAtlas(tresses);
        var wrong = new List<string>();
        for (var pitch = 40; pitch <= 58; pitch++)
            foreach (var yaw in Enumerable.Range(1, 8).SelectMany(step => (float[])[-step * 0.3f, step * 0.3f]))
            {
                var (_, uv, point) = Seen(mesh, yaw, pitch);
                var index = tresses.FindIndex(tress =>
                    tresses.IndexOf(tress) is var i
                    && atlas.Uv(i, 0, 0) is var from
                    && atlas.Uv(i, 1, 1) is var to
                    && uv.X >= from.X
                    && uv.X <= to.X
                    && uv.Y >= from.Y
                    && uv.Y <= to.Y
                );
                if (index < 0 || tresses[index].PartingReach == 0)
                    continue;
                // The (u, v) of the lock that its texture shows there: u by halving, for the cell squeezes the lock's back.
                var (low, high) = (0f, 1f);
                for (var step = 0; step < 24; step++)
                    (low, high) =
                        atlas.Uv(index, (low + high) / 2, 0).X < uv.X
                            ? ((low + high) / 2, high)
                            : (low, (low + high) / 2);
                var (top, bottom) = (atlas.Uv(index, 0, 0).Y, atlas.Uv(index, 0, 1).Y);
                var painted = tresses[index].Surface.At(low, (uv.Y - top) / (bottom - top));
                if (MathF.Abs(Yaw(painted) - Yaw(point)) is var off && off > 0.5f)
                    wrong.Add($"at (yaw, pitch) ({yaw:F1}, {pitch}) by {off:F1} degrees");
            }
        Assert.True(wrong.Count == 0, $"The roots are drawn off their painting {string.Join(", ", wrong)}.");
    }

    /// <summary>
    /// The parting of a tied style shows as a thin line of scalp shadow down the middle of her brow: darker than the hair
    /// either side by a quarter at least, which a dye keeps as it turns the hue, wide enough to read at the salon's distance, and of
    /// one width all the way, its edges straight. Where its edges follow the roots of whichever lock lies over another,
    /// it wavers; as thin as the gap between the roots, it barely reads on light hair.
    /// </summary>
    [Theory]
    [InlineData("hair_005")]
    [InlineData("hair_006")]
    [InlineData("hair_009")]
    public void A_middle_parting_is_a_darker_line_of_one_width(string name)
    {
        var style = Hairstyles.All.Single(style => style.Name == name);
        var (mesh, texture) = (style.Model(hat: false).Mesh, Assets.Require<Texture>(style.TexturePath));
        // How bright the hair is there, whatever its hue: the salon's colours turn the hue and keep this.
        float Value(float yaw, float pitch) => Texel(texture, Seen(mesh, yaw, pitch).Uv).ToHsv().Value;
        var (wrong, widths) = (new List<string>(), new List<(float Reach, int Pitch)>());
        // From just above the foot of the parting, where the first locks open over her forehead, to where it fades over
        // the crown. The roots' texels are about a degree long, which bounds how straight the edges can be.
        for (var pitch = 42; pitch <= 54; pitch += 2)
        {
            var line = Value(0, pitch);
            var beside = (Value(-3.5f, pitch) + Value(3.5f, pitch) + Value(-4.5f, pitch) + Value(4.5f, pitch)) / 4;
            if (line > 0.75f * beside)
                wrong.Add($"at pitch {pitch} the line is {line / beside:P0} as bright as the hair beside it");
            foreach (var side in (int[])[-1, 1])
            {
                var edge = Enumerable
                    .Range(1, 40)
                    .Select(step => step * 0.1f)
                    .FirstOrDefault(yaw => Value(side * yaw, pitch) > (line + beside) / 2, 4);
                widths.Add((edge, pitch));
            }
        }
        var (narrowest, widest) = (widths.MinBy(width => width.Reach), widths.MaxBy(width => width.Reach));
        if (narrowest.Reach < 0.8f)
            wrong.Add($"the line reaches only {narrowest.Reach:F1} degrees from the middle at pitch {narrowest.Pitch}");
        if (widest.Reach - narrowest.Reach > 1)
            wrong.Add(
                $"the line's edge wavers from {narrowest.Reach:F1} degrees off the middle at pitch {narrowest.Pitch} to "
                    + $"{widest.Reach:F1} at pitch {widest.Pitch}"
            );
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    /// <summary>
    /// Where the cap rises off her forehead at the hairline, it takes the light as her head does: shaded by its own
    /// edge, which stands steeply off the skin, and by the crease where it levels off, it reads as a band across her brow.
    /// </summary>
    [Fact]
    public void The_caps_edge_lies_on_her_head_as_the_skin_does()
    {
        foreach (var style in Hairstyles.All)
        {
            var mesh = style.Model(hat: false).Mesh;
            var tresses = style.Dress(hat: false).Tresses;
            var atlas = new HairAtlas(tresses);
            var cap = tresses.FindIndex(tress => tress.IsBeneath);
            var (from, to) = (atlas.Uv(cap, 0, 0), atlas.Uv(cap, 1, 1));
            var (worst, at) = mesh
                .Vertices.Index()
                .Where(vertex =>
                    mesh.Uv[vertex.Index] is var uv
                    && uv.X >= from.X
                    && uv.X <= to.X
                    && uv.Y >= from.Y
                    && uv.Y <= to.Y
                    && Scalp.Hairline(Yaw(vertex.Item)) is var hairline
                    && MathF.Abs(Yaw(vertex.Item)) < 70
                    && Pitch(vertex.Item) < hairline + 12
                )
                .Select(vertex =>
                    (
                        float.RadiansToDegrees(
                            MathF.Acos(
                                Math.Clamp(
                                    Vector3.Dot(
                                        mesh.Normals[vertex.Index],
                                        Vector3.Normalize(vertex.Item - Scalp.Centre)
                                    ),
                                    -1,
                                    1
                                )
                            )
                        ),
                        vertex.Item
                    )
                )
                .MaxBy(turn => turn.Item1);
            Assert.True(worst < 15, $"{style.Name}'s cap turns {worst:F0} degrees from her head at {at}.");
        }
    }

    /// <summary>
    /// A puff is seen so close at the makeup table that each texel of it covers several pixels: its curls must be some
    /// texels across, or they blur into a smooth ball, and lighter than the hair round them, or they go when it is dyed
    /// black, which keeps only the brightest shades.
    /// </summary>
    [Theory]
    [InlineData(1, 0.024f)]
    [InlineData(21, 0.09f)]
    public void A_puffs_curls_show_close_in_every_dye(int colour, float least)
    {
        const int Block = 4;
        var style = Hairstyles.All.Single(style => style.Name == "hair_003");
        var tresses = style.Dress(hat: false).Tresses;
        var puff = tresses.IndexOf(tresses.MaxBy(tress => Scalp.LiftOf(tress.Surface.At(0.5f, 1)))!);
        var atlas = new HairAtlas(tresses);
        var texture = Assets.Require<Texture>(style.TexturePath);
        var dye = HairColorData.Instance.GetPaintData(colour)!;
        float Value(Vector2 uv)
        {
            var texel = Texel(texture, uv);
            return (
                dye.replaceHue
                    ? LumoColorBlend.ReplaceHue(texel, dye.hue / 359, dye.saturationFix, dye.lightFix)
                    : texel
            )
                .ToHsv()
                .Value;
        }
        // Its outer half, in blocks some texels wide; a block's grain is how far it stands from the blocks round it.
        var (from, to) = (atlas.Uv(puff, 0, 0.5f) * HairAtlas.Size, atlas.Uv(puff, 1, 1) * HairAtlas.Size);
        var (columns, rows) = ((int)((to.X - from.X) / Block), (int)((to.Y - from.Y) / Block));
        var blocks = new float[columns, rows];
        for (var x = 0; x < columns; x++)
        for (var y = 0; y < rows; y++)
            blocks[x, y] = Enumerable
                .Range(0, Block * Block)
                .Average(i =>
                    Value(
                        (from + new Vector2(x * Block + i % Block + 0.5f, y * Block + i / Block + 0.5f))
                            / HairAtlas.Size
                    )
                );
        var grain = new List<float>();
        for (var x = 1; x < columns - 1; x++)
        for (var y = 1; y < rows - 1; y++)
        {
            var round = 0f;
            for (var i = -1; i <= 1; i++)
            for (var j = -1; j <= 1; j++)
                round += blocks[x + i, y + j] / 9;
            grain.Add(MathF.Abs(blocks[x, y] - round));
        }
        grain.Sort();
        var (median, mean) = (grain[grain.Count / 2], blocks.Cast<float>().Average());
        Assert.True(median > least * mean, $"Its grain is {median / mean:P1} of its brightness in colour {colour}.");
        // Its band of shine still runs round it through the curls.
        var band = Enumerable
            .Range(0, 64)
            .Average(i => Value(atlas.Uv(puff, (i + 0.5f) / 64, tresses[puff].Shines[0])));
        Assert.True(band > 1.1f * mean, $"Its band of shine is {band / mean:P0} of its brightness in colour {colour}.");
    }

    /// <summary>
    /// Behind a style drawn back to a tie, the band of shine runs round the back of her head where it does on loose hair,
    /// about a third of the way up from level: it is raised onto the crown only over her brow, and raised behind too it
    /// lies so high that the back of her head, which the hair salon shows, takes no light.
    /// </summary>
    [Theory]
    [InlineData("hair_001")]
    [InlineData("hair_002")]
    [InlineData("hair_005")]
    [InlineData("hair_006")]
    public void Behind_hair_drawn_back_to_a_tie_the_band_of_shine_lies_where_loose_hair_has_it(string name)
    {
        var style = Hairstyles.All.Single(style => style.Name == name);
        var (mesh, texture) = (style.Model(hat: false).Mesh, Assets.Require<Texture>(style.TexturePath));
        // Row by row up the back of her head, the mean brightness across it, beside the tie in the middle.
        var rows = Enumerable
            .Range(0, 31)
            .Select(i => 16 + i * 2)
            .Select(pitch =>
                (
                    Pitch: pitch,
                    Light: ((int[])[150, 160, 170, 190, 200, 210]).Average(yaw =>
                        Luma(Texel(texture, Seen(mesh, yaw, pitch).Uv))
                    )
                )
            )
            .ToList();
        var brightest = rows.MaxBy(row => row.Light);
        Assert.True(
            brightest.Pitch is >= 28 and <= 44,
            $"The band is brightest at pitch {brightest.Pitch}: {string.Join(" ", rows.Select(row => $"{row.Pitch}:{row.Light:F2}"))}"
        );
    }

    static (Vector3 Normal, Vector2 Uv, Vector3 Point) Seen(Mesh mesh, float yaw, float pitch)
    {
        // From outside, toward the middle of her head: the hair's own triangles, the first that the way meets.
        var way = Scalp.Way(yaw, pitch);
        var (origin, direction) = (Scalp.Centre + way * 0.4f, -way);
        var (vertices, best) = (
            mesh.Vertices,
            (Distance: float.PositiveInfinity, Normal: Vector3.Zero, Uv: Vector2.Zero)
        );
        var triangles = mesh.SubMeshes[0];
        for (var i = 0; i < triangles.Length; i += 3)
        {
            var (a, b, c) = (triangles[i], triangles[i + 1], triangles[i + 2]);
            var (ab, ac) = (vertices[b] - vertices[a], vertices[c] - vertices[a]);
            var across = Vector3.Cross(direction, ac);
            var det = Vector3.Dot(ab, across);
            if (MathF.Abs(det) < 1e-12f)
                continue;
            var toOrigin = origin - vertices[a];
            var wb = Vector3.Dot(toOrigin, across) / det;
            var up = Vector3.Cross(toOrigin, ab);
            var wc = Vector3.Dot(direction, up) / det;
            var distance = Vector3.Dot(ac, up) / det;
            if (wb < 0 || wc < 0 || wb + wc > 1 || distance <= 0 || distance >= best.Distance)
                continue;
            var wa = 1 - wb - wc;
            var normal = mesh.Normals[a] * wa + mesh.Normals[b] * wb + mesh.Normals[c] * wc;
            if (Vector3.Dot(normal, direction) >= 0)
                continue;
            best = (distance, Vector3.Normalize(normal), mesh.Uv[a] * wa + mesh.Uv[b] * wb + mesh.Uv[c] * wc);
        }
        Assert.True(best.Distance < float.PositiveInfinity, $"No hair at yaw {yaw}, pitch {pitch}.");
        return (best.Normal, best.Uv, origin + direction * best.Distance);
    }

    static Color Texel(Texture texture, Vector2 uv)
    {
        var (x, y) = ((int)(uv.X * texture.Width), (int)(uv.Y * texture.Height));
        return texture.Pixels[
            Math.Clamp(y, 0, texture.Height - 1) * texture.Width + Math.Clamp(x, 0, texture.Width - 1)
        ];
    }

    static float Luma(Color color) => 0.3f * color.R + 0.59f * color.G + 0.11f * color.B;

    static float Yaw(Vector3 point) =>
        float.RadiansToDegrees(MathF.Atan2(point.X - Scalp.Centre.X, point.Z - Scalp.Centre.Z));

    static float Pitch(Vector3 point) => float.RadiansToDegrees(MathF.Asin(Vector3.Normalize(point - Scalp.Centre).Y));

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
