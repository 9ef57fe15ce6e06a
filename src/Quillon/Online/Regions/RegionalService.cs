using Injection;
using static Quillon.Online.ConnectionHandler;

namespace Quillon.Online.Regions;

/// <summary>
/// The country that the game server sees the player in. It asks once and keeps the first answer for the run; until
/// then every call asks again.
/// </summary>
public class RegionalService
{
    const string Tag = "RegionalService";
    const int ShortNameLength = 12;

    string _countryCode = "";

    [Inject]
    public ConnectionHandler connectionHandler { get; set; } = null!;

    [Inject]
    public IRoutineRunner routineRunner { get; set; } = null!;

    [Inject]
    public ILogger logger { get; set; } = null!;

    /// <summary>The two-letter code; at once when it is known.</summary>
    public Promise<string> GetCountryCode() =>
        _countryCode != "" ? Promise.Resolved(_countryCode) : RefreshCountryCode();

    /// <summary>Asks the server again; an answer replaces the code kept.</summary>
    public Promise<string> RefreshCountryCode()
    {
        var promise = new Promise<string>();
        routineRunner.StartRoutine(
            connectionHandler.SendGetCountryRequest((result, answer) => OnAnswer(promise, result, answer))
        );
        return promise;
    }

    /// <summary>The country's name, cut to twelve characters when it must be short.</summary>
    public Promise<string> GetCountryName(bool limitedLength)
    {
        var promise = new Promise<string>();
        GetCountryCode()
            .Then(code =>
            {
                if (ISO3166.FromAlpha2(code) is not { } country)
                {
                    promise.ReportFail(new Exception("Unknown country code: " + code));
                    return;
                }
                logger.Log(Tag, "Code :" + country.Name);
                promise.Dispatch(limitedLength ? country.Name.SSubstring(ShortNameLength) : country.Name);
            })
            .Fail(promise.ReportFail);
        return promise;
    }

    void OnAnswer(Promise<string> promise, RequestResult result, string answer)
    {
        if (result != RequestResult.Ok)
        {
            promise.ReportFail(new Exception(answer));
            return;
        }
        if (
            !ServerAnswer.TryRead(answer, root => root.GetProperty("country").GetString(), out var code)
            || code == null
        )
        {
            promise.ReportFail(new Exception(answer));
            return;
        }
        _countryCode = code;
        promise.Dispatch(code);
    }
}
