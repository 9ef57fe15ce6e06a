/*
 * Checks how NetworkCheck probes a configured address, signals changes, fakes being offline and
 * shows its popup. xUnit makes a new instance of the class for each test case, so _world is not
 * shared between them and Dispose closes it. Tests that probe script the server's answer first and
 * then call ProbeAt, which saves the address as a configuration row before fetching the service.
 */
using Quillon.Online;
using Quillon.Scenes.Modals;

namespace Quillon.Tests.Online;

public sealed class NetworkCheckTests : IDisposable
{
    readonly OnlineWorld _world = new();

    public void Dispose() => _world.Dispose();

    internal static NetworkCheck ProbeAt(OnlineWorld world, string path)
    {
        var row = new
        {
            id = "NetworkCheckUrl",
            type = "string",
            value = world.Server.Address + path,
        };
        world.DB.SaveConfig("general_parameter_config", row.id, Json.Write(row));
        return world.Get<NetworkCheck>();
    }

    [Fact]
    public void As_shipped_there_is_nothing_to_probe()
    {
        bool? reachable = null;

        // No frame is stepped afterwards, so the callback has to run within the call; a result
        // left at null would fail the check too.
        _world.Get<NetworkCheck>().CheckInternetConnectionAsync(result => reachable = result);

        Assert.Equal("", NetworkCheck.NetworkCheckUrl);
        Assert.False(reachable);
        Assert.False(_world.Get<NetworkCheck>().HasInternetConnection());
    }

    [Fact]
    public void A_probe_address_ends_with_the_world_that_read_it()
    {
        _world.Server.On("GET ping", "pong");
        _world.Await(ProbeAt(_world, "ping").HasInternetConnection);
        var data = _world.DataPath;
        _world.Dispose();

        // The next world of the process, made as the game makes its own, with nothing put back between the two.
        using var next = new World(new Host { DataPath = data, StreamingPath = data }, new AssetCatalog());

        // The address is read from a static member, which would outlast its world if it were not
        // reset.
        Assert.Equal("", NetworkCheck.NetworkCheckUrl);
    }

    [Fact]
    public void Each_change_of_the_connection_is_signalled_once()
    {
        var changes = new List<bool>();
        _world.Get<NetworkConnectionChangedSignal>().AddListener(changes.Add);
        // Any answer with a body counts as a connection, even with status 503; the empty body
        // scripted later counts as none.
        _world.Server.On("GET ping", "an error page is an answer too", status: 503);
        var check = ProbeAt(_world, "ping");
        _world.Await(check.HasInternetConnection);

        _world.Server.On("GET ping", "");
        _world.AwaitRunning(() => _world.Server.Requests.Count >= 4);

        Assert.Equal([true, false], changes);
        // The first wait passes no game time, so the 15 seconds lie in the three gaps between four
        // probes.
        Assert.True(Time.Now >= 15);
        Assert.All(_world.Server.Requests, probe => Assert.Matches(@"^GET ping\?p=[1-9]\d{0,7}$", probe.Line));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_a_development_build_can_fake_being_offline(bool development)
    {
        _world.Host.IsDevelopmentBuild = development;
        _world.Server.On("GET ping?a=1&p=", "pong");
        // The path already has a query, so the probe's number must be joined with & and not with a
        // second question mark.
        var check = ProbeAt(_world, "ping?a=1");
        _world.Await(check.HasInternetConnection);

        check.SetFakeNoConnection(true);

        Assert.Equal(!development, check.HasInternetConnection());
    }

    [Fact]
    public void The_offline_popup_has_one_button_and_no_other_way_out()
    {
        var dialogs = new RecordedDialogs();

        new NetworkCheck { generalDialogService = dialogs }.ShowNoConnectionPopup();

        var shown = Assert.Single(dialogs.Shown);
        Assert.Equal(("", "No internet Connection", false), (shown.title, shown.message, shown.hasCloseButton));
        Assert.Equal("OK", Assert.Single(shown.buttons).caption);
    }

    sealed class RecordedDialogs : NullService, IGeneralDialogService
    {
        public List<GeneralDialogData> Shown { get; } = [];

        public IModalHandle? Show(GeneralDialogData data, bool isOverriding, bool isCloseOnOutSideTap, bool stacking)
        {
            // Keeps the dialog's data for the test; no real popup opens, so there is no handle to
            // return.
            Shown.Add(data);
            return null;
        }
    }
}
