namespace Game.Contest;

/// <summary>Finds the country that the system is set to.</summary>
public class GameCountryTool
{
    public static GameCountryTool Instance { get; } = new();

    /// <summary>Two lower-case letters; "us" when the system names no country.</summary>
    public string GetCountrySimpleName() =>
        App.Locale.Name.Split('-', '_').Skip(1).FirstOrDefault(part => part.Length == 2)?.ToLowerInvariant() ?? "us";
}
