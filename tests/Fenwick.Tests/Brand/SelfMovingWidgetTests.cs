/*
 * Checks components that move or blink objects by themselves once added. Each test adds them to
 * the host, lets the world run and reads the result from the host or a separate target. The
 * expected values follow from speed multiplied by time, so the run lengths matter.
 */
using Fenwick.Widgets;
using Harness;

namespace Fenwick.Tests.Brand;

public sealed class SelfMovingWidgetTests : IDisposable
{
    readonly TestWorld world = new();
    readonly SceneObject host = new("Host");
    readonly SceneObject target = new("Target");

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_blinker_waits_out_its_delay_and_stops_with_its_target_shown()
    {
        var blinker = host.Add(new UIAutoActive { targetAnimObj = target, delayTime = 2 });
        // Half a second of offset puts the samples in the middle of the phases. At 1.5 seconds the
        // delay of 2 still holds, then the target changes once a second.
        world.Run(0.5f);
        foreach (var shown in (bool[])[true, false, true, false])
        {
            world.Run(1);
            Assert.Equal(shown, target.ActiveSelf);
        }

        // The last sample left the target hidden, so stopping has to bring it back.
        blinker.ShowEffect(true);
        world.Run(3.5f);
        Assert.True(target.ActiveSelf);
    }

    [Fact]
    public void Each_mover_reaches_its_own_channel()
    {
        host.Add(new UIAutoRotate { targetAnimObj = target });
        host.Add(new LumoTransformRotate { axis = LumoTransformRotate.AroundAxis.Z });
        host.Add(
            new UIAutoTransform
            {
                changePos = true,
                forceStartPos = true,
                startPos = new(10, 0, 0),
                posTime = 4,
                changeScale = true,
                endScale = new(3),
            }
        );
        // After 2 seconds the target has turned 120 degrees, or 60 a second, and the host 20. The
        // host's position is halfway through its 4 seconds from 10 to 0, and its scale has already
        // reached the end.
        world.Run(2);

        Assert.Equal(120, target.Transform.EulerAngles.Y, tolerance: 3f);
        Assert.Equal(20, host.Transform.EulerAngles.Z, tolerance: 1f);
        Assert.Equal(5, host.Transform.LocalPosition.X, tolerance: 0.2f);
        Assert.Equal(new Vector3(3), host.Transform.LocalScale);
    }

    [Fact]
    public void Roses_rain_from_one_routine_until_told_to_stop_and_those_in_the_air_fly_on()
    {
        var rain = host.Add(new ShowDropRoseView { roseTemplate = new(() => new SceneObject("Rose")) });
        rain.ShowRoseEffectEvent();
        rain.ShowRoseEffectEvent();
        world.Run(2);
        var thrown = host.Transform.ChildCount;
        // A rose every 0.1 to 0.5 s; a second routine started by the second call would rain on after the stop.
        Assert.InRange(thrown, 4, 40);
        // The youngest rose is the one most surely still in flight when the rain stops.
        var rose = host.Transform.GetChild(thrown - 1);
        var place = rose.LocalPosition;

        rain.HideRoseEffect();
        world.Run(0.5f);

        // An unchanged count means that no rose was added, while the last one must still have
        // moved.
        Assert.Equal(thrown, host.Transform.ChildCount);
        Assert.NotEqual(place, rose.LocalPosition);
    }
}
