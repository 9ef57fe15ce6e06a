/*
 * Open obtains a view from an existing object, the pool or a template, gives it the data,
 * subscribes to its completion and opens it. When the view has closed, OnViewClosed passes that on
 * through the handle's events, and the modality manager answers by calling Destroy, which returns
 * or destroys the popup. The view is kept between Open and Destroy, and calls such as Close do
 * nothing without one.
 */
namespace Quillon.Scenes.Modals;

/// <summary>Knows where a popup comes from (a path, the pool or an existing object) and hands it its data.</summary>
public class AppModalHandle<T> : IModalHandle, IWithdrawable
{
    const string LogTag = "AppModalHandle";

    readonly string? templatePath;
    readonly SceneObject? existing;
    readonly ObjectPool? pool = GameApplication.Current?.GetComponent<ObjectPool>();
    Template? template;
    Transform? originParent;

    public AppModalHandle(string templatePath, IModalMaskType maskType = IModalMaskType.Masked) =>
        (this.templatePath, MaskType) = (templatePath, maskType);

    public AppModalHandle(string templatePath, T data) => (this.templatePath, Data) = (templatePath, data);

    public AppModalHandle(Template template, T? data = default) => (this.template, Data) = (template, data);

    /// <summary>Shows the object itself, and puts it back under its parent afterwards.</summary>
    public AppModalHandle(SceneObject existing, T? data = default) => (this.existing, Data) = (existing, data);

    public event Action<IModalHandle>? CloseCompleteEvent;
    public event Action? OpenHandlerEvent;
    public event Action? CloseHandlerEvent;

    public IModalMaskType MaskType { get; set; }
    public SceneObject? Parent { get; set; }
    public T? Data { get; set; }
    public string? Id { get; private set; }
    public string Name => existing?.Name ?? template?.Name ?? "";

    /// <summary>The popup while it exists.</summary>
    public AppModalView? AppModalView { get; private set; }

    public void SetId(string id) => Id = id;

    public void Open()
    {
        if (AppModalView.Exists())
            return;
        if ((AppModalView = CreateView()) is not { } view)
        {
            // Reported as a close, so that a modality manager that has made this handle current
            // drops it and brings the next popup forward.
            CloseCompleteEvent?.Invoke(this);
            return;
        }
        // The data goes in before the view opens, so the popup is filled by the time its opening
        // starts.
        view.SceneObject.GetComponentOrInterface<IModalDataReceiver<T?>>()?.SetData(Data);
        view.CloseCompleteEvent += OnViewClosed;
        OpenHandlerEvent?.Invoke();
        view.Open();
    }

    public void Close() => AppModalView.OrNull()?.Close();

    public void MoveToBackground() => AppModalView.OrNull()?.MoveToBackground();

    public void RetunToForeground() => AppModalView.OrNull()?.RetunToForeground();

    public void Destroy()
    {
        if (AppModalView is not { } view)
            return;
        // Unsubscribing first keeps the forced close below from raising the handle's close events
        // a second time.
        view.CloseCompleteEvent -= OnViewClosed;
        AppModalView = null;
        // A pooled or borrowed popup that went back still open could never be opened again.
        if (view.Exists() && view.IsOpen)
        {
            // This finishes a close that was under way. A popup that was Opening or Open is only
            // hidden by it, but the Close that follows then completes at once, without an
            // animation.
            view.MoveToBackground();
            if (view.IsOpen)
                view.Close();
        }
        // A borrowed object that had no parent, or whose parent is gone, is treated like the
        // others: released if the pool allocated it, otherwise destroyed.
        if (originParent.Exists())
            view.Transform.SetParent(originParent, keepWorld: true);
        else if (pool?.IsInstanceAllocated(view.SceneObject) == true)
            pool.Release(view.SceneObject);
        else
            view.SceneObject.Destroy();
    }

    AppModalView? CreateView()
    {
        if (existing is not null)
        {
            // Must be read before Place, which moves the object under the popup parent.
            originParent = existing.Transform.Parent;
            return Place(existing, "Open", "does");
        }
        if (Allocate() is { } pooled)
            return Place(pooled, "GetViewFromCache", "dous");

        // The loaded template is kept, so a later Open skips the lookup, and Allocate then asks
        // the pool by template instead of by path.
        template ??= GameApplication.Instance.AssetManager.GetResource<Template>(templatePath!, isCascading: true);
        if (template is not null)
            return Place(template.Instantiate(Parent?.Transform), "Open", "does");
        Log.Error($"{LogTag}: Open template {templatePath} not found");
        return null;
    }

    SceneObject? Allocate()
    {
        if (template is not null)
            return pool?.IsInPool(template) == true ? pool.Allocate(template) : null;
        return pool?.IsInPool(templatePath!) == true ? pool.Allocate(templatePath!) : null;
    }

    AppModalView? Place(SceneObject popup, string operation, string verb)
    {
        if (popup.Transform.Parent != Parent?.Transform)
            popup.Transform.SetParent(Parent?.Transform, keepWorld: false);
        if (popup.Get<AppModalView>() is { } view)
            return view;
        Log.Error($"{LogTag}: {operation} {popup.Name} {verb} not contain AppModalBase component");
        popup.Destroy();
        return null;
    }

    /// <summary>
    /// Raises the event only while no popup exists, so a handle whose popup is showing does not
    /// report a close that has not happened.
    /// </summary>
    void IWithdrawable.Withdraw()
    {
        if (!AppModalView.Exists())
            CloseCompleteEvent?.Invoke(this);
    }

    void OnViewClosed()
    {
        // Comes before the completion event, because the modality manager destroys the popup in
        // answer to that one; handlers here still find the view in place.
        CloseHandlerEvent?.Invoke();
        CloseCompleteEvent?.Invoke(this);
    }
}

/// <summary>The handle of a popup that takes no data.</summary>
public class AppModalHandle : AppModalHandle<object>
{
    public AppModalHandle(string templatePath, IModalMaskType maskType = IModalMaskType.Masked)
        : base(templatePath, maskType) { }

    public AppModalHandle(Template template)
        : base(template) { }

    public AppModalHandle(SceneObject existing)
        : base(existing) { }
}
