namespace Quillon.Scenes.Views;

/// <summary>A selectable list whose items each carry a <see cref="GoToggle"/>.</summary>
public class GoToggleViewList<TItemView, TItemData, TDataId> : SelectableViewList<TItemView, TItemData, TDataId>
    where TItemView : class
{
    public override void SelectItemByIndex(int value, bool allowEventDispatch = true)
    {
        Switch(SelectedIndex, false);
        SelectedIndex = value;
        Switch(value, true);
        if (allowEventDispatch && SelectedItem is not null)
            RaiseSelected();
    }

    public override void ResetSelected()
    {
        SelectedIndex = -1;
        for (var i = 0; i < sceneObjectList.Count; i++)
            Switch(i, false);
    }

    protected override void OnItemAdded(TItemView itemView, SceneObject itemGo)
    {
        base.OnItemAdded(itemView, itemGo);
        itemGo.Get<GoToggle>()?.ToggleEvent += OnToggle;
    }

    protected override void OnItemRemoved(TItemView itemView, SceneObject itemGo)
    {
        base.OnItemRemoved(itemView, itemGo);
        itemGo.Get<GoToggle>()?.ToggleEvent -= OnToggle;
    }

    void OnToggle(GoToggle toggle)
    {
        if (sceneObjectList.IndexOf(toggle.SceneObject) is var index and >= 0)
            SelectItemByIndex(index);
    }

    void Switch(int index, bool on) => sceneObjectList.ElementAtOrDefault(index)?.Get<GoToggle>()?.IsOn = on;
}

public class GoToggleViewList : GoToggleViewList<Component, object, string>;
