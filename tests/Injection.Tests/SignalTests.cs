/*
 * Checks signals, the commands bound to them, and promises. The commands and listeners write to
 * one shared log, so the order of its entries is what nearly every test compares. The constructor
 * binds the log and the gate promise as values, from which the commands get their constructor
 * arguments; a test opens the gate to release a command that is holding up a sequence.
 */
namespace Injection.Tests;

public class SignalTests
{
    class Go : Signal;

    class Said : Signal<string?, string?>;

    class Note(List<string> log) : Command
    {
        public override void Execute() => log.Add("note");
    }

    class Hold(List<string> log, Promise gate) : Command
    {
        public override void Execute()
        {
            // Retain has to come before Then: a promise already settled calls back at once, and
            // Release would then come first. In that case the next command also runs inside Then,
            // so the log reads "note" before "hold".
            Retain();
            gate.Then(Release);
            log.Add("hold");
        }
    }

    /// <summary>
    /// Both arguments are strings, so only their order tells them apart: the first goes to the
    /// constructor and the second to the property.
    /// </summary>
    class Repeat(List<string> log, string? first) : Command
    {
        [Inject]
        public string? Second { get; set; }

        public override void Execute() => log.Add($"{first ?? "null"} {Second}");
    }

    readonly Context context = new();
    readonly List<string> log = [];
    readonly Promise gate = new();

    public SignalTests()
    {
        // The log is shared so that commands of a child context can have it too.
        context.Binder.Bind<List<string>>().ToValue(log).Shared();
        context.Binder.Bind<Promise>().ToValue(gate);
    }

    [Fact]
    public void Listeners_are_kept_once_and_may_change_during_a_dispatch()
    {
        var signal = new Signal();
        void Late() => log.Add("late");
        void First()
        {
            log.Add("first");
            signal.RemoveListener(First);
            signal.AddListener(Late);
        }
        signal.AddListener(First);
        signal.AddListener(First);
        // The trace is: First logs, removes itself and adds Late; this listener logs and
        // dispatches again; in that inner round only Late is left. The outer round does not call
        // Late, which was added while it ran. A once listener must be off the list before it is
        // called, or this one would recurse without end.
        signal.AddOnce(() =>
        {
            log.Add("once");
            signal.Dispatch();
        });

        signal.Dispatch();

        Assert.Equal(["first", "once", "late"], log);
    }

    [Theory]
    [InlineData(false, "hold,note")]
    [InlineData(true, "note,hold")]
    public void A_sequence_goes_on_at_the_release_and_a_once_binding_runs_once(bool openAlready, string expected)
    {
        context.Commands.Bind<Go>().To<Hold>().To<Note>().InSequence().Once();
        var go = context.Binder.GetInstance<Go>();
        if (openAlready)
            gate.Dispatch();

        go.Dispatch();
        // With the gate shut, Hold keeps Note waiting; with it open, both have run by now.
        Assert.Equal(openAlready, log.Contains("note"));
        // This releases the waiting sequence, or does nothing if the gate was already open. The
        // second Go finds the once binding used up.
        gate.Dispatch();
        go.Dispatch();

        Assert.Equal(expected, string.Join(',', log));
    }

    [Fact]
    public void Commands_get_the_arguments_and_stay_with_the_instance_they_were_bound_to()
    {
        context.Binder.Bind<Said>().AsSingleton().Shared();
        var said = context.Binder.GetInstance<Said>();
        var child = new Context(parent: context);
        // The command is bound while the child sees only the parent's shared signal. The binding
        // made after it must not move the command to another instance.
        child.Commands.Bind<Said>().To<Repeat>();
        child.Binder.Bind<Said>().AsSingleton().Shared();

        said.Dispatch(null, "b");
        context.Binder.GetInstance<Said>().Dispatch("new", "instance");
        // Removing the child has to take its commands off the parent's signal, so the last
        // dispatch logs nothing.
        child.Remove();
        said.Dispatch("after", "removal");

        Assert.Equal(["null b"], log);
    }

    [Fact]
    public void A_promise_settles_once()
    {
        var kept = new Promise<string>().Then(log.Add).Fail(_ => log.Add("wrong"));
        kept.Dispatch("a");
        kept.Dispatch("b");
        kept.ReportFail(new Exception());
        // A listener added after the promise is settled is called at once with the kept value,
        // hence the second "a".
        kept.Then(log.Add);

        // The failure settles the gate, so the dispatch after it is ignored, and a Fail handler
        // added later still gets the error.
        gate.Then(() => log.Add("wrong")).ReportFail(new Exception("broken"));
        gate.Dispatch();
        gate.Fail(error => log.Add(error.Message));

        Assert.Equal(["a", "a", "broken"], log);
    }
}
