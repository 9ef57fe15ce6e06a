namespace Engine.UI;

/// <summary>A switch that flips at each click. Of the toggles in one group, at most one is on.</summary>
public class Toggle : Component, IPointerClickHandler
{
    bool isOn;

    public event Action<bool>? Changed;

    public bool Interactable { get; set; } = true;

    /// <summary>Shown while the toggle is on.</summary>
    public Graphic? Mark { get; set; }

    public ToggleGroup? Group
    {
        get;
        set
        {
            if (field?.Current == this)
                field.Current = null;
            field = value;
            if (isOn)
                field?.Choose(this);
        }
    }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;
            isOn = value;
            if (value)
                Group?.Choose(this);
            else if (Group?.Current == this)
                Group.Current = null;
            ShowMark();
            Changed?.Invoke(value);
        }
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable && !(isOn && Group is { AllowSwitchOff: false }))
            IsOn = !isOn;
    }

    protected override void OnEnable() => ShowMark();

    void ShowMark() => Mark.OrNull()?.Enabled = isOn;
}
