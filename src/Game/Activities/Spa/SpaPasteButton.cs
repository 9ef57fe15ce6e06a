/*
 * Lets a slice be dragged and carries it through its states. It starts in Paste; letting go runs
 * the Paste routine, which freezes it, glides it to the eye position SpaData picks and reports
 * onPasteFinished. SpaMaskControl later calls PrepareRemove with a tray slot, which frees the
 * slice and makes it blink until the next release runs Remove, which freezes it again and reports
 * onRemoveFinished.
 */
using Engine.Tweens;
using Engine.UI;

namespace Game.Activities.Spa;

/// <summary>A cucumber slice: laid on an eye from the mask's panel, and once the mask is done taken off onto the tray.</summary>
public sealed class SpaPasteButton : Component, IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    const float BlinkSeconds = 0.5f;
    const float SecondsPerUnit = 0.001f;

    public enum Status
    {
        Paste = 0,
        Remove = 1,
        Freeze = 2,
    }

    public Status m_Status;
    public Action<SpaPasteButton> onPasteFinished = _ => { };
    public Action<SpaPasteButton> onRemoveFinished = _ => { };
    public float m_TargetScale = 1;
    public float m_TrayScale = 0.6f;
    public float m_DragScale = 1.1f;
    public float m_AutoMoveSpeed = 1;
    public Image? m_IconImage;

    SpaPlantControl? m_PlantControl;
    Transform? m_OriginParent;
    Transform? m_TrayPosTrans;
    Routine? m_WaitRoutine;

    public bool CanTouch => m_Status != Status.Freeze;

    /// <summary>
    /// Turns canDrag off and isPasteMask on for the whole step. This class does not set them back;
    /// SpaMaskControl does once the last slice is off.
    /// </summary>
    public void OnPointerDown(PointerEvent pointer)
    {
        if (!CanTouch)
            return;
        LumoAudio.PlaySound(LumoAudioID.Button_Click_01);
        Transform.LocalScale = new(m_DragScale);
        SpaData.CharacterControl?.SetEyeOpenEnable(false);
        SpaData.CharacterControl?.FaceToCamera();
        (SpaData.Instance.canDrag, SpaData.Instance.isPasteMask) = (false, true);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (CanTouch)
            Transform.Position = LMTool.GetScreenToUIWorldPos(pointer.Position.WithZ()) with
            {
                Z = Transform.Position.Z,
            };
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        // A frozen slice matches neither case, so letting go of it while it glides starts nothing.
        if (m_Status == Status.Paste)
            StartRoutine(Paste());
        else if (m_Status == Status.Remove)
            StartRoutine(Remove());
    }

    public void PrepareRemove(Transform slot)
    {
        m_Status = Status.Remove;
        m_TrayPosTrans = slot;
        m_WaitRoutine = StartRoutine(PromptForRemove());
    }

    public IEnumerator Paste()
    {
        LumoAudio.PlaySound("sound_effect/spa_11_cucumber");
        m_Status = Status.Freeze;
        // The eye position is looked up from a local position, so the slice must be back under its
        // first parent before it is measured.
        Transform.SetParent(m_OriginParent, keepWorld: true);
        yield return MoveIconTo(SpaData.Instance.GetCucumberNearPos(Transform.LocalPosition));
        // On her face it must stay when the panel slides away.
        Transform.SetParent(m_PlantControl.OrNull()?.Transform.Parent ?? m_OriginParent, keepWorld: true);
        Transform.LocalScale = new(m_TargetScale);
        onPasteFinished(this);
    }

    public IEnumerator Remove()
    {
        // The status must be read before it becomes Freeze below. The blink can stop while the
        // image is off, so the image is switched on again.
        if (m_Status == Status.Remove && m_WaitRoutine is not null)
        {
            StopRoutine(m_WaitRoutine);
            m_WaitRoutine = null;
            m_IconImage?.Enabled = true;
        }
        m_Status = Status.Freeze;
        Transform.SetParent(m_TrayPosTrans, keepWorld: true);
        // Local zero is the slot's own origin, now that the slice is its child.
        yield return MoveIconTo(Vector3.Zero);
        Transform.LocalScale = new(m_TrayScale);
        onRemoveFinished(this);
    }

    public IEnumerator MoveIconTo(Vector3 position)
    {
        SceneObject.CancelTweens();
        // At speed 1, a glide of 500 units takes 500 * 0.001 / 1 = 0.5 s.
        var seconds = Vector3.Distance(Transform.LocalPosition, position) * SecondsPerUnit / m_AutoMoveSpeed;
        SceneObject.TweenLocalPosition(position, seconds).Eased(Ease.InOutQuad);
        yield return Wait.Seconds(seconds);
        Transform.LocalPosition = position;
    }

    public IEnumerator PromptForRemove()
    {
        while (true)
        {
            yield return Wait.Seconds(BlinkSeconds);
            m_IconImage?.Enabled = !m_IconImage.Enabled;
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        m_Status = Status.Paste;
        m_OriginParent = Transform.Parent;
        m_PlantControl = GetInParent<SpaPlantControl>();
    }
}
