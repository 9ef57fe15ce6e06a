using Desktop.Graphics;
using Engine.Rendering;

namespace Desktop.Tests.Graphics;

public class StillPictureTests : Staging
{
    readonly MeshRenderer _still;
    readonly MeshRenderer _moving;

    public StillPictureTests()
    {
        _still = Square(Color.Red, 1, -0.5f);
        _still.Still = true;
        // Behind the still square, which covers its left half.
        _moving = Square(Color.Green, 1, z: 1);
    }

    [Fact]
    public void What_moves_is_drawn_over_the_kept_picture_behind_what_stands_still_and_leaves_no_trace()
    {
        var copies = Resting();
        // It is drawn against the depths of the still things, not those that it left itself.
        foreach (var z in new[] { -1f, 1f })
        {
            _moving.Transform.Position = new Vector3(0, 0, z);
            foreach (var picture in Frames())
            {
                Shows(z < 0 ? Color.Green : Color.Red, picture, -0.25f);
                Shows(Color.Green, picture, 0.25f);
            }
        }

        _moving.Transform.Position = new Vector3(0.5f, 0.75f, 1);
        foreach (var picture in Frames())
        {
            Shows(Color.Black, picture, 0.25f);
            Shows(Color.Green, picture, 0.5f, 0.5f);
        }
        Assert.Equal(copies, GlContext.Offscreen().Device.ResourceCount);

        // Once nothing still is in view, the picture goes.
        _still.Enabled = false;
        Frames();
        Assert.Equal(copies - 1, GlContext.Offscreen().Device.ResourceCount);
    }

    public static TheoryData<string> Changes => ["camera", "lens", "colour", "place", "screen"];

    [Theory]
    [MemberData(nameof(Changes))]
    public void The_kept_picture_is_drawn_again_when_what_it_shows_changes(string change)
    {
        Resting();
        // Where the picture drawn before would show something else.
        (float X, float Y, Color Color)[] expected = change switch
        {
            "camera" => [(-0.25f, 0, Color.Green), (-0.75f, 0, Color.Red)],
            "lens" => [(-0.75f, 0, Color.Black), (-0.25f, 0, Color.Red)],
            "colour" => [(-0.75f, 0, Color.Blue)],
            "place" => [(-0.75f, -0.25f, Color.Black), (-0.75f, 0.75f, Color.Red)],
            _ => [(-0.75f, 0, Color.Black), (-0.25f, 0, Color.Red)],
        };
        switch (change)
        {
            case "camera":
                Camera.Transform.Position = new Vector3(0.5f, 0, -5);
                break;
            case "lens":
                Camera.OrthographicSize = 2;
                break;
            case "colour":
                _still.Material.Color = Color.Blue;
                break;
            case "place":
                _still.Transform.Position = new Vector3(-0.5f, 0.5f, 0);
                break;
            default:
                // Twice as wide, the view shows twice as much across.
                World.Host.ScreenWidth = 2 * Size;
                break;
        }
        foreach (var picture in Frames())
        foreach (var (x, y, color) in expected)
            Shows(color, picture, x, y);
    }

    [Fact]
    public void The_pictures_of_what_stands_still_stay_on_the_device_while_the_kept_picture_shows_them()
    {
        var painted = Texture.Solid(Color.Blue, 4, 4);
        _still.Material = new Material(Shaders.Unlit) { MainTexture = painted };
        Resting();
        // Long past the frames after which a picture that nothing draws gives up its copy, which drawing the kept
        // picture again, once the view changes, would then have to upload anew in the middle of play.
        for (var frame = 0; frame < 200; frame++)
            Screenshot();
        Assert.NotNull(((IDeviceBacked)painted).DeviceCopy);

        // Once nothing still is in view, it is idle like any other.
        _still.Enabled = false;
        for (var frame = 0; frame < 200; frame++)
            Screenshot();
        Assert.Null(((IDeviceBacked)painted).DeviceCopy);
    }

    /// <summary>Draws until the picture is kept, and answers how many copies the device holds then.</summary>
    static int Resting()
    {
        // What earlier tests left goes first. The first frame of a new view has nothing to keep yet.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Screenshot();
        var before = GlContext.Offscreen().Device.ResourceCount;
        Frames();
        Assert.Equal(before + 1, GlContext.Offscreen().Device.ResourceCount);
        return before + 1;
    }

    static Texture[] Frames() => [Screenshot(), Screenshot(), Screenshot()];
}
