/*
 * Provides the ranking popup's tabs. A click is only reported through onButtonClick; the popup's
 * side has to call SetSelect, which stores the state and swaps the icon to match.
 */
using Engine.UI;

namespace Game.Contest.Ranking;

/// <summary>What a ranking lists.</summary>
public enum RankButtonCategory
{
    Gymnast = 0,
    Country = 1,
    None = 2,
}

/// <summary>A tab of the ranking popup.</summary>
public sealed class RankCategoryButton : LumoUINormalButton
{
    public RankButtonCategory m_category;
    public Image m_Icon = null!;
    public Sprite? m_NormalSprite;
    public Sprite? m_FocusSprite;

    public event Action<RankCategoryButton>? onButtonClick;

    public bool isSelect { get; private set; }

    /// <summary>
    /// Assigns isSelect inside the condition, so the flag and the sprite can't disagree.
    /// </summary>
    public void SetSelect(bool select) => m_Icon.Sprite = (isSelect = select) ? m_FocusSprite : m_NormalSprite;

    protected override void OnClick()
    {
        base.OnClick();
        onButtonClick?.Invoke(this);
    }
}
