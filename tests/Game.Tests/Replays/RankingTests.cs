/*
 * Follows the fan ranking from its stored rows to the popup on the map. Most tests set the shows
 * finished, the fans and the last place on the player and only then open the list, because the gap
 * between the last place and the place her fans earn decides whether her row rises, falls or
 * stays. After opening, her row grows, travels to its new place and a story is told under a mask;
 * the tests wait on these stages in that order and read rows, glints, veil and pixels as they
 * pass.
 */
using Dev.Playing;
using Engine.Particles;
using Engine.Rendering;
using Engine.UI;
using Game.Battle;
using Game.Contest.Ranking;
using Game.Map.Story;
using Game.Tests.Core;
using static Dev.Playing.MapShows;
using static Game.Tests.Contest.ContestScreen;
using static Game.Tests.Core.BareGame;

namespace Game.Tests.Replays;

public class RankingTests
{
    /// <summary>
    /// Single throws unless exactly one row is marked as hers, so each use checks that too.
    /// </summary>
    static RankItemButton Own => Ranking.RankItems.Single(row => row.m_ItemData.isMy);
    /// <summary>
    /// Orders the rows by their height in the list, so that checks on the visible order do not lean
    /// on the order of RankItems.
    /// </summary>
    static List<RankItemButton> TopDown =>
        [.. Ranking.RankItems.OrderByDescending(row => row.Transform.LocalPosition.Y)];

    [Theory]
    [InlineData("")]
    [InlineData("{\"rankVideoData\":[{")]
    public void The_rows_are_made_afresh_unless_they_are_stored_whole(string stored)
    {
        // The second stored value is JSON cut off inside its first row. In both cases all hundred
        // rows must come back, not just the part that could be read.
        using var game = MapShows.Start().Expect("The fan ranking cannot be read");
        LumoRoot.GetInstance<GameRankVideoStateModel>().SetData("VIDEOS_DATA", stored);
        var rows = RankItemData.Instance.GetVideosData()!.rankVideoData;

        Assert.Equal(100, rows.Count);
        Assert.Equal(("Laura", 51810, "50head/avatar_50"), (rows[0].showName, rows[0].fansNum, rows[0].avatarImage));
        Assert.Equal(("Alexis", 82, "50head/avatar_49"), (rows[99].showName, rows[99].fansNum, rows[99].avatarImage));
    }

    [Fact]
    public void The_first_five_shows_take_her_up_down_and_up_again_and_a_tie_ranks_above_her()
    {
        using var game = MapShows.Start();
        var ranking = RankItemData.Instance;
        Assert.Equal((false, 100), (ranking.IsLevelup(), ranking.CharacterCurIndex));

        List<(bool, int)> places = [];
        while (Player.ShowCompleteTimes < 5)
        {
            // The increment runs before the call, so the first pass scores show 1 and the last
            // pass show 5.
            Global.SetContestScore(++Player.ShowCompleteTimes);
            // Tuple elements are evaluated from left to right, so IsLevelup is asked before the
            // last place is overwritten. Each place is thus judged against the one before: 71
            // after 69 is no rise, 57 after 71 is one.
            places.Add((ranking.IsLevelup(), Player.CharacterLastIndex = ranking.CharacterCurIndex));
        }
        Assert.Equal([(true, 85), (true, 78), (true, 69), (false, 71), (true, 57)], places);
        // This is the tie of the test's name: the rival with as many fans goes above her, so she
        // stands 58th instead of 57th.
        Player.CharacterFans = 3636;
        Assert.Equal((false, 58), (ranking.IsLevelup(), ranking.CharacterCurIndex));
    }

    public static TheoryData<int, int, int, int, int> Stories()
    {
        // Five screen shapes times three moments give fifteen cases. The last place is the one
        // held before the show: after show 4 she comes from 69 with 2144 fans and drops to 71, so
        // a fall is covered as well as a rise.
        var data = new TheoryData<int, int, int, int, int>();
        foreach (
            var (width, height) in (ValueTuple<int, int>[])
                [(1024, 768), (1280, 720), (1920, 1080), (1280, 800), (1440, 960)]
        )
        foreach (
            var (shows, fans, lastPlace) in (ValueTuple<int, int, int>[])[(1, 337, 100), (3, 2019, 78), (4, 2144, 69)]
        )
            data.Add(shows, fans, lastPlace, width, height);
        return data;
    }

