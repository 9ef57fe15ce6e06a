using Injection;
using Quillon.Data;

namespace Quillon.Scenes.Views;

/// <summary>The context that a view registers with.</summary>
public enum ViewType
{
    GameView = 0,
    MainView = 1,
}

/// <summary>
/// The base of injected components. It joins the game context as it wakes and then runs <see cref="OnRegister"/>
/// once. Without an application it works uninjected, and none of its hooks run.
/// </summary>
public class GameView : View
{
    bool registerFired;

    [Inject]
    public StartSignal startSignal { get; set; } = null!;

    [Inject]
    public StartSceneSignal sceneStartSignal { get; set; } = null!;

    [Inject]
    public GameStateModel gameStateModel { get; set; } = null!;

    [Inject]
    public ILogger logger { get; set; } = null!;

    /// <summary>The name of the concrete class, for log lines.</summary>
    protected string Tag { get; set; } = "";

    private protected override Context? FallbackContext => null;

    protected override void OnWake()
    {
        RegisterView();
        base.OnWake();
        FireRegister();
    }

    protected override void OnStart()
    {
        base.OnStart();
        FireRegister();
    }

    protected override void OnDestroy()
    {
        if (RegisteredWithContext)
            OnUnRegister();
        base.OnDestroy();
    }

    protected virtual void RegisterView() => RegisterWithContextType(ViewType.GameView);

    protected virtual void OnStartGame() { }

    protected virtual void OnStartScene(string sceneName) { }

    protected virtual void OnRegister()
    {
        AddListeners();
        SetTag();
    }

    protected virtual void SetTag() => Tag = GetType().Name;

    protected virtual void OnUnRegister() => RemoveListeners();

    protected virtual void AddListeners() { }

    protected virtual void RemoveListeners() { }

    protected virtual void RegisterWithContextType(ViewType viewType)
    {
        if (RegisteredWithContext || Root is not { } root)
            return;
        if (viewType == ViewType.MainView)
            root.MainContext?.AddView(this);
        else if (root.GameRoot is IContextView { Context: { } gameContext })
            gameContext.AddView(this);
        else
            Log.Error("Error loading game context, Game Root (the bootstrap) is null");
    }

    void FireRegister()
    {
        if (!RegisteredWithContext || registerFired)
            return;
        registerFired = true;
        OnRegister();
    }
}

/// <summary>A view that belongs to the application as a whole, and so joins the main context.</summary>
public class MainView : GameView
{
    protected override void RegisterView() => RegisterWithContextType(ViewType.MainView);
}
