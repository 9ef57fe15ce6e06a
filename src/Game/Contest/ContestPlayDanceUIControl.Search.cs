/*
 * Shows a count-down, a "VS" sign and the state of a search for an opponent. The first two are
 * coroutines that a caller can wait on; the others switch objects at once. ResetSearchUI undoes
 * SearchFound and leaves the search hidden until ShowORHideSearch(true).
 */
using Engine.Tweens;
using Engine.UI;
using Game.Battle;

namespace Game.Contest;

// A count-down and a search for an opponent. The battle's own running order uses neither.
public sealed partial class ContestPlayDanceUIControl
{
    public Image? countDownImage;
    public SceneObject? m_VSObj;
    public SceneObject? m_Searching;
    public SceneObject? m_Magnifier;
    public Text? m_SearchTxt;

    public IEnumerator ShowCountDown()
    {
        // Without an image the routine ends at once, so whoever waits on it goes on without the
        // four seconds.
        if (countDownImage is not { SceneObject: var digit })
            yield break;
        digit.Transform.LocalScale = Vector3.One;
        digit.SetActive(true);
        foreach (var sprite in (string[])["tip_3", "tip_2", "tip_1", "tip_go"])
        {
            LumoSprite.SetSprite(countDownImage, sprite, pNativeSize: sprite == "tip_go");
            // Growing and shrinking take 0.8 seconds together, so they end before the next sprite
            // comes after 1 second.
            digit.TweenScale(2, 0.4f).Eased(Ease.OutSine).Then(() => digit.TweenScale(1, 0.4f));
            LumoAudio.PlaySound(LumoAudioID.Button_Click_20);
            yield return Wait.Seconds(1);
        }
        digit.SetActive(false);
    }

    public IEnumerator ShowVS()
    {
        m_VSObj?.PopFrom(3, 0.5f);
        // The second passes even when there is no sign to show.
        yield return Wait.Seconds(1);
        m_VSObj?.SetActive(false);
    }

    public void ShowORHideSearch(bool show) => m_Searching?.SetActive(show);

    public void SearchFound(string name)
    {
        m_Magnifier?.SetActive(false);
        m_SearchTxt?.Value = GameLocalization.Get("txt_opponent_found") + name;
    }

    public void ResetSearchUI()
    {
        m_Magnifier?.SetActive(true);
        m_Searching?.SetActive(false);
        m_VSObj?.SetActive(false);
        m_SearchTxt?.Value = GameLocalization.Get("txt_opponent_search") + "...";
    }
}
