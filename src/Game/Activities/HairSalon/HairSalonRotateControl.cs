/*
 * Sorts drags into turning the role and painting her hair. SetRotateEnable subscribes both gesture
 * handlers, and SetPaintEnable decides whether the one-finger handler may paint. OnPaintDrag
 * settles at the start of a drag whether it lies in the rotation area, turns or paints on each
 * update, and records the colour and scores at the end. Both handlers share isUITouchStarted,
 * which makes them ignore the updates of a drag that began on the interface. Show and ShowGuide
 * present the finger hint until the first one-finger turn.
 */
using Engine.Gestures;
using Engine.Rays;
using Engine.Tweens;
using Engine.UI;
using Fenwick.Gestures;
using Game.Map.Guide;
using Injection;
using Quillon.Scenes.Views;

namespace Game.Activities.HairSalon;

/// <summary>Drags on her: one finger in the rotation area turns her, elsewhere the brush paints; two fingers turn her.</summary>
public class HairSalonRotateControl : GameView
{
    public const string PaintSound = "sound_effect/spa_01_cleanser";
    /// <summary>
    /// Negative, so a drag to the right lowers her Y angle: 100 pixels give -50 degrees.
    /// </summary>
    const float DegreesPerPixel = -0.5f;
    const float PlateSeconds = 0.3f;

    public HairSalonRoleControl m_RoleControl = null!;
    public HairSalonUIControl m_UIControl = null!;
    public HairPaintColorControl m_PaintControl = null!;
    public BoxCollider m_RotateCollider = null!;
    public SceneObject? m_ColorPlate;
    public Transform? m_Guide_Left;
    public Transform? m_Guide_Right;

    bool isUITouchStarted;
    bool paintEnalbe;
    bool isRotated;
    bool InRotateRole;
    bool m_PaintWorked;
    /// <summary>
    /// Set at the first drag that scores and not cleared again, so HairColor scores once however
    /// often she is painted.
    /// </summary>
    bool sendGold;
    bool isPainting;
    bool subscribed;
    LMGuideManager? m_Guide;

    [Inject]
    public TwoFingerDragGestureSignal twoDragGestureSignal { get; set; } = null!;

    [Inject]
    public DragGestureSignal dragGestureSignal { get; set; } = null!;

    public LMGuideManager? Guide => m_Guide;

    /// <summary>Whether the pointer, or the first finger, is over the interface.</summary>
    public bool IsUITouched => LumoMainController.Instance.IsUITouched;

    public void SetRotateEnable(bool enable)
    {
        // A repeated call with the same value changes nothing, which keeps the handlers from being
        // added twice.
        if (enable == subscribed)
            return;
        subscribed = enable;
        if (enable)
        {
            twoDragGestureSignal.AddListener(OnTwoFingerDrag);
            dragGestureSignal.AddListener(OnPaintDrag);
        }
        else
            Unsubscribe();
    }

    public void SetPaintEnable(bool enable) => paintEnalbe = enable;

    public void OnTwoFingerDrag(DragGesture gesture)
    {
        switch (gesture.Phase)
        {
            case GesturePhase.Started:
                isUITouchStarted = IsUITouched;
                break;
            case GesturePhase.Updated when !isUITouchStarted:
                Turn(gesture);
                break;
            case GesturePhase.Ended:
                isUITouchStarted = false;
                break;
        }
    }

    public void OnPaintDrag(DragGesture gesture)
    {
        switch (gesture.Phase)
        {
            case GesturePhase.Started:
                // Tested only at the start and cleared at the end, so a drag that begins in the
                // area goes on turning her after the finger has left it.
                InRotateRole = LMCollider.IsTouchCollider(
                    LumoMainController.UICamera!,
                    m_RotateCollider,
                    gesture.Position.WithZ()
                );
                // The area stays switched off for the rest of a drag begun outside it and comes
                // back in the Ended phase.
                if (!InRotateRole)
                    m_RotateCollider.Enabled = false;
                isUITouchStarted = IsUITouched;
                m_PaintWorked = false;
                if (paintEnalbe)
                    Paint(gesture);
                break;
            case GesturePhase.Updated:
                if (isUITouchStarted)
                    return;
                if (InRotateRole && !isPainting)
                    RotateRole(gesture);
                else if (paintEnalbe)
                {
                    Paint(gesture);
                    isPainting = true;
                }
                break;
            case GesturePhase.Ended:
                if (paintEnalbe)
                    m_PaintControl.PaintEnd();
                (InRotateRole, isUITouchStarted, isPainting) = (false, false, false);
                m_RotateCollider.Enabled = true;
                // The flag is reset at each start and set only by a stroke that Paint accepted, so
                // a drag that painted nothing records no colour and earns no score.
                if (m_PaintWorked)
                    m_UIControl.RecordPaintColorIndex();
                if (paintEnalbe && m_PaintWorked && !sendGold)
                {
                    sendGold = true;
                    m_UIControl.StarScore(HairsalonCategory.HairColor);
                }
                break;
        }
    }

    public void Paint(DragGesture gesture)
    {
        if (m_UIControl.BrushColor is not { } colour)
            return;
        // The brush colour is the one painted and the one saved, whatever the colour shower did meanwhile.
        m_PaintControl.SetPaintData(colour);
        // The second value is the squared length of the move, with no root taken: a move of (3, 4)
        // passes 25.
        if (!m_PaintControl.Paint(gesture.Position.WithZ(), gesture.DeltaMove.LengthSquared()))
            return;
        m_PaintWorked = true;
        LumoAudio.PlaySound(PaintSound);
    }

    public void RotateRole(DragGesture gesture)
    {
        Turn(gesture);
        // What follows runs once, at the first one-finger turn. Two-finger drags call Turn
        // directly and so leave the hint and the guide up.
        if (isRotated)
            return;
        if (m_RotateCollider.Get<Image>() is { } hint)
            hint.Enabled = false;
        isRotated = true;
        HideGuide();
    }

    public void Show()
    {
        if (m_ColorPlate is null)
        {
            ShowGuide();
            return;
        }
        m_ColorPlate.TweenLocalY(0, PlateSeconds).Then(ShowGuide);
    }

    public void ShowGuide()
    {
        // The guide needs both end points, and once she has been turned it is not shown again.
        if (isRotated || m_Guide_Left is null || m_Guide_Right is null)
            return;
        m_Guide ??= LMGuideManager.Create(m_ColorPlate?.Transform ?? Transform);
        m_Guide.ShowFinger(m_Guide_Left.Position, m_Guide_Right.Position, loop: false);
    }

    public void HideGuide() => m_Guide.OrNull()?.HideFinger();

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Unsubscribe();
    }

    /// <summary>
    /// Clearing the flag along with the handlers lets a later SetRotateEnable(true) subscribe
    /// again, also after RemoveListeners.
    /// </summary>
    void Unsubscribe()
    {
        subscribed = false;
        twoDragGestureSignal.RemoveListener(OnTwoFingerDrag);
        dragGestureSignal.RemoveListener(OnPaintDrag);
    }

    void Turn(DragGesture gesture) =>
        m_RoleControl.Role.Transform.Rotate(new Vector3(0, gesture.DeltaMove.X * DegreesPerPixel, 0));
}
