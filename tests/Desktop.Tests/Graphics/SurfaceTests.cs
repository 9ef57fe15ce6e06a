/*
 * Draws simple shapes with the engine's shaders and materials and checks the pixels that come out.
 * A test builds its shapes in the world that Staging sets up and takes a Screenshot. It then
 * judges either single places with Shows, which allows a distance of 0.03, or whole pictures byte
 * for byte where two ways of drawing must agree. The screen shows 2 units on 64 pixels, so a unit
 * is 32 pixels and x = 0 falls on column 32. Each test case runs in a new instance with a world of
 * its own, and Staging.Dispose fails a test whose world holds errors.
 */
using Dev.Gallery;
using Engine.Rendering;

namespace Desktop.Tests.Graphics;

public class SurfaceTests : Staging
{
    [Fact]
    public void Every_shader_draws_rigid_and_skinned()
    {
        // The cone is the skinned shape and the square the rigid one. They are read apart from
        // each other: the square spans rows 8 to 24, and row 40 lies on the cone.
        var cone = Mannequin.Cone(Flat(Color.White), rings: 20, sides: 8);
        var square = Square(Color.White, 0.5f, y: -0.5f);
        var white = Texture.Solid(Color.White);
        foreach (var shader in Shaders.All)
        {
            cone.SharedMaterial = square.SharedMaterial = new Material(shader) { MainTexture = white }.SetFloat(
                "_now",
                1
            );
            var picture = Screenshot();
            Assert.True(picture.GetPixel(32, 40).R > 0.7f && picture.GetPixel(32, 16).R > 0.7f, shader.Name);
        }
    }

    [Fact]
    public void A_surface_without_smoothed_edges_leaves_the_smoothed_edges_before_it_whole()
    {
        // The red square's right edge covers a quarter of a pixel.
        Square(Color.Red, 0.5f + 1 / 64f, z: -1);
        // Lies one unit behind the red square and fills the screen. The red edge falls at 32 + 32
        // * (0.25 + 1/128) = 40.25, so column 40 is the one partly covered.
        Square(Color.White, 2).Material.SmoothEdges = false;

        var edge = Screenshot().GetPixel(40, 32);

        // Red and white both have full red, so a lower value would mean that the black background
        // came through. Green is 0 in one and 1 in the other, so a value between them proves that
        // the edge is still a blend.
        Assert.True(edge.R > 0.95f && edge.G > 0.3f && edge.G < 0.9f, $"The edge is {edge}.");
    }

    [Fact]
    public void Row_0_is_the_bottom_and_only_applied_areas_are_uploaded()
    {
        var texture = Texture.Solid(Color.Blue, 4, 4);
        texture.Filter = TextureFilter.Point;
        Square(Color.White, 2).Material.MainTexture = texture;
        Screenshot();

        Array.Fill(texture.Pixels, (Color32)Color.Red);
        // Starts at column 3 and asks for 5 columns of a picture 4 wide, so just one texel of it
        // lies inside.
        texture.Apply(new PixelArea(3, 0, 5, 1));
        texture.Apply(new PixelArea(3, 1, 1, 1));
        var picture = Screenshot();

        // x = 0.75 reads column 3, and y = -0.75 and -0.25 read rows 0 and 1: the two applied
        // texels. The places expected blue are red in the array too, but were not applied.
        Shows(Color.Red, picture, 0.75f, -0.75f);
        Shows(Color.Red, picture, 0.75f, -0.25f);
        Shows(Color.Blue, picture, 0.75f, 0.75f);
        Shows(Color.Blue, picture, -0.75f, -0.75f);
    }

    [Theory]
    [InlineData(64, 64)]
    [InlineData(48, 20)]
    [InlineData(2, 64)]
    public void A_picture_drawn_small_shows_the_average_of_its_pixels(int width, int height)
    {
        var checks = new Texture(width, height);
        // Column plus row decides the colour, which gives as many red texels as blue at each of
        // the three sizes.
        for (var i = 0; i < checks.Pixels.Length; i++)
            checks.Pixels[i] = (i % width + i / width) % 2 == 0 ? Color.Red : Color.Blue;
        // 0.125 units are 4 pixels, so 64 texels shrink 16 to a pixel, while a picture 2 texels
        // wide is enlarged across and shrunk only downwards. A height of 20 halves to an odd 5 on
        // the way down.
        Square(Color.White, 0.125f).Material.MainTexture = checks;

        Shows(new Color(0.5f, 0, 0.5f), Screenshot());
    }

