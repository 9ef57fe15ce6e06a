namespace Quillon.Scenes.Views;

/// <summary>A two-state toggle that shows one of two objects.</summary>
public class GoToggle : Component
{
    public SceneObject? selected;
    public SceneObject? unSelected;
    public bool isOn;

    public event Action<GoToggle>? ToggleEvent;

    public bool IsOn
    {
        get => isOn;
        set
        {
            isOn = value;
            selected.OrNull()?.SetActive(value);
            unSelected.OrNull()?.SetActive(!value);
        }
    }

    public void DoOnClick()
    {
        IsOn = !IsOn;
        ToggleEvent?.Invoke(this);
    }

    protected override void OnWake() => this.OnClick(DoOnClick);

    protected override void OnStart() => IsOn = isOn;
}
