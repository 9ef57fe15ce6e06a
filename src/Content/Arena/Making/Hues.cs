/*
 * Holds the shared palette as hex strings, with helpers that pick from lists by wrapped index or
 * by dice.
 */
namespace Content.Arena.Making;

/// <summary>The colours of the show's lights.</summary>
static class Hues
{
    public const string White = "#ffffff";
    public const string Pink = "#ff5fb0";
    public const string Cyan = "#45e3f5";
    public const string Gold = "#ffd84d";
    public const string Lilac = "#b392ff";
    public const string Mint = "#6ff0b0";
    public const string Orange = "#ff9a4d";

    /// <summary>
    /// The robot speaker indexes this directly with 0 to 3, so it must keep at least four entries.
    /// </summary>
    public static readonly string[] Party = [Pink, Cyan, Gold, Lilac];
    public static readonly string[] Rainbow = [Pink, Orange, Gold, Mint, Cyan, Lilac];

    /// <summary>Counts round and round the list.</summary>
    public static T Round<T>(this T[] list, int index) => list[(index % list.Length + list.Length) % list.Length];

    /// <summary>
    /// An empty list throws, as there is no element to pick.
    /// </summary>
    public static T Any<T>(this T[] list, Random dice) => list[dice.Next(list.Length)];

    public static float Between(this Random dice, float from, float to) => float.Lerp(from, to, dice.NextSingle());

    public static Color[] Colors(params string[] hexes) => [.. hexes.Select(Color.Hex)];
}
