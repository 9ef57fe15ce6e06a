/*
 * Checks the tween components one by one and as a group that shows or hides its object. Tests that
 * start a run themselves first switch off startAutomatically, so that only their own run moves the
 * object. End actions are counted or listed, so one that is missing or called twice fails the test
 * just as a wrong end value does.
 */
using Engine.UI;
using Fenwick.Tweens;
using Harness;

namespace Fenwick.Tests.Brand;

public sealed class TweenComponentTests : IDisposable
{
    readonly TestWorld world = new();
    readonly SceneObject host = new("Host");

    public void Dispose() => world.Dispose();

    [Fact]
    public void Left_alone_it_pulses_even_while_the_game_is_paused()
    {
        // Set before the tween is added, so the whole pulse has to run on unscaled time.
        Time.Scale = 0;
        host.Add<LumoTweenScale>();
        // Each leg takes 0.3 seconds, so the samples fall on the turning points of the swing
        // between 1 and 1.1.
        foreach (var scale in (float[])[1.1f, 1, 1.1f])
        {
            world.Run(0.3f);
            Assert.Equal(scale, host.Transform.LocalScale.X, tolerance: 0.02f);
        }
    }

    /// <summary>
    /// Back and forth from 0, three legs end at 1 and two at 0. "loop" starts over from 0 on its
    /// second leg and so ends at 1, while "once and back" is reset to 0.
    /// </summary>
    [Theory]
    [InlineData("three legs", 1)]
    [InlineData("two legs", 0)]
    [InlineData("loop", 1)]
    [InlineData("once", 1)]
    [InlineData("once and back", 0)]
    public void A_run_ends_once_at_the_right_end(string run, float x)
    {
        var (tween, ends) = (host.Add(new LumoTweenPosition { startAutomatically = false }), 0);
        if (run.StartsWith("once"))
            tween.TweenOnce(false, reset: run != "once", () => ends++);
        else
            tween.TweenLoop(false, run == "three legs" ? 3 : 2, pingPong: run != "loop", () => ends++);
        // Leaves time after the end for a surplus call of the end action to show in the count.
        world.Run(2);

        Assert.Equal((1, x), (ends, host.Transform.LocalPosition.X));
    }

    [Theory]
    [InlineData("anchored", 40)]
    [InlineData("turn", 90)]
    [InlineData("colour", 1)]
    public void Each_kind_goes_from_its_first_value_to_its_second(string kind, float last)
    {
        var thing = new SceneObject("Thing", new RectTransform());
        var image = thing.Add<Image>();
        // Pairs each tween with a reader for one number, its x, angle or red, so all kinds share
        // the checks below.
        var (tween, read) = kind switch
        {
            "anchored" => (
                (LumoTweenBase)
                    thing.Add(new LumoTweenAnchoredPosition { positionRange = new(Vector3.Zero, new(40, 20, 3)) }),
                (Func<float>)(() => ((RectTransform)thing.Transform).AnchoredPosition.X)
            ),
            "turn" => (
                thing.Add(new LumoTweenRotate { angleRange = new(Vector3.Zero, new(0, 0, 90)) }),
                () => thing.Transform.LocalEulerAngles.Z
            ),
            _ => (thing.Add(new LumoTweenColor { colorRange = new(Color.Clear, Color.Red) }), () => image.Color.R),
        };
        tween.startAutomatically = false;
        var ends = 0;

        // Init must set the first value without starting the run.
        tween.Init(false);
        Assert.Equal(0, read(), tolerance: 0.01f);
        tween.TweenOnce(false, endAction: () => ends++);
        world.Run(0.15f);
        // Partway through, the value must lie between a fifth and four fifths of the end, for
        // example 8 to 32 of 40. A jump to either end fails.
        Assert.InRange(read(), 0.2f * last, 0.8f * last);
        world.Run(1);

        Assert.Equal((1, last), (ends, MathF.Round(read(), 2)));
    }

    [Fact]
    public void A_hide_cuts_off_a_show_and_a_tween_without_a_target_holds_nothing_up()
    {
        // The host has nothing this tween could fade. The group must still report its end instead
        // of waiting for it.
        host.Add<LumoTweenAlpha>();
        host.Add<LumoTweenPosition>();
        var (group, ends) = (host.Add<LumoTweenShowOrHide>(), new List<string>());
        world.Run(0.2f);
        // Though left to start automatically, the tweens must hold still once a group sits on the
        // same object.
        Assert.Equal(0, host.Transform.LocalPosition.X);

        group.Show(() => ends.Add("shown"));
        world.Run(0.2f);
        group.Hide(() => ends.Add("hidden"));
        // The object counts as hidden only when the hide has run out, not when it begins.
        Assert.False(group.IsHided);
        world.Run(1);

        Assert.Equal(["hidden"], ends);
        Assert.True(group.IsHided);
    }
}