    [Fact]
    public void A_picture_drawn_a_little_smaller_than_it_is_keeps_its_finest_detail()
    {
        // Stripes a texel wide, 64 drawn over 40 pixels: the nearest smaller copy, in which they are one colour, is
        // passed over for the picture itself, which keeps prints and eyes crisp.
        const int side = 64;
        var stripes = new Texture(side, side);
        for (var i = 0; i < stripes.Pixels.Length; i++)
            stripes.Pixels[i] = i % 2 == 0 ? Color.Red : Color.Blue;
        Square(Color.White, 1.25f).Material.MainTexture = stripes;

        var shot = Screenshot();
        // The square covers columns 12 to 51. The 36 read begin at 14, which leaves out two at
        // either side, where the background could mix in.
        var redOverBlue = Enumerable.Range(14, 36).Select(x => shot.GetPixel(x, 32)).Select(pixel => pixel.R - pixel.B);

        Assert.True(redOverBlue.Max() > 0.3f && redOverBlue.Min() < -0.3f, string.Join(" ", redOverBlue));
    }

    [Fact]
    public void Head_details_lie_untinted_over_the_skin_the_second_by_its_own_uvs()
    {
        var head = Square(Color.White, 2);
        head.Mesh!.Uv2 = [.. head.Mesh.Uv.Select(uv => Vector2.One - uv)];
        head.SharedMaterial = new Material(Shaders.Head) { Color = Color.Green }.SetFloat("_Flatness", 1);
        Shows(Color.Green, Screenshot());

        // Half red over green gives (0.5, 0.5, 0). If the material's colour tinted the layer, red
        // times green would be black.
        head.Material.SetTexture("_DetailTex1", Texture.Solid(Color.Red.WithAlpha(0.5f)));
        // Blue is the left texel, but the second coordinates run the other way: x = 0.8 has u =
        // 0.9 in the first set and 0.1 in the second. At x = -0.8 the clear texel lets the first
        // layer through.
        head.Material.SetTexture("_DetailTex2", new Texture(2, 1, [Color.Blue, Color.White.WithAlpha(0)]));

        Shows(new Color(0.5f, 0.5f, 0), Screenshot(), -0.8f);
        Shows(Color.Blue, Screenshot(), 0.8f);
    }

    [Fact]
    public void Hair_keeps_its_colour_until_it_is_given_a_hue()
    {
        var brown = Color.FromHsv(0.07f, 0.9f, 0.6f);
        var hair = Square(Color.White, 2);
        hair.SharedMaterial = new Material(Shaders.Hair) { MainTexture = Texture.Solid(brown) }.SetFloat(
            "_Flatness",
            1
        );
        Shows(brown, Screenshot());

        // Only the hue is replaced: 0.07 becomes 0.6, while saturation 0.9 and value 0.6 stay
        // those of the picture.
        hair.Material.SetColor("_Hue", Color.FromHsv(0.6f, 1, 1));
        Shows(Color.FromHsv(0.6f, 0.9f, 0.6f), Screenshot());

        hair.Material.SetFloat("_SaturMin", 1.1f)
            .SetFloat("_SaturAdd", -0.2f)
            .SetFloat("_LightMax", 0.4f)
            .SetFloat("_LightAdd", 0.1f);
        // Saturation comes out as 0.9 - 0.2 = 0.7. Value is held to the 0.4 of _LightMax, though
        // 0.6 + 0.1 would be 0.7.
        Shows(Color.FromHsv(0.6f, 0.7f, 0.4f), Screenshot());
    }

