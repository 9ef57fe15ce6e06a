using Engine.UI;
using Fenwick.Services;

namespace Game.Activities.Nails;

/// <summary>Offers a close-up of one finger, as a pointing finger, or the way back to the hand, as an open hand.</summary>
public sealed class NailStateButton : LumoUINormalButton
{
    public const string ClickedEvent = "Nail_Salon_Finger_Button_Clicked";

    public Sprite? m_SpiteHand;
    public Sprite? m_SpiteFinger;
    NailButtonState m_State = (NailButtonState)(-1);
    public Action onStateClick = () => { };

    public NailButtonState State => m_State;

    public void SetState(NailButtonState state)
    {
        if (state == m_State)
            return;
        m_State = state;
        m_MainImage?.Sprite = state == NailButtonState.Finger ? m_SpiteFinger : m_SpiteHand;
    }

    protected override void OnStart()
    {
        base.OnStart();
        SetState(NailButtonState.Finger);
    }

    protected override void OnClick()
    {
        base.OnClick();
        onStateClick();
        LumoFlurry.LogEvent(ClickedEvent);
    }
}
