/*
 * Shows saved battles as shared clips over the map and checks when the dancers freeze, when the
 * popup closes and who stands on the stage. Each test enters through Open, which saves a battle
 * that the test may first alter, shows it and waits for the popup. After that the helper
 * properties read the popup's texts and the objects under Replay.roleRoot afresh at each use, so
 * they tell the state at that moment.
 */
using Dev.Playing;
using Engine.Animation;
using Game.Battle;
using Game.Contest;
using static Dev.Playing.MapShows;
using static Game.Tests.Contest.ContestScreen;

namespace Game.Tests.Replays;

public class VoteTests
{
    /// <summary>
    /// Single throws unless exactly one text begins with "00:", so each reading also proves that
    /// one timer is on show.
    /// </summary>
    static string Clock => Texts("GameDanceVideoPopup").Single(text => text.StartsWith("00:"));
    static int Marks => Targets.Named("Voted").Count();
    static List<Animator> Cast => Replay.roleRoot.GetAllInChildren<Animator>();

    [Fact]
    public void A_clip_freezes_after_15_seconds_and_waits_for_a_vote_a_replay_or_the_back_key()
    {
        using var game = Open();
        Assert.Equal(("00:00", 6), (Clock, Cast.Count));
        Assert.Contains("Clip by Laura", Texts("GameDanceVideoPopup"));

        // With the 0.05 s from Open about 14.55 s have passed. The clock drops the fraction, and
        // the dancers are still short of their freeze at 15 s.
        game.Wait(14.5f);
        Assert.Equal("00:14", Clock);
        Assert.DoesNotContain(Cast, dancer => dancer.Frozen);
        game.Wait(30);
        Assert.All(Cast, dancer => Assert.True(dancer.Frozen));
        Assert.True(Shows("Tip"));

        // The clock reads 00:02 after 2.2 s, so a replay counts from zero again and unfreezes the
        // dancers.
        game.Click("VideoRePlay").Wait(2.2f);
        Assert.Equal(("00:02", false), (Clock, Shows("VideoRePlay")));
        Assert.DoesNotContain(Cast, dancer => dancer.Frozen);
        game.Press(Key.Escape).Wait(0.7f);
        Assert.False(LumoMainController.isPopupShowing || Replay.m_IsVideoing);
        Assert.Empty(Replay.roleRoot.Children);
    }

    /// <summary>
    /// A vote at 2 s, while the clip runs, leaves it open until about 15.5 s. A vote at 20 s, when
    /// it has long stopped, closes it about 1.6 s later.
    /// </summary>
    [Theory]
    [InlineData(2, 15.5)]
    [InlineData(20, 21.6)]
    public void A_vote_closes_it_at_the_end_or_a_second_after_it(float votedAt, double closedAt)
    {
        using var game = Open();
        var opened = Time.Now;
        game.Wait(votedAt).Click("DanceVote02");
        Assert.Equal(2, Marks);

        game.Until(() => !LumoMainController.isPopupShowing);
        Assert.Equal(closedAt, Time.Now - opened, 0.25);
        Assert.True(LumoMainController.Instance.TouchEnable);
    }

    [Fact]
    public void A_missing_stage_item_is_left_out_and_a_lone_dancer_still_shows()
    {
        // The change is made to the battle before it is shown: one stage path leads to no asset,
        // and neither side has a crew.
        using var game = Open(battle =>
        {
            battle.m_CurSceneData!.m_CurDanceStageData![0] = "Dance_Scene/gone";
            battle.m_PlayerCrewIndex = battle.m_BattlerCrewIndex = ContestData.NoCrew;
        });

        Assert.True(game.Logged("Dance_Scene/gone"));
        Assert.False(LumoLoadingControl.Instance.loadingUiParent.ActiveSelf);
        Assert.Equal(
            ["Player", "opponent"],
            Replay.roleRoot.GetAllInChildren<LumoRoleEntity>().Select(role => role.Name)
        );
    }

    [Fact]
    public void Crews_keep_the_hair_colours_that_they_had_in_the_battle()
    {
        using var game = Open(battle => (battle.m_PlayerCrewIndex, battle.m_BattlerCrewIndex) = (4, 5));
        var looks = ((int[])[4, 5]).SelectMany(crew => ContestVisit.Data.GetCrewData(crew)!.roles!);
        // Names ending in a digit pick out the crew members, since the two lead roles are called
        // "Player" and "opponent".
        var hues = Replay
            .roleRoot.GetAllInChildren<LumoRoleEntity>()
            .Where(role => char.IsDigit(role.Name[^1]))
            .Select(role => role.Dress.GetDressItemsByCategory("hair")[0].ItemRenderers[0].Material.GetColor("_Hue"));

        // Without at least one look above OwnColor, the comparison below could pass with no
        // coloured hair at all.
        Assert.Contains(looks, look => look.hairColorIndex > HairColorData.OwnColor);
        Assert.Equal(looks.Select(look => look.hairColorIndex > HairColorData.OwnColor), hues.Select(hue => hue.A > 0));
    }

    static Play Open(Action<GameVideoData>? change = null)
    {
        var game = Start().ToMap().Expect("Dance_Scene/gone");
        Replay.ShowVideo(SaveBattle("Mia", change), "Laura", isPop: true, isMap: true);
        return game.UntilShown("GameDanceVideoPopup").Wait(0.05f);
    }
}
