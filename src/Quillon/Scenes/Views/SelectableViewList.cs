namespace Quillon.Scenes.Views;

/// <summary>A view list of which at most one item is selected.</summary>
public abstract class SelectableViewList<TItemView, TItemData, TDataId> : GenericViewList<TItemView, TItemData, TDataId>
    where TItemView : class
{
    SceneObject? selected;

    public event Action<TItemView>? ToggleSelectedEvent;

    /// <summary>-1 for none. The selection stays with its item when others are removed.</summary>
    public int SelectedIndex
    {
        get => selected is null ? -1 : sceneObjectList.IndexOf(selected);
        protected set => selected = sceneObjectList.ElementAtOrDefault(value);
    }

    public TItemView? SelectedItem => ItemList.ElementAtOrDefault(SelectedIndex);

    public abstract void SelectItemByIndex(int value, bool allowEventDispatch = true);

    public abstract void ResetSelected();

    public void SelectItemById(TDataId id, bool allowEventDispatch = true)
    {
        if (GetItemIndexById(id) is var index and >= 0)
            SelectItemByIndex(index, allowEventDispatch);
    }

    protected void RaiseSelected() => ToggleSelectedEvent?.Invoke(SelectedItem!);
}
