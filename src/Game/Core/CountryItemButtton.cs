/*
 * Draws one row of the country ranking. SetData fills in the points, name and flag and then calls
 * SetNumber, which shows the place as a medal or as a number. Set Index before calling either,
 * since setting it redraws nothing.
 */
using Engine.UI;

namespace Game.Core;

/// <summary>Shows a row of the country ranking.</summary>
public class CountryItemButtton : LumoUINormalButton
{
    public Image m_FlagImage = null!;
    public Text m_CountryText = null!;
    public Text m_ScoreText = null!;
    public Image rankIcon = null!;
    public Text rankText = null!;
    public Image m_Bg = null!;

    /// <summary>For the points just gained.</summary>
    public Text? m_UpScore;

    int m_Index;

    /// <summary>The row's place, from 1.</summary>
    public int Index
    {
        get => m_Index;
        set => m_Index = value;
    }

    public void SetData(CountryData row)
    {
        (m_ScoreText.Value, m_CountryText.Value) = ($"{row.score}", row.countryName);
        LumoSprite.SetSprite(m_FlagImage, row.countrySimpleName);
        // The player's own row is recognised by its flag path, not by its name.
        if (row.countrySimpleName == CountryJsonData.Instance.GetRecordCountryIcon)
            LumoSprite.SetSprite(m_Bg, "bg_setect_line_focus");
        SetNumber();
    }

    public void SetNumber()
    {
        // Places 1 to 3 show "ico_top1" to "ico_top3"; any other, such as 4, shows as text.
        var hasMedal = Index is >= 1 and <= 3;
        rankIcon.SceneObject.SetActive(hasMedal);
        rankText.SceneObject.SetActive(!hasMedal);
        if (hasMedal)
            LumoSprite.SetSprite(rankIcon, $"ico_top{Index}", pNativeSize: true);
        else
            rankText.Value = $"{Index}";
    }
}
