/*
 * Plays the augmented-reality room from the cover page and checks how it places, shows and
 * questions its character. Start builds a game whose room and map are the catalogue's own, and
 * each test then enters a scene, acts by clicks or by calls on the room's manager, and reads the
 * manager's state. Room finds that manager anew at each use, so it can be read only once the room
 * has been entered. What the room reads on entry, such as the last contest's dances, has to be set
 * before Enter.
 */
using Dev.Playing;
using Game.Activities.Reality;
using Game.Tests.Core;

namespace Game.Tests.Activities;

public class RealityTests
{
    /// <summary>
    /// Starts a game on the cover page and leaves the scene under test for the caller to enter.
    /// </summary>
    static Play Start()
    {
        // The two builders are taken out first, because BareScenes.Into works on this same
        // catalogue and the scenes are then added back under their names.
        var catalog = Content.Catalog.Create();
        var (room, town) = (catalog.FindScene("ARKit")!.Build, catalog.FindScene("Map")!.Build);
        return Play.Start(new() { Catalog = BareScenes.Into(catalog).AddScene("ARKit", room).AddScene("Map", town) })
            .Scene("CoverPage")
            .Wait(0.2f);
    }

    static GameARSceneManage Room => SceneObject.FindByType<GameARSceneManage>()!;

    [Fact]
    public void The_maps_button_hides_itself_and_says_the_feature_is_there()
    {
        using var game = Start();
        var events = BareGame.Analytics();
        // The list of events is fetched before the map is entered, so that one sent on entry is
        // seen in it.
        game.Record("FlowStep", 3).Enter("Map").Wait(1);

        Assert.Contains("Map_Entry_AR_Feature_Available", events);
        Assert.Null(Targets.HitPointOf("ARSceneButton"));
        Assert.False(ARTool.ARAvailable());
    }

    [Fact]
    public void Entered_directly_the_room_searches_and_a_tap_places_nobody()
    {
        using var game = Start().Enter("ARKit").Wait(1);
        game.Click("640,500").Wait(1);

        Assert.True(game.Logged("AR_searching_location_duration"));
        Assert.Equal((ARSceneState.Search, false), (Room.CurSceneState, Room.HaveCreateRole));
    }

    /// <summary>
    /// Follows one placement through its states in order: Init while she is revealed, Wait when she
    /// asks, and Search again after the refusal.
    /// </summary>
    [Fact]
    public void Placed_by_hand_she_is_larger_kept_off_the_viewer_revealed_looks_round_and_then_asks()
    {
        using var game = Start().Enter("ARKit").Wait(1);
        var camera = Engine.Rendering.Camera.Main!.Transform.Position;

        // The spot is on the floor 0.2 from the camera, and she ends about 0.7 away: the same half
        // metre more that a spot straight below gets.
        Room.SetRoleTrans(camera with { Y = 0, Z = camera.Z - 0.2f });
        Room.ShowCharacter();
        game.Wait(0.3f);
        var role = Room.Role.Transform;
        Assert.Equal(new(1.1f), role.LocalScale);
        var away = role.Position - camera;
        Assert.InRange(new Vector2(away.X, away.Z).Length(), 0.69f, 0.71f);
        Assert.Equal(ARKitCharacterState.Init, Room.CharacterState);
        // Read in mid-reveal, when each queue is 900 above its usual value, to compare with the
        // queues after it.
        var sweeping = Queues();

        game.Until(() => Room.CharacterState == ARKitCharacterState.Wait, "her question");
        // The reveal has swept down to its end and put her back in the queues that she was drawn in before it.
        Assert.Equal(
            (false, Room.showAnim.endPos),
            (Room.showAnim.SceneObject.ActiveSelf, Room.showAnim.Transform.LocalPosition)
        );
        Assert.Equal(sweeping.Select(queue => queue - 900), Queues());
        game.Wait(1);
        Assert.True(Room.dialogPanel.ISShowDialog);
        Assert.Equal(ARSceneState.Start_Dance_options, Room.CurSceneState);
        Assert.False(Room.dialogPanel.spareButton.SceneObject.ActiveSelf);

        game.Click("ARRefuse").Wait(0.5f);
        Assert.Equal((ARSceneState.Search, false), (Room.CurSceneState, Room.Role.SceneObject.ActiveSelf));
        var tip = ((Engine.UI.RectTransform)Room.StateTip.Transform).ScreenRect;
        Assert.InRange(tip.X + tip.Width, 0, Screen.Width);
    }

