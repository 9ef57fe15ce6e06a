/*
 * Flies the two names in from opposite sides after Open has brought in the versus sign. Init also
 * switches off this view's own object, and ShowVS does not switch it on again, so its caller has
 * to.
 */
using Engine.Tweens;
using Engine.UI;

namespace Game.Battle;

// The short form of the screen, for a scene without portraits: the two names fly in from the sides.
public sealed partial class GameDanceVSControl
{
    (Text Label, int Side)[] Names => [(m_PlayerName, -1), (m_BattlerName, 1)];

    public void Init()
    {
        foreach (
            var part in (SceneObject[])[m_VSBG, m_VS, m_PlayerName.SceneObject, m_BattlerName.SceneObject, SceneObject]
        )
            part.SetActive(false);
    }

    public IEnumerator ShowVS(string playerName, string battlerName)
    {
        yield return Open();
        (m_PlayerName.Value, m_BattlerName.Value) = (playerName, battlerName);
        LumoAudio.PlaySound(LumoAudioID.Dance_CardsIn);
        // Moves the names out to -700 and 700 before they become visible; on a repeated show they
        // would otherwise start where they last landed.
        ResetNameTextPos();
        foreach (var (label, side) in Names)
        {
            label.SceneObject.SetActive(true);
            label.SceneObject.TweenLocalX(side * 268, 0.5f).Eased(Ease.OutBack);
        }
        // Covers the half-second flight and holds the names for as long again.
        yield return Wait.Seconds(1);
    }

    public void ResetNameTextPos()
    {
        foreach (var (label, side) in Names)
            label.Transform.LocalPosition = new(side * 700, 0, 0);
    }
}
