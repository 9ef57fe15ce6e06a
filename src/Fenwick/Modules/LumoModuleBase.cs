/*
 * Gives modules a fixed life cycle and shorthand for binding under their own id.
 * LumoModuleContainer calls Init when it adds a module and Clean when it removes one; subclasses
 * fill in the empty steps between. The Bind and Stuff helpers pass the id on to LumoRoot, while
 * the sub-module helpers go to the main controller, which is the container for all modules.
 */
using Fenwick.Flow;
using Injection;
using Quillon.Scenes.Views;

namespace Fenwick.Modules;

/// <summary>
/// A component that binds signals, data and objects into the game context while it is present. Init steps bind, Stuff
/// steps bind what no other module has, and Clean steps unbind. Bindings are named by the module's id.
/// </summary>
public abstract class LumoModuleBase : GameView
{
    object? m_ID;

    public object? ID
    {
        get => m_ID;
        private set => m_ID = value;
    }

    static LumoModuleContainer Container => LumoMainController.Instance;

    /// <summary>
    /// Init does not call this, so work needed for binding belongs in the Init steps.
    /// </summary>
    public virtual void StartModule() { }

    internal void Init(object? moduleId)
    {
        // The id comes first because the binding helpers in the steps below use it as the name.
        ID = moduleId;
        Name = moduleId is null ? $"Module_{GetType().Name}" : $"Module_{GetType().Name}_{moduleId}";
        // Signals come before data, data before objects and sub-modules last, so a later step can
        // use what an earlier one bound. In each pair Stuff follows Init, which lets the module's
        // own bindings take precedence over the fallbacks.
        InitSignals();
        StuffSignals();
        InitDatas();
        StuffDatas();
        InitObjects();
        StuffObjects();
        InitSubModules();
        StuffSubModules();
    }

    internal void Clean()
    {
        // Takes the groups down in the reverse order, so sub-modules go while the parent's
        // bindings still exist. There is no step for the Stuff bindings, which may belong to
        // someone else.
        CleanSubModules();
        CleanObjects();
        CleanDatas();
        CleanSignals();
    }

    protected virtual void InitSignals() { }

    protected virtual void CleanSignals() { }

    protected virtual void StuffSignals() { }

    protected virtual void InitDatas() { }

    protected virtual void CleanDatas() { }

    protected virtual void StuffDatas() { }

    protected virtual void InitObjects() { }

    protected virtual void CleanObjects() { }

    protected virtual void StuffObjects() { }

    protected virtual void InitSubModules() { }

    protected virtual void CleanSubModules() { }

    protected virtual void StuffSubModules() { }

    /// <summary>
    /// Needs a matching Unbind in the Clean step, made while ID is unchanged, since both use it as
    /// the name.
    /// </summary>
    protected Binding Bind<T>() => LumoRoot.Bind<T>(ID);

    protected Binding BindType<T, TType>()
        where TType : T => LumoRoot.BindType<T, TType>(ID);

    protected Binding BindType<T>(Type type) => LumoRoot.BindType<T>(type, ID);

    protected Binding BindValue<T>(T value) => LumoRoot.BindValue(value, ID);

    protected void Unbind<T>() => LumoRoot.Unbind<T>(ID);

    /// <summary>
    /// Returns the existing binding when there is one, so the result is not necessarily this
    /// module's own.
    /// </summary>
    protected Binding StuffBind<T>() => LumoRoot.StuffBind<T>(ID);

    protected Binding StuffBindType<T, TType>()
        where TType : T => LumoRoot.StuffBindType<T, TType>(ID);

    protected Binding StuffBindType<T>(Type type) => LumoRoot.StuffBindType<T>(type, ID);

    protected Binding StuffBindValue<T>(T value) => LumoRoot.StuffBindValue(value, ID);

    /// <summary>Binds without a name, whatever the module's id.</summary>
    protected CommandBinding BindCommand<T, TCommand>()
        where T : SignalBase
        where TCommand : Command => LumoRoot.BindCommand<T, TCommand>();

    // A sub-module is a sibling of its parent in the main controller.

    protected TModule? BindSubModule<TModule>(LumoModuleBase module, object? moduleId = null)
        where TModule : LumoModuleBase => Container.AddModule<TModule>(module, moduleId);

    protected TModule? BindSubModule<TModule>(string? assetPath = null, object? moduleId = null)
        where TModule : LumoModuleBase => Container.AddModule<TModule>(assetPath, moduleId);

    protected TModuleEntity? BindSubModule<TModule, TModuleEntity>(string? assetPath = null, object? moduleId = null)
        where TModule : LumoModuleBase
        where TModuleEntity : TModule => Container.AddModule<TModule, TModuleEntity>(assetPath, moduleId);

    protected TModule? BindSubModule<TModule>(Type? moduleType, string? assetPath = null, object? moduleId = null)
        where TModule : LumoModuleBase => Container.AddModule<TModule>(moduleType, assetPath, moduleId);

    /// <summary>
    /// The type must be the one the sub-module was registered under, not its concrete class: a
    /// scene module added as LumoSceneModuleBase is removed as LumoSceneModuleBase.
    /// </summary>
    protected void UnbindSubModule<TModule>(object? moduleId = null)
        where TModule : LumoModuleBase => Container.RemoveModule<TModule>(moduleId);
}
