using Quillon.Scenes.Modals;

namespace Quillon.Kernel;

/// <summary>How a provider's popup ended.</summary>
public enum PopupEndResult
{
    Unknown,
    Fail,
    ContentConsumed,
    Close,
    NoContent,
}

/// <summary>The ending of a provider's popup, with whatever it hands back.</summary>
public readonly record struct PopupResult(PopupEndResult Result, object? Payload = null)
{
    public static explicit operator PopupResult(PopupEndResult result) => new(result);
}

public delegate void PopupHandleReceiver(IModalHandle handle);

public delegate void PopupResultHandler(IModalHandle handle, PopupResult result);
