/*
 * Plays the shipped scenes through the brand framework's services: video unlocks, scene switches
 * with their curtain, stored language and sound. Each test starts its own game and disposes of it
 * at the end. Expectations are checked against log lines, the framework's static controllers and
 * the records held by LumoRoot.
 */
using Dev.Playing;
using Engine.Rendering;
using Engine.UI;
using Fenwick.Flow;
using Fenwick.Ids;
using Fenwick.Records;
using Game.Tests.Appearance;
using Game.Tests.Core;
using Quillon.Scenes.Sound;

namespace Game.Tests.Boot;

/// <summary>The brand framework under the shipped scenes.</summary>
public class BrandTests
{
    [Fact]
    public void A_video_unlock_is_reported_and_lasts_one_launch_and_escape_leads_all_the_way_out()
    {
        const string Jacket = "jacket_003_001";
        using var game = Visits.Regular();
        // Taken before the video is watched, so that the comparison after the relaunch shows that
        // the unlock was not stored as a purchase.
        var owned = Owned();
        game.Enter("Dressup")
            .Open("jacket")
            .Click(Jacket)
            .Until("""Video_Available_Clicked, {"Clicks":"DU_jacket_003"}""");
        game.Until("Ad watched:True").Wait(0.2f);
        Assert.DoesNotContain(Jacket, Visits.Locked);

        game.Again();
        BareGame.Global.isSkipStory = true;
        game.Enter("Dressup").Open("jacket");
        Assert.Contains(Jacket, Visits.Locked);
        Assert.Equal(owned, Owned());
        Assert.Equal(2, LumoRoot.GetInstance<LumoGlobalRecordModel>().SessionNumber);

        // The clock starts before the first Escape, so the 2.5 to 2.9 real seconds cover the whole
        // switch, including the second Escape pressed during it.
        var start = Time.RealNow;
        game.Press(Key.Escape).Until("EnterScene is Map").Press(Key.Escape);
        game.Until(() => LumoMainController.sceneSwitchControl is null);
        Assert.InRange(Time.RealNow - start, 2.5f, 2.9f);
        game.Scene("Map").Wait(3).Press(Key.Escape).Scene("CoverPage");
        game.Input.PressKey(Key.Escape);
        game.Input.ReleaseKey(Key.Escape);
        game.Until(() => game.World.ExitCode == 0, "the game to quit");

        static List<string> Owned() => LumoRoot.GetInstance<LumoDressStateModel>().GetState().purchasedItemIds;
    }

    [Fact]
    public void The_cameras_rest_only_while_the_curtain_is_shut()
    {
        using var game = Visits.Regular();
        LumoMainController.EnterScene(LumoSceneID.Map);
        var (covered, frames) = (0, 0);
        // The cap ends the loop even if the switch never finishes. Uncovered frames count too,
        // since continue still runs the increment.
        for (; LumoMainController.sceneSwitchControl.Exists() && frames < 1000; frames++)
        {
            game.Step();
            if (!RenderSystem.Current.ScreenCovered)
                continue;
            covered++;
            Assert.Equal(Vector3.One, SceneObject.Find("Curtain/Left")!.Transform.LocalScale);
        }
        // At least 3 frames must be covered and at least 60 uncovered: of 200 frames, 3 to 140 may
        // be covered.
        Assert.InRange(covered, 3, frames - 60);
        Assert.False(RenderSystem.Current.ScreenCovered);
    }

    [Fact]
    public void The_stored_language_is_on_the_labels_and_the_title_switches_sound_off_and_on()
    {
        using var game = Play.Start();
        Settings.SetString("LumoLanguageSetting_SAVEKEY", "Italien");
        game.Scene("CoverPage");

        // The first click must mute the music and the second bring it back, so the test relies on
        // sound being on at the start.
        foreach (var muted in (bool[])[true, false])
        {
            game.Click("Sound");
            Assert.Equal(muted, LumoAudio.Instance.Manager.IsLayerMuted(SoundLayer.Music));
        }

        var label = Content.Kit.Ribbon("txt_prompt_title_info").GetInChildren<Text>()!;
        game.Step();
        Assert.Equal(("Avviso", "language_it"), (label.Value, Settings.GetString("Language")));
    }
}
