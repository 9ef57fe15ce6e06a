/*
 * Plays finger strokes and wheel turns into a canvas world and checks which gestures come out.
 * Five recognizers sit on one object and report into one list, so a test sees their order and also
 * notices a gesture that should not have come. Input takes effect when the world steps.
 */
using Engine.Gestures;
using Engine.Tests.UI;
using static Engine.Gestures.GesturePhase;

namespace Engine.Tests.Gestures;

public sealed class GestureTests : IDisposable
{
    readonly CanvasWorld world = new();
    readonly List<Gesture> seen = [];

    public GestureTests()
    {
        // Gestures pay no heed to the interface.
        var owner = world.Box("panel", 2000).SceneObject;
        owner.Add<TapRecognizer>().Recognized += seen.Add;
        owner.Add<SwipeRecognizer>().Recognized += seen.Add;
        owner.Add<DragRecognizer>().Recognized += seen.Add;
        owner.Add<PinchRecognizer>().Recognized += seen.Add;
        owner.Add<TwistRecognizer>().Recognized += seen.Add;
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_resting_finger_taps_and_a_quick_one_drags_and_swipes()
    {
        // A move of 2 units still counts as resting.
        world.Stroke(new(0, 0), new(2, 0));
        Assert.IsType<TapGesture>(Assert.Single(seen));

        seen.Clear();
        world.Stroke(new(0, 0), new(40, 0), new(40, 0), new(100, 0));

        // The pause at 40 reports nothing, the drag's steps add up to the 100 of the whole stroke,
        // and the end carries no move of its own.
        Assert.Equal(
            [(Started, 40), (Updated, 60), (Ended, 0f)],
            seen.OfType<DragGesture>().Select(drag => (drag.Phase, drag.DeltaMove.X))
        );
        Assert.Equal(new Vector2(100, 0), Assert.Single(seen.OfType<SwipeGesture>()).Move);
        Assert.Empty(seen.OfType<TapGesture>());
    }

    [Fact]
    public void Two_fingers_pinch_and_twist_but_neither_tap_nor_drag()
    {
        world.Input.Press(new(500, 300));
        world.Input.Press(new(400, 300), finger: 1);
        world.Step();
        // The fingers were 100 apart, side by side; now they are 200 apart, one above the other.
        // That makes a pinch of 100 and a quarter turn.
        world.Input.Move(new(500, 100), finger: 1);
        world.Step();
        world.Input.Lift(new(500, 100), finger: 1);
        world.Step();
        world.Input.Lift(new(500, 300));
        world.Step();

        Assert.Equal(
            [(Started, 100), (Ended, 0f)],
            seen.OfType<PinchGesture>().Select(pinch => (pinch.Phase, pinch.Delta))
        );
        Assert.Equal(90, seen.OfType<TwistGesture>().Sum(twist => twist.DeltaRotation), 0.01f);
        // Two of the four are the pinch's, so a tap or drag from the finger that lifts last would
        // show here.
        Assert.Equal(4, seen.Count);
    }

    [Fact]
    public void The_wheel_pinches_unless_gestures_are_switched_off()
    {
        world.Input.TurnWheel(1);
        world.Step(2);
        world.Canvas.SceneObject.Add<GestureSwitch>().Enabled = false;
        world.Input.TurnWheel(1);
        world.Stroke(Vector2.Zero);

        // The cast throws on any other gesture, so a tap from the stroke would fail the test as
        // well.
        Assert.Equal([Started, Updated, Ended], seen.Cast<PinchGesture>().Select(pinch => pinch.Phase));
        Assert.True(((PinchGesture)seen[1]).Delta > 0);
    }
}
