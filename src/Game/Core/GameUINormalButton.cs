namespace Game.Core;

/// <summary>A button that also runs an action of its template's and one set in code.</summary>
public class GameUINormalButton : LumoUINormalButton
{
    public bool handleEvents;

    /// <summary>Runs only while <see cref="handleEvents"/> is on.</summary>
    public Action? targetEvent;
    public new Action? OnClickEvent;

    protected override void OnClick()
    {
        base.OnClick();
        if (handleEvents)
            targetEvent?.Invoke();
        OnClickEvent?.Invoke();
    }
}
