/*
 * Drives gestures at three levels: real clicks through the main controller, phases dispatched
 * straight into a touch control's signals, and listeners added to a gesture hub. Each test starts
 * its own bare game and counts or records what its listeners hear. The last test taps the screen
 * corners and reads the build text from the displayer on the main controller.
 */
using Engine.Gestures;
using Fenwick.Diagnostics;
using Fenwick.Gestures;

namespace Game.Tests.Core;

/// <summary>What the shipped main controller makes of touches on the scene.</summary>
public class GestureTests
{
    static readonly Vector2 Middle = new(500, 300);

    [Fact]
    public void Taps_are_signalled_only_while_the_scene_may_be_touched()
    {
        using var game = BareGame.Start();
        var taps = 0;
        LumoRoot.GetInstance<TapGestureSignal>().AddListener(_ => taps++);
        var gestures = LumoRoot.GetInstance<EnableFingerGestureSignal>();

        Assert.True(Heard());
        gestures.Dispatch(false);
        // Switched off twice but on once below: the signal sets a state and does not count, or the
        // next tap would stay unheard.
        gestures.Dispatch(false);
        Assert.False(Heard());
        gestures.Dispatch(true);
        Assert.True(Heard());
        LumoMainController.ShowPopup("Popup/NoStarPopup");
        Assert.False(Heard());
        // The popup is still open here, so forcing must override its block.
        LumoMainController.FingerControl.ForceEnable = true;
        Assert.True(Heard());

        // Clears the count first, so that each check judges its own click, and a tap signalled
        // twice is not taken as heard.
        bool Heard()
        {
            taps = 0;
            game.Click(Middle);
            return taps == 1;
        }
    }

    [Fact]
    public void A_pinch_ends_a_drag_once_and_blocks_the_next()
    {
        using var game = BareGame.Start();
        var (control, drags) = (new SceneObject("Control").Add<GameTouchControl>(), new List<GesturePhase>());
        control.EnabledGesture<DragGesture>(LumoGestureType.Drag, drag => drags.Add(drag.Phase));
        control.EnabledGesture<PinchGesture>(LumoGestureType.Pinch, _ => { });
        control.AddGesturePrioritySettings(LumoGestureType.Pinch, LumoGestureType.Drag);

        Drag(GesturePhase.Started);
        control.pinchGestureSignal.Dispatch(new() { Phase = GesturePhase.Started });
        // With the pinch under way, these four phases and the pinch's start may add a single Ended
        // to the list: the drag already begun is closed once, and the new Started and its Ended
        // are dropped.
        Drag(GesturePhase.Updated, GesturePhase.Ended, GesturePhase.Started, GesturePhase.Ended);
        control.pinchGestureSignal.Dispatch(new() { Phase = GesturePhase.Ended });
        Drag(GesturePhase.Started);

        Assert.Equal([GesturePhase.Started, GesturePhase.Ended, GesturePhase.Started], drags);

        void Drag(params GesturePhase[] phases) =>
            phases.ForEach(phase => control.dragGestureSignal.Dispatch(new() { Phase = phase }));
    }

    [Fact]
    public void The_hub_watches_a_kind_until_its_last_listener_leaves()
    {
        using var game = BareGame.Start();
        var (hub, heard) = (new SceneObject("Hub").Add<GameFingerGestureControl>(), "");
        Action<TapGesture> first = _ => heard += "1",
            second = _ => heard += "2";
        hub.AddTapListener(first);
        hub.AddTapListener(second);
        // Both listeners hear this click, giving "12"; the next adds "2" from the one that
        // remains, and the third adds nothing.
        game.Wait(0.1f).Click(Middle);
        hub.RemoveTapListener(first);
        game.Click(Middle);
        hub.RemoveTapListener(second);
        game.Click(Middle);

        Assert.Equal("122", heard);
        // The recognizer component itself must go with the last listener, not merely fall silent.
        Assert.Null(hub.Get<TapRecognizer>());
    }

    [Fact]
    public void The_four_corners_show_the_build_unless_tapped_too_slowly()
    {
        using var game = BareGame.Start();
        var display = LumoMainController.Instance.Get<LumoVCSInfoDisplayer>()!;
        Vector2[] corners = [new(2, 718), new(1278, 718), new(1278, 2), new(2, 2)];

        // A pause of 2.1 seconds after each tap is too long for the round to count.
        corners.ForEach(corner => game.Click(corner).Wait(2.1f));
        Assert.Null(display.Shown);

        // The first corner is tapped twice, five taps in all, and the repeat must not spoil the
        // round.
        corners.Prepend(corners[0]).ForEach(corner => game.Click(corner));
        Assert.Matches(@"^\d\d-\d\d-\d{4} \d\d:\d\d \[\S+\]$", display.Shown);

        // The same round again hides the text, so the corners work as a toggle.
        corners.ForEach(corner => game.Click(corner));
        Assert.Null(display.Shown);
    }
}
