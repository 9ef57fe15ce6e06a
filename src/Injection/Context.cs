namespace Injection;

/// <summary>A scope of bindings and commands. A child sees its own bindings and the shared ones, never its parent's own.</summary>
public class Context
{
    /// <summary>The binding name of the context's root object: <c>[Inject(Context.RootObject)]</c>.</summary>
    public const string RootObject = nameof(RootObject);

    /// <param name="root">The object that stands for this context; bound under its own type and <see cref="RootObject"/>.</param>
    /// <param name="parent">The context with which this one has its shared bindings in common.</param>
    public Context(object? root = null, Context? parent = null)
    {
        Binder = new InjectionBinder(parent?.Binder);
        Commands = new CommandBinder(Binder);
        Binder.Bind<InjectionBinder>().ToValue(Binder);
        Binder.Bind<CommandBinder>().ToValue(Commands);
        if (root is not null)
            Binder.Bind(root.GetType(), RootObject).ToValue(root);
    }

    public InjectionBinder Binder { get; }
    public CommandBinder Commands { get; }

    /// <summary>Injects a view and marks it registered, unless it is already.</summary>
    public void AddView(IView view)
    {
        if (view.RegisteredWithContext)
            return;
        Binder.Injector.Inject(view);
        view.RegisteredWithContext = true;
    }

    /// <summary>Ends the context: its commands no longer answer their signals, shared or not.</summary>
    public void Remove() => Commands.UnbindAll();
}
