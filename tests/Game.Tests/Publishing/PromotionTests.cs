/*
 * Plays the advert and promotion paths with a scripted native bridge that can report content as
 * ready. The constructor adds the bridge before CoverPage is entered; each test then scripts
 * replies with AnswersTrue, drives the game, and checks both its state and the calls the bridge
 * recorded.
 */
using Content;
using Dev.Playing;
using Engine.Rendering;
using Fenwick.Records;
using Harness;
using Quillon.Scenes.Sound;

namespace Game.Tests.Publishing;

/// <summary>What the desktop never shows, over a native side that has something ready.</summary>
public sealed class PromotionTests : IDisposable
{
    readonly ScriptedNative _phone = new();
    readonly Play _game = Play.Start(new() { Catalog = BareScenes.Into(Catalog.Create()) });

    public PromotionTests()
    {
        _game.Host.Add<INativeBridge>(_phone);
        _game.Scene("CoverPage");
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_scene_switch_waits_in_silence_for_its_interstitial_to_close()
    {
        var sound = LumoRoot.GetInstance<SoundManager>();
        LumoRoot.GetInstance<LumoGlobalRecordModel>().GameDuration = 10;
        _game.Enter("Map");
        // Scripted only after Map is entered, so the interstitial belongs to the switch to
        // Dressup.
        _phone.AnswersTrue("getInterstitials.isReady", "getInterstitials.show");

        LumoMainController.EnterScene(LumoSceneID.Dressup);
        // Five seconds pass with no closing message, and touch must still be off and music muted.
        // Only the message sent below lets the switch finish.
        _game.Until(() => _phone.Calls.Contains("getInterstitials.show(sceneTransitions)")).Wait(5);
        Assert.False(LumoMainController.Instance.TouchEnable);
        Assert.True(sound.IsLayerMuted(SoundLayer.Music));

        ScriptedNative.Send("OnInterstitialClosed");
        _game.Scene("Dressup");
        Assert.NotEmpty(Targets.Clickable());
        Assert.False(sound.IsLayerMuted(SoundLayer.Music));
    }

    [Fact]
    public void The_more_apps_button_slides_in_once_the_shelf_is_ready_and_opens_it()
    {
        Kit.Canvas(
            "Shelf",
            camera: null,
            Kit.View()
                .Size(90)
                .Named("More")
                .Button<LumoMoreAppButton>(more => more.iconTexturesList = [new Texture(2, 2)])
                .Out(out LumoMoreAppButton button)
        );
        _game.Wait(5);
        // With no ready reply scripted, five seconds leave the button at its hidden position; the
        // reply below is what moves it.
        Assert.Equal(button.hidePosVec, button.Transform.LocalPosition);

        _phone.AnswersTrue("getPromotion.isStandReady");
        _game.Wait(2).Click("More");

        Assert.Equal(button.showPosVec, button.Transform.LocalPosition);
        Assert.Contains("getPromotion.showStand(moreApps)", _phone.Calls);
    }
}
