/*
 * Shows the player's place as a medal or as text, and hides the house effects while the ranking is
 * open. InitMap calls UpdateRank, which reads the place from the record anew.
 */
using Engine.UI;
using Game.Contest.Ranking;
using Injection;

namespace Game.Map.Town;

// The player's place among the dancers, and the ranking behind it.
public sealed partial class GameMapSceneManager
{
    public RankPopupControl m_RankPop = null!;
    public Text RankText = null!;
    public Image RankImage = null!;

    /// <summary>They would show through the ranking.</summary>
    public List<SceneObject> m_HouseEffects = [];

    [Inject]
    public RankPopupCloseSignal rankCloseSignal { get; set; } = null!;

    public void OpenRankPopup()
    {
        m_RankPop.ShowRankPopup();
        m_HouseEffects.ForEach(effect => effect.SetActive(false));
    }

    public void RankPopupClose()
    {
        // Setting IsCanDrag also enables the scroll view and the privacy button.
        IsCanDrag = isCanClickBtn = true;
        m_HouseEffects.ForEach(effect => effect.SetActive(true));
    }

    public void UpdateRank()
    {
        var place = recordStateModel.CharacterLastIndex;
        // The arms are tried in order, so 3 falls to the "< 4" arm, while 4 gives null and is
        // shown as text.
        var medal = place switch
        {
            1 => "ico_1st",
            2 => "ico_2nd",
            < 4 => "ico_3rd",
            _ => null,
        };
        RankImage.SceneObject.SetActive(medal is not null);
        RankText.SceneObject.SetActive(medal is null);
        if (medal is null)
            RankText.Value = LMTool.RankSuffix(place);
        else
            LumoSprite.SetSprite(RankImage, medal, pNativeSize: true);
    }
}
