using System.Text.Json.Nodes;

namespace Game.Core;

/// <summary>The table of countries: an English name and a flag for each.</summary>
public class CountryJsonData
{
    /// <summary>The rows that rankings and rivals draw from; the table may have more.</summary>
    public const int RankedCount = 194;
    public const string FlagFolder = "Flags/";

    const string path = "countryjson";

    static readonly string[] SpecialCodes = "us us ru ru br br ca cn fr de jp ro hu bg".Split(' ');

    readonly JsonArray jd = Assets.Load<TextAsset>(path) is { } table ? JsonNode.Parse(table.Text)!.AsArray() : [];
    List<string> specialCountryList = [];

    public static CountryJsonData Instance => field ??= new();

    public int Count => jd.Count;
    public string GetRecordCountryName => recordStateModel.CountryName;
    public string GetRecordCountryIcon => recordStateModel.CountryIconName;

    static GameRecordStateModel recordStateModel => LumoRoot.GetInstance<GameRecordStateModel>();

    public string GetCountryName(int i) => (string)jd[i]!["en"]!;

    public string GetCountryIcon(int i) => FlagFolder + ((string)jd[i]!["code"]!).ToLowerInvariant();

    public void SetRecordCountryName(string name) => recordStateModel.CountryName = name;

    public void SetRecordCountryIcon(string iconPath) => recordStateModel.CountryIconName = iconPath;

    public string GetRandomCountryIcon() => GetCountryIcon(Rng.Range(0, RankedCount));

    /// <summary>Fills the hat that <see cref="GetSpecialCountry"/> draws from; the player's flag is always in it.</summary>
    public void InitSpecialCountry()
    {
        specialCountryList = [.. SpecialCodes.Select(code => FlagFolder + code)];
        specialCountryList.Add(specialCountryList.Contains(GetRecordCountryIcon) ? "Flags/il" : GetRecordCountryIcon);
    }

    /// <summary>Takes a flag out of the hat; "" when it is empty.</summary>
    public string GetSpecialCountry()
    {
        if (specialCountryList.Count == 0)
            return "";
        var flag = specialCountryList[Rng.Range(0, specialCountryList.Count)];
        specialCountryList.Remove(flag);
        return flag;
    }
}
