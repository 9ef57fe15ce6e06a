/*
 * Lays out pictures, masks, text and dims on a canvas through Kit, draws them with the staged
 * camera and checks pixels, draw calls and textures. The constructor makes one empty canvas for a
 * test; a test fills it with Holding and reads a Screenshot, or asks Batch for the geometry.
 * Layout is in canvas units, 768 across a picture whose coordinates run from -1 to 1, so 384 units
 * make 1. Some tests take two screenshots running, so that a frame in which nothing changed is
 * checked as well.
 */
using Content;
using Engine.Rendering;
using Engine.UI;

namespace Desktop.Tests.Graphics;

public class CanvasTests : Staging
{
    static readonly Sprite RedOverBlue = Markup.Draw(
        10,
        10,
        "<path d='M0 0H10V5H0Z' fill='red'/><path d='M0 5H10V10H0Z' fill='blue'/>"
    );

    readonly SceneObject _canvas;

    public CanvasTests()
    {
        Camera.NearClip = -1;
        _canvas = Kit.Canvas("Canvas", Camera);
    }

    /// <summary>
    /// Asked for afresh on every use, so it follows what has been put on the canvas since; no
    /// screenshot is needed before reading it.
    /// </summary>
    Batch Batch => _canvas.Get<IBatchSource>()!.BatchFor(Camera)!;

    [Fact]
    public void Pictures_stand_upright_in_sibling_order_and_mirrored_ones_still_show()
    {
        // The back of a turned picture still shows on a canvas, and white, last and on top, shows
        // nothing at scale 0. The group's fade of 0.5 puts half green over red, (0.5, 0.5, 0).
        _canvas.Holding(
            Kit.Picture(RedOverBlue).Fill().Turned(y: 180),
            Kit.Group("Half", Plain(Color.Green).Size(200).At(-200, 200)).Faded(0.5f),
            Plain(Color.White).Fill().Scaled(0)
        );

        var picture = Screenshot();

        Shows(Color.Red, picture, 0.5f, 0.5f);
        Shows(Color.Blue, picture, 0.5f, -0.5f);
        Shows(new Color(0.5f, 0.5f, 0), picture, -0.5f, 0.5f);
    }

    [Theory]
    [InlineData(FillMode.LeftToRight, -0.8f, 0, -0.2f, 0)]
    [InlineData(FillMode.TopToBottom, 0, 0.8f, 0, 0.2f)]
    [InlineData(FillMode.Clockwise, 0.9f, 0.8f, 0.5f, -0.2f)]
    [InlineData(FillMode.Anticlockwise, -0.9f, 0.8f, 0.2f, 0.5f)]
    public void A_quarter_fill_covers_the_quarter_it_starts_from(
        FillMode fill,
        float inX,
        float inY,
        float outX,
        float outY
    )
    {
        // A quarter is the strip from -1 to -0.5 at the left, the strip from 0.5 to 1 at the top,
        // or the top right or top left quadrant; the second point of a row lies outside it.
        _canvas.Holding(Kit.Group("Bar").Fill().With(new Image { Fill = fill, FillAmount = 0.25f }));

        var picture = Screenshot();

        Shows(Color.White, picture, inX, inY);
        Shows(Color.Black, picture, outX, outY);
    }

    [Fact]
    public void A_round_mask_inside_a_clip_cuts_its_children_and_nothing_after_them()
    {
        // The mask is 192 right of a group that is 192 left, so its circle is centred on the
        // screen and the group's clip leaves its left half. Blue, added after both, must be free
        // of them: 330 / 384 is 0.86.
        var round = Kit.Picture(Art.Dot)
            .Size(768)
            .At(192, 0)
            .With(new Mask { ShowGraphic = false })
            .Holding(Plain(Color.Red).Fill());
        _canvas.Holding(
            Kit.Group("Left", round).Size(384, 768).At(-192, 0).Clipped(),
            Plain(Color.Blue).Size(100).At(330, 330)
        );

        var picture = Screenshot();

        Shows(Color.Red, picture, -0.5f);
        Shows(Color.Black, picture, 0.5f);
        Shows(Color.Black, picture, -0.9f, 0.9f);
        Shows(Color.Blue, picture, 0.86f, 0.86f);
    }

