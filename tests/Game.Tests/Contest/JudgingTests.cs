/*
 * Checks the contest's rules as plain results: the scores and winner of a show, the draw of a
 * rival, the cutting out of a portrait, the order of idle poses and the looks of the crews. The
 * scoring tests go through Judge, which sets the scores in the shared Global before it asks for
 * the result. Rules that rest on chance are tried many times over, so their tests check the range
 * and the order of what is drawn.
 */
using Content.Wardrobe;
using Engine.Rendering;
using Game.Battle;
using Game.Contest;
using Game.Contest.Show;
using Game.Tests.Core;
using Harness;

namespace Game.Tests.Contest;

/// <summary>The contest's rules, apart from its scene.</summary>
public class JudgingTests
{
    [Fact]
    public void The_scripted_shows_end_as_written()
    {
        using var game = BareGame.Start();
        (string Player, string Bars, string Rival, float Full, bool Wins)[] shows =
        [
            ("154 38 145", "60 60 60", "115 115 116", 505, false),
            ("320 71 321", "53 53 54", "188 188 193", 1068, true),
            ("331 260 379", "66 66 68", "312 312 322", 1455, true),
            ("47 43 35", "50 50 50", "43 43 43", 187, false),
        ];

        // The higher sum wins: in show 1 the player has 154 + 38 + 145 = 337 against 346 and
        // loses, in show 2 712 against 569 and wins. The full height is one and a half times the
        // player's sum without its fraction, so 337 gives 505.
        Assert.Equal(
            shows,
            Enumerable
                .Range(1, 4)
                .Select(show => Judge(show, isScripted: true))
                .Select(result =>
                    (
                        Spelled(result.playerRealScores),
                        Spelled(result.battlerScores),
                        Spelled(result.battlerRealScores),
                        result.HightScore,
                        result.PlayerWins
                    )
                )
        );
        Assert.Equal([610, 490, 400], Judge(5, isScripted: false).playerRealScores);
    }

    [Fact]
    public void After_many_shows_no_share_is_negative_and_all_add_up_to_the_fans()
    {
        using var game = BareGame.Start();
        foreach (var show in (int[])[6, 25, 40, 500])
        {
            var shares = Judge(show, isScripted: false).playerRealScores;
            // The sum alone would not do, since a negative share can hide in a correct total.
            Assert.All(shares, share => Assert.True(share >= 0));
            Assert.Equal(BareGame.Global.CurTimeGetFansNum, shares.Sum());
        }
    }

    /// <summary>
    /// Rivals come from up to eight places on either side, cut off at 1 and 100 and without the
    /// player's own place: 50 gives 42 to 58, 3 gives 1 to 11.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 9)]
    [InlineData(3, 1, 11)]
    [InlineData(50, 42, 58)]
    [InlineData(99, 91, 100)]
    [InlineData(100, 92, 99)]
    public void The_rival_is_a_neighbour_in_the_ranking(int place, int best, int worst)
    {
        // There are at most 16 possible places, so with even draws 2000 of them leave none out in
        // practice.
        var rivals = Enumerable.Range(0, 2000).Select(_ => ContestSceneManager.DrawRival(place)).Distinct().ToList();
        var ranking = RankData.Instance.GamePlayersName.ToList();
        // The player's entry pushes the later names down by one: for place 3, the rival at place 4
        // bears the third name of the list.
        ranking.Insert(place - 1, "the player");

        Assert.Equal(
            Enumerable.Range(best, worst - best + 1).Except([place]),
            rivals.Select(rival => rival.Place).Order()
        );
        Assert.All(rivals, rival => Assert.Equal(ranking[rival.Place - 1], rival.Name));
    }

