/*
 * Tries pieces of the contest's show one by one, without playing a whole show: landing sounds,
 * effect tabs, the cards, countdown, search and podium, and the prize medal. The sounds need only
 * a bare game and a foot moved by hand; the others start a contest and call its controls directly.
 */
using Dev.Playing;
using Engine.Animation;
using Engine.Audio;
using Game.Contest;
using Game.Contest.Show;
using Game.Tests.Core;
using static Game.Tests.Contest.ContestScreen;

namespace Game.Tests.Contest;

public class ShowPieceTests
{
    /// <summary>
    /// The highest point since the last landing picks the sound: none for 0.05, small for 0.3,
    /// medium for 0.6 and big for 2. The big jump comes before the small one, so a height not
    /// forgotten on landing would give the wrong sound.
    /// </summary>
    [Fact]
    public void A_landing_sounds_once_by_the_height_of_the_jump()
    {
        using var game = BareGame.Start();
        var foot = new SceneObject("Foot").Transform;
        new SceneObject("Feet").Add(new FootSoundControl { flowerObject = [foot] });

        foreach (
            var (height, sounds) in ((float, string[])[])
                [
                    (0.05f, []),
                    (2, ["contest_15_big_jump"]),
                    (0.3f, ["contest_17_small_jump"]),
                    (0.6f, ["contest_16_medium_jump"]),
                ]
        )
        {
            // Silences the last landing, as the check below counts whatever still plays.
            LumoAudio.StopSound();
            // One height a frame, up and down again; the second frame on the ground would show a
            // landing sounded twice.
            foreach (var y in (float[])[height / 2, height, height / 2, 0, 0])
            {
                foot.Position = new(0, y, 0);
                game.Step();
            }
            Assert.Equal(
                sounds,
                SceneObject
                    .FindAllByType<AudioSource>()
                    .Where(source => source.IsPlaying)
                    .Select(source => Path.GetFileName(source.Clip!.Name))
                    .Where(name => name.EndsWith("jump"))
            );
        }
    }

    /// <summary>
    /// The five seconds run from the last tap. Counted from the first, the tab would be closed by
    /// the first check, 5.8 s on; it is still open there, and shut 0.8 s later.
    /// </summary>
    [Fact]
    public void Switching_effect_tabs_quickly_ends_on_the_last_one_and_it_closes_after_five_seconds()
    {
        using var game = ContestVisit.Start(finishedShows: 1).Battle();
        var layer = Manager.playDanceUIControl.effectControl.GetLayer(ContestCategory.SceneLight)!.Transform;

        game.Click("dance_SceneLight").Wait(1).Click("dance_Interactive").Click("dance_SceneLight").Wait(4.8f);
        Assert.Equal((true, false, 0), (Shows("SceneLight_1"), Shows("Interactive_1"), layer.LocalPosition.X));
        game.Wait(0.8f);
        Assert.Null(Targets.HitPointOf("SceneLight_1"));
    }

    /// <summary>
    /// Runs the pieces side by side, looks at them after two seconds, then resets the search and
    /// waits for the countdown to end by itself.
    /// </summary>
    [Fact]
    public void The_pieces_outside_the_running_order_play_through()
    {
        using var game = ContestVisit.Start(finishedShows: 1);
        var (controls, cards, podium) = (Manager.playDanceUIControl, Manager.m_DanceVSControl, Manager.podium!);
        Assert.False(podium.ActiveSelf);
        podium.SetActive(true);
        var prize = podium.GetInChildren<ClipPlayer>()!;
        podium.Get<WinnerAnimControl>()!.InitData(LumoRoot.GetInstance<LumoRoleControl>().CurRole!, prize);
        cards.Init();
        cards.SceneObject.SetActive(true);
        controls.StartRoutine(cards.ShowVS("You", "Mia"));
        controls.StartRoutine(controls.ShowCountDown());
        controls.ShowORHideSearch(true);
        controls.SearchFound("Mia");

        game.Wait(2);
        Assert.True(Shows("CountDown") && prize.IsPlayingClip("standby"));
        Assert.EndsWith("Mia", Texts("Searching").Single());
        Assert.Equal(268, cards.m_BattlerName.Transform.LocalPosition.X, 0.1);

        controls.ResetSearchUI();
        game.Wait(12);
        Assert.False(Shows("CountDown") || Shows("Searching"));
    }

    [Fact]
    public void A_medal_counts_once_when_it_is_dragged_onto_its_target()
    {
        using var game = ContestVisit.Start(finishedShows: 1);
        var delivered = 0;
        Manager.prizePanelControl.ShowMedal(1, () => delivered++);

        // Let go away from the target, the medal calls nothing and can be dragged again.
        game.Drag("Medal", "900,100");
        Assert.Equal(0, delivered);
        game.Drag("Medal", "690,430", "680,420");
        Assert.Equal(1, delivered);
    }
}
