/*
 * Keeps a spot over its wound and plays its hints. Each OnLateUpdate carries the wound's place
 * from the main camera to the interface camera. A clinicTipsSignal with this spot's id makes
 * ShowTips record the rest positions and start two routines, one blinking the ring and one
 * swinging the arrow and sending the hand; HideTips stops them and puts the arrow back.
 * ClinicItemView finds the spot by itemId, and curing destroys it.
 */
using Engine.Rendering;
using Engine.Tweens;
using Injection;
using Quillon.Scenes.Views;

namespace Game.Activities.Clinic;

/// <summary>
/// A place on her that one tool treats. It follows its wound on her, and while its tool is held it blinks a ring, swings
/// an arrow at itself and sends a hand to it from the tool's tray.
/// </summary>
public sealed class ClinicSickItemView : GameView
{
    /// <summary>
    /// Added to the hand's end point in the local space of the hand's parent.
    /// </summary>
    static readonly Vector3 FingerOnSpot = new(23, -80, 0);
    const float HandBelowTool = 90;

    public GameClinicItemId itemId;
    /// <summary>
    /// The local x to which the arrow swings before it returns to its rest place.
    /// </summary>
    public float targetPos;
    /// <summary>
    /// Seconds that the ring stays lit or dark, and that the arrow takes each way.
    /// </summary>
    public float time = 0.5f;
    public SceneObject? woundObj;
    public int TipCount = 3;

    Camera? mUICamera;
    Transform? circleTrans;
    Transform? ArrowTrans;
    Transform? handTrans;
    Transform? itemTrans;
    Vector3 arrowInitPos;
    Vector3 handInitPos;
    Routine? circling;
    Routine? swinging;

    [Inject]
    public ClinicTipsSignal clinicTipsSignal { get; set; } = null!;

    [Inject]
    public LumoClinicData clinicData { get; set; } = null!;

    /// <summary>Lends the spot a hand of another's.</summary>
    public Transform? HandTrans
    {
        // Replaces the hand that OnStart found among the children; null leaves the spot with none.
        set => handTrans = value;
    }

    protected override void OnStart()
    {
        base.OnStart();
        mUICamera = GetInParent<Engine.UI.Canvas>()?.Root.Camera;
        circleTrans = Transform.Find("circle");
        ArrowTrans = Transform.Find("arrow");
        handTrans = Transform.Find("hand");
    }

    /// <summary>
    /// Runs late in the frame, so that the spot follows where the wound has ended up after the
    /// frame's updates.
    /// </summary>
    protected override void OnLateUpdate() => ResetSelfPosition();

    protected override void OnRegister()
    {
        base.OnRegister();
        clinicTipsSignal.AddListener(SetTipState);
    }

    protected override void OnUnRegister()
    {
        clinicTipsSignal.RemoveListener(SetTipState);
        base.OnUnRegister();
    }

    /// <summary>From the wound's place on the screen to the interface at depth 0.</summary>
    void ResetSelfPosition()
    {
        // Without a wound or either camera the spot stays where it was.
        if (!woundObj.Exists() || mUICamera is null || Camera.Main is not { } eye)
            return;
        var seen = eye.WorldToScreenPoint(woundObj.Transform.Position);
        Transform.Position = mUICamera.ScreenToWorldPoint(new(seen.X, seen.Y, 0));
    }

    public void SetTipState(GameClinicItemId id, bool state)
    {
        if (id != itemId)
            return;
        if (state)
            ShowTips();
        else
            HideTips();
    }

    /// <summary>An X-ray spot whose fracture is not the one on show is hidden, and shows nothing.</summary>
    void ShowTips()
    {
        // Looked up on first need and not in OnStart, since the tool registers itself in its own
        // OnStart, which may run later. A failed lookup is tried again at the next show.
        itemTrans ??= clinicData.GetTreatItem(itemId)?.Transform;
        if (itemTrans is null || !SceneObject.ActiveInHierarchy)
            return;
        if (ArrowTrans is not null)
            arrowInitPos = ArrowTrans.LocalPosition;
        if (handTrans is not null)
        {
            // The world position puts the hand on the tool whatever their parents; the drop below
            // it is then in local units.
            handTrans.Position = itemTrans.Position;
            handTrans.LocalPosition -= new Vector3(0, HandBelowTool, 0);
            handInitPos = handTrans.LocalPosition;
        }
        if (circleTrans is not null)
            circling = StartRoutine(StartTip());
        if (ArrowTrans is not null)
            swinging = StartRoutine(StartArrow());
    }

    void HideTips()
    {
        if (circleTrans is not null)
        {
            // The routine is stopped before the ring is hidden, or its next step could show it
            // again.
            StopRoutine(circling);
            circleTrans.SceneObject.SetActive(false);
        }
        if (ArrowTrans is not null)
        {
            StopRoutine(swinging);
            // Tweens are cancelled before the rest position is restored, or a running one would
            // pull the arrow away again.
            ArrowTrans.SceneObject.CancelTweens();
            ArrowTrans.SceneObject.SetActive(false);
            ArrowTrans.LocalPosition = arrowInitPos;
        }
        if (handTrans is not null)
        {
            handTrans.SceneObject.CancelTweens();
            handTrans.SceneObject.SetActive(false);
        }
    }

    /// <summary>
    /// With time 0.5 and TipCount 3 the ring waits 0.25 s, then is lit and dark for 0.5 s each,
    /// three times: 3.25 s in all.
    /// </summary>
    IEnumerator StartTip()
    {
        yield return Wait.Seconds(time / 2);
        for (var blink = 0; blink < TipCount && circleTrans is { } circle; blink++)
        {
            circle.SceneObject.SetActive(true);
            yield return Wait.Seconds(time);
            circle.SceneObject.SetActive(false);
            yield return Wait.Seconds(time);
        }
    }

    IEnumerator StartArrow()
    {
        for (var swing = 0; swing < TipCount && ArrowTrans is { } arrow; swing++)
        {
            arrow.LocalPosition = arrowInitPos;
            arrow.SceneObject.SetActive(true);
            if (handTrans is { } hand)
            {
                // Each swing sends the hand from the tool again.
                hand.LocalPosition = handInitPos;
                hand.SceneObject.SetActive(true);
                var spot = (circleTrans ?? Transform).Position;
                // The tween works in local space, so the spot's world place is converted for the
                // hand's parent; without a parent the two are the same.
                var end = (hand.Parent?.InverseTransformPoint(spot) ?? spot) + FingerOnSpot;
                hand.SceneObject.TweenLocalPosition(end, time);
            }
            arrow.SceneObject.TweenLocalX(targetPos, time);
            yield return Wait.Seconds(time);
            arrow.SceneObject.TweenLocalX(arrowInitPos.X, time);
            // The hand vanishes halfway through the arrow's way back. With time 0.5 that is 0.75 s
            // into a swing of 1 s.
            yield return Wait.Seconds(time / 2);
            handTrans?.SceneObject.SetActive(false);
            yield return Wait.Seconds(time / 2);
        }
        // Reached when the swings run out by themselves; a release before that hides the arrow
        // through HideTips.
        ArrowTrans?.SceneObject.SetActive(false);
    }
}
