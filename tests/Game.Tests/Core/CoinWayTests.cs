using Engine.Tweens;

namespace Game.Tests.Core;

/// <summary>
/// The way a coin finds to the score bar round the buttons, panels and waiting coins on a bare screen, walked as its flight
/// walks it, its disc shrinking on the way.
/// </summary>
public sealed class CoinWayTests
{
    const float Radius = 36,
        ShrinksTo = 0.48f;

    static readonly Vector2 Screen = new(1280, 720),
        From = new(640, 100),
        To = new(640, 650);

    /// <summary>A row of waiting coins from one side of the screen to the other, a coin apart.</summary>
    static readonly Rect[] Row = [.. Enumerable.Range(0, 18).Select(i => new Rect(i * 72, 300, 72, 72))];

    public static TheoryData<string> Cases() =>
        [
            "nothing",
            "a button across",
            "a panel beside and a button across",
            "a coin across",
            "rests over a panel",
            "a row of coins across",
        ];

    /// <summary>Buttons and panels, coins still waiting, and whether the way flies straight.</summary>
    static (Rect[] Things, Rect[] Coins, bool Straight) Case(string name) =>
        name switch
        {
            "nothing" => ([], [], true),
            "a button across" => ([new(560, 300, 160, 100)], [], false),
            "a panel beside and a button across" => ([new(1100, 0, 180, 720), new(480, 320, 400, 90)], [], false),
            "a coin across" => ([], [new(604, 340, 72, 72)], false),
            // It leaves what it rests over, and what that holds, by the shortest way.
            "rests over a panel" => ([new(500, 0, 300, 300), new(600, 200, 80, 80)], [], true),
            // No way passes clear of them all, so it gives them up and flies as it always did.
            "a row of coins across" => ([], Row, true),
            _ => throw new ArgumentException(name),
        };

    /// <summary>
    /// Asked only for a way clear of every waiting coin too, it gives the way that bends round a coin, and none where a row
    /// of them leaves no way, which the usual way gives up to fly straight.
    /// </summary>
    [Fact]
    public void A_way_clear_of_all_is_given_only_where_one_is()
    {
        using var game = BareGame.Start();
        Rect[] one = [new(604, 340, 72, 72)];
        Assert.Equal(
            CoinWay.Around(new(From, To, Radius, ShrinksTo, [], [], one, Screen)),
            CoinWay.ClearOfAll(new(From, To, Radius, ShrinksTo, [], [], one, Screen))
        );
        Assert.NotEmpty(CoinWay.ClearOfAll(new(From, To, Radius, ShrinksTo, [], [], one, Screen))!);
        Assert.Null(CoinWay.ClearOfAll(new(From, To, Radius, ShrinksTo, [], [], Row, Screen)));
        Assert.Empty(CoinWay.Around(new(From, To, Radius, ShrinksTo, [], [], Row, Screen)));
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_way_bends_round_what_stands_across_it_and_clear_of_it(string name)
    {
        using var game = BareGame.Start();
        var (things, coins, straight) = Case(name);
        var turns = CoinWay.Around(new(From, To, Radius, ShrinksTo, [], things, coins, Screen));
        Assert.Equal(straight, turns.Length == 0);
        if (straight)
            return;
        var path = CoinWay.Through([From.WithZ(), .. turns.Select(turn => turn.WithZ()), To.WithZ()], 2 * Radius);
        for (var step = 0; step <= 200; step++)
        {
            var (at, radius) = (path.At(step / 200f).XY, Radius * float.Lerp(1, ShrinksTo, step / 200f));
            foreach (var box in things)
                Assert.True(
                    Vector2.Distance(Vector2.Clamp(at, box.Min, box.Max), at) >= radius,
                    $"at {at} over {box.Min}..{box.Max}"
                );
            foreach (var coin in coins)
                Assert.True(Vector2.Distance(coin.Center, at) >= radius + coin.Width / 2, $"at {at} over a coin");
        }
    }
}
