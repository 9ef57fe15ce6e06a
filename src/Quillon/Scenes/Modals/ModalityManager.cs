using Engine.UI;

namespace Quillon.Scenes.Modals;

/// <summary>Holds the current popup, the popups set aside under it and those waiting for the screen.</summary>
public class ModalityManager : EngineService, IModalityManager
{
    readonly List<IModalHandle> queue = [];
    readonly List<IModalHandle> sustainedModals = [];
    IModalHandle? current;
    IModalsCanvas? modalsCanvas;
    SceneObject? modalsParent;

    public bool IsModalPresent => current is not null;
    public string ModalName => current?.Name ?? "";

    public IModalHandle Add(IModalHandle handle, bool isOverriding = false, bool isStacking = false)
    {
        if (current is not null && !isOverriding && !isStacking)
        {
            queue.Add(handle);
            return handle;
        }

        // A popup that was closing finishes when it is hidden, and may bring another one forward.
        for (IModalHandle? hidden = null; isOverriding != isStacking && current is not null && current != hidden; )
            (hidden = current).MoveToBackground();

        if (current is not null)
            sustainedModals.Add(current);
        else if (handle.MaskType != IModalMaskType.NonMasked)
            modalsCanvas?.ShowMask();
        Open(handle);
        return handle;
    }

    public void CloseAllModals()
    {
        if (current is not { } top)
            return;
        var waiting = queue.ToArray();
        queue.Clear();
        // Each closes at once, as one set aside does, and tells its owner so: the owner may be waiting to show it again.
        foreach (var handle in sustainedModals.ToArray())
        {
            handle.MoveToBackground();
            handle.Close();
            if (sustainedModals.Contains(handle))
                OnCloseComplete(handle);
        }
        // The one that was on top: an owner told above may have opened another over it, which was asked for after
        // this call and stays.
        top.Close();
        // Those still waiting will never open, and their owners are told so as of a popup that could not be opened.
        foreach (var handle in waiting)
            (handle as IWithdrawable)?.Withdraw();
    }

    protected override IEnumerator InitService(IServiceResolver resolver)
    {
        modalsParent = GameApplication.Instance.Transform.GetInChildren<Canvas>()?.SceneObject;
        if (modalsParent is null)
            CoreLogger.LogError("ModalsService", "cannot find parent canvas in scene");
        modalsCanvas = modalsParent?.Get<IModalsCanvas>();
        modalsCanvas?.MaskClickEvent += OnMaskClick;
        yield break;
    }

    void Open(IModalHandle handle)
    {
        current = handle;
        handle.Parent = modalsParent;
        handle.CloseCompleteEvent += OnCloseComplete;
        handle.Open();
    }

    void OnCloseComplete(IModalHandle handle)
    {
        handle.CloseCompleteEvent -= OnCloseComplete;
        handle.Destroy();
        sustainedModals.Remove(handle);
        queue.Remove(handle);
        if (handle == current)
            BringNextForward();
    }

    void BringNextForward()
    {
        current = null;
        if (sustainedModals is [.., var top])
        {
            sustainedModals.RemoveAt(sustainedModals.Count - 1);
            current = top;
            top.RetunToForeground();
        }
        else if (queue is [var oldest, ..])
        {
            queue.RemoveAt(0);
            Open(oldest);
        }
        else
            modalsCanvas?.HideMask();
    }

    void OnMaskClick()
    {
        if (current?.MaskType == IModalMaskType.CloseOnOutSideTap)
            current.Close();
    }
}
