using Injection;

namespace Quillon.Scenes.Views;

/// <summary>A component that is injected by the nearest context above it, or else by the main context.</summary>
public class View : Component, IView
{
    [NotCopied]
    public bool RegisteredWithContext { get; set; }
    public bool AutoRegisterWithContext { get; set; } = true;

    /// <summary>The application's injection root; null before the application exists.</summary>
    private protected static InjectionRoot? Root => GameApplication.Current?.ModuleContainer.Get<InjectionRoot>();

    protected override void OnWake() => AutoRegister();

    protected override void OnStart() => AutoRegister();

    private protected virtual Context? FallbackContext => Root?.MainContext;

    void AutoRegister()
    {
        if (AutoRegisterWithContext && !RegisteredWithContext)
            (GetInParent<IContextView>()?.Context ?? FallbackContext)?.AddView(this);
    }
}
