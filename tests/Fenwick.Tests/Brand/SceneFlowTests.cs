/*
 * Plays the game's flow from outside: scene switches, pausing, Escape, popups, interstitials and
 * the binding of modules. A switch runs over many steps, so a test either uses Enter, or calls
 * EnterScene and looks around before FinishSwitch. Touch is off while a switch is under way, which
 * the tests use as the sign that it has not ended. Ad events are dispatched by hand, and the
 * scenes record the calls made to them.
 */
using Fenwick.Buttons;
using Fenwick.Flow;
using Fenwick.Ids;
using Fenwick.Modules;
using Fenwick.Records;
using Quillon.Publishing;
using static Fenwick.Tests.Brand.BrandWorld;

namespace Fenwick.Tests.Brand;

public sealed class SceneFlowTests : IDisposable
{
    readonly BrandWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Starts_and_minutes_of_unpaused_play_are_saved()
    {
        world.Run(61);
        Main.PauseGame();
        // Paused twice but resumed once: the second pause must neither need its own resume nor
        // take the scale of 0 as the one to go back to.
        Main.PauseGame();
        world.Run(61);
        Main.ResumeGame();
        Assert.Equal(1, Time.Scale);

        world.Restart();
        // The 61 seconds before the pause make one minute and the 61 paused ones add nothing. The
        // restart makes it session 2.
        Assert.Equal((2, 1), (Main.globalRecordModel.SessionNumber, Main.globalRecordModel.GameDuration));
    }

    [Fact]
    public void A_switch_takes_its_time_with_touch_off_and_drops_other_requests()
    {
        // Held before the switch, because BrandWorld.Scene gives the new scene afterwards.
        var cover = BrandWorld.Scene;
        var start = Time.Now;
        LumoMainController.EnterScene(LumoSceneID.Map);
        world.Step();
        // This request and the Escape below both arrive during the switch. Ending in Map with no
        // exit code shows that both were dropped.
        LumoMainController.EnterScene(LumoSceneID.Spa);
        world.PressEscape();
        Assert.False(Main.TouchEnable);
        world.FinishSwitch();

        Assert.InRange(Time.Now - start, 2.5f, 2.9f);
        Assert.Equal(["initUI", "PlayStart", "PlayEnd", "cleanScene"], cover.Calls);
        Assert.Equal(["initUI", "PlayStart"], BrandWorld.Scene.Calls);
        Assert.True(Main.TouchEnable);
        Assert.Null(world.World.ExitCode);
        var data = LumoRoot.GetInstance<LumoGlobalData>();
        Assert.Equal((LumoSceneID.CoverPage, LumoSceneID.Map), (data.FrontSceneID, data.CurSceneID));
    }

    [Fact]
    public void Before_the_curtain_opens_the_memory_is_packed_large_objects_too_so_that_their_gaps_go_back()
    {
        // The index of the last full blocking collection. A higher one after the switch proves
        // that such a collection ran meanwhile.
        var before = GC.GetGCMemoryInfo(GCKind.FullBlocking).Index;
        var kept = LeaveGaps();
        LumoMainController.EnterScene(LumoSceneID.Map);
        // Waiting for the scene first keeps the wait for touch from ending at once, should touch
        // still be on just after EnterScene.
        world.RunUntil(() => Scenes.Active.Name == "Map", seconds: 10);
        world.RunUntil(() => Main.TouchEnable, seconds: 10);

        var packed = GC.GetGCMemoryInfo(GCKind.FullBlocking);
        Assert.True(packed.Index > before && packed.Compacted);
        // Entry 3 is the large object heap. The eight dropped arrays leave about 1.6 million bytes
        // of gaps, far over the limit allowed here, unless that heap is compacted too.
        Assert.InRange(packed.GenerationInfo[3].FragmentationAfterBytes, 0, 100_000);
        // Keeps the spared arrays alive up to here; if they were collected early, no gaps would be
        // left to measure.
        GC.KeepAlive(kept);
    }

    // Every other large array is dropped, so that those kept stand apart.
    static List<byte[]> LeaveGaps()
    {
        List<byte[]> kept = [];
        for (var i = 0; i < 16; i++)
        {
            // Arrays of 85,000 bytes and more go to the large object heap, which is not compacted
            // by default.
            var array = new byte[200_000];
            if (i % 2 == 0)
                kept.Add(array);
        }
        return kept;
    }

    [Fact]
    public void A_scene_module_binds_only_while_its_scene_is_open_even_if_the_scene_fails_to_end()
    {
        world.Enter(LumoSceneID.Spa);
        Assert.NotNull(LumoRoot.Context.Binder.GetBinding<SpaSignal>());

        // An error while the scene ends must not keep its module from being unbound.
        BrandWorld.Scene.FailsToEnd = true;
        world.Enter(LumoSceneID.Map);
        Assert.Null(LumoRoot.Context.Binder.GetBinding<SpaSignal>());
    }

