namespace Quillon.Scenes.Modals;

/// <summary>What lies behind a popup.</summary>
public enum IModalMaskType
{
    Masked = 0,
    CloseOnOutSideTap = 1,
    NonMasked = 2,
}

/// <summary>Decides which popup is on screen.</summary>
public interface IModalityManager : IService
{
    bool IsModalPresent { get; }
    string ModalName { get; }

    /// <summary>
    /// Opens the popup, or queues it when another is open and no flag is given. One flag hides the open popup until
    /// the new one closes; both leave it visible beneath.
    /// </summary>
    IModalHandle Add(IModalHandle handle, bool isOverriding = false, bool isStacking = false);

    void CloseAllModals();
}

/// <summary>A popup as the modality manager sees it.</summary>
public interface IModalHandle
{
    /// <summary>Raised when the popup has closed, and when it could not be opened.</summary>
    event Action<IModalHandle> CloseCompleteEvent;
    event Action OpenHandlerEvent;
    event Action CloseHandlerEvent;

    IModalMaskType MaskType { get; set; }
    SceneObject? Parent { get; set; }
    string Name { get; }

    void Open();
    void Close();
    void MoveToBackground();
    void RetunToForeground();
    void Destroy();
}

/// <summary>A handle that can tell its owner that its popup, still waiting for the screen, will never open.</summary>
interface IWithdrawable
{
    /// <summary>Raises the close completion, as when the popup could not be opened.</summary>
    void Withdraw();
}

/// <summary>A component of a popup that takes the data of its handle.</summary>
public interface IModalDataReceiver<in T>
{
    void SetData(T data);
}

/// <summary>Stands in where there is no modality manager. It reports a popup at all times.</summary>
public class NullModalityManager : NullService, IModalityManager
{
    public bool IsModalPresent => true;
    public string ModalName => "NullModal";

    public IModalHandle Add(IModalHandle handle, bool isOverriding = false, bool isStacking = false) => handle;

    public void CloseAllModals() { }
}