    /// <summary>
    /// Inactive renderers are included so that two readings have the same length and order and can
    /// be compared item by item.
    /// </summary>
    static List<int> Queues() =>
        [
            .. Room
                .Role.SceneObject.GetAllInChildren<Engine.Rendering.Renderer>(includeInactive: true)
                .Select(renderer => renderer.Material.RenderQueue),
        ];

    [Fact]
    public void A_spot_straight_below_the_camera_puts_her_half_a_metre_ahead_facing_it()
    {
        using var game = Start().Enter("ARKit").Wait(1);
        var camera = Engine.Rendering.Camera.Main!.Transform;

        Room.SetRoleTrans(camera.Position with { Y = 0 });

        var away = Room.Role.Transform.Position - camera.Position;
        Assert.InRange(new Vector2(away.X, away.Z).Length(), 0.49f, 0.51f);
        // Height is zeroed in both vectors, so only directions across the floor count: a positive
        // product means ahead of the camera, and the negative one below means that she looks back
        // towards it.
        Assert.True(Vector3.Dot(away with { Y = 0 }, camera.Forward with { Y = 0 }) > 0);
        Assert.True(Vector3.Dot(Room.Role.Transform.Forward with { Y = 0 }, away with { Y = 0 }) < 0);
    }

    [Fact]
    public void She_dances_her_last_contests_moves_and_the_floor_must_fit_the_widest()
    {
        using var game = Start();
        BareGame.Global.recordContestDanceList = [2, 5, 9, 12, 20];
        game.Enter("ARKit").Wait(1);

        // The room keeps all five indices, but only four give a clip: index 2 is dance_03 and 12
        // is dance_13, while 20 yields nothing and OfType drops it.
        Assert.Equal([2, 5, 9, 12, 20], Room.RandomAnimList);
        Assert.Equal(
            ["dance_03", "dance_06", "dance_10", "dance_13"],
            Room.RandomAnimList.Select(Room.arkitData.GetAnimByIndex)
                .OfType<LMAnimationData>()
                .Select(clip => clip.AnimName)
        );
        Assert.Equal(0.9f, ARTool.maxDistance, 0.001f);
        // With a limit of 0.9, a floor of 0.95 by 0.85 fails on its shorter side, and one of 1 by
        // 0.95 passes on both.
        Assert.False(ARTool.ARAchorSizeAvailable(new(Vector3.Zero, new(0.95f, 0, 0.85f))));
        Assert.True(ARTool.ARAchorSizeAvailable(new(Vector3.Zero, new(1, 0, 0.95f))));
    }

    [Fact]
    public void Without_a_contest_she_draws_four_different_moves_and_her_poses_never_repeat()
    {
        using var game = Start().Enter("ARKit").Wait(1);

        Assert.Equal(4, Room.RandomAnimList.Distinct().Count(index => index is >= 0 and < 16));
        var idle = new ARKitAnimationData(Room.arkitData);
        // Forty draws alternate pose and standby. The twenty poses at even places are compared
        // with their neighbours, so a pose may come back later but not twice running.
        var clips = Enumerable.Range(0, 40).Select(_ => idle.GetNextAnimData().AnimName).ToList();
        Assert.All(clips.Where((_, i) => i % 2 == 1), clip => Assert.Equal("du_standby", clip));
        var poses = clips.Where((_, i) => i % 2 == 0).ToList();
        Assert.All(poses.Zip(poses.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
    }
}