    [Fact]
    public void A_stretched_sprite_keeps_the_width_of_its_border()
    {
        var framed = Markup.Draw(
            300,
            300,
            "<path d='M0 0H300V300H0Z' fill='red'/><path d='M96 96H204V204H96Z' fill='blue'/>",
            new Padding(120)
        );
        _canvas.Holding(Kit.Picture(framed).Fill());

        var picture = Screenshot();

        Shows(Color.Red, picture, -0.85f);
        // The border keeps its size, so red is 96 / 384, or 0.25, wide and ends at -0.75.
        // Stretched evenly it would be about 246 units wide and still cover this point.
        Shows(Color.Blue, picture, -0.65f, 0.65f);
    }

    [Fact]
    public void A_scale_tween_stretches_one_raster_and_a_new_rest_size_gets_its_own()
    {
        var picture = Kit.Picture(RedOverBlue).Size(120);
        _canvas.Holding(picture);
        var rasters = new HashSet<Vector2>();
        void Show(float scale)
        {
            picture.Scaled(scale);
            World.Step();
            // The distance in the page between opposite corners tells one raster's size from
            // another's.
            rasters.Add(Batch.Vertices[2].Uv - Batch.Vertices[0].Uv);
        }

        // The scale changes in all 30 frames, so the picture keeps the raster of its size at scale
        // 1. Held at 3, it gets one three times as large in each direction.
        for (var frame = 1; frame <= 30; frame++)
            Show(frame / 10f);
        var first = Assert.Single(rasters);
        for (var frame = 0; frame < 10; frame++)
            Show(3);

        Assert.Equal([first, first * 3], rasters);
    }

    [Fact]
    public void A_raster_left_unshown_goes_once_the_budget_is_spent_and_is_painted_anew_when_shown_again()
    {
        // Each is rasterised at a few million pixels, on a page of its own.
        var pictures = new[] { 30_000, 29_000, 28_000 }.Select(size => Kit.Picture(RedOverBlue).Size(size)).ToArray();
        _canvas.Holding(pictures);
        // Makes one picture active, draws it for the given number of frames and returns the page
        // it was drawn from.
        Texture Show(int shown, int frames = 1)
        {
            for (var i = 0; i < pictures.Length; i++)
                pictures[i].SetActive(i == shown);
            for (var frame = 0; frame < frames; frame++)
            {
                World.Step();
                Screenshot();
            }
            return Batch.Runs[0].Texture!;
        }

        var first = Show(0);
        // A single frame unshown is not enough to lose the page; 120 more with another large
        // raster in use are.
        Show(1);
        Assert.NotNull(((IDeviceBacked)first).DeviceCopy);
        Show(2, frames: 120);
        Assert.Null(((IDeviceBacked)first).DeviceCopy);

        Assert.NotSame(first, Show(0));
        var picture = Screenshot();
        Shows(Color.Red, picture, 0, 0.5f);
        Shows(Color.Blue, picture, 0, -0.5f);
    }

    [Fact]
    public void A_picture_added_to_a_page_already_drawn_shows_in_its_own_place_on_it()
    {
        _canvas.Holding(Kit.Picture(RedOverBlue).Between(Anchor.BottomLeft, Anchor.Top));
        // Drawn once so that the page is on the device before the second picture is added to it.
        Screenshot();

        // A size of its own puts it beside the first on the same page, which only that part of is sent again.
        var green = Markup.Draw(10, 10, "<path d='M0 0H10V10H0Z' fill='lime'/>");
        _canvas.Holding(Kit.Picture(green).Between(Anchor.Bottom, Anchor.TopRight).Scaled(0.5f));
        var picture = Screenshot();

        // Both pictures must come from one page, or the checks below would not prove that a part
        // of a page was sent.
        Assert.Same(Batch.Runs[0].Texture, Batch.Runs[^1].Texture);
        Shows(Color.Red, picture, -0.5f, 0.5f);
        Shows(Color.Blue, picture, -0.5f, -0.5f);
        Shows(Color.Green, picture, 0.5f, 0.2f);
        Shows(Color.Green, picture, 0.5f, -0.2f);
    }

