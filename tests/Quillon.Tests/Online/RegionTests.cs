/*
 * Checks how the game learns the player's country code and turns it into a name through the
 * ISO3166 table. Successful lookups go to a real server through ServerWorld, while odd and failed
 * answers come from the scripted server of _world. Settle folds a promise's value or error message
 * into one string, so both outcomes are compared in the same way. The table itself is held against
 * the system's copy of the standard list.
 */
using System.Text.Json;
using Quillon.Online.Regions;

namespace Quillon.Tests.Online;

public sealed class RegionTests : IDisposable
{
    const string Country = "GET country";
    const string StandardList = "/usr/share/iso-codes/json/iso_3166-1.json";

    readonly OnlineWorld _world = new();

    public void Dispose() => _world.Dispose();

    RegionalService Regions => _world.Get<RegionalService>();

    [Fact]
    public void The_code_is_asked_for_once_and_then_kept()
    {
        using var online = new ServerWorld(options => options with { Country = "DE" });
        var regions = online.World.Get<RegionalService>();
        var codes = new List<string>();

        regions.GetCountryCode().Then(codes.Add);
        regions.GetCountryCode().Then(codes.Add);
        online.World.Await(() => codes.Count == 2);
        regions.GetCountryCode().Then(codes.Add);
        regions.GetCountryName(false).Then(codes.Add);

        Assert.Equal(["DE", "DE", "DE", "Germany"], codes);
        // The first two calls are made before any answer is in, so each sends a request. The two
        // later ones, the name included, use the kept code.
        Assert.Equal(2, online.Asked("GetCountryRequest").Count);
    }

    /// <summary>
    /// The limit cuts "United Kingdom", 14 characters long, after 12 and appends a mark; "France"
    /// with its 6 stays whole.
    /// </summary>
    [Theory]
    [InlineData("GB", false, "United Kingdom")]
    [InlineData("GB", true, "United Kingd... TRUNCATED")]
    [InlineData("FR", true, "France")]
    public void The_name_comes_from_the_table(string code, bool limited, string expected)
    {
        using var online = new ServerWorld(options => options with { Country = code });

        Assert.Equal(expected, Settle(online.World, online.World.Get<RegionalService>().GetCountryName(limited)));
    }

    /// <summary>
    /// "gb" is refused although "GB" has a row: the lookup minds the case of the code.
    /// </summary>
    [Theory]
    [InlineData("zz", false, "Unknown country code: zz")]
    [InlineData("gb", false, "Unknown country code: gb")]
    public void A_code_without_a_row_rejects_the_name(string code, bool limited, string expected)
    {
        _world.Server.On(Country, $$"""{"country":"{{code}}"}""");

        Assert.Equal(expected, Settle(Regions.GetCountryName(limited)));
    }

    [Theory]
    [InlineData(200, "not json")]
    [InlineData(200, """{"country":7}""")]
    [InlineData(400, """{"error":{"code":4}}""")]
    public void A_failed_or_malformed_answer_rejects_with_its_text_and_keeps_nothing(int status, string answer)
    {
        // A failure is scripted as transport status 200 plus a QLSTATUS header with the real
        // status, so the game has to read that header to notice it.
        _world.Server.On(Country, answer, 200, status == 200 ? null : "QLSTATUS: " + status);

        Assert.Equal(answer, Settle(Regions.GetCountryCode()));
        _world.Server.On(Country, """{"country":"FR"}""");
        Assert.Equal("France", Settle(Regions.GetCountryName(false)));
        // The second request shows that the bad answer was not kept as the country.
        Assert.Equal(2, _world.Sent(Country).Count);
    }

    [Fact]
    public void The_table_holds_the_standard_list_with_its_codes()
    {
        // Needs the iso-codes data installed on the machine; without that file the test fails
        // here.
        using var standard = JsonDocument.Parse(File.ReadAllText(StandardList));
        var entries = standard
            .RootElement.GetProperty("3166-1")
            .EnumerateArray()
            .ToDictionary(
                entry => entry.GetProperty("alpha_2").GetString()!,
                entry =>
                    (entry.GetProperty("alpha_3").GetString(), int.Parse(entry.GetProperty("numeric").GetString()!))
            );

        Assert.Equal(249, ISO3166.Collection.Count);
        Assert.Equal(entries.Keys.Order(), ISO3166.Collection.Select(country => country.Alpha2).Order());
        Assert.All(
            ISO3166.Collection,
            country => Assert.Equal(entries[country.Alpha2], (country.Alpha3, country.NumericCode))
        );
        // The comparison above leaves names out, so this row's name, "USA" for the code UM, is
        // checked by itself.
        var minor = ISO3166.FromAlpha2("UM")!;
        Assert.Equal(("USA", "UMI", 581), (minor.Name, minor.Alpha3, minor.NumericCode));
        Assert.Null(ISO3166.FromAlpha2("gb"));
    }

    string Settle<T>(Injection.Promise<T> promise) => Settle(_world, promise);

    /// <summary>
    /// A value and an error message end up in the same variable, so only the text tells them apart.
    /// A promise that resolves to null leaves the outcome null, and the wait does not end.
    /// </summary>
    static string Settle<T>(OnlineWorld world, Injection.Promise<T> promise)
    {
        string? outcome = null;
        promise.Then(value => outcome = value?.ToString()).Fail(error => outcome = error.Message);
        world.AwaitRunning(() => outcome != null);
        return outcome!;
    }
}
