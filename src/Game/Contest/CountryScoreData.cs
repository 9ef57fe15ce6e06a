namespace Game.Contest;

/// <summary>Builds and orders the country ranking, and finds the player's place in it.</summary>
public class CountryScoreData
{
    /// <summary>The place of the player's country, from 1.</summary>
    public int curCountryIndex = 8;

    readonly GameCountryScoreStateModel countryScoreState = LumoRoot.GetInstance<GameCountryScoreStateModel>();
    readonly GameRecordStateModel recordState = LumoRoot.GetInstance<GameRecordStateModel>();

    public static CountryScoreData Instance => field ??= new();

    /// <summary>Makes the ranking of all countries but hers, unless there is one.</summary>
    public void Init()
    {
        if (countryScoreState.CountryDataList.Count > 0)
            return;
        var (table, ranks) = (CountryJsonData.Instance, RankData.Instance);
        var listed = Enumerable
            .Range(0, Math.Min(table.Count, CountryJsonData.RankedCount))
            .Select(index => (Name: table.GetCountryName(index), Flag: table.GetCountryIcon(index)));
        countryScoreState.CountryDataList =
        [
            .. ranks
                .GameCountryName.Zip(ranks.GameCountrySimpleNames, (name, flag) => (Name: name, Flag: flag))
                .Concat(listed)
                .DistinctBy(country => country.Flag)
                .Where(country => country.Flag != recordState.CountryIconName)
                .Zip(ranks.GameCountryScores, (country, score) => new CountryData(country.Name, country.Flag, score)),
        ];
    }

    public void SortCountryDataList() =>
        countryScoreState.CountryDataList = [.. countryScoreState.CountryDataList.OrderByDescending(row => row.score)];

    /// <summary>A tie ranks above her; below the last row she keeps her place.</summary>
    public void CheckLevel()
    {
        if (
            countryScoreState.CountryDataList.FindIndex(row => row.score < recordState.CountryScore)
            is var index
                and >= 0
        )
            curCountryIndex = index + 1;
    }
}