    [Fact]
    public void Neither_an_unknown_scene_nor_a_back_button_that_leads_nowhere_leaves_the_scene()
    {
        // Bath has an id but no module, so the request is logged and dropped. The back button on
        // the cover page has no earlier scene to go to and must not ask for a switch at all.
        LumoMainController.EnterScene(LumoSceneID.Bath);
        With(new LumoUINormalButton { ButtonID = LumoUIButtonID.Common_Back })
            .Get<LumoUINormalButton>()!
            .OnPointerClick(new());
        // Longer than the 2.9 seconds a switch may take, so one started by mistake would have
        // changed the scene by now.
        world.Run(3);

        Assert.Equal("CoverPage", Scenes.Active.Name);
        Assert.True(world.Logged("can NOT found scene module for scene [Bath]!"));
        Assert.False(world.Logged("EnterScene is None"));
    }

    [Fact]
    public void Escape_closes_the_popup_then_goes_back_then_quits()
    {
        world.Enter(LumoSceneID.Map);
        LumoMainController.ShowPopup("Popup");
        // With a popup open, Escape closes only that. The scene must still be Map afterwards.
        world.PressEscape();
        world.Run(1);
        Assert.Equal(("Map", false), (Scenes.Active.Name, LumoMainController.isPopupShowing));

        world.PressEscape();
        world.FinishSwitch();
        Assert.Equal("CoverPage", Scenes.Active.Name);

        world.PressEscape();
        Assert.Equal(0, world.World.ExitCode);
    }

    [Fact]
    public void A_popup_opens_and_closes_once_even_while_the_game_is_paused()
    {
        // The signal and the callback write to one list, so their order and a double call both
        // show.
        var calls = new List<string>();
        LumoRoot.GetInstance<LumoPopupClosedSignal>().AddListener(calls.Add);
        // Time stands still from here on, so the popup's animation and its closing must not depend
        // on the game's time scale.
        Main.PauseGame();
        var popup = LumoMainController.ShowPopup<LumoGenericPopupBase>("Popup")!;
        popup.onClose = () => calls.Add("onClose");
        world.Run(0.3f);
        Assert.InRange(popup.Transform.LocalScale.X, 0.3f, 0.8f);
        Assert.True(popup.soundManagerPop.IsClipPlaying("Sounds/showPopupAudio", Quillon.Scenes.Sound.SoundLayer.Main));

        world.Run(0.3f);
        popup.CloseBtnClick();
        // The second click falls into the closing animation. Nothing is reported after 0.4
        // seconds, and by 0.7 seconds the popup has closed exactly once.
        popup.CloseBtnClick();
        world.Run(0.4f);
        Assert.Empty(calls);
        world.Run(0.3f);
        Assert.Equal(["key", "onClose"], calls);
        Assert.False(popup.Exists());
    }

    [Fact]
    public void A_switch_waits_for_its_own_interstitial_but_a_new_player_sees_none()
    {
        world.Ads.Ready = true;
        world.Enter(LumoSceneID.Map);
        world.Enter(LumoSceneID.Spa);
        // An ad is ready, but with so little play time recorded neither switch may show it.
        // Setting the duration to 3 below lifts that.
        Assert.False(world.Logged("Interstitial Start"));

        Main.globalRecordModel.GameDuration = 3;
        LumoMainController.EnterScene(LumoSceneID.Map);
        world.RunUntil(() => world.Logged("Interstitial Start"), seconds: 5);
        LumoRoot
            .GetInstance<InterstitialShownSignal>()
            .Dispatch(new(ApplicationLocation.SceneTransitions, success: true));
        // This interstitial belongs to another place, so the switch must go on waiting. Only the
        // one for SceneTransitions lets it finish.
        LumoRoot.GetInstance<InterstitialDoneSignal>().Dispatch(new(ApplicationLocation.MoreApps));
        world.Run(5);
        Assert.False(Main.TouchEnable);

        LumoRoot.GetInstance<InterstitialDoneSignal>().Dispatch(new(ApplicationLocation.SceneTransitions));
        world.FinishSwitch();
        Assert.True(Main.TouchEnable);
    }

    [Fact]
    public void A_module_is_bound_under_its_id_and_a_second_with_that_id_is_refused()
    {
        var first = Main.AddModule<LumoSceneModuleBase>(moduleId: LumoSceneID.Gym);
        // The text "Gym" and the enum value name the same id, so the second module is refused with
        // null. The next call gets null as well, because string is not a module type.
        Assert.Null(Main.AddModule<LumoSceneModuleBase>(moduleId: "Gym"));
        Assert.Null(Main.AddModule<LumoSceneModuleBase>(typeof(string), moduleId: "other"));
        Assert.Same(first, LumoRoot.GetInstance<LumoSceneModuleBase>(LumoSceneID.Gym));

        Main.RemoveModule<LumoSceneModuleBase>("Gym");
        // The removal is given a step to finish before the binding and the children are checked.
        world.Step();
        Assert.Null(LumoRoot.Context.Binder.GetBinding<LumoSceneModuleBase>(LumoSceneID.Gym));
        Assert.Same(
            Main.GetModule<LumoSceneModuleBase>(""),
            Assert.Single(Main.GetAllInChildren<LumoSceneModuleBase>())
        );
    }
}