    [Fact]
    public void Different_sprites_and_labels_share_one_draw_call()
    {
        _canvas.Holding(Kit.Round(Glyph.Home), Kit.Pill("Dance!", Glyph.Star), Kit.Panel(300, 300, Kit.Label("Ava")));

        // One run means one draw call, so pictures, glyphs and letters must share a texture and
        // material.
        Assert.Equal(1, Batch.Runs.Length);
    }

    [Fact]
    public void The_overlay_lies_over_a_canvas_without_a_camera_which_lies_over_the_cameras()
    {
        _canvas.Holding(Plain(Color.Red).Fill());
        // Green takes the top half, on a canvas without a camera. Blue then takes the top left
        // quarter, so the three layers show at the three points checked.
        Kit.Canvas("Top", null, Plain(Color.Green).Between(Anchor.Left, Anchor.TopRight));
        World.Step();
        Overlay.Picture(new Rect(0, 0, Size / 2, Size / 2), null, Color.Blue);

        var picture = Screenshot();

        Shows(Color.Blue, picture, -0.5f, 0.5f);
        Shows(Color.Green, picture, 0.5f, 0.5f);
        Shows(Color.Red, picture, 0, -0.5f);
    }

    [Fact]
    public void Text_and_sprites_in_the_world_lie_on_their_objects()
    {
        // Ten sprite units to one world unit make the sprite 1 high, from -0.5 to 0.5, so 0.3 is
        // in its red half.
        Kit.Node("Sprite").Placed(-0.5f, 0, 0).With(new WorldSprite { Sprite = RedOverBlue, UnitsPerWorldUnit = 10 });
        Kit.Node("Text")
            .Placed(0.5f, 0, 0)
            .With(
                new WorldText
                {
                    Value = "I",
                    Height = 3,
                    Color = Color.Green,
                }
            );

        var picture = Screenshot();

        Shows(Color.Red, picture, -0.5f, 0.3f);
        Shows(Color.Green, picture, 0.5f);
    }

    [Fact]
    public void A_tiled_backdrop_lies_behind_the_world_and_a_canvas_in_the_world_is_drawn_and_hit_in_its_place()
    {
        Camera.Clear = ClearMode.Depth;
        // The tile is 384 high, half the canvas, with blue rows at the bottom. It repeats from
        // below as blue, red, blue, red, giving red at -0.25 and blue at 0.25; stretched once it
        // would show them the other way round.
        var tile = Sprite.FromTexture(
            new Texture(
                1,
                384,
                [.. Enumerable.Range(0, 384).Select(row => (Color32)(row < 192 ? Color.Blue : Color.Red))]
            )
        );
        Kit.Backdrop(Kit.Picture(tile).Fill().Set<Image>(image => image.Tiled = true));
        var sign = Plain(Color.Green).Touchable();
        Kit.Group("Sign", sign)
            .With(new Canvas { WorldSpace = true, Camera = Camera })
            .With<Raycaster>()
            .Scaled(0.005f)
            .Placed(0.5f, 0, 0);
        World.Step();

        var picture = Screenshot();

        Shows(Color.Red, picture, -0.5f, -0.25f);
        Shows(Color.Blue, picture, -0.5f, 0.25f);
        Shows(Color.Green, picture, 0.5f);
        Assert.Same(sign, EventSystem.Current.HitAt(new Vector2(0.75f, 0.5f) * Size));
    }

