/*
 * Checks the toolkit's helpers: text conversions, saved pictures, camera movements, darkening, and
 * the removal of spent objects. The conversions are called directly, while whatever needs frames,
 * routines, a log or a data folder runs in a TestWorld made by the test itself. Routines need a
 * component to run on, so a Camera on a fresh object often serves as their host.
 * GameCameraAniControl holds its camera in a static member, which outlives a single world.
 */
using Content;
using Engine.Animation;
using Engine.Particles;
using Engine.Rendering;
using Engine.UI;
using Game.Map.Town;
using Harness;

namespace Game.Tests.Toolkit;

public class ToolkitTests
{
    [Fact]
    public void Places_have_their_English_suffix()
    {
        // 11, 13 and 111 to 113 take "th" in spite of their last digit, while 21, 101 and 122
        // follow it again.
        int[] places = [1, 2, 3, 4, 11, 13, 21, 100, 101, 111, 112, 113, 122];

        Assert.Equal(
            "1st 2nd 3rd 4th 11th 13th 21st 100th 101st 111th 112th 113th 122nd",
            string.Join(' ', places.Select(LMTool.RankSuffix))
        );
    }

    [Fact]
    public void Texts_read_back_as_what_they_were_written_from()
    {
        Assert.Equal(new(1.5f, -2, 3), LMTool.CreateVecotr3(LMTool.Vector3ToString(new(1.5f, -2, 3))));
        // A text with two numbers instead of three gives the zero vector rather than an exception.
        Assert.Equal(Vector3.Zero, LMTool.CreateVecotr3("(1, 2)"));
        Assert.Equal("973D0080", LMTool.ColorToString(LMTool.StringToColor("973D0080")));
        Assert.Equal(1_800_000_000, LMTool.ConvertDateTime(LMTool.StringConverToDateTime("1800000000")));
        Assert.Equal(LumoSceneID.NailSalon, GameSceneIDExtensions.GetSceneID("NAIL"));
        Assert.Equal(LumoSceneID.None, GameSceneIDExtensions.GetSceneID("null"));
        // The ends are given the wrong way round, 10 before 2, and come out sorted into min and
        // max.
        Assert.Equal("""{"min":2,"max":10}""", Json.Write(new Game.Toolkit.Values.Range(new Vector2(10, 2))));
    }

    [Fact]
    public void A_saved_picture_stays_in_the_data_folder_and_is_fitted_or_cropped_without_stretching()
    {
        using var world = new TestWorld();
        var (wide, image) = (Texture.Solid(Color.Red, 200, 100), new SceneObject("", new RectTransform()).Add<Image>());
        image.RectTransform.SizeDelta = new(100);
        // A picture of 200 by 100 fills a square frame by losing its sides: the middle half of its
        // width is kept, from 0.25 on, at full height.
        Assert.Equal(new(0.25f, 0, 0.5f, 1), LMTool.AutoAdaptImage(image.RectTransform, wide));

        // The name tries to climb out of the data folder. The next check finds the file inside it,
        // as photo.png.
        LMShot.SaveTextureToPersistentDataPath(wide, "../photo");

        Assert.True(LMTool.SetImageSprite(image, Path.Combine(world.DataPath, "photo.png"), new(50, 50)));
        // Here the whole picture is fitted instead of cropped: 200 by 100 into 50 by 50 is a scale
        // of a quarter, which gives 50 by 25.
        Assert.Equal(new(50, 25), image.RectTransform.Size);
    }

