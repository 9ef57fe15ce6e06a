namespace Game.Core;

/// <summary>A row of the country ranking. The field names are the keys of the stored row.</summary>
public class CountryData(string name, string flagPath, int points)
{
    public string countryName = name;

    /// <summary>The whole path of the flag, such as "Flags/us".</summary>
    public string countrySimpleName = flagPath;
    public int score = points;

    public CountryData()
        : this("", "", 0) { }
}
