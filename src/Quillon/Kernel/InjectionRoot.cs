using Injection;

namespace Quillon.Kernel;

/// <summary>The kernel module that builds the two injection contexts and sets the start-up commands going.</summary>
public sealed class InjectionRoot : Module, IEssentialModule, IContextView
{
    /// <summary>After the database, which the main context binds.</summary>
    public override int Stage => 1;

    public MainContext MainContext { get; private set; } = null!;
    public GameRoot GameRoot { get; private set; } = null!;
    public Context? Context => MainContext;

    public override void StartModule()
    {
        CoreLogger.LogDebug(nameof(InjectionRoot), nameof(StartModule));
        MainContext = new MainContext(this);
        GameRoot = new SceneObject(nameof(GameRoot)).Add<GameRoot>();
        GameRoot.Init(this);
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
