/*
 * Each update checks for a release of Escape, offers it first to the core services and then to the
 * listeners from last added to first, until one reports it handled.
 */
using Injection;
using Quillon.Publishing;
using Quillon.Scenes.Views;

namespace Quillon.Scenes.Modals;

/// <summary>Turns a release of the back key into a call on the newest listener that wants it.</summary>
public class BackButtonService : MainView, IBackButtonService
{
    readonly List<IBackButtonListener> listeners = [];

    [Inject]
    public IVexaCoreServices vexaCoreServices { get; set; } = null!;

    public virtual void AddListener(IBackButtonListener listener) => listeners.Add(listener);

    public virtual void RemoveListener(IBackButtonListener listener) => listeners.Remove(listener);

    public virtual void DefaultBackButtonAction() => App.Quit();

    public virtual ITask GetInitializer(IServiceResolver resolver) => resolver.TaskFactory.NullTask;

    protected override void OnUpdate()
    {
        if (!Input.KeyUp(Key.Escape) || vexaCoreServices.OnBackPressed())
            return;

        listeners.RemoveAll(listener => !listener.Exists());
        // The loop walks a copy because a handler may add or remove listeners, and the Contains
        // check skips any that an earlier handler removed during the same press.
        foreach (var listener in listeners.ToArray().Reverse())
        {
            if (listeners.Contains(listener) && listener.HandleBackButtonPress())
                return;
        }
    }
}
