namespace Fenwick.Buttons;

/// <summary>A button that carries a value, and hands itself to an action on each click.</summary>
public class LumoUIDataButton<TButton, TData> : LumoUINormalButton
    where TButton : class
{
    public Action<TButton>? OnClickAction;

    TData m_Data = default!;

    public TData ButtonData
    {
        get => m_Data;
        set => m_Data = value;
    }

    protected override void OnClick()
    {
        base.OnClick();
        OnClickAction?.Invoke((this as TButton)!);
    }
}
