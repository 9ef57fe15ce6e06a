/*
 * Shows one choice of a category and passes on a click only when the item is unlocked. Create has
 * to come first, because SetLockState uses the name it gives as the item's id. Without a state
 * control the item counts as unlocked.
 */
using Engine.UI;
using Injection;

namespace Game.Contest.Design;

/// <summary>A stage item, or a crew, in the stage design's list.</summary>
public sealed class ContestItemButton : LumoScrollDragButton
{
    public Image m_Icon = null!;
    public SceneObject m_Selected = null!;
    public GameButtonStateControl? m_StateControl;
    public Action<ContestItemButton>? onItemClick;

    [Inject]
    public LumoDressStateModel dressStateModel { get; set; } = null!;

    public ContestCategory m_Category { get; private set; }
    public int m_index { get; private set; }

    public static ContestItemButton Create(ContestCategory category, int index, Transform parent)
    {
        var button = LumoLoad.InstantiateOrCreate<ContestItemButton>("button/ContestItemButton", parent);
        (button.m_Category, button.m_index, button.Name) = (category, index, category.GetRVKey(index));
        button.m_Selected.SetActive(false);
        LumoSprite.SetSprite(button.m_Icon, category.GetItemSpritePath(index), pNativeSize: true);
        return button;
    }

    public void SetLockState(LumoLockType lockType)
    {
        var flurryKey = $"{GameFlurry.GetSceneFlurryName(LumoSceneID.Contest)}_{m_Category}_{m_index}";
        m_StateControl?.InitState(
            new()
            {
                itemId = Name,
                lockType = lockType,
                flurryKey = flurryKey,
            },
            dressStateModel
        );
        // A release that reaches the state control takes the same path as a click on the button,
        // lock check included.
        m_StateControl?.OnReleased = OnClick;
    }

    protected override void OnClick()
    {
        // A locked item hands the click to its state control and stops, so onItemClick does not
        // fire and nothing is selected.
        if (m_StateControl is { IsLocked: true })
        {
            m_StateControl.Work();
            return;
        }
        base.OnClick();
        onItemClick?.Invoke(this);
    }
}
