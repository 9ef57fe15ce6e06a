/*
 * Photographs each head of the fan ranking into its own numbered cell, counting from 1 to
 * RankItemData.Heads inclusive, after opening the shipped bundles.
 */
using Content.Ranking;
using Fenwick.ResourceManagement;
using Game.Contest.Ranking;

namespace Dev.Gallery.Sheets;

/// <summary>The dancers of the fan ranking.</summary>
static class RankingSheets
{
    [Sheet("ranking-heads")]
    static void Heads(Sheet sheet)
    {
        ResourceManager.OpenShippedBundles();
        sheet.Grid(10, 160, 160);
        for (var number = 1; number <= RankItemData.Heads; number++)
            sheet.Add($"{number}", RankHeads.Photograph(number));
    }
}
