/*
 * Checks how connection settings are looked up: a test puts JSON text into a catalogue and opens a
 * TestWorld on it before Connection() makes the service, which is handed no source of its own.
 */
using Harness;

namespace Quillon.Tests.Kernel;

public class ConfigurationTests
{
    [Fact]
    public void The_local_folder_wins_member_by_member()
    {
        // Both folders give server, so the local value is read; serverDev comes from the other
        // folder, and x, found in neither, reads as N/A.
        using var world = new TestWorld(
            new AssetCatalog()
                .AddText("LocalFramework/Config/connection", """{ "server": "local" }""")
                .AddText("Framework/Config/connection", """{ "server": "live", "serverDev": "dev" }""")
        );

        var service = Connection();

        Assert.Equal(
            ("local", "dev", "N/A"),
            (service.GetServerUrl(), service.GetConfigParam("serverDev"), service.GetConfigParam("x"))
        );
    }

    [Theory]
    [InlineData("{}", false)]
    [InlineData("""{ "server": "a", "serverDev": "b" }""", false)]
    [InlineData("""{ "server": "a", "serverDev": "a" }""", true)]
    public void Only_two_equal_addresses_make_the_development_server(string connection, bool expected)
    {
        using var world = new TestWorld(new AssetCatalog().AddText("Framework/Config/connection", connection));

        Assert.Equal(expected, Connection().IsDevelopmentServer);
    }

    static ConfigurationService Connection()
    {
        var service = new ConfigurationService();
        service.Init();
        return service;
    }
}