    [Fact]
    public void A_saved_picture_being_written_is_read_once_it_is_written_and_a_failed_writing_is_logged()
    {
        using var world = new TestWorld();
        var path = Path.Combine(world.DataPath, "portrait.png");
        // A red picture is already on disk, so a reader that did not wait for the writing would
        // hand over red.
        AtomicFile.Write(path, Texture.Solid(Color.Red, 2, 2).EncodePng());
        var writing = new TaskCompletionSource();
        // The same file is spelt with an extra "." in its path, so the writing is found only if
        // both spellings are brought to one form.
        SavedPicture.WrittenBy(writing.Task, Path.Combine(world.DataPath, ".", "portrait.png"));
        Texture? read = null;
        var reader = new SceneObject().Add<Camera>();

        reader.StartRoutine(SavedPicture.Load(path, picture => read = picture));
        world.Step(3);
        Assert.Null(read);
        // The blue picture must be in place before the task completes, because completion is what
        // lets the waiting reader go on.
        AtomicFile.Write(path, Texture.Solid(Color.Blue, 2, 2).EncodePng());
        writing.SetResult();
        world.Step(2);
        Assert.Equal(Color.Blue, read!.GetPixel(0, 0));

        // A writing that fails must not leave the reader stuck or throw into it. The message of
        // its exception goes to the log, and the blue picture is still the one held.
        var failing = new TaskCompletionSource();
        SavedPicture.WrittenBy(failing.Task, path);
        failing.SetException(new IOException("The disk is full."));
        reader.StartRoutine(SavedPicture.Load(path, picture => read = picture));
        world.Step(2);
        Assert.Contains(world.Lines, line => line.Text.Contains("could not be written: The disk is full."));
        Assert.Equal(Color.Blue, read.GetPixel(0, 0));
    }

    /// <summary>
    /// Null stands for no file at all, so the second case tests a path that cannot be opened, and
    /// the first a file whose content is no picture.
    /// </summary>
    [Theory]
    [InlineData("not a picture", "is not a picture. It is left out, and kept as it is at")]
    [InlineData(null, "could not be read and is left out")]
    public void A_saved_picture_that_does_not_read_costs_that_picture_alone_with_a_warning(
        string? content,
        string logged
    )
    {
        using var world = new TestWorld();
        var path = Path.Combine(world.DataPath, "photo.png");
        if (content != null)
            AtomicFile.Write(path, content);
        var read = false;

        new SceneObject().Add<Camera>().StartRoutine(SavedPicture.Load(path, _ => read = true));
        world.Step(3);

        Assert.False(read);
        var line = Assert.Single(world.Lines, line => line.Text.Contains(logged));
        Assert.Equal(LogLevel.Warning, line.Level);
        Assert.Empty(world.Errors);
        // The unreadable file must keep its content, and where there was none the attempt must not
        // create one.
        Assert.Equal(content, File.Exists(path) ? File.ReadAllText(path) : null);
    }

    [Fact]
    public void A_camera_slide_arrives_even_when_one_frame_outlasts_it()
    {
        using var world = new TestWorld();
        var camera = new SceneObject().Add<Camera>();

        // The slide lasts only 0.01 s, so a single frame can pass its end. It must still land on
        // 0.25 exactly, neither short of it nor beyond.
        camera.StartRoutine(LMAction.MoveCameraRectX(camera, 0.25f, 0.01f));
        world.Step(3);

        Assert.Equal(0.25f, camera.Viewport.X);
    }

    [Fact]
    public void A_stage_piece_ignores_the_developer_keys_and_goes_when_it_is_closed()
    {
        using var world = new TestWorld();
        var piece = new SceneObject().Add<ShowModelFadeView>();

        world.Input.PressKey(Key.X);
        world.Run(2);
        Assert.True(piece.Exists());
        piece.Close();
        world.Run(1.1f);

        Assert.False(piece.Exists());
    }

    [Fact]
    public void A_camera_path_plays_its_clips_in_turn_and_leaves_the_camera_at_the_end()
    {
        // Each leg moves the eye by 1 along x in one second. The legs start at 0 and at 10, so the
        // position tells which clip is playing.
        static AnimationClip Leg(int from) =>
            new AnimationClip($"leg{from}", 1).Position("Eye", time => new(from + time, 0, 0));
        var catalog = new AssetCatalog().AddTemplate(
            "path",
            () => Kit.Node("Path", new SceneObject("Eye")).With(new ClipPlayer { Clips = [Leg(0), Leg(10)] })
        );
        using var world = new TestWorld(catalog);
        var camera = GameCameraAniControl.mainCamera = new SceneObject().Add<Camera>();

        GameCameraAniControl.CreateCameraAnim("path", null, needLookAt: false);
        // 1.5 s is the middle of the second leg, 10 + 0.5. Two seconds later both legs are over
        // and the camera stays at the last point, 11.
        world.Run(1.5f);
        Assert.Equal(10.5f, camera.Transform.Position.X, 0.1f);
        world.Run(2);

        Assert.Equal(11, camera.Transform.Position.X, 0.1f);
    }

