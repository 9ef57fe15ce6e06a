namespace Injection;

/// <summary>The commands that one signal instance runs.</summary>
public sealed class CommandBinding
{
    readonly InjectionBinder binder;
    readonly Action drop;
    readonly List<Type> commands = [];
    bool inSequence;
    bool once;

    internal CommandBinding(InjectionBinder binder, Action drop) => (this.binder, this.drop) = (binder, drop);

    public CommandBinding To<TCommand>()
        where TCommand : Command
    {
        commands.Add(typeof(TCommand));
        return this;
    }

    /// <summary>Makes each command only after the one before has returned or, if it is retained, been released.</summary>
    public CommandBinding InSequence()
    {
        inSequence = true;
        return this;
    }

    /// <summary>Drops the binding at its first dispatch.</summary>
    public CommandBinding Once()
    {
        once = true;
        return this;
    }

    internal void Run(Type[] types, object?[] values)
    {
        if (once)
            drop();
        if (inSequence)
            RunFrom(0);
        else
        {
            for (var i = 0; i < commands.Count; i++)
                Make(i).Run(null);
        }

        void RunFrom(int index)
        {
            if (index < commands.Count)
                Make(index).Run(() => RunFrom(index + 1));
        }

        Command Make(int index)
        {
            var payload = new Payload(types, values);
            var command = (Command)binder.Injector.Construct(commands[index], payload);
            command.Binder = binder;
            return binder.Injector.Inject(command, payload);
        }
    }
}
