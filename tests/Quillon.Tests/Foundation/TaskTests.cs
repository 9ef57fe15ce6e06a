/*
 * Checks how tasks start, end and report, alone, in a TaskQueue, and combined into series and
 * groups, and how routines and posted actions are spread over steps. Most tests build tasks from
 * _queue, let the TestWorld run some frames and compare the endings collected in _endings, where a
 * second report of one ending would show as an extra entry. Yields, Frames and Endless supply work
 * of a known length or without an end. Some tests step no frame at all, to show what happens
 * inside the call itself.
 */
using Harness;

namespace Quillon.Tests.Foundation;

public sealed class TaskTests : IDisposable
{
    readonly TestWorld _world = new();
    readonly TaskQueue _queue = new SceneObject("Queue").Add<TaskQueue>();
    readonly List<TaskEnding> _endings = [];

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Queued_callables_run_in_one_frame_and_a_failure_does_not_stop_the_queue()
    {
        // Turned on so that the lines below the Notice level are printed as well.
        CoreLogger.Enabled = true;
        _queue.Enqueue(() => { }, "a");
        // A lambda that only throws would fit a delegate of any return type; the cast settles it
        // as an Action.
        _queue.Enqueue((Action)(() => throw new IOException()), "b");
        _queue.Enqueue(() => { }, "c");

        _world.Step();

        Assert.Equal(
            [
                "starting task...a",
                "done with task a, result: Done",
                "starting task...b",
                "done with task b, result: Exception",
                "starting task...c",
                "done with task c, result: Done",
            ],
            _world
                .Lines.Where(line => line.Text.Contains(" Queue:"))
                .Select(line => line.Text.Split("Queue:")[1].Split(", time: ")[0])
        );
    }

    [Fact]
    public void A_queued_wait_holds_later_tasks_until_it_times_out()
    {
        _queue.Parallelize(() => false, 2, "never").Done += _endings.Add;
        var next = _queue.Enqueue(() => { }, "next");

        _world.Run(1.9f);
        // Count still includes the running wait, hence 2. The limit of 2 seconds falls within the
        // next 0.3.
        Assert.Equal((2, TaskState.Ready), (_queue.Count, next.State));
        _world.RunUntil(() => _endings.Count > 0, seconds: 0.3f);

        Assert.Equal([TaskEnding.Timeout], _endings);
        Assert.Equal((0, TaskState.Done), (_queue.Count, next.State));
    }

    /// <summary>
    /// Ignore lowers the report to Info but does not hide it, and the ending is Exception under
    /// both policies.
    /// </summary>
    [Theory]
    [InlineData(TaskFactory.ExceptionHandling.ReportAsError, LogLevel.Error)]
    [InlineData(TaskFactory.ExceptionHandling.Ignore, LogLevel.Info)]
    public void A_task_that_throws_in_its_second_step_reports_and_ends_once(
        TaskFactory.ExceptionHandling policy,
        LogLevel level
    )
    {
        _queue.exceptionHandling = policy;
        _queue
            .FromEnumerableAction(() => EnumerableAction.FromActions([() => { }, () => throw new IOException()]))
            .Start(_endings.Add);

        // Five frames are more than the two steps need, which leaves time for a second ending to
        // show.
        _world.Step(5);

        Assert.Equal([TaskEnding.Exception], _endings);
        Assert.Equal(level, _world.Lines.Single(line => line.Text.Contains("during iteration #2")).Level);
    }

    [Fact]
    public void A_cancel_before_the_start_still_lets_the_first_step_run()
    {
        var steps = 0;
        var task = _queue.FromEnumerableAction(() => EnumerableAction.FromActions([() => steps++, () => steps++]));

        task.Cancel(_endings.Add);
        task.Start();

        // No frame has passed, so Start itself ran the first step. The earlier Cancel takes effect
        // before the second one.
        Assert.Equal((1, TaskEnding.Cancelled), (steps, _endings.Single()));
    }