    [Fact]
    public void The_contests_way_in_gives_the_camera_its_place_and_turn_only_while_its_one_clip_plays()
    {
        using var world = new TestWorld(Catalog.Create());
        var camera = new SceneObject().Add<Camera>().Transform;
        // The flight starts without a camera. It has to run on regardless, and the camera that
        // exists must not be moved until it is named as the main one.
        GameCameraAniControl.mainCamera = null;
        var flight = GameCameraAniControl.CreateCameraAnim("CameraAnim/camera@contest_in", null, needLookAt: false);
        var eye = Assert.IsType<SpecialCameraAnim>(flight).m_MoveTaret!;
        world.Run(0.5f);
        Assert.Equal(Vector3.Zero, camera.Position);

        GameCameraAniControl.mainCamera = camera.Get<Camera>();
        world.Run(1);
        // The dot product of two unit quaternions is 1 when they are the same turn. Rounding to
        // four places takes off the error of the arithmetic.
        Assert.Equal(
            (eye.Position, 1),
            (camera.Position, MathF.Round(Quaternion.Dot(eye.Rotation, camera.Rotation), 4))
        );
        // Guards the comparison above, which would also hold if neither the eye nor the camera had
        // turned at all.
        Assert.NotEqual(Quaternion.Identity, camera.Rotation);

        // By now 4.5 s have run and the clip is over. A place set by hand must survive the next
        // step, which shows that the flight has let go of the camera.
        world.Run(3);
        var rest = camera.Position = new(9, 9, 9);
        world.Step();
        Assert.Equal(rest, camera.Position);
        // The flight and the main camera are reached through the class and not through the world,
        // so they are cleared here for the sake of later tests.
        GameCameraAniControl.ClearCameraAnim();
        GameCameraAniControl.mainCamera = null;
    }

    [Fact]
    public void Darkening_greys_an_images_colour_and_keeps_its_alpha()
    {
        using var world = new TestWorld();
        var image = new SceneObject().Add(new Image { Color = new(1, 0.4f, 0.2f, 0.5f) });
        var bare = new SceneObject();

        LMDark.SetImage(image);
        Assert.Equal(new Color(150 / 255f, 150 / 255f, 150 / 255f, 0.5f), image.Color);
        // 51 of 255 is 0.2. The grey replaces the colour instead of multiplying it, so darkening
        // twice gives the last grey, and the alpha of 0.5 stays.
        LMDark.SetImage(image.SceneObject, 51);
        Assert.Equal(new Color(0.2f, 0.2f, 0.2f, 0.5f), image.Color);

        // An object without an image and a null of either type are passed over, and no image is
        // added. The casts choose the overload.
        LMDark.SetImage(bare);
        LMDark.SetImage((SceneObject?)null);
        LMDark.SetImage((Image?)null);
        Assert.Null(bare.Get<Image>());
    }

    [Fact]
    public void An_item_effect_goes_once_its_particles_are_spent_and_a_button_or_clip_can_remove_its_object()
    {
        using var world = new TestWorld();
        var effect = new SceneObject("Sparkle").Add<GameParticleItemView>().SceneObject;
        // One burst of four particles living 0.5 s: they are still there at 0.3 s and spent by 0.8
        // s. The bare object has no particles that could run out, so it stays.
        effect.Add<ParticleSystem>().Style = new() { Bursts = [4], Life = 0.5f };
        var bare = new SceneObject("Bare").Add<GameParticleItemView>().SceneObject;
        var popup = new SceneObject("Popup").Add<DestroySelf>();
        var sign = new SceneObject("Sign").Add(new ObjectText { textMesh = new SceneObject("Mesh").Add<WorldText>() });

        world.Run(0.3f);
        Assert.Equal((true, true), (effect.Exists(), bare.Exists()));
        world.Run(0.5f);
        Assert.Equal((false, true), (effect.Exists(), bare.Exists()));

        popup.KillPopup();
        sign.UpdateTextMesh("Starstep");
        // The removal is checked after a step, not straight after the call.
        world.Step();
        Assert.Equal((false, "Starstep"), (popup.SceneObject.Exists(), sign.textMesh.Value));
    }
}