    [Theory]
    // The side of a ball that fills the screen, from where it faces the light to its outline.
    [InlineData(false, 1, 2.5f, 2.2f, 0)]
    // A bowl drawn from both sides, turned to show its inside.
    [InlineData(true, 0.6f, 0.9f, 0, -50)]
    public void Hair_lit_at_its_corners_looks_as_a_surface_lit_at_each_pixel(
        bool twoSided,
        float portion,
        float radius,
        float x,
        float tilt
    )
    {
        // Cut as finely as a lock of hair: the shade, the sheen, the rim and the inside's shade come out as they do for
        // each pixel, but for a little blending between the corners.
        var shape = Mannequin.Lathe(
            v => radius * new Vector2(MathF.Sin(v * portion * MathF.PI), -MathF.Cos(v * portion * MathF.PI)),
            rings: 96,
            sides: 128
        );
        // As v goes from 0 to 1, the profile climbs from the lowest point through a portion of
        // half a turn. At 1 it closes into a ball; at 0.6 it stops at 108 degrees, a little above
        // the centre, and leaves a bowl open at the top.
        var shown = Mannequin.Show(shape, new Material(Shaders.Toon), new Vector3(x, 0.3f, 0));
        shown.Transform.Rotation = Quaternion.Euler(tilt, 20, 0);
        var grey = Texture.Solid(new Color(0.5f, 0.45f, 0.4f));
        // Both shaders get the same values, so that only the way they work out the light can tell
        // the two pictures apart.
        Material Lit(Shader shader) =>
            new Material(shader) { MainTexture = grey, TwoSided = twoSided }
                .SetColor("_ShadeColor", new(0.76f, 0.62f, 0.78f))
                .SetColor("_Emission", new(0.065f, 0.025f, 0.075f))
                .SetFloat("_Flatness", 0.12f)
                .SetFloat("_Rim", 0.5f)
                .SetFloat("_OutlineWidth", 0);

        shown.SharedMaterial = Lit(Shaders.Toon);
        var eachPixel = Screenshot().Pixels.ToArray();
        shown.SharedMaterial = Lit(Shaders.Hair);
        var corners = Screenshot().Pixels.ToArray();

        // The outline's pixels aside, where the rim rises within a pixel or two and the two sample it a little apart.
        bool Within(int i) =>
            Enumerable
                .Range(-2, 5)
                .All(dy =>
                    Enumerable
                        .Range(-2, 5)
                        .All(dx => eachPixel[Math.Clamp(i + dy * Size + dx, 0, eachPixel.Length - 1)] != Black)
                );
        static int Apart(Color32 a, Color32 b) =>
            Math.Max(Math.Abs(a.R - b.R), Math.Max(Math.Abs(a.G - b.G), Math.Abs(a.B - b.B)));
        // Within keeps a pixel only if none of the 25 in the block around it is black, and its
        // clamp holds the index inside the array. Max throws when no pixel is left, so a blank
        // screen cannot pass.
        var apart = Enumerable.Range(0, eachPixel.Length).Where(Within).Max(i => Apart(eachPixel[i], corners[i]));
        Assert.True(apart <= 3, $"The hair lies up to {apart} of 255 apart.");
        // Two pictures of one even colour would agree without putting the light to any test.
        Assert.True(eachPixel.Distinct().Count() > 40, "The surface is lit unevenly.");
    }

    static readonly Color32 Black = new(0, 0, 0);

