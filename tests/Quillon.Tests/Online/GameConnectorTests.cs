/*
 * Checks the handshake with the server during start-up, the upload of configuration tables and the
 * byte format of transfer records. The handshake tests boot the framework with a GameConnector and
 * a Dialogs service that records each dialog instead of showing it; a test then plays the user by
 * dispatching a button. They load the init scene themselves and step with Until, because the
 * loopback server answers in real time. The upload tests use an OnlineWorld with its scripted
 * server, and small IConfigData classes stand for the rows.
 */
using Harness;
using Quillon.Data;
using Quillon.Online;
using Quillon.Online.Connector;
using Quillon.Scenes.Modals;
using Quillon.Tests.Kernel;

namespace Quillon.Tests.Online;

public sealed class GameConnectorTests : IDisposable
{
    readonly LoopbackServer _server = new();
    readonly Dialogs _dialogs = new();

    public void Dispose() => _server.Dispose();

    /// <summary>
    /// This builds the world without starting it. The address in the settings is that of this
    /// test's own server, so the server's answer has to be set before the init scene is loaded.
    /// </summary>
    BootWorld Boot() =>
        new(
            application: root =>
            {
                root.Add(_dialogs);
                root.Add(new GameConnector());
            },
            connection: $$"""{ "syncType": "Off", "server": "{{_server.Address}}" }"""
        );

    [Fact]
    public void A_client_the_server_accepts_starts_without_a_dialog()
    {
        _server.On("GET version", "{}");
        using var world = Boot();
        Engine.Loading.Scenes.Load("init");
        Until(world, () => world.IsOpen);

        Assert.True(world.IsOpen);
        Assert.Empty(_dialogs.Shown);
        Assert.True(world.Logged("Handshake end ------------"));
    }

    [Fact]
    public void A_refused_handshake_waits_for_the_player_who_can_retry_or_go_on()
    {
        // The HTTP status is 200, so it is the QLSTATUS header that turns the client away.
        _server.On("GET version", "", 200, "QLSTATUS: 404");
        using var world = Boot();
        Engine.Loading.Scenes.Load("init");
        Until(world, () => _dialogs.Shown.Count == 1);

        var dialog = _dialogs.Shown[0];
        Assert.Equal(("", "", false), (dialog.title, dialog.message, dialog.hasCloseButton));
        Assert.Equal(["Retry", "Continue without handshake"], dialog.buttons.Select(button => button.caption));
        // The values are isOverriding, isCloseOnOutSideTap and stacking. Together with the missing
        // close button they leave the player no way out but the two buttons.
        Assert.Equal((true, false, false), _dialogs.Options[0]);
        // Three seconds of game time show that start-up stays blocked and that the connector does
        // not ask the server again by itself.
        world.Run(3);
        Assert.False(world.IsOpen);
        Assert.Single(_server.Requests);

        // The server still refuses, so Retry costs one more request and leads to a second dialog.
        dialog.buttons[0].Dispatch();
        Until(world, () => _dialogs.Shown.Count == 2);
        Assert.Equal(2, _server.Requests.Count);

        _dialogs.Shown[1].buttons[1].Dispatch();
        Until(world, () => world.IsOpen);
    }

    /// <summary>
    /// With code 17 the title is taken from the answer and its message is used as the update
    /// address inside a fixed sentence. Code 3 brings neither, and both texts are built in.
    /// </summary>
    [Theory]
    [InlineData(
        """{"error":{"code":17,"title":"New version","message":"market://x"}}""",
        "New version",
        "You must update your game - update initiated (url=market://x)."
    )]
    [InlineData(
        """{"error":{"code":3}}""",
        "Server under maintenance",
        "Server is under maintenance. Please try again in 1 hour."
    )]
    public void An_error_in_the_answer_says_what_to_do(string answer, string title, string message)
    {
        _server.On("GET version", answer);
        using var world = Boot();
        Engine.Loading.Scenes.Load("init");
        Until(world, () => _dialogs.Shown.Count == 1);

        Assert.Equal((title, message), (_dialogs.Shown[0].title, _dialogs.Shown[0].message));
    }

    /// <summary>
    /// The ending _config is dropped, whatever its case, and the remaining parts are capitalised
    /// and joined: general_parameter_config gives GeneralParameter.
    /// </summary>
    [Theory]
    [InlineData("item_config", "Item")]
    [InlineData("general_parameter_config", "GeneralParameter")]
    [InlineData("item_group_config", "ItemGroup")]
    [InlineData("rank_Config", "Rank")]
    public void Configuration_tables_have_their_server_names(string table, string expected)
    {
        Assert.Equal(expected, ModelSyncService.ServerTableName(new Table(table)));
    }

    /// <summary>
    /// The Editor row shows that the platform alone is not enough, since the ConfigUpload scene is
    /// not the active one here.
    /// </summary>
    [Theory]
    [InlineData(HostPlatform.Android)]
    [InlineData(HostPlatform.Editor)]
    public void Outside_the_editors_upload_scene_no_configuration_is_uploaded(HostPlatform platform)
    {
        using var world = new OnlineWorld();
        world.Host.Platform = platform;
        // An answer is set up although none should be needed, so an upload that did go out would
        // show as a recorded request.
        world.Server.On("POST admin/gamedata/", "{}");

        var upload = world.Sync.UploadConfig(new Table("item_config"));
        // The routine is run to its end by hand, without stepping the world. That works because a
        // refused upload waits for no answer.
        while (upload.MoveNext()) { }

        Assert.Empty(world.Server.Requests);
        Assert.True(world.Logged("only allowed in the editor"));
    }

