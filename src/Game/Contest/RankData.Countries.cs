/*
 * Supplies the starting values from which CountryScoreData.Init builds the ranking. Init pairs
 * names and flags by position, adds further countries from the table, and drops repeated flags and
 * the player's own country. Only then does it deal out the scores in order, so for a player from
 * the USA the first score, 363, goes to the Russian Federation.
 */
namespace Game.Contest;

// The country ranking as a new player finds it.
public partial class RankData
{
    public static RankData Instance { get; } = new();

    /// <summary>The flags of the countries that lead the ranking.</summary>
    public string[] GameCountrySimpleNames { get; } =
    [
        "Flags/us",
        "Flags/ru",
        "Flags/br",
        "Flags/ca",
        "Flags/cn",
        "Flags/fr",
        "Flags/de",
        "Flags/jp",
        "Flags/ro",
        "Flags/hu",
        "Flags/bg",
        "Flags/il",
    ];

    /// <summary>
    /// Matches GameCountrySimpleNames entry for entry: "Brazil" at index 2 belongs to "Flags/br".
    /// An entry put into just one of the two would shift the pairs after it.
    /// </summary>
    public string[] GameCountryName { get; } =
    [
        "USA",
        "Russian Federation",
        "Brazil",
        "Canada",
        "China",
        "France",
        "Germany",
        "Japan",
        "Romania",
        "Hungary",
        "Bulgaria",
        "Israel",
    ];

    // csharpier-ignore
    public int[] GameCountryScores { get; } =
    [
        363, 359, 346, 336, 328, 322, 316, 311, 308, 307, 303, 299, 295, 291, 287, 283, 279, 275, 271, 267,
        263, 260, 256, 252, 249, 245, 241, 238, 234, 231, 227, 224, 220, 217, 214, 210, 207, 204, 200, 197,
        194, 191, 188, 185, 182, 179, 176, 173, 170, 167, 164, 161, 158, 156, 153, 150, 147, 145, 142, 140,
        137, 134, 132, 129, 127, 125, 122, 120, 117, 115, 113, 111, 108, 106, 104, 102, 100, 98, 96, 94,
        91, 91, 90, 88, 86, 84, 82, 80, 78, 76, 75, 73, 71, 69, 68, 66, 64, 63, 61, 60,
        58, 57, 55, 54, 52, 51, 49, 48, 47, 45, 44, 43, 42, 40, 39, 38, 37, 36, 35, 33,
        32, 31, 30, 29, 28, 27, 26, 25, 25, 24, 23, 22, 21, 20, 20, 19, 18, 17, 17, 16,
        15, 15, 14, 13, 13, 12, 12, 11, 11, 10, 10, 9, 9, 8, 8, 7, 7, 7, 6, 6,
        5, 5, 5, 5, 4, 4, 4, 4, 3, 3, 3, 3, 3, 2, 2, 2, 2, 2, 2, 2,
        1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1,
    ];
}
