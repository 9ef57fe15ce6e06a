namespace Engine.UI;

/// <summary>Keeps at most one of its toggles on.</summary>
public class ToggleGroup : Component
{
    /// <summary>Whether a click on the toggle that is on switches it off.</summary>
    public bool AllowSwitchOff { get; set; }

    public Toggle? Current { get; internal set; }

    public void SwitchAllOff() => Current.OrNull()?.IsOn = false;

    internal void Choose(Toggle toggle)
    {
        if (Current != toggle)
            SwitchAllOff();
        Current = toggle;
    }
}