    /// <summary>
    /// 1e-20 is not 0, yet it is too small to change a stored colour, and 0.99999994 is the largest
    /// float below 1. So the materials of a pair differ in their values while their pictures must
    /// match in each byte, with no tolerance.
    /// </summary>
    [Fact]
    public void What_a_material_leaves_out_of_its_program_moves_no_pixel()
    {
        // Each leaves a term out; beside it, the same material with a value too small to see, which keeps it in.
        var skin = Texture.Solid(Color.FromHsv(0.05f, 0.4f, 0.9f));
        var brown = Texture.Solid(Color.FromHsv(0.07f, 0.9f, 0.6f));
        var clear = new Texture(4, 4) { Clear = true };
        Material Head(Texture? first, Texture? second) =>
            new Material(Shaders.Head) { MainTexture = skin }
                .SetTexture("_DetailTex1", first)
                .SetTexture("_DetailTex2", second);
        (string, Material, Material)[] pairs =
        [
            ("no gloss", new(Shaders.Toon), new Material(Shaders.Toon).SetFloat("_Gloss", 1e-20f)),
            (
                "no rim",
                new Material(Shaders.Toon).SetFloat("_Rim", 0),
                new Material(Shaders.Toon).SetFloat("_Rim", 1e-20f)
            ),
            ("no flatness", new(Shaders.Toon), new Material(Shaders.Toon).SetFloat("_Flatness", 1e-20f)),
            (
                "wholly flat",
                new Material(Shaders.Toon).SetFloat("_Flatness", 1).SetFloat("_Gloss", 1).SetFloat("_Rim", 1),
                new Material(Shaders.Toon).SetFloat("_Flatness", 0.99999994f).SetFloat("_Gloss", 1).SetFloat("_Rim", 1)
            ),
            (
                "no hue",
                new(Shaders.Hair) { MainTexture = brown },
                new Material(Shaders.Hair) { MainTexture = brown }.SetColor("_Hue", Color.Red.WithAlpha(1e-20f))
            ),
            ("front faces only", new(Shaders.Toon), new Material(Shaders.Toon) { TwoSided = true }),
            ("clear layers", Head(clear, clear), Head(new Texture(4, 4), new Texture(4, 4))),
            ("no layers", Head(null, null), Head(new Texture(4, 4), new Texture(4, 4))),
            (
                "canvases not painted on",
                Head(Texture.Solid(Color.Red.WithAlpha(0), 4, 4), Texture.Solid(Color.Clear, 4, 4)),
                Head(new Texture(4, 4), new Texture(4, 4))
            ),
        ];
        var cone = Mannequin.Cone(pairs[0].Item2, rings: 20, sides: 8);
        foreach (var (what, leftOut, keptIn) in pairs)
        {
            cone.SharedMaterial = leftOut;
            var shown = Screenshot().Pixels.ToArray();
            cone.SharedMaterial = keptIn;
            Assert.True(shown.AsSpan().SequenceEqual(Screenshot().Pixels), what);
            // Light that is wholly flat leaves only the rim and the highlight to vary.
            var shades = leftOut.GetFloat("_Flatness") == 1 ? 5 : 10;
            // Guards against a pair that agrees only because the cone is missing or evenly
            // coloured.
            Assert.True(shown.Distinct().Count() > shades, $"{what}: the cone is lit unevenly.");
        }
    }

    /// <summary>
    /// Three pictures are taken for each change: before it, after it, and with a fresh copy of the
    /// changed material. The copy has not been drawn before, so it shows what the new values should
    /// look like.
    /// </summary>
    [Fact]
    public void A_material_changed_in_place_draws_as_a_new_one_with_its_values()
    {
        // Each change, made to the same material between two frames, calls for another program: it turns on a term that
        // the program had left out, or, as a layer destroyed does without the material's knowing, gives one nothing to do.
        var brown = Texture.Solid(Color.FromHsv(0.07f, 0.9f, 0.6f));
        var layer = Texture.Solid(Color.Blue.WithAlpha(0.5f));
        var canvas = Texture.Solid(Color.Clear, 2, 2);
        var painted = Texture.Solid(Color.Red.WithAlpha(0.5f), 2, 2);
        (string, Material, Action<Material>)[] changes =
        [
            (
                "hue",
                new(Shaders.Hair) { MainTexture = brown },
                material => material.SetColor("_Hue", Color.FromHsv(0.6f, 1, 1))
            ),
            (
                "layer",
                new(Shaders.Head) { MainTexture = brown },
                material => material.SetTexture("_DetailTex1", Texture.Solid(Color.Red.WithAlpha(0.5f)))
            ),
            ("gloss", new(Shaders.Toon) { MainTexture = brown }, material => material.SetFloat("_Gloss", 1)),
            ("rim", new Material(Shaders.Toon).SetFloat("_Rim", 0), material => material.SetFloat("_Rim", 1)),
            (
                "flatness",
                new Material(Shaders.Toon).SetFloat("_Flatness", 1),
                material => material.SetFloat("_Flatness", 0)
            ),
            ("shader", new(Shaders.Toon) { MainTexture = brown }, material => material.Shader = Shaders.Unlit),
            (
                "keyword",
                new(Shaders.Toon) { MainTexture = Texture.Solid(Color.White.WithAlpha(0.3f)) },
                material => material.EnableKeyword(Shaders.AlphaTestKeyword)
            ),
            // The material itself is left as it was: what it holds is painted on, wiped or goes away.
            (
                "paint on a clear canvas",
                new Material(Shaders.Head) { MainTexture = brown }.SetTexture("_DetailTex2", canvas),
                _ => canvas.SetPixels([.. Enumerable.Repeat<Color32>(Color.Blue.WithAlpha(0.5f), 4)])
            ),
            (
                "paint wiped",
                new Material(Shaders.Head) { MainTexture = brown }.SetTexture("_DetailTex1", painted),
                _ => painted.SetPixels(new Color32[4])
            ),
            (
                "layer destroyed",
                new Material(Shaders.Head) { MainTexture = brown }.SetTexture("_DetailTex1", layer),
                _ => layer.DestroyNow()
            ),
        ];
        var cone = Mannequin.Cone(changes[0].Item2, rings: 20, sides: 8);
        foreach (var (what, material, change) in changes)
        {
            cone.SharedMaterial = material;
            var before = Screenshot().Pixels.ToArray();
            // Works on the material in use, or on a texture that it holds. Assigning another
            // material here would hide a program that was kept too long.
            change(material);
            var after = Screenshot().Pixels.ToArray();
            cone.SharedMaterial = new Material(material);
            Assert.True(after.AsSpan().SequenceEqual(Screenshot().Pixels), what);
            // Without this, a change that had no effect on either picture would pass.
            Assert.False(after.AsSpan().SequenceEqual(before), $"{what}: the change shows.");
        }
    }

