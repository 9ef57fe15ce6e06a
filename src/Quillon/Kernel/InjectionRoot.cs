using Injection;

namespace Quillon.Kernel;

/// <summary>The kernel module that builds the two injection contexts and sets the start-up commands going.</summary>
public sealed class InjectionRoot : Module, IEssentialModule, IContextView, IView
{
    /// <summary>After the database, which the main context binds.</summary>
    public override int Stage => 1;

    MainContext _mainContext = null!;
    GameRoot _gameRoot = null!;

    public MainContext MainContext => _mainContext;
    public GameRoot GameRoot => _gameRoot;
    public Context? Context => MainContext;

    // The view contract's flags: kept, though the root joins no context above its own.
    public bool RequiresContext { get; set; }
    public bool RegisteredWithContext { get; set; }
    public bool AutoRegisterWithContext { get; set; }

    public override void StartModule()
    {
        CoreLogger.LogDebug(nameof(InjectionRoot), nameof(StartModule));
        _mainContext = new MainContext(this);
        _gameRoot = new SceneObject(nameof(GameRoot)).Add<GameRoot>();
        _gameRoot.Init(this);
        StartRoutine(SendStartSignal());
    }

    protected override IEnumerator ModuleInitializer() => EnumerableAction.NullAction();

    protected override void OnDestroy()
    {
        MainContext?.End();
        base.OnDestroy();
    }

    IEnumerator SendStartSignal()
    {
        // Every other module has started by then.
        yield return Wait.EndOfFrame;
        try
        {
            MainContext.SendStartSignal();
        }
        catch (Exception error)
        {
            GameApplication.Abort(error.ToString());
        }
    }
}
