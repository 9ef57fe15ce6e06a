/*
 * Keeps one table that pairs each effect's builder with its picture, and serves both the buttons
 * and the asset catalogue from it, so an icon and the effect it sets off can't drift apart. An
 * effect's number is its place in its category's list, counted from 1: Icon subtracts 1 to look it
 * up and Register adds 1 to name its template. The winner's displays stand outside the table.
 * Flowers is called directly, while WinnersSpot is found by its template name; both build on
 * looping styles, and WinnersSpot on the endless Limelight.
 */
using Content.Arena.Making;
using Content.Arena.Show;
using Engine.Particles;
using Engine.UI;
using Game.Contest;
using static Content.Markup;

namespace Content.Arena;

/// <summary>The effects that the player sets off while she dances, and those that crown the winner.</summary>
public static class ShowEffects
{
    /// <summary>
    /// Order matters: moving an entry changes the number, and so the template name, of each one
    /// after it. In SceneEffect, for example, number 2 is BubbleBath for both the icon and the
    /// template. The builders are stored uncalled, so filling the table makes no scene objects,
    /// though the pictures' markup is put together at once. A category missing here makes Icon
    /// throw, as does a number outside its list.
    /// </summary>
    static readonly Dictionary<ContestCategory, (Func<SceneObject> Build, string Picture)[]> Table = new()
    {
        [ContestCategory.BodyEffect] =
        [
            (BodyEffects.Ribbons, Pictures.Ribbons),
            (BodyEffects.HeartSwirl, Pictures.Three(Pictures.Heart)),
            (BodyEffects.StarSteps, Pictures.StarSteps),
            (BodyEffects.ButterflyCloud, Pictures.Three(Pictures.Butterfly)),
        ],
        [ContestCategory.SceneEffect] =
        [
            (StageEffects.ConfettiCannons, Pictures.Confetti),
            (StageEffects.BubbleBath, Pictures.Three(_ => Pictures.Bubble)),
            (StageEffects.Fireworks, Pictures.Firework),
            (StageEffects.BlossomRain, Pictures.Three(Pictures.Blossom)),
        ],
        [ContestCategory.SceneLight] =
        [
            (StageEffects.RainbowSpots, Pictures.Spotlights),
            (StageEffects.Lasers, Pictures.Lasers),
            (StageEffects.MirrorBalls, Pictures.MirrorBall),
            (StageEffects.SparkFountains, Pictures.Fountain),
        ],
        [ContestCategory.Interactive] =
        [
            (
                StageEffects.HeartsFromFans,
                Fitted(Glyph.Friends.Silhouette(Hues.Cyan), 50, 68, 62) + Fitted(Pictures.Heart(Hues.Pink), 50, 26, 44)
            ),
            (
                StageEffects.BalloonsFromFans,
                Fitted(Pictures.Balloon(Hues.Cyan), 30, 54, 76, -18)
                    + Fitted(Pictures.Balloon(Hues.Gold), 70, 54, 76, 18)
                    + Fitted(Pictures.Balloon(Hues.Pink), 50, 50, 90)
            ),
        ],
    };

    /// <summary>
    /// Reads the table's own keys, so a category added there shows up here too. A Dictionary
    /// doesn't promise their order, so don't rely on it.
    /// </summary>
    public static IEnumerable<ContestCategory> Categories => Table.Keys;

    /// <summary>A whole round button that shows the effect against the night.</summary>
    /// <param name="number">From 1.</param>
    public static Sprite Icon(ContestCategory category, int number, float size = 96) =>
        Draw(
            size,
            size,
            Fitted(
                Gradient("night", new("#6a3cc8", Tone.Night.Deep, ""), 0, 100)
                    + Stroked(Circle(50, 50, 46), "#fff", 5, "url(#night)")
                    + Fitted(Table[category][number - 1].Picture, 50, 50, 70),
                size / 2,
                size / 2,
                size
            )
        );

    /// <summary>Blossoms that keep falling round the winner, who stands at the origin, and below the scores.</summary>
    public static SceneObject Flowers() =>
        Kit.Node("Flowers")
            .Holding(
                StageEffects
                    .Falling(
                        Sparks.Blossoms with
                        {
                            Rate = 14,
                            Loop = true,
                            Life = 2,
                            Size = (0.07f, 0.13f),
                        },
                        new(1.6f, 0.1f, 0.6f)
                    )
                    .Placed(0, 1.45f, -0.3f),
                Sparks
                    .Emitting(Sparks.Confetti with { Bursts = [90], Speed = (2, 4.5f), Emitter = Emitters.Cone(40) })
                    .Placed(0, 0, -0.3f)
            );

    // The contest sinks this a little below the winner's feet.
    [Template("DanceRoleFootEffect")]
    static SceneObject WinnersSpot() =>
        Kit.Node("DanceRoleFootEffect")
            .Holding(
                StageEffects.Limelight().Placed(0, 0.02f, 0),
                Sparks
                    .Emitting(
                        Sparks.Ripples with
                        {
                            Rate = 2,
                            Loop = true,
                            Life = 1.5f,
                            Size = 1.3f,
                            Colors = Hues.Colors(Hues.Gold, Hues.White),
                        }
                    )
                    .Placed(0, 0.025f, 0),
                Sparks.Emitting(
                    Sparks.Glints with
                    {
                        Rate = 16,
                        Loop = true,
                        Speed = (0.5f, 1.2f),
                        Emitter = Emitters.Halo(0.42f, 90),
                    }
                )
            );

    /// <summary>
    /// Registers the builders themselves, not finished objects, so no effect is built at this
    /// point. That matters for effects such as MirrorBalls, which note the current beat while they
    /// are being built and would be timed from the wrong moment if made early.
    /// </summary>
    [AssetTable]
    static void Register(AssetCatalog catalog)
    {
        foreach (var (category, effects) in Table)
        foreach (var (index, effect) in effects.Index())
            catalog.AddTemplate(category.GetItemSceneTemplatesName(index + 1), effect.Build);
    }
}