    /// <summary>After the first, third and fourth show, on every shape of screen, for each speaker in turn.</summary>
    [Theory]
    [MemberData(nameof(Stories))]
    public void Her_stories_leave_every_row_of_the_list_in_sight(
        int shows,
        int fans,
        int lastPlace,
        int width,
        int height
    )
    {
        using var game = MapShows.Start(new() { Width = width, Height = height });
        (Player.ShowCompleteTimes, Player.CharacterFans, Player.CharacterLastIndex) = (shows, fans, lastPlace);
        // Escape right after the opening must not close the list, since the rows are read from it
        // below.
        game.ToMap().Click("rankbutton").Press(Key.Escape);
        // The mask flag is true while a story is told, so it serves as the signal to start here
        // and as the loop's condition below.
        game.Until(() => LumoStoryDialogManager.instance.isUseMask).Wait(1.5f);

        // Each place, name, fans and play button of the rows wholly in the list's view, against every speaker's frame and
        // bubble: the glow behind the frame and the picture of her within it have larger rectangles than show.
        var view = ((RectTransform)Ranking.m_GymParent.Transform).ScreenRect;
        // A row counts only if both corners of its background lie inside the view; rows cut off at
        // an edge are left out.
        var rows = Ranking
            .RankItems.Where(row =>
                row.panelRoot.ActiveInHierarchy
                && view.Contains(Area(row.bgImage).Min)
                && view.Contains(Area(row.bgImage).Max)
            )
            .ToList();
        // Without enough rows in view, hers among them, the overlap check below could pass with
        // little or nothing to compare.
        Assert.True(rows.Count >= 4, $"{rows.Count} rows in view");
        Assert.Contains(Own, rows);
        // Each click on the mask moves the story on. The limit of three keeps a story that does
        // not end from holding the test forever.
        for (var said = 0; LumoStoryDialogManager.instance.isUseMask && said < 3; said++)
        {
            var parts = SceneObject
                .FindAllByType<LumoStoryDialogItemControl>()
                .SelectMany(dialog => dialog.SceneObject.GetAllInChildren<Graphic>())
                .Where(part => part.SceneObject.ActiveInHierarchy && part.SceneObject.Name is not ("Shine" or "View"))
                .ToList();
            Assert.NotEmpty(parts);
            Assert.All(
                rows.SelectMany(row =>
                    (Graphic[])[row.rankText, row.nameText, row.scoreText, row.videoButton.Get<Graphic>()!]
                ),
                label =>
                    Assert.Empty(
                        from part in parts
                        where Area(part).Overlaps(Area(label))
                        select $"{part.SceneObject.Name} at {Area(part)} over {label.SceneObject.Name} at {Area(label)}"
                    )
            );
            game.Click(LumoStoryDialogManager.MaskKey).Wait(1.2f);
        }

        static Rect Area(Graphic graphic) => ((RectTransform)graphic.Transform).ScreenRect;
    }

