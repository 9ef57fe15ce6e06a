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

    /// <summary>
    /// Sizes the bubble by a holder of its own in its place, about its middle: the bubble's own scale is its spring's
    /// and its swell's.
    /// </summary>
    public static void SizeBubble(GameGenericSceneBase manager, float scale)
    {
        var bubble = manager.bubble!;
        var place = bubble.Frame;
        var holder = Kit.Group("BubbleSize").Scaled(scale);
        (holder.Frame.AnchorMin, holder.Frame.AnchorMax) = (place.AnchorMin, place.AnchorMax);
        holder.Frame.AnchoredPosition = place.AnchoredPosition;
        holder.Transform.SetParent(bubble.Transform.Parent, keepWorld: false);
        holder.Transform.SiblingIndex = bubble.Transform.SiblingIndex;
        bubble.Transform.SetParent(holder.Transform, keepWorld: false);
        (place.AnchorMin, place.AnchorMax, place.AnchoredPosition) = (new(0.5f), new(0.5f), Vector2.Zero);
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
                        Progress = fill.SceneObject,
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
    /// <param name="rise">
    /// How much higher than the others each waits on a 4:3 screen, where one row leaves them no room a coin apart.
    /// </param>
    /// <param name="riseWide">The same on a 16:9 screen: by default none.</param>
    public static GameGenerateStarView CoinsBeside(
        SceneObject ui,
        Vector2[] square,
        Vector2[] wide,
        float? height = null,
        float[]? rise = null,
        float[]? riseWide = null
    )
    {
        var coins = ui.GetAllInChildren<GameGenerateStarView>(includeInactive: true).First();
        (coins.starRange, coins.starRise) = CoinPlaces(square, wide, rise, riseWide);
        coins.y = height ?? coins.y;
        return coins;
    }

    /// <summary>
    /// Where each coin of a drop appears instead, as <see cref="CoinsBeside"/> gives places, while a coin of an earlier
    /// drop still waits at its own: clear of those, so that two drops made one after the other lie apart.
    /// </summary>
    public static void CoinsAgain(
        GameGenerateStarView coins,
        Vector2[] square,
        Vector2[] wide,
        float[]? rise = null,
        float[]? riseWide = null
    ) => (coins.starRangeAgain, coins.starRiseAgain) = CoinPlaces(square, wide, rise, riseWide);

    /// <summary>
    /// Gives a room's coins their places for the screen's shape, as <paramref name="place"/> does, now and again whenever
    /// the shape changes, as when the window is resized mid-visit: the coins still waiting then move to their new places.
    /// </summary>
    public static void FollowShape(SceneObject ui, Action place) =>
        ui.GetAllInChildren<GameGenerateStarView>(includeInactive: true).First().FollowShape(place);

    /// <summary>The ranges and rises of <see cref="CoinsBeside"/> for the screen's shape.</summary>
    public static (Vector2[] Ranges, float[] Rises) CoinPlaces(
        Vector2[] square,
        Vector2[] wide,
        float[]? rise = null,
        float[]? riseWide = null
    )
    {
        var wideness = 1 - ScreenShape.Squareness;
        var (near, far) = (rise ?? [], riseWide ?? []);
        return (
            [.. square.Zip(wide, (a, b) => Vector2.Lerp(a, b, wideness))],
            [
                .. Enumerable
                    .Range(0, Math.Max(near.Length, far.Length))
                    .Select(i => float.Lerp(near.ElementAtOrDefault(i), far.ElementAtOrDefault(i), wideness)),
            ]
        );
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

    /// <summary>
    /// Turns the bubble's trail of little puffs about the cloud's middle, anticlockwise on the screen, so that it can lead
    /// toward her head past what lies below the cloud in a room. The cloud stays where it was. Turned again, as for a
    /// new screen shape, it is drawn afresh only if the turn is new.
    /// </summary>
    public static void TurnTrail(GameGenericSceneBase manager, float degrees)
    {
        var bubble = manager.bubble!;
        if (bubble.Get<TurnedTrail>() is not { } turned)
            bubble.With(turned = new TurnedTrail());
        else if (turned.Degrees == degrees)
            return;
        var cloud = Cloud(degrees);
        bubble.Get<Image>()!.Sprite = cloud;
        bubble.Frame.SizeDelta = cloud.Size;
        turned.Degrees = degrees;
    }

    /// <summary>How far a bubble's trail is turned.</summary>
    public sealed class TurnedTrail : Component
    {
        public float Degrees { get; set; } = float.NaN;
    }

    /// <summary>The untouched picture's size, and the middle of the cloud's body in it, from the top left.</summary>
    static readonly Vector2 CloudSize = new(228, 222),
        CloudMiddle = new(108, 92);

    /// <summary>The trail's two little puffs, from the cloud's middle (y down), as drawn untouched: their places and radii.</summary>
    static readonly (Vector2 At, float Radius)[] Trail = [(new(78, 90), 13), (new(103, 111), 7)];

    /// <summary>
    /// The box that the cloud's body fills on the screen, in pixels, trail aside: of the untouched picture, 12..204
    /// across and 10..174 down.
    /// </summary>
    public static Rect BodyOnScreen(GameGenericSceneBase manager) =>
        Rect.Between(OnScreen(manager, new(12, 174)), OnScreen(manager, new(204, 10)));

    /// <summary>Where the bubble trail's puffs lie on the screen: their middles and radii, in pixels.</summary>
    public static IEnumerable<(Vector2 At, float Radius)> TrailOnScreen(GameGenericSceneBase manager)
    {
        var degrees = manager.bubble!.Get<TurnedTrail>()?.Degrees ?? 0;
        var unit = ((RectTransform)manager.bubble.Transform).ScreenRect.Height / manager.bubble.Frame.SizeDelta.Y;
        return Trail.Select(puff => (OnScreen(manager, CloudMiddle + Turned(puff.At, degrees)), puff.Radius * unit));
    }

    /// <summary>Where a point of the untouched picture, from its top left, lies on the screen: a grown one grows about its middle.</summary>
    static Vector2 OnScreen(GameGenericSceneBase manager, Vector2 drawn)
    {
        var picture = ((RectTransform)manager.bubble!.Transform).ScreenRect;
        var (unit, fromMiddle) = (picture.Height / manager.bubble.Frame.SizeDelta.Y, drawn - CloudSize / 2);
        return picture.Center + new Vector2(fromMiddle.X, -fromMiddle.Y) * unit;
    }

    /// <summary>A place from the cloud's middle in the picture (y down), turned anticlockwise as the screen sees it.</summary>
    static Vector2 Turned(Vector2 at, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180);
        return new(at.X * cos + at.Y * sin, -at.X * sin + at.Y * cos);
    }

    static Sprite Cloud(float trailTurn = 0)
    {
        // A turned trail can reach past the picture: it then grows evenly about its middle, so the cloud stays put.
        var trail = Trail.Select(puff => (At: CloudMiddle + Turned(puff.At, trailTurn), puff.Radius)).ToArray();
        // Its outline and shadow reach 8 past a puff.
        var grow =
            trailTurn == 0
                ? 0
                : MathF.Ceiling(
                    trail.Max(puff =>
                        Math.Max(
                            Math.Max(0, puff.Radius + 8 - Math.Min(puff.At.X, puff.At.Y)),
                            Math.Max(
                                puff.At.X + puff.Radius + 8 - CloudSize.X,
                                puff.At.Y + puff.Radius + 8 - CloudSize.Y
                            )
                        )
                    )
                );
        var puffs =
            string.Concat(
                Enumerable
                    .Range(0, 9)
                    .Select(i =>
                        Markup.Circle(
                            grow + CloudMiddle.X + 62 * float.SinPi(i / 4.5f),
                            grow + CloudMiddle.Y - 48 * float.CosPi(i / 4.5f),
                            34
                        )
                    )
            )
            + Markup.Circle(grow + CloudMiddle.X, grow + CloudMiddle.Y, 56)
            + string.Concat(trail.Select(puff => Markup.Circle(grow + puff.At.X, grow + puff.At.Y, puff.Radius)));
        return Markup.Draw(
            CloudSize.X + 2 * grow,
            CloudSize.Y + 2 * grow,
            Markup.DropShadow(Markup.Stroked(puffs, Tone.Shadow, 10, Tone.Shadow), 4, 2.4f)
                + Markup.Stroked(puffs, Tone.Pink.Light, 10)
                + Markup.Gradient("fill", Tone.Panel, grow + 70, grow + 180)
                + Markup.Filled(puffs, "url(#fill)")
        );
    }
}