    [Fact]
    public void An_opaque_picture_on_a_backdrop_hides_what_lies_under_it_unless_tinted_see_through_and_masks_still_cut()
    {
        Camera.Clear = ClearMode.Depth;
        Sprite Opaque(Color color) =>
            Sprite.FromTexture(new Texture(4, 4, [.. Enumerable.Repeat((Color32)color, 16)]) { Opaque = true });
        var round = Kit.Picture(Art.Dot)
            .Size(384)
            .At(0, 192)
            .With(new Mask { ShowGraphic = false })
            .Holding(Kit.Picture(Opaque(Color.Green)).Fill());
        // The tint's alpha counts even for a texture marked Opaque: half blue over red gives (0.5,
        // 0, 0.5).
        Kit.Backdrop(
            Kit.Picture(Opaque(Color.Red)).Fill(),
            Kit.Picture(Opaque(Color.Blue)).Size(384, 384).At(192, -192).Tinted(Color.White.WithAlpha(0.5f)),
            round
        );
        World.Step();

        var picture = Screenshot();

        Shows(Color.Red, picture, -0.5f, -0.5f);
        Shows(new Color(0.5f, 0, 0.5f), picture, 0.5f, -0.5f);
        Shows(Color.Green, picture, 0, 0.5f);
        Shows(Color.Red, picture, -0.9f, 0.9f);
    }

    [Fact]
    public void A_see_through_picture_over_an_outlined_figure_blends_with_the_figure_and_not_the_room_behind_it()
    {
        Square(Color.Blue, 2, z: 1);
        var figure = Square(Color.White, 1);
        figure.SharedMaterial = new Material(Shaders.Toon) { Color = new Color(1, 0.5f, 0.2f) }.SetFloat("_Rim", 0);
        // The shaded colour is measured and not assumed. The check after it makes sure that the
        // figure differs from the blue room, or a blend with the wrong one would pass.
        var alone = Screenshot().GetPixel(Size / 2, Size / 2);
        Assert.True(alone.R > 0.8f && alone.B < 0.4f, $"The figure shows as {alone}.");
        _canvas.Holding(Plain(new Color(0, 1, 0, 0.5f)).Fill());

        var picture = Screenshot();

        Shows(alone * 0.5f + new Color(0, 0.5f, 0, 0.5f), picture);
        Shows(new Color(0, 0.5f, 0.5f), picture, 0.75f, 0.75f);
    }

    [Fact]
    public void Light_added_by_a_picture_keeps_a_figure_as_distinct_from_the_room_as_it_was()
    {
        Square(new Color(0.5f, 0, 0), 1, -0.5f);
        Square(new Color(0, 0, 0.5f), 1, 0.5f);
        _canvas.Holding(
            Plain(new Color(0.4f, 0.4f, 0, 0.5f)).Fill().Set<Image>(light => light.Material = new(Shaders.Additive))
        );

        var picture = Screenshot();

        // The light adds its colour times its alpha, (0.2, 0.2, 0), and dims nothing: 0.5 + 0.2 is
        // 0.7.
        Shows(new Color(0.7f, 0.2f, 0), picture, -0.5f);
        Shows(new Color(0.2f, 0.2f, 0.5f), picture, 0.5f);
    }

