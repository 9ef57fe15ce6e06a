/*
 * Builds the floors, decorations, speakers and music a player can choose, and registers a scene
 * template and an icon for each under names derived from category and number. Numbers count from 1
 * throughout, so list lookups subtract 1.
 */
using Content.Arena.Items;
using Content.Arena.Making;
using Engine.Audio;
using Game.Contest;

namespace Content.Arena;

/// <summary>What the player dresses the stage with. Items of one number go together: stars, candy, beach, ice and space.</summary>
public static class StageItems
{
    public static IReadOnlyList<ContestCategory> Categories { get; } =
    [ContestCategory.Floor, ContestCategory.Decoration, ContestCategory.Sound, ContestCategory.Music];

    /// <summary>
    /// The order sets the item numbers and must follow the themes, since items of one number belong
    /// together: number 2 is candy here and in the other categories.
    /// </summary>
    static readonly Prop[] Decorations =
    [
        StarDecoration.Prop,
        CandyDecoration.Prop,
        BeachDecoration.Prop,
        IceDecoration.Prop,
        SpaceDecoration.Prop,
    ];

    /// <summary>An item in its place on the stage.</summary>
    /// <param name="number">From 1.</param>
    public static SceneObject Build(ContestCategory category, int number) =>
        (
            category switch
            {
                ContestCategory.Floor => StagePiece.Of(category, Floors.All[number - 1].Build(1)),
                ContestCategory.Decoration => StagePiece.Of(category, Decorations[number - 1].Build()),
                ContestCategory.Sound => StagePiece.Of(category, Speakers.Pair(number)),
                _ => Kit.Node("Music")
                    .With(
                        new AudioSource { Clip = Assets.Load<AudioClip>($"Sounds/bgm/dance_{number:00}"), Loop = true }
                    ),
            }
        )
            .Named(category.GetItemSceneTemplatesName(number))
            .OnStage();

    [AssetTable]
    static void Register(AssetCatalog catalog)
    {
        foreach (var category in Categories)
        foreach (var number in Enumerable.Range(1, category.GetCount()))
        {
            // Both entries are functions that run later. They may capture the loop variables
            // because foreach makes a fresh pair for each pass.
            catalog.AddTemplate(category.GetItemSceneTemplatesName(number), () => Build(category, number));
            catalog.Add(category.GetItemSpritePath(number), () => ItemIcons.Of(category, number));
        }
    }
}
