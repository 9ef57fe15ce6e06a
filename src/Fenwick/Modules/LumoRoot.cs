/*
 * Gives static access to the binder and command table of the game context. The context is looked
 * up on first use and then kept in m_Context, so calls before the game root exists throw. Modules
 * reach this class through the helpers of LumoModuleBase, with their id as the name.
 */
using Injection;

namespace Fenwick.Modules;

/// <summary>The game context for code that is not injected. A null name means the unnamed binding.</summary>
public static class LumoRoot
{
    static GameContext? m_Context;

    /// <summary>
    /// A failed lookup stores nothing, so a later call can still succeed.
    /// </summary>
    public static GameContext Context =>
        m_Context ??=
            GameApplication.Current?.ModuleContainer.Get<InjectionRoot>()?.GameRoot?.GameContext
            ?? throw new InvalidOperationException("The game context has not been created yet.");

    public static T GetInstance<T>(object? name = null) => Context.Binder.GetInstance<T>(name);

    /// <summary>
    /// T is its own implementation here; an interface or abstract class needs BindType.
    /// </summary>
    public static Binding Bind<T>(object? name = null) => BindType<T>(typeof(T), name);

    public static Binding BindType<T, TType>(object? name = null)
        where TType : T => BindType<T>(typeof(TType), name);

    public static Binding BindType<T>(Type type, object? name = null) =>
        Context.Binder.Bind<T>(name).To(type).AsSingleton();

    public static Binding BindValue<T>(T value, object? name = null) => Context.Binder.Bind<T>(name).ToValue(value);

    public static void Unbind<T>(object? name = null) => Context.Binder.Unbind<T>(name);

    public static CommandBinding BindCommand<T, TCommand>(object? name = null)
        where T : SignalBase
        where TCommand : Command => Context.Commands.Bind<T>(name).To<TCommand>();

    // The Stuff forms bind only what nobody has bound yet.

    public static Binding StuffBind<T>(object? name = null) => Existing<T>(name) ?? Bind<T>(name);

    public static Binding StuffBindType<T, TType>(object? name = null)
        where TType : T => Existing<T>(name) ?? BindType<T, TType>(name);

    public static Binding StuffBindType<T>(Type type, object? name = null) =>
        Existing<T>(name) ?? BindType<T>(type, name);

    /// <summary>
    /// When a binding exists, the value passed in is ignored and that binding is returned
    /// unchanged.
    /// </summary>
    public static Binding StuffBindValue<T>(T value, object? name = null) =>
        Existing<T>(name) ?? BindValue(value, name);

    /// <summary>
    /// The name is part of the search: a binding of T under another name does not stop a Stuff
    /// call.
    /// </summary>
    static Binding? Existing<T>(object? name) => Context.Binder.GetBinding<T>(name);
}