    /// <summary>
    /// With revert at 0, a cutoff of 0 shows the whole square, 0.5 has taken the bottom and 1 has
    /// taken everything. With revert at 1 it runs backwards: nothing at 0, the bottom at 0.5,
    /// everything at 1. What is dissolved shows the camera's black.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true, true)]
    [InlineData(0.5f, 0, false, true)]
    [InlineData(1, 0, false, false)]
    [InlineData(0, 1, false, false)]
    [InlineData(0.5f, 1, true, false)]
    [InlineData(1, 1, true, true)]
    public void Dissolving_runs_from_either_side(float cutoff, float revert, bool bottomShows, bool topShows)
    {
        Square(Color.White, 2).SharedMaterial = new Material(Shaders.DissolveUnlit)
            .SetVector("_DissolveAxis", new Vector4(0, 1, 0, 0.5f))
            .SetFloat("_Cutoff", cutoff)
            .SetFloat("_Revert", revert);

        Shows(bottomShows ? Color.White : Color.Black, Screenshot(), y: -0.8f);
        Shows(topShows ? Color.White : Color.Black, Screenshot(), y: 0.8f);
    }

    [Fact]
    public void Extra_materials_redraw_the_last_sub_mesh()
    {
        var square = Square(Color.White, 2);
        // Cuts the square along the diagonal from corner 0 to corner 2, a triangle for each
        // sub-mesh.
        square.Mesh!.SubMeshes =
        [
            [0, 1, 2],
            [0, 2, 3],
        ];
        square.SharedMaterials = [Flat(Color.Red), Flat(Color.Green), Flat(Color.Blue.WithAlpha(0.5f))];

        Shows(Color.Red, Screenshot(), -0.5f, 0.5f);
        // The third material has no sub-mesh of its own, so it goes over the last one: half blue
        // on green. The red triangle checked above stays pure, so the extra draw does not cover
        // the whole mesh.
        Shows(new Color(0, 0.5f, 0.5f), Screenshot(), 0.5f, -0.5f);
    }

