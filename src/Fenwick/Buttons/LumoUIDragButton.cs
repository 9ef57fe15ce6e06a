using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;
using Fenwick.Flow;

namespace Fenwick.Buttons;

/// <summary>A button that follows the finger and goes back to its place when it is let go. It reports no clicks.</summary>
public class LumoUIDragButton : LumoUINormalButton, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    const float ReturnUnitsPerSecond = 30;

    public bool m_EnableBackAnimation;

    /// <summary>What moves with the finger; the button itself unless set.</summary>
    public Transform m_DragTrans = null!;

    protected Vector3 m_StartPos;
    protected Vector3 m_StartLocalPos;
    protected bool m_InDrag;

    bool holdsTouchOff;

    protected override bool IsTouchEnabled => !m_InDrag && base.IsTouchEnabled;

    public virtual void OnBeginDrag(PointerEvent pointer) => OnLMDragStart(pointer);

    public virtual void OnDrag(PointerEvent pointer) => OnLMDragMove(pointer);

    public virtual void OnEndDrag(PointerEvent pointer) => OnLMDragEnd(pointer);

    protected override void OnStart()
    {
        base.OnStart();
        m_DragTrans ??= Transform;
        m_StartPos = m_DragTrans.Position;
    }

    // A return that is cut short must not leave the whole game deaf.
    protected override void OnDisable()
    {
        base.OnDisable();
        GiveTouchBack();
    }

    protected override void OnButtonPress(bool press)
    {
        if (press && m_InDrag)
            return;
        if (press)
            (m_StartPos, m_StartLocalPos) = (m_DragTrans.Position, m_DragTrans.LocalPosition);
        base.OnButtonPress(press);
    }

    protected override void OnClick()
    {
        if (audioPlayType == AudioPlayType.Click)
            PlayTapSound();
    }

    protected virtual void OnLMDragStart(PointerEvent pointer)
    {
        if (m_InDrag)
            return;
        m_InDrag = true;
        OnButtonPress(false);
    }

    protected virtual void OnLMDragMove(PointerEvent pointer)
    {
        if (m_InDrag)
            Follow(pointer);
    }

    protected virtual void OnLMDragEnd(PointerEvent pointer)
    {
        StopFollowing();
        StopDrag(pointer);
    }

    protected virtual void StopDrag(PointerEvent pointer)
    {
        if (m_InDrag)
            StartRoutine(IMoveBack());
    }

    protected virtual void OnMoveBackFinish()
    {
        m_InDrag = false;
        OnButtonPress(false);
    }

    protected IEnumerator IMoveBack()
    {
        holdsTouchOff |= LumoMainController.Instance.TouchEnable;
        LumoMainController.Instance.TouchEnable = false;
        if (m_EnableBackAnimation)
        {
            var seconds = Vector3.Distance(m_DragTrans.Position, m_StartPos) / ReturnUnitsPerSecond;
            m_DragTrans.SceneObject.TweenLocalPosition(m_StartLocalPos, seconds);
            yield return Wait.Seconds(seconds);
        }
        else
            m_DragTrans.LocalPosition = m_StartLocalPos;
        GiveTouchBack();
        OnMoveBackFinish();
    }

    /// <summary>Puts the dragged object under the finger.</summary>
    protected void Follow(PointerEvent pointer)
    {
        m_DragTrans.Position =
            CameraOf(pointer)?.ScreenToWorldPoint(pointer.Position.WithZ()) ?? pointer.Position.WithZ();
        following = (pointer, Screen.Size);
    }

    /// <summary>The dragged object no longer follows the finger, as it is let go.</summary>
    protected void StopFollowing() => following = null;

    /// <summary>The finger that the dragged object follows, and the screen's size when it last went under it.</summary>
    (PointerEvent Pointer, Vector2 ScreenSize)? following;

    // A window that changes shape lays out again what the object is dragged across, and what holds it, which takes it
    // away from the finger: it goes back under it, wherever the finger is still.
    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        if (following is var (pointer, size) && size != Screen.Size && m_InDrag)
            Follow(pointer);
    }

    private protected static Camera? CameraOf(PointerEvent pointer) => pointer.Camera ?? LumoMainController.UICamera;

    void GiveTouchBack()
    {
        if (holdsTouchOff && LumoMainController.Instance.Exists())
            LumoMainController.Instance.TouchEnable = true;
        holdsTouchOff = false;
    }
}