    [Fact]
    public void An_operation_that_timed_out_reports_no_second_ending()
    {
        _queue.FromAsyncOperation(new Endless()).Start(_endings.Add, 0.5f);
        // A limit of 0 times out too; it does not mean waiting without a limit.
        _queue.FromAsyncOperation(new Endless()).Start(_endings.Add, 0);

        _world.Run(1);

        Assert.Equal([TaskEnding.Timeout, TaskEnding.Timeout], _endings);
    }

    [Fact]
    public void Handling_work_that_needs_frames_returns_and_reports_once()
    {
        var series = _queue.Serialize([_queue.GetWaiter(5, 5), _queue.FromAsyncOperation(new Endless())]);
        series.Done += _endings.Add;

        // No frame passes before the check, so Handle cannot be waiting for the waiter or the
        // endless operation, and the series still ends as Done.
        series.Handle();

        Assert.Equal([TaskEnding.Done], _endings);
    }

    [Fact]
    public void A_cancelled_series_cancels_its_running_child_and_starts_no_other()
    {
        ITask[] children = [Frames(0), Frames(100), Frames(0)];
        children[1].Done += _endings.Add;
        var series = _queue.Serialize(children).Start(_endings.Add);
        // By now the first child is done and the second, with 100 frames, is running. The two
        // endings below are that child's and the series' own; the third child never leaves Ready.
        _world.Step(3);

        series.Cancel();
        _world.Step(3);

        Assert.Equal([TaskEnding.Cancelled, TaskEnding.Cancelled], _endings);
        Assert.Equal(TaskState.Ready, children[2].State);
    }

    [Fact]
    public void A_group_ends_in_the_frame_of_its_last_member()
    {
        ITask[] members = [Frames(1), Frames(3), Frames(2)];
        var group = _queue.Parallelize(members).Start();

        // Stops as soon as the longest member is done. No further step follows, so a group that
        // lagged a frame behind would fail.
        _world.RunUntil(() => members[1].State.IsDone());

        Assert.True(group.State.IsDone());
    }

    [Fact]
    public void Routines_combine_without_idle_steps()
    {
        Assert.Equal(4, CountSteps(EnumerableAction.Serialize([() => Yields(1), () => Yields(2)])));
        Assert.Equal(
            4,
            CountSteps(EnumerableAction.ParallelizeExpanded(() => Yields(0), () => Yields(2), () => Yields(1)))
        );
        // An empty group still yields once, which makes 1 + 1 = 2 steps.
        Assert.Equal(2, CountSteps(EnumerableAction.Parallelize([])));

        static int CountSteps(Func<IEnumerator> factory)
        {
            // Starts at 1 because the last MoveNext, which returns false, is a step as well. One
            // yield and then two make 3 + 1 = 4.
            var steps = 1;
            for (var routine = factory(); routine.MoveNext(); )
                steps++;
            return steps;
        }
    }

    [Fact]
    public void Posted_actions_are_spread_over_frames_and_survive_one_that_throws()
    {
        var dispatcher = new SceneObject().Add<EngineDispatcher>();
        dispatcher.actionsPerIteration = 2;
        List<int> frames = [];
        dispatcher.Post(() => throw new IOException());
        for (var posted = 0; posted < 4; posted++)
            dispatcher.Post(() => frames.Add(Time.FrameCount));

        _world.Step(5);

        // The throwing action uses one of the two places in the first pass, so the four recorded
        // ones fall as 1, 2 and 1.
        Assert.Equal([1, 2, 1], frames.CountBy(frame => frame).Select(pass => pass.Value));
        Assert.Contains("Error in Dispatcher Action", _world.Errors.Single());
    }

    /// <summary>
    /// MoveNext succeeds once per array element, so 0 ends at the first call.
    /// </summary>
    static IEnumerator Yields(int frames) => new object[frames].GetEnumerator();

    /// <summary>
    /// The factory makes the routine when the task asks for it, not when the task is created.
    /// </summary>
    ITask Frames(int frames) => _queue.FromEnumerableAction(() => Yields(frames));

    /// <summary>
    /// Never completes by itself, so a test that uses it ends through a timeout or Handle.
    /// </summary>
    sealed class Endless : Operation
    {
        public override bool IsDone => false;
    }
}
