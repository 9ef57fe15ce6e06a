using Engine.Rendering;
using Engine.UI;
using Game.Core;

namespace Content.Profile;

/// <summary>Every country's flag, and the pictures of a ranking's rows.</summary>
static class Flags
{
    const int RegionalIndicatorA = 0x1F1E6;

    [AssetTable]
    static void Register(AssetCatalog catalog)
    {
        // The system's own country may be one that the list lacks, so every pair of letters has a picture.
        for (var first = 'a'; first <= 'z'; first++)
        for (var second = 'a'; second <= 'z'; second++)
        {
            var code = $"{first}{second}";
            catalog.Add(CountryJsonData.FlagFolder + code, () => Of(code));
            catalog.Add<Texture>(CountryJsonData.FlagFolder + code, () => Of(code).ToTexture(256, 256));
        }
        foreach (var place in (int[])[1, 2, 3])
            catalog.Add($"ico_top{place}", () => Art.Medal(place));
        catalog.Add("bg_setect_line_focus", () => Art.Cell(chosen: true));
    }

    /// <summary>The emoji font draws a flag for its country's two indicator letters.</summary>
    static Sprite Of(string code) =>
        Sprite.FromText(
            string.Concat(code.Select(letter => char.ConvertFromUtf32(RegionalIndicatorA + letter - 'a'))),
            72
        );
}