    [Theory]
    [InlineData(1, 337, 100, 85)]
    [InlineData(4, 2144, 69, 71)]
    public void Her_row_moves_to_its_new_place_and_the_story_is_told_once(int shows, int fans, int from, int to)
    {
        using var game = MapShows.Start();
        (Player.ShowCompleteTimes, Player.CharacterFans, Player.CharacterLastIndex) = (shows, fans, from);
        game.ToMap().Click("rankbutton").Press(Key.Escape).Until(() => Ranking.RankItems.Count == 100);
        // Until the move begins, her row still bears the place she held before.
        Assert.Equal(from, Own.Index);

        // Her row grows before it sets off, so this scale marks the start of the timed move.
        game.Until(() => Own.Transform.LocalScale.X > 1.049f);
        var setOff = Time.Now;
        game.Until(() => Player.CharacterLastIndex == to);
        // The move takes a tenth of a second per place: 100 to 85 is 15 places or 1.5 seconds, 69
        // to 71 is 0.2 seconds, with 0.15 allowed either way.
        Assert.Equal(Math.Abs(from - to) * 0.1, Time.Now - setOff, 0.15);
        Assert.Equal(to < from, Shows("LevelUp"));
        // From top to bottom the places must run from 1 to 100 without gap or repeat, and the fans
        // must never grow on the way down; equal neighbours are allowed.
        Assert.Equal(Enumerable.Range(1, 100), TopDown.Select(row => row.Index));
        Assert.Equal(
            TopDown.Select(row => row.m_ItemData.fansNum).OrderDescending(),
            TopDown.Select(row => row.m_ItemData.fansNum)
        );
        Assert.Equal($"NO.{to}", Own.rankText.Value);
        // Only the rows in view and half a row around it are drawn: three above hers and two below.
        Assert.Equal(
            Enumerable.Range(to - 3, 6),
            TopDown.Where(row => row.panelRoot.ActiveSelf).Select(row => row.Index)
        );

        // The list is closed in the middle of the story and opened again. Her last place now
        // equals her current one, so there is nothing left to move and no story may be running
        // three seconds later.
        game.Until(() => LumoStoryDialogManager.instance.isUseMask).Click("CloseRank").Click("rankbutton").Wait(3);
        Assert.False(LumoStoryDialogManager.instance.isUseMask);
        Assert.Equal((100, to), (Ranking.RankItems.Count, Own.Index));

        game.Click("Rename").UntilShown("ShapingNamePopup");
        // The name is sent by signal instead of being typed; the one row that then shows it must
        // be hers.
        LumoRoot.GetInstance<ShapingNameChangeSignal>().Dispatch("Robin");
        Assert.Same(Own, Assert.Single(Ranking.RankItems, row => row.nameText.Value == "Robin"));
    }

    /// <summary>With a few seeds, since each draws other glints.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void The_level_up_glints_burst_from_around_her_row_and_never_pass_over_her_place_name_or_fans(int seed)
    {
        using var game = MapShows.Start(new() { Seed = seed });
        (Player.ShowCompleteTimes, Player.CharacterFans, Player.CharacterLastIndex) = (1, 337, 100);
        game.ToMap().Click("rankbutton").Press(Key.Escape).Until(() => Ranking.m_LevelupPar.ActiveInHierarchy);
        var glints = Ranking
            .m_LevelupPar.GetAllInChildren<ParticleSystem>()
            .Where(system => system.SceneObject.Name is "Stars" or "Glints")
            .ToList();
        // Both systems must be found by name, or one that was missed would go unchecked.
        Assert.Equal(2, glints.Count);

        // Every frame of her rise and a while after, each glint at the size it is drawn.
        var (end, seen, over) = (Time.Now + 3, 0, new List<string>());
        // The condition does the measuring each time it is asked and turns true only when the
        // three seconds are over. It gathers overlaps instead of asserting, so a failure lists
        // them all.
        game.Until(
            () =>
            {
                Graphic[] words = [Own.rankText, Own.nameText, Own.scoreText];
                // Her row is moving, so the boxes of its words are taken anew each time, in the
                // same world space as the glints.
                var kept = words.Select(word => Flat(((RectTransform)word.Transform).WorldCorners)).ToList();
                foreach (var system in glints)
                {
                    // The length of the transformed unit vector is the system's scale in the
                    // world. At a scale of 2, a glint of size 0.1 is 0.2 wide before the size
                    // curve, and a system without a curve counts as 1.
                    var scale = (system.Transform.TransformPoint(Vector3.UnitX) - system.Transform.Position).Length();
                    foreach (var glint in system.Particles)
                    {
                        var size = glint.Size * scale * (system.Style.SizeOverLife?.Evaluate(glint.Age) ?? 1);
                        var at = system.Transform.TransformPoint(glint.Position).AsVector2();
                        var box = new Rect(at - new Vector2(size / 2), new(size));
                        seen++;
                        over.AddRange(
                            from word in kept
                            where word.Overlaps(box)
                            select $"{system.SceneObject.Name} {box}"
                        );
                    }
                }
                return Time.Now >= end;
            },
            "three seconds"
        );
        // With no glints at all the overlap list would be empty too. The count is of sightings, so
        // one glint counts again each time it is measured.
        Assert.True(seen > 100, $"only {seen} glints");
        Assert.Empty(over);

        // The smallest and largest x and y of the corners give the upright box around a word.
        static Rect Flat(Vector3[] corners)
        {
            var (low, high) = (
                corners.Select(corner => corner.AsVector2()).Aggregate(Vector2.Min),
                corners.Select(corner => corner.AsVector2()).Aggregate(Vector2.Max)
            );
            return new(low, high - low);
        }
    }

