using Quillon.Data;

namespace Game.Contest;

/// <summary>The saved country ranking, without the player's own country.</summary>
public class GameCountryScoreData : IStateData
{
    public List<CountryData> countryDataList = [];

    public string GetStateName() => "GameCountryScoreState";

    public string ToLogString() => GetStateName();

    public IStateData Clone() => Json.Read<GameCountryScoreData>(Json.Write(this))!;
}

/// <summary>Keeps the country ranking.</summary>
public class GameCountryScoreStateModel : StateModel<GameCountryScoreData>
{
    public List<CountryData> CountryDataList
    {
        get => _data.countryDataList;
        set => Save(data => data.countryDataList = value);
    }

    /// <param name="countryName">The path of the country's flag.</param>
    public void AddCountryData(string countryName, int newScore)
    {
        foreach (var row in CountryDataList.FindAll(row => row.countrySimpleName == countryName))
            Save(_ => row.score += newScore);
    }
}