    [Fact]
    public void A_portrait_is_round_and_clear_where_only_the_background_shows()
    {
        using var world = new TestWorld();
        // The same picture is given over black and over white. The opacity is one minus the
        // difference of the two: 0.8 - 0.2 = 0.6 leaves 0.4, and the colour is then 0.2 / 0.4 =
        // 0.5. Where only the background shows the difference is 1, so the opacity is 0.
        var (onBlack, onWhite) = (Texture.Solid(Color.Black, 86, 96), Texture.Solid(Color.White, 86, 96));
        foreach (var (x, y) in ((int, int)[])[(43, 2), (43, 3), (0, 48)])
        {
            onBlack.SetPixel(x, y, new(0.2f, 0, 0, 1));
            onWhite.SetPixel(x, y, new(0.8f, 0.6f, 0.6f, 1));
        }
        // Brighter over black than over white: the colour is still divided by the opacity, which is kept as whole.
        onBlack.SetPixel(43, 40, new(0.6f, 0.6f, 0.6f, 1));
        onWhite.SetPixel(43, 40, new(0.4f, 0.4f, 0.4f, 1));

        var portrait = Portrait.CutOut(onBlack, onWhite);

        Assert.Equal(new(0, 0, 0, 0), portrait.GetPixel(43, 48));
        // The centre is (43, 48), so this pixel lies 46 away and is cut off, while the next one,
        // 45 away, stays.
        Assert.Equal(0, portrait.GetPixel(43, 2).A);
        Assert.Equal(0.4f, portrait.GetPixel(43, 3).A, 0.01);
        Assert.Equal(0.5f, portrait.GetPixel(0, 48).R, 0.01);
        // Here the difference is -0.2, so the red is 0.6 / 1.2 = 0.5 while the opacity of 1.2 is
        // held at 1.
        Assert.Equal((0.5f, 1f), (MathF.Round(portrait.GetPixel(43, 40).R, 2), portrait.GetPixel(43, 40).A));
    }

    [Fact]
    public void An_idle_dancer_rests_between_poses_and_never_repeats_one()
    {
        var data = new ContestData();
        var idle = new ContestPoseAnimData(data);
        // The two calls run from left to right, so each pair takes a standby first and then a
        // pose.
        var pairs = Enumerable
            .Range(0, 200)
            .Select(_ => (Standby: idle.GetNextAnimData(), Pose: idle.GetNextAnimData()))
            .ToList();

        Assert.All(pairs, pair => Assert.Same(data.ContestStandBy_NoLoop, pair.Standby));
        // Each pose is compared with the one after it only; it may come back later.
        Assert.All(pairs.Zip(pairs.Skip(1)), turn => Assert.NotSame(turn.First.Pose, turn.Second.Pose));
    }

    [Fact]
    public void Everything_that_the_crews_wear_is_in_the_wardrobe() =>
        Assert.All(
            new ContestData().GetData.SelectMany(crew => crew.roles!).SelectMany(look => look.allCloths),
            id => Closet.Find(id)
        );

    [Fact]
    public void Each_crew_has_its_two_looks_and_no_crew_lies_outside_one_to_five()
    {
        var data = new ContestData();
        // Each crew's two members: their skin, hair and eye colours.
        string[] colours = ["0 -1 5, 0 -1 1", "5 -1 4, 5 -1 2", "0 -1 3, 0 -1 3", "5 -1 2, 5 21 4", "2 17 1, 2 -1 5"];

        Assert.Equal(
            colours,
            Enumerable
                .Range(1, 5)
                .Select(index =>
                    string.Join(
                        ", ",
                        data.GetCrewData(index)!
                            .roles!.Select(look => $"{look.skinColorIndex} {look.hairColorIndex} {look.eyeColorIndex}")
                    )
                )
        );
        var first = data.GetCrewData(1)!.roles!;
        // Taking each look from the other leaves what only one of them wears: the two differ in
        // their hair alone.
        Assert.Equal(
            ["hair_006_001", "hair_002_001"],
            first[0].allCloths.Except(first[1].allCloths).Concat(first[1].allCloths.Except(first[0].allCloths))
        );
        // Crews are numbered from one, and a number outside the range gives null instead of an
        // exception.
        Assert.Null(data.GetCrewData(0));
        Assert.Null(data.GetCrewData(6));
    }

    static BattleResult Judge(int show, bool isScripted)
    {
        BareGame.Global.SetContestScore(show);
        return BattleResult.Judge(BareGame.Global, show, isScripted);
    }

    /// <summary>
    /// Arrays in a tuple are compared by reference, so they are joined into text that compares by
    /// content.
    /// </summary>
    static string Spelled(int[] numbers) => string.Join(' ', numbers);
}
