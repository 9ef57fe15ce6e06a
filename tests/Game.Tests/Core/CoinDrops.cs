using Dev.Playing;
using Engine.UI;

namespace Game.Tests.Core;

/// <summary>Watches an activity's coins as a player sees them.</summary>
static class CoinDrops
{
    /// <summary>
    /// Drops five coins and looks at them every frame for four seconds, so that the top of the first and highest leap
    /// and where each comes to rest are seen: tells each time one lies over a place to keep clear.
    /// </summary>
    public static List<string> Over(Play game, IReadOnlyList<Rect> kept)
    {
        LumoRoot.GetInstance<GenerateStarSingal>().Dispatch(5, 20);
        var over = new List<string>();
        for (
            var frame = 0;
            frame < 4 / Harness.TestWorld.FrameSeconds;
            frame++, game.Wait(Harness.TestWorld.FrameSeconds)
        )
            over.AddRange(
                from coin in SceneObject.FindAllByType<GameGoldMoveView>()
                let round = ((RectTransform)coin.Transform).ScreenRect
                where !coin.isPlaingAni && round.Width > 0
                from piece in kept
                let nearest = Vector2.Clamp(round.Center, piece.Min, piece.Max)
                where Vector2.Distance(nearest, round.Center) < round.Width / 2
                select $"a coin at {round.Center} over {piece.Min}..{piece.Max} at frame {frame}"
            );
        return over;
    }
}