    [Fact]
    public void An_interface_at_rest_over_the_world_stays_under_a_camera_drawn_after_it()
    {
        var world = NewCamera();
        (world.Depth, world.CullingMask) = (-1, 1);
        Square(Color.Red, 2, z: -1);
        (Camera.Clear, Camera.CullingMask) = (ClearMode.Depth, 0);
        _canvas.Holding(
            Plain(Color.Green).Size(384, 768).At(-192, 0),
            Plain(Color.Blue.WithAlpha(0.5f)).Size(384).At(192, 192)
        );
        // Behind the world's square: it shows only if the interface's camera cleared the depth, as it asks.
        var after = NewCamera();
        (after.Depth, after.Clear, after.CullingMask) = (1, ClearMode.Nothing, 1 << 5);
        var diamond = Square(Color.White, 0.7f, 0.5f, -0.5f, z: 1);
        (diamond.SceneObject.Layer, diamond.Transform.EulerAngles) = (5, new Vector3(0, 0, 45));

        foreach (var picture in (Texture[])[Screenshot(), Screenshot()])
        {
            Shows(Color.Green, picture, -0.5f, 0.5f);
            Shows(new Color(0.5f, 0, 0.5f), picture, 0.5f, 0.5f);
            Shows(Color.Red, picture, 0.9f, -0.9f);
            Shows(Color.White, picture, 0.5f, -0.5f);
            // The edges of what is drawn after the interface are still smoothed.
            var edge = Enumerable
                .Range(Size / 2, Size / 2)
                .Select(x => picture.GetPixel(x, Size / 4 + 9).G)
                .Count(green => green is > 0.1f and < 0.9f);
            // The row lies 9 pixels above the diamond's centre and crosses two slanted edges,
            // where green goes from red's 0 to white's 1; one or two blended pixels at either edge
            // make 2 to 4.
            Assert.InRange(edge, 2, 4);
        }
    }

    [Fact]
    public void What_lies_under_a_dim_over_the_whole_screen_is_drawn_unsmoothed_until_the_dim_goes()
    {
        var world = NewCamera();
        (world.Depth, world.CullingMask) = (-1, 1);
        var diamond = Square(Color.White, 1, z: 1);
        diamond.Transform.EulerAngles = new Vector3(0, 0, 30);
        (Camera.Clear, Camera.CullingMask) = (ClearMode.Depth, 0);
        var dim = Plain(Color.Black.WithAlpha(0.5f)).Fill().With(new ScreenDim());
        _canvas.Holding(dim, Plain(Color.Green).Size(128).At(-320, 320));
        // An empty camera that clears nothing, drawn between them, must leave both as they are.
        var between = NewCamera();
        (between.Depth, between.Clear, between.CullingMask) = (-0.5f, ClearMode.Nothing, 1 << 5);
        // What a camera after the dim's draws lies over the dim, and keeps its smoothing.
        var over = NewCamera();
        (over.Depth, over.Clear, over.CullingMask) = (1, ClearMode.Depth, 1 << 3);
        var above = Square(Color.Red, 0.3f, 0.6f, -0.6f);
        (above.SceneObject.Layer, above.Transform.EulerAngles) = (3, new Vector3(0, 0, 30));

        // Greys other than the two that the dim leaves of black and white are smoothed edges.
        int Smoothed(Texture picture) =>
            Enumerable
                .Range(0, Size * Size)
                .Select(i => picture.GetPixel(i % Size, i / Size))
                .Count(pixel => pixel.G is > 0.03f and < 0.47f && pixel.R == pixel.G);

        foreach (var picture in (Texture[])[Screenshot(), Screenshot()])
        {
            Shows(new Color(0.5f, 0.5f, 0.5f), picture);
            Shows(Color.Black, picture, 0.9f, -0.9f);
            Shows(Color.Green, picture, -0.9f, 0.9f);
            // R equals G in greys alone here, so the red square and the green picture do not
            // count, smoothed or not.
            Assert.Equal(0, Smoothed(picture));
            // R less G is 1 inside the red square and 0 in greys, so values between are its
            // blended edges.
            Assert.InRange(
                Enumerable
                    .Range(0, Size * Size)
                    .Select(i => picture.GetPixel(i % Size, i / Size))
                    .Count(pixel => pixel.R - pixel.G is > 0.05f and < 0.95f),
                8,
                200
            );
        }
        dim.SetActive(false);
        // Without the dim the same diamond must have smoothed edges again; the bounds allow for
        // their length of about 128 pixels.
        var undimmed = Screenshot();
        Shows(Color.White, undimmed);
        Assert.InRange(
            Enumerable.Range(0, Size * Size).Count(i => undimmed.GetPixel(i % Size, i / Size).G is > 0.05f and < 0.95f),
            20,
            400
        );
    }

    static SceneObject Plain(Color color) => Kit.Picture(sprite: null).Tinted(color);
}
