using Injection;

namespace Quillon.Scenes.Modals;

/// <summary>What a general dialog shows. An empty title, message or picture path hides that area.</summary>
public class GeneralDialogData
{
    public string? title = "Title";
    public string? message = "Message";
    public string imageTemplatePath = "";
    public bool hasCloseButton = true;
    public List<BasicDialogButtonData> buttons = [];
}

/// <summary>A dialog button that only closes the dialog.</summary>
public class BasicDialogButtonData
{
    public string caption = "Caption";

    public virtual void Dispatch() { }
}

/// <summary>A dialog button that runs an action.</summary>
public class DialogButtonData : BasicDialogButtonData
{
    public Action? dispatchAction;

    public DialogButtonData() { }

    public DialogButtonData(string caption, Action action) => (this.caption, dispatchAction) = (caption, action);

    public override void Dispatch() => dispatchAction?.Invoke();
}

/// <summary>A dialog button that dispatches a signal with the given arguments.</summary>
public class SignalDialogButtonData : BasicDialogButtonData
{
    public SignalBase? signal;
    public object?[] args = [];

    public SignalDialogButtonData() { }

    public SignalDialogButtonData(string caption, SignalBase signal, params object?[] args) =>
        (this.caption, this.signal, this.args) = (caption, signal, args);

    // Each arity of signal has a dispatch method of its own.
    public override void Dispatch() => signal?.GetType().GetMethod(nameof(Signal.Dispatch))!.Invoke(signal, args);
}