    [Fact]
    public void Each_draw_takes_its_own_materials_values_and_settings_as_they_stand_now()
    {
        var left = Square(Color.Red, 0.6f, -0.6f);
        Shows(Color.Red, Screenshot(), -0.6f);
        // Drawn again by the program that it gave its values last, it gives the changed ones.
        left.SharedMaterial!.Color = Color.Blue;
        Shows(Color.Blue, Screenshot(), -0.6f);

        // Materials of one shader take turns on its program; the middle one is seen from behind.
        var middle = Square(Color.Green, 0.6f);
        var right = Square(Color.Red, 0.6f, 0.6f);
        middle.SharedMaterial!.TwoSided = true;
        // Half a turn about y shows the camera its back, which is drawn only while the material is
        // TwoSided.
        middle.Transform.EulerAngles = new Vector3(0, 180, 0);
        var picture = Screenshot();
        Shows(Color.Blue, picture, -0.6f);
        Shows(Color.Green, picture);
        Shows(Color.Red, picture, 0.6f);

        // Its neighbours use the same shader and must still show, so the setting of one draw may
        // not carry over to the next.
        middle.SharedMaterial.TwoSided = false;
        picture = Screenshot();
        Shows(Color.Blue, picture, -0.6f);
        Shows(Color.Black, picture);
        Shows(Color.Red, picture, 0.6f);
    }

    [Fact]
    public void An_outline_is_a_darker_shade_of_the_surface_beside_it_dyed_as_the_surface_is()
    {
        // A large picture, red on its lower half and blue on its upper, striped finer than the line can show.
        const int side = 256;
        var picture = new Texture(side, side);
        for (var i = 0; i < picture.Pixels.Length; i++)
            picture.Pixels[i] = (i / side < side / 2 ? Color.Red : Color.Blue) * (i % 2 == 0 ? 1 : 0.8f);
        var ball = Mannequin.Show(Mannequin.Ball(0.5f), new Material(Shaders.Toon));
        var green = Color.FromHsv(0.33f, 1, 1);
        foreach (
            var (shader, hue, below, above) in new[]
            {
                (Shaders.Toon, Color.Clear, Color.Red, Color.Blue),
                (Shaders.Hair, green, green, green),
            }
        )
        {
            // A clear hue keeps the red and blue of the picture. The green hue turns both halves
            // to one green, so the line is expected alike above and below.
            ball.SharedMaterial = new Material(shader) { MainTexture = picture }
                .SetFloat("_OutlineWidth", 40)
                .SetColor("_OutlineColor", new Color(0.5f, 0.5f, 0.5f))
                .SetColor("_Hue", hue);
            var shot = Screenshot();
            // The stripes average 0.9 of the colour, halved by the outline's shade.
            Shows((below * 0.45f).WithAlpha(1), shot, 0, -0.62f);
            Shows((above * 0.45f).WithAlpha(1), shot, 0, 0.62f);
        }
    }

    [Theory]
    [InlineData(128)]
    [InlineData(256)]
    [InlineData(1024)]
    public void An_outline_reads_its_picture_as_coarse_as_one_64_texels_across(int side)
    {
        // Red and blue squares, each as wide as a texel of the level twice as fine: at the outline's level they blend.
        var block = side / 128;
        // The pattern is 128 squares across at each size, as block is 1, 2 or 8 texels. On the
        // level 64 texels across, a texel averages two red squares and two blue; one level finer
        // would still be checkered.
        var checks = new Texture(side, side);
        // Remainder and division run from left to right: i % side / block is the column of a
        // square and i / side / block its row.
        for (var i = 0; i < checks.Pixels.Length; i++)
            checks.Pixels[i] = (i % side / block + i / side / block) % 2 == 0 ? Color.Red : Color.Blue;
        Mannequin.Show(
            Mannequin.Ball(0.5f),
            new Material(Shaders.Toon) { MainTexture = checks }
                .SetFloat("_OutlineWidth", 40)
                .SetColor("_OutlineColor", new Color(0.5f, 0.5f, 0.5f))
        );

        var shot = Screenshot();
        // Rows 1 to 3 and 60 to 62 lie clear of the ball, within its wide outline. The brightness
        // test drops the black background; a blended pixel of the line has R + B near 0.5.
        var line = Enumerable
            .Range(0, Size)
            .SelectMany(x => new[] { 1, 2, 3, Size - 4, Size - 3, Size - 2 }.Select(y => shot.GetPixel(x, y)))
            .Where(pixel => pixel.R + pixel.B > 0.2f)
            .ToList();

        // Assert.All passes on an empty list, so the line must first be shown to exist.
        Assert.NotEmpty(line);
        Assert.All(line, pixel => Assert.True(MathF.Abs(pixel.R - pixel.B) < 0.04f, $"The line shows {pixel}."));
    }
}
