namespace Fenwick.Buttons;

/// <summary>A tab. One tab is selected in the whole game at a time, whatever its group, and that one ignores clicks.</summary>
public class CategoryButtonBase : LumoUINormalButton
{
    public int Group;
    public bool defaultSelect;
    public SceneObject? normalState;
    public SceneObject? selectState;

    /// <summary>The living tabs by group.</summary>
    public static Dictionary<int, List<CategoryButtonBase>> CategoryButtonsContainer { get; } = [];

    public static CategoryButtonBase? curSelectButton
    {
        get => field.OrNull();
        set;
    }

    protected override bool IsTouchEnabled => curSelectButton != this && base.IsTouchEnabled;

    public virtual void SetSelect(bool isSelect)
    {
        selectState?.SetActive(isSelect);
        normalState?.SetActive(!isSelect);
    }

    /// <summary>This tab has just become the selected one.</summary>
    public virtual void SelectAction() { }

    protected override void OnWake()
    {
        base.OnWake();
        ForgetDestroyed();
    }

    protected override void OnStart()
    {
        base.OnStart();
        CategoryButtonsContainer.TryAdd(Group, []);
        CategoryButtonsContainer[Group].Add(this);
        if (defaultSelect)
            TakeSelection();
    }

    protected override void OnUnRegister()
    {
        ForgetDestroyed();
        base.OnUnRegister();
    }

    protected override void OnClick()
    {
        base.OnClick();
        curSelectButton?.SetSelect(false);
        TakeSelection();
    }

    static void ForgetDestroyed()
    {
        foreach (var group in CategoryButtonsContainer.Values)
            group.RemoveAll(button => !button.Exists());
    }

    void TakeSelection()
    {
        SetSelect(true);
        curSelectButton = this;
        SelectAction();
    }
}