    [Fact]
    public void The_list_dims_behind_a_story_only_while_the_story_is_told_and_never_over_what_she_must_press()
    {
        using var game = MapShows.Start(new() { Drawing = Drawing.Shots });
        (Player.ShowCompleteTimes, Player.CharacterFans, Player.CharacterLastIndex) = (1, 337, 100);
        game.ToMap().Click("rankbutton").Press(Key.Escape);
        var veil = Ranking.storyVeil!.Get<Graphic>()!;

        game.Until(() => Ranking.RankItems.Count == 100).Until(() => Own.Transform.LocalScale.X > 1.049f);
        // While her row is on its way the veil must still be wholly clear.
        Assert.Equal(0, veil.Color.A);
        game.Until(() => LumoStoryDialogManager.instance.isUseMask).Wait(1.6f);
        Assert.True(veil.Color.A > 0.4f);
        Assert.True(Ranking.handTip.ActiveInHierarchy);

        // Her name, the close button and the hand that points at it look the same with the veil as without; the row
        // above hers is darker.
        var above = Ranking.RankItems.Single(row => row.Index == Own.Index - 1);
        // The order matters: the first three spots are compared as unchanged and the fourth as
        // changed, and the second is used again at the end as the close button.
        Graphic[] spots =
        [
            Own.nameText,
            SceneObject.Find(RankPopupControl.CloseKey)!.Get<Graphic>()!,
            Ranking.handTip.GetAllInChildren<Graphic>().First(part => part.IsActiveAndEnabled),
            above.nameText,
        ];
        // The game is not stepped between the two pictures, so the veil is what differs between
        // them.
        var dimmed = Seen();
        veil.SceneObject.SetActive(false);
        var bare = Seen();
        veil.SceneObject.SetActive(true);
        Assert.Equal(bare[..3], dimmed[..3]);
        Assert.NotEqual(bare[3], dimmed[3]);

        // Nothing is pressed here: the story ends by itself and the veil must fade with it.
        game.Until(() => !LumoStoryDialogManager.instance.isUseMask).Wait(0.5f);
        Assert.Equal(0, veil.Color.A);
        Assert.False(Ranking.bgButton.ActiveSelf);
        // None of the three may keep a sorting order of its own once the story is over; a piece
        // without a canvas passes as well.
        Assert.All(
            (SceneObject[])[Own.SceneObject, spots[1].SceneObject, Ranking.handTip],
            piece => Assert.False(piece.Get<Canvas>()?.OverrideSorting ?? false)
        );

        // One pixel at the middle of each spot stands for the whole spot, in the order of the
        // spots.
        Color32[] Seen()
        {
            var picture = RenderSystem.Current.Screenshot();
            return
            [
                .. from spot in spots
                let point = ((RectTransform)spot.Transform).ScreenRect.Center
                select (Color32)picture.GetPixel((int)point.X, (int)point.Y),
            ];
        }
    }

    [Fact]
    public void The_best_three_have_medals_and_a_row_plays_its_clip_under_its_name()
    {
        using var game = MapShows.Start().ToMap().Click("rankbutton").Wait(1.5f);
        // The first three rows give only name and fans, as a medal takes the place of their
        // number; from the fourth row on the number comes first.
        Assert.Equal(["Laura", "51810", "Amanda", "46122", "Georgia", "42671", "NO.4", "Tina"], Texts("RankItem")[..8]);
        Assert.Equal(3, Ranking.RankItems[..3].Select(row => row.rankIcon.Sprite).Distinct().Count());

        game.Click("PlayClip").UntilShown("GameDanceVideoPopup").Wait(1);
        Assert.Contains("Clip by Laura", Texts("GameDanceVideoPopup"));
        // Only the first row's clip was played, so the second must still be new. The next check
        // makes sure that the store changed along with the screen.
        Assert.Equal([false, true], Ranking.RankItems[..2].Select(row => row.videoNew.ActiveSelf));
        Assert.Equal([false, true], Store.RankVideoList[..2].Select(json => GameVideoData.FromJson(json)!.m_NewVideo));

        // Escape closes one popup at a time: first the clip, then the list beneath it.
        game.Press(Key.Escape).Wait(1);
        Assert.True(Ranking.IsOpen);
        game.Press(Key.Escape).Wait(1);
        Assert.False(Ranking.IsOpen);
    }
}
