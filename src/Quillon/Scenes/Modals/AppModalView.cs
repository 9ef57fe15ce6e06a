/*
 * Open and Close move the state to Opening or Closing and call a virtual hook, and the matching
 * completion method settles it at Open or Closed and raises the event. A subclass can override the
 * hooks to delay completion, but must then call the completion methods itself.
 */
namespace Quillon.Scenes.Modals;

/// <summary>Takes a popup through opening and closing. This plain form completes both at once.</summary>
public class AppModalView : Component
{
    public enum States
    {
        Closed = 0,
        Opening = 1,
        Open = 2,
        Closing = 3,
    }

    bool inBackground;

    public event Action? OpenEvent;
    public event Action? OpenCompleteEvent;
    public event Action? CloseCompleteEvent;

    public States State { get; private set; }
    /// <summary>
    /// True during Opening and Closing as well, not just once the popup is fully open.
    /// </summary>
    public bool IsOpen => State != States.Closed;

    public void Open()
    {
        if (State is States.Opening or States.Open)
            return;
        inBackground = false;
        SceneObject.SetActive(true);
        State = States.Opening;
        OpenEvent?.Invoke();
        OnOpen();
    }

    public void Close()
    {
        if (State == States.Closing)
            return;
        // A popup still opening or hidden in the background skips OnClose and its animation, and
        // completes directly.
        var atOnce = State == States.Opening || inBackground;
        State = States.Closing;
        if (atOnce)
            OnCloseComplete();
        else
            OnClose();
    }

    public virtual void RetunToForeground()
    {
        if (State == States.Closing)
            return;
        inBackground = false;
        SceneObject.SetActive(true);
    }

    public virtual void MoveToBackground()
    {
        // Hiding a popup in mid-close finishes the close now instead of waiting for OnClose to
        // lead to completion.
        if (State == States.Closing)
        {
            OnCloseComplete();
            return;
        }
        inBackground = true;
        SceneObject.SetActive(false);
    }

    protected virtual void OnOpen() => OnOpenComplete();

    protected virtual void OnOpenComplete()
    {
        State = States.Open;
        OpenCompleteEvent?.Invoke();
    }

    protected virtual void OnClose() => OnCloseComplete();

    protected virtual void OnCloseComplete()
    {
        State = States.Closed;
        SceneObject.SetActive(false);
        CloseCompleteEvent?.Invoke();
    }
}
