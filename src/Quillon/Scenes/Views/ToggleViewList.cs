using Engine.UI;

namespace Quillon.Scenes.Views;

/// <summary>A selectable list whose items each carry a <see cref="Toggle"/> of the list's toggle group.</summary>
public class ToggleViewList<TItemView, TItemData, TDataId> : SelectableViewList<TItemView, TItemData, TDataId>
    where TItemView : class
{
    ToggleGroup? group;

    public event Action<TItemView>? ToggleUnSelectedEvent;

    public override void SelectItemByIndex(int value, bool allowEventDispatch = true)
    {
        SelectedIndex = value;
        if (sceneObjectList.ElementAtOrDefault(value)?.Get<Toggle>() is not { IsOn: false } toggle)
            return;
        if (!allowEventDispatch)
            toggle.Changed -= OnToggle;
        toggle.IsOn = true;
        if (!allowEventDispatch)
            toggle.Changed += OnToggle;

        // Switching the previous toggle off has cleared the selection.
        SelectedIndex = value;
    }

    public override void ResetSelected()
    {
        SelectedIndex = -1;
        group?.SwitchAllOff();
    }

    protected override void OnWake()
    {
        group = Get<ToggleGroup>();
        base.OnWake();
    }

    protected override void OnItemAdded(TItemView itemView, SceneObject itemGo)
    {
        base.OnItemAdded(itemView, itemGo);
        if (itemGo.Get<Toggle>() is not { } toggle)
        {
            CoreLogger.LogError("ToggleViewList", "ImplementToggle missing Toggle component");
            return;
        }
        toggle.IsOn = false;
        toggle.Group = group;
        toggle.Changed += OnToggle;
    }

    protected override void OnItemRemoved(TItemView itemView, SceneObject itemGo)
    {
        base.OnItemRemoved(itemView, itemGo);
        itemGo.Get<Toggle>()?.Changed -= OnToggle;
    }

    void OnToggle(bool on)
    {
        if (on && sceneObjectList.FindIndex(item => item.Get<Toggle>() is { IsOn: true }) is var index and >= 0)
        {
            SelectedIndex = index;
            RaiseSelected();
        }
        else if (!on && group is { AllowSwitchOff: true } && SelectedItem is { } item)
        {
            ToggleUnSelectedEvent?.Invoke(item);
            SelectedIndex = -1;
        }
    }
}

public class ToggleViewList : ToggleViewList<Component, object, string>;
