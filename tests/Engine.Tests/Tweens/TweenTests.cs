/*
 * Checks tweens by running a TestWorld for a stated time and comparing the transform of thing,
 * read through Place, with values worked out by hand. The completions counter shows which Then
 * callbacks have run; where several could run they add different amounts, so the sum tells them
 * apart. Fields are set in order, so the world is open before thing is made, and xUnit's new
 * instance for each test starts the counter at 0. The ease and spline tests call the functions
 * directly and step no world.
 */
using Engine.Tweens;
using Harness;

namespace Engine.Tests.Tweens;

public sealed class TweenTests : IDisposable
{
    readonly TestWorld world = new();
    readonly SceneObject thing = new("thing");
    int completions;

    Vector3 Place => thing.Transform.LocalPosition;

    public void Dispose() => world.Dispose();

    [Fact]
    public void Axes_combine_while_inactive_and_the_start_is_read_after_the_delay()
    {
        thing.SetActive(false);
        thing.TweenLocalX(10, 1);
        thing.TweenLocalY(10, 1).Delay(0.5f).Then(() => completions++);
        world.Run(0.2f);
        // Moves Y during its delay, at 0.2 of 0.5 seconds. The tween must start from this 4 and
        // not from the 0 it had when created.
        thing.Transform.LocalPosition = Place with { Y = 4 };

        world.Run(0.8f);
        Assert.Equal(10, Place.X);
        // After one second Y is halfway through its own second: 4 + (10 - 4) / 2 = 7.
        Assert.Equal(7, Place.Y, 0.01f);

        world.Run(0.5f);
        Assert.Equal((new Vector3(10, 10, 0), 1, false), (Place, completions, thing.IsTweening()));
    }

    [Fact]
    public void No_time_still_completes_but_cancelling_and_destruction_do_not()
    {
        thing.TweenScale(2, 0).Then(() => completions++);
        thing.TweenScale(3, 0).Then(() => completions += 10).Cancel();
        thing.TweenLocalX(1, 0.5f).Then(() => completions += 100);
        world.Step();
        thing.Destroy();
        world.Run(1);

        // Only the first callback may count. A sum of 11 would mean that the cancelled tween had
        // completed, and 101 that the destroyed object's had.
        Assert.Equal((1, new Vector3(2)), (completions, thing.Transform.LocalScale));
        Assert.Empty(world.Errors);
    }

    [Fact]
    public void An_id_stops_its_own_tween_alone_and_no_id_stops_none()
    {
        var other = new SceneObject("other");
        var pulse = thing.TweenScale(2, 1).Id;
        thing.TweenLocalX(1, 1);
        other.TweenLocalX(1, 1);

        other.CancelTween(pulse);
        thing.CancelTween(Tween.NoId);
        world.Step();
        Assert.True(thing.IsTweening(pulse));
        thing.CancelTween(pulse);
        // Cancelling leaves the scale where the tween had brought it, so the value is read here
        // and must be the same a second later.
        var stopped = thing.Transform.LocalScale;
        world.Run(1);

        Assert.Equal((stopped, 1f, 1f), (thing.Transform.LocalScale, Place.X, other.Transform.LocalPosition.X));
        Assert.True(stopped.X < 2);
    }

    [Fact]
    public void A_completion_may_cancel_and_restart_and_a_failing_tween_ends_alone()
    {
        thing.TweenValue(0, 1, 1, _ => throw new InvalidOperationException());
        thing
            .TweenLocalX(1, 0.1f)
            .Then(() =>
            {
                // Runs as X completes, before the Y tween started after it has its turn. Y is
                // therefore cancelled in the frame it would have ended, and completions stays 0,
                // while the new tween to 5 must survive.
                thing.CancelTweens();
                thing.TweenLocalX(5, 0.1f);
            });
        thing.TweenLocalY(1, 0.1f).Then(() => completions++);

        world.Run(1);

        Assert.Equal((5, 0), (Place.X, completions));
        // One error in all shows that the throwing tween ended at its first failure; had it run
        // on, it would have reported again in the next frame.
        Assert.Single(world.Errors);
    }

    [Fact]
    public void Ping_pong_counts_legs_and_only_unscaled_tweens_outrun_a_pause()
    {
        Time.Scale = 0;
        thing.TweenLocalX(1, 0.1f);
        thing.TweenLocalY(1, 0.5f).PingPong(2).Unscaled().Then(() => completions++);

        world.Run(0.6f);
        // The first leg ends at 0.5 seconds, and 0.1 of the next 0.5 brings Y back by a fifth,
        // from 1 to 0.8. At one second both legs are done and Y is 0 again. X never moves, as its
        // time is scaled by 0.
        Assert.Equal(0.8f, Place.Y, 0.01f);
        world.Run(0.4f);

        Assert.Equal((Vector3.Zero, 1), (Place, completions));
    }

    [Fact]
    public void Rotation_takes_the_short_way_unless_told_how_far()
    {
        var spinner = new SceneObject("spinner");
        thing.Transform.EulerAngles = new(0, 350, 0);
        thing.TweenRotationY(30, 1);
        spinner.TweenRotationBy(Vector3.UnitZ, 720, 4);

        world.Run(0.5f);

        // From 350 to 30 the short way is 40 degrees up, so half of it gives 370, which is 10. The
        // long way down would give 190.
        Assert.Equal(10, thing.Transform.EulerAngles.Y, 0.1f);
        // 720 degrees in 4 seconds is 180 a second, hence 90 after half a second.
        Assert.Equal(90, spinner.Transform.EulerAngles.Z, 0.1f);
    }

    [Fact]
    public void Every_ease_is_continuous_from_0_to_1()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // Neighbouring samples lie 0.001 apart, so a difference under 0.02 allows a slope of
            // up to about 20 and still catches a jump between two branches of a formula.
            for (var i = 0; i < 1000; i++)
                Assert.True(MathF.Abs(ease.At((i + 1) / 1000f) - ease.At(i / 1000f)) < 0.02f, $"{ease} jumps at {i}");
        }
        Assert.True(Ease.OutBack.At(0.7f) > 1 && Ease.InQuad.At(0.5f) == 0.25f);
    }

    [Fact]
    public void A_Catmull_Rom_path_runs_between_its_inner_points_at_an_even_pace()
    {
        var path = Spline.CatmullRom(Vector3.Zero, Vector3.UnitX, new(3, 0, 0), new(9, 0, 0), new(9, 0, 0));

        // The outer points only shape the curve, which runs from X = 1 to X = 9. At an even pace
        // its middle is 5; a pace of equal time for each segment would put it at 3, the middle
        // point.
        Assert.All([0, 0.5f, 1], t => Assert.Equal(1 + 8 * t, path.At(t).X, 0.02f));
    }

    [Fact]
    public void Running_tweens_allocate_nothing()
    {
        thing.TweenLocalX(1, 0.2f).PingPong();
        thing.TweenRotation(new(0, 90, 0), 10);
        // The first steps take whatever is allocated once at the start, so that only the steady
        // running is measured.
        world.Step(5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        world.Step(30);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