    [Fact]
    public void In_the_editors_upload_scene_a_row_goes_to_its_server_table()
    {
        using var world = new OnlineWorld();
        // Both conditions for an upload are met here: the Editor platform and the ConfigUpload
        // scene. The step after Load lets the scene change take effect before the upload checks
        // for it.
        world.Host.Platform = HostPlatform.Editor;
        world.Catalog.AddScene("ConfigUpload", () => []);
        Engine.Loading.Scenes.Load("ConfigUpload");
        world.Step();
        world.Server.On("POST admin/gamedata/Item", "{}");

        world.Get<IRoutineFactory>().StartRoutine(() => world.Sync.UploadConfig(new Table("item_config")));
        world.Await(() => world.Logged("HandleUploadConfigRepsonse (result=Ok)"));

        // The body is an array even for one row, and the row's public field id is all it contains.
        Assert.Equal("""[{"id":"1"}]""", Assert.Single(world.Sent("POST admin/gamedata/Item")).Body);
    }

    [Fact]
    public void A_level_reached_is_kept_for_the_next_sync_by_whatever_signal_a_binding_gives_the_command()
    {
        using var world = new OnlineWorld();
        world.Binder.Bind<LevelReachedSignal>().AsSingleton();
        // The command is bound to a signal type declared in this test, so it must take the level
        // from the dispatched integer and not rely on a particular signal class.
        world.Get<Injection.CommandBinder>().Bind<LevelReachedSignal>().To<ReportMaxProgressCommand>();

        world.Get<LevelReachedSignal>().Dispatch(4);

        // No step lies between Dispatch and this line, so the command has to run within the
        // dispatch.
        Assert.Equal(4, world.Sync.GetMaxProgress());
        Assert.True(world.Logged("reporting max progress for new level reached - 4"));
    }

    [Fact]
    public void A_blob_row_goes_up_packed_under_the_name_its_record_gives()
    {
        using var world = new OnlineWorld();
        world.Host.Platform = HostPlatform.Editor;
        world.Catalog.AddScene("ConfigUpload", () => []);
        Engine.Loading.Scenes.Load("ConfigUpload");
        world.Step();
        // The record's own GetServerTableName decides the address: derived from look_config by the
        // usual rule, the name would have been Look.
        world.Server.On("POST admin/gamedata/Looks", "{}");

        world.Get<IRoutineFactory>().StartRoutine(() => world.Sync.UploadConfig(new Blob()));
        world.Await(() => world.Logged("HandleUploadConfigRepsonse (result=Ok)"));

        var body = System.Text.Json.Nodes.JsonNode.Parse(Assert.Single(world.Sent("POST admin/gamedata/Looks")).Body)!;
        Assert.Equal("7", body[0]!["id"]!.GetValue<string>());
        // A blob row carries its id in the open and the record itself as JSON in UTF-8, encoded as
        // Base64 under data.
        var packed = System.Text.Encoding.UTF8.GetString(
            Convert.FromBase64String(body[0]!["data"]!.GetValue<string>())
        );
        Assert.Contains("\"colour\":\"pink\"", packed);
    }

    public sealed class LevelReachedSignal : Injection.Signal<int>;

    sealed class Blob : IConfigData
    {
        public string? id = "7";
        public string colour = "pink";

        public string GetTableName() => "look_config";

        public string GetServerTableName() => "Looks";

        public string? GetId() => id;

        public string ToLogString() => id ?? "";

        public bool IsBlob() => true;

        public IConfigData Clone() => this;
    }

    [Fact]
    public void Transfer_records_are_little_endian_integers()
    {
        // An integer takes four bytes, lowest first, so 3 becomes 3, 0, 0, 0; a record without
        // fields gives no bytes. The round trip of -2 shows that the sign survives.
        Assert.Equal([3, 0, 0, 0], new ReadyDto { level = 3 }.Serialize());
        Assert.Empty(new PingDto().Serialize());
        var read = new GameOverDto();
        read.Desserialize(new GameOverDto { score = -2 }.Serialize());
        Assert.Equal(-2, read.score);
    }

    // The server answers in real time, which the world's own clock does not wait for.
    static void Until(BootWorld world, Func<bool> condition)
    {
        // The limit is 30 seconds of real time, so a condition that never comes true fails the
        // test instead of hanging it. The short sleep gives the server's threads time to answer
        // between steps.
        var watch = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(watch.Elapsed.TotalSeconds < 30, "still waiting");
            world.Step();
            Thread.Sleep(1);
        }
    }

    /// <summary>
    /// GetServerTableName is left out, so the interface's default applies. The public field id is
    /// what an upload writes.
    /// </summary>
    sealed class Table(string name) : IConfigData
    {
        public string? id = "1";

        public string GetTableName() => name;

        public string? GetId() => id;

        public string ToLogString() => name;

        public bool IsBlob() => false;

        public IConfigData Clone() => this;
    }

    sealed class Dialogs : Component, IService, IGeneralDialogService
    {
        public List<GeneralDialogData> Shown { get; } = [];
        public List<(bool, bool, bool)> Options { get; } = [];

        /// <summary>
        /// The empty task finishes without doing anything, which lets the resolver treat the
        /// service as initialised.
        /// </summary>
        public ITask GetInitializer(IServiceResolver resolver) =>
            resolver.TaskFactory.FromEnumerableAction(EnumerableAction.NullAction);

        public IModalHandle? Show(GeneralDialogData data, bool isOverriding, bool isCloseOnOutSideTap, bool stacking)
        {
            Shown.Add(data);
            Options.Add((isOverriding, isCloseOnOutSideTap, stacking));
            // There is no window to hand back, so a caller must cope with null and learn the
            // player's choice from the buttons.
            return null;
        }
    }
}
