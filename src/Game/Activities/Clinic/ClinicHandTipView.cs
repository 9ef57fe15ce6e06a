/*
 * Answers clinicHandSignal by setting or clearing HandTrans on one of the ClinicSickItemView spots
 * below it; the spot's own hint code then moves the hand. OnStart gathers the spots once, and
 * index keeps the last draw so that a later false reaches the same spot.
 */
using Injection;
using Quillon.Scenes.Views;

namespace Game.Activities.Clinic;

/// <summary>Lends one hand pointer to a spot drawn at random, when asked.</summary>
public sealed class ClinicHandTipView : GameView
{
    public Transform? handTip;

    List<ClinicSickItemView> tipList = [];
    int index;

    [Inject]
    public ClinicHandSignal clinicHandSignal { get; set; } = null!;

    protected override void OnStart()
    {
        base.OnStart();
        tipList = GetAllInChildren<ClinicSickItemView>(includeInactive: true);
    }

    protected override void OnRegister()
    {
        base.OnRegister();
        clinicHandSignal.AddListener(SetTipState);
    }

    protected override void OnUnRegister()
    {
        clinicHandSignal.RemoveListener(SetTipState);
        base.OnUnRegister();
    }

    public void SetTipState(bool state)
    {
        // Also covers a signal that comes before OnStart has filled the list.
        if (tipList.Count == 0)
            return;
        if (state)
        {
            index = LMRandom.Range(0, tipList.Count);
            tipList[index].HandTrans = handTip;
        }
        else
            tipList[index].HandTrans = null;
    }
}
