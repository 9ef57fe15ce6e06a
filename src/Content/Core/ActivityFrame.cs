using Engine.UI;

namespace Content.Core;

/// <summary>
/// The interface that every activity shares, wired to its manager and laid over the scene's own. It takes the top
/// left 560 by 125, the left edge's 230 (Done and the bubble), and the foot of the screen, where coins land.
/// </summary>
public static class ActivityFrame
{
    /// <summary>The screen of an activity that is scored: back, Done, the bubble, the score bar and its coins.</summary>
    public static SceneObject Screen(GameGenericSceneBase manager, params IEnumerable<SceneObject> own) =>
        Kit.Screen([.. own, Back(manager), ScoreBar(), Done(manager), Bubble(manager), Coins()]);

    /// <summary>As <see cref="Screen"/>, for an activity whose own buttons stand where back would; it leads to the map.</summary>
    public static SceneObject ScreenWithoutBack(GameGenericSceneBase manager, params IEnumerable<SceneObject> own)
    {
        if (manager.BackSceneID == LumoSceneID.None)
            manager.BackSceneID = LumoSceneID.Map;
        return Kit.Screen([.. own, ScoreBar(), Done(manager), Bubble(manager), Coins()]);
    }

    /// <summary>Leads to the map, unless the manager already has a way back.</summary>
    public static SceneObject Back(LumoGenericSceneBase manager)
    {
        if (manager.BackSceneID == LumoSceneID.None)
            manager.BackSceneID = LumoSceneID.Map;
        return Kit.Round(Glyph.Home).At(Anchor.TopLeft, 68, -66).Button(LumoUIButtonID.Common_Back);
    }

    /// <summary>Where Done's disc lies, from the screen's bottom left corner, and its radius.</summary>
    public static (Vector2 Centre, float Radius) DoneDisc => (new(84, 82), 64);

    public static SceneObject Done(GameGenericSceneBase manager) =>
        manager.nextButton = Kit.Round(Glyph.Check, Tone.Teal, 2 * DoneDisc.Radius)
            .At(Anchor.BottomLeft, DoneDisc.Centre.X, DoneDisc.Centre.Y)
            .Button(LumoUIButtonID.Common_Complete)
            .Hidden();

    /// <summary>What she is thinking of: the town, or the contest's cup.</summary>
    public static SceneObject Bubble(GameGenericSceneBase manager)
    {
        manager.showSprite = Art.Jewel(Glyph.Trophy, Tone.Gold, 124);
        return manager.bubble = Kit.Picture(Cloud())
            .Holding(
                Kit.Picture(Art.Jewel(Glyph.Map, Tone.Teal, 124)).At(-6, 18).Swaying().Out(out manager.bubbleImage)
            )
            .At(Anchor.Left, 128, 130)
            .Button(GameGenericSceneBase.BubbleKey)
            .Hidden();
    }

    public static SceneObject PrizeOrigin() => Kit.Group(GoldScoreBarView.IconName).At(Anchor.Top, y: 60);

    static SceneObject ScoreBar() =>
        Kit.StarBar(out var fill, out var counter)
            .Named("ScoreBar")
            .At(Anchor.TopLeft, 368, -64)
            .Do(bar =>
                bar.With(
                    new GoldScoreBarView
                    {
                        Progress = fill,
                        TextScore = counter,
                        TargetGold = bar
                            .Transform.Find("star")!
                            .SceneObject.Named(GoldScoreBarView.IconName)
                            .Holding(Kit.Effect(Effects.Sparkles, waits: true)),
                    }
                )
            );

    /// <summary>
    /// Lets a room's coins come beside her instead of under her: where each appears eases from its range on a 4:3 screen
    /// to its range on a 16:9 one. From there the first two leap 100 units to the right, the others 100 to the left.
    /// </summary>
    /// <param name="height">How high above the screen's foot they wait, if not where they usually do.</param>
    public static void CoinsBeside(SceneObject ui, Vector2[] square, Vector2[] wide, float? height = null)
    {
        var coins = ui.GetAllInChildren<GameGenerateStarView>(includeInactive: true).First();
        var wideness = Num.InverseLerp(4f / 3, 16f / 9, Engine.Platform.Screen.Aspect);
        coins.starRange = [.. square.Zip(wide, (near, far) => Vector2.Lerp(near, far, wideness))];
        coins.y = height ?? coins.y;
    }

    /// <summary>The first two coins leap to the right and the others to the left, all clear of a side panel and of Done.</summary>
    static SceneObject Coins() =>
        Kit.Group("Anchor_Bottom")
            .At(Anchor.Bottom)
            .Do(floor =>
                floor.With(
                    new GameGenerateStarView
                    {
                        m_ParentTransform = floor.Transform,
                        y = 62,
                        starRange = [new(-190, -160), new(-80, -50), new(-150, -120), new(-90, -70), new(-220, -200)],
                    }
                )
            );

    static Sprite Cloud()
    {
        var puffs =
            string.Concat(
                Enumerable
                    .Range(0, 9)
                    .Select(i => Markup.Circle(108 + 62 * float.SinPi(i / 4.5f), 92 - 48 * float.CosPi(i / 4.5f), 34))
            )
            + Markup.Circle(108, 92, 56)
            + Markup.Circle(186, 182, 13)
            + Markup.Circle(211, 203, 7);
        return Markup.Draw(
            228,
            222,
            Markup.DropShadow(Markup.Stroked(puffs, Tone.Shadow, 10, Tone.Shadow), 4, 2.4f)
                + Markup.Stroked(puffs, Tone.Pink.Light, 10)
                + Markup.Gradient("fill", Tone.Panel, 70, 180)
                + Markup.Filled(puffs, "url(#fill)")
        );
    }
}
