/*
 * Follows a locked item through the reward card: leaving early keeps it locked, and staying to the
 * end unlocks it. VideoItem builds the item, Work opens the card, and the tests wait for the
 * logged result before they read the lock and the music mute.
 */
using Content;
using Content.Publishing;
using Dev.Playing;
using Quillon.Scenes.Sound;

namespace Game.Tests.Publishing;

public sealed class RewardCardTests : IDisposable
{
    readonly Play _game = Play.Start().Scene("CoverPage");

    static bool MusicIsMuted => LumoRoot.GetInstance<SoundManager>().IsLayerMuted(SoundLayer.Music);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Leaving_the_card_early_earns_nothing_and_a_later_one_unlocks_the_item()
    {
        var item = VideoItem();

        // The same item is used for both ways out and again afterwards, so an early exit must
        // leave it able to open another card.
        foreach (var leave in (Action[])[() => _game.Click("RewardCard/Window/Close"), () => _game.Press(Key.Escape)])
        {
            item.Work();
            _game.Wait(0.5f);
            Assert.True(MusicIsMuted);
            leave();
            _game.Until("Ad watched:False").Step(2);
            Assert.True(item.IsLocked);
            Assert.False(MusicIsMuted);
        }

        item.Work();
        // Still locked after 2.9 seconds; the card then ends by itself, with no click.
        _game.Wait(2.9f);
        Assert.True(item.IsLocked);
        _game.Until("VExaRewardedAdsProvider.onRewardedAdDidClosedWithResultEvent - Ad watched:True").Step(2);
        Assert.False(item.IsLocked);
        Assert.False(MusicIsMuted);
        Assert.Null(SceneObject.FindByType<RewardCard>());
        Assert.True(_game.Logged("Native rewardedAds.show(vexa)"));
    }

    [Fact]
    public void The_card_runs_in_a_paused_game_and_leaves_switched_off_sound_off()
    {
        LumoAudio.IsOn = false;
        LumoMainController.Instance.PauseGame();

        VideoItem().Work();
        _game.Until("Ad watched:True");
        Assert.True(MusicIsMuted);

        // Music was muted by the switch as well as by the card. Turning sound on after the advert
        // has ended shows that the card left no mute of its own behind.
        LumoAudio.IsOn = true;
        Assert.False(MusicIsMuted);
    }

    GameButtonStateControl VideoItem()
    {
        var item = Kit.Group("Item").Add<GameButtonStateControl>();
        item.InitState(
            new() { itemId = "hat", lockType = LumoLockType.RV },
            LumoRoot.GetInstance<LumoDressStateModel>()
        );
        Assert.Equal(LumoLockableStateControl.LabelState.GetFree, item.CurLabelState);
        return item;
    }
}
