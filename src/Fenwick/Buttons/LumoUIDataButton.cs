namespace Fenwick.Buttons;

/// <summary>A button that carries a value, and hands itself to an action on each click.</summary>
public class LumoUIDataButton<TButton, TData> : LumoUINormalButton
    where TButton : class
{
    public Action<TButton>? OnClickAction;

    public TData ButtonData { get; set; } = default!;

    protected override void OnClick()
    {
        base.OnClick();
        OnClickAction?.Invoke((this as TButton)!);
    }
}
