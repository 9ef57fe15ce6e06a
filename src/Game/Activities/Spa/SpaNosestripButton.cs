using Engine.Tweens;
using Engine.UI;

namespace Game.Activities.Spa;

/// <summary>
/// The nose strip: released anywhere it flies onto her nose; once its bar has filled it blinks, and a drag peels it
/// off onto the tray.
/// </summary>
public sealed class SpaNosestripButton : SpaDragButton
{
    const float BlinkSeconds = 0.5f;
    const float SecondsPerUnit = 0.001f;
    const float TrayScale = 0.5f;

    public Action OnDragEnd = () => { };
    public Action<SpaNosestripButton, bool> OnMoveEnd = (_, _) => { };
    public Vector3 EndPos = new(-60, 392, 0);
    public bool InUsing;

    /// <summary>The strip's own switch. It stays off from its release until the wait has ended, and for good once peeled.</summary>
    public bool canDrag = true;

    public SceneObject? m_Shadow;
    public float speed = 1;
    public Image? m_ProcessImage;
    public SpaCategory m_category = SpaCategory.Nosestrip;
    public float m_Amount;
    public float processSpeed = 0.6f;

    Routine? m_WaitRoutine;

    public float GetProcessBarValue =>
        m_ProcessImage is { } bar && bar.SceneObject.ActiveInHierarchy ? bar.FillAmount : 0;

    public void SetProcessBarValue(float value) => m_ProcessImage?.FillAmount = value;

    public void PrepareRemove(Transform slot)
    {
        m_DragRoot = slot;
        m_WaitRoutine = StartRoutine(WaitForRemve());
    }

    public IEnumerator PasteOn()
    {
        LumoAudio.PlaySound("sound_effect/spa_05_nosepaste_up");
        if (m_PlantControl?.Transform.Parent is { } parent)
            Transform.SetParent(parent, keepWorld: true);
        yield return MoveTo(EndPos, Vector3.One);
        OnMoveEnd(this, true);
    }

    public IEnumerator WaitForRemve()
    {
        m_ProcessImage?.SceneObject.SetActive(true);
        canDrag = false;
        while (GetProcessBarValue < 1 && m_ProcessImage is not null)
        {
            SetProcessBarValue(Math.Clamp(m_ProcessImage.FillAmount + Time.Delta * processSpeed, 0, 1));
            yield return null;
        }
        canDrag = true;
        m_ProcessImage?.SceneObject.SetActive(false);
        while (m_Icon is not null)
        {
            m_Icon.SceneObject.SetActive(!m_Icon.SceneObject.ActiveSelf);
            yield return Wait.Seconds(BlinkSeconds);
        }
    }

    public IEnumerator Remove()
    {
        Face?.PlayFaceEffect();
        Face?.SetEyeOpenEnable(true);
        Face?.Animation?.SwitchAnimation();
        Transform.SetParent(m_DragRoot, keepWorld: true);
        Transform.LocalScale = new(TrayScale);
        yield return MoveTo(Vector3.Zero, new(0.9f));
        OnMoveEnd(this, false);
    }

    public IEnumerator MoveTo(Vector3 position, Vector3 scale)
    {
        SceneObject.CancelTweens();
        var seconds = Vector3.Distance(Transform.LocalPosition, position) * SecondsPerUnit / speed;
        SceneObject.TweenLocalPosition(position, seconds).Eased(Ease.OutQuad);
        SceneObject.TweenScale(scale, seconds).Eased(Ease.OutQuad);
        yield return Wait.Seconds(seconds);
        Transform.LocalPosition = position;
        Transform.LocalScale = scale;
    }

    protected override bool TakesDrag => canDrag;

    protected override void OnToolDragStart()
    {
        m_Shadow?.SetActive(false);
        Face?.FaceToCamera();
        Face?.SetEyeOpenEnable(false);
        SpaData.Instance.canDrag = false;
        StopRoutine(m_WaitRoutine);
        m_WaitRoutine = null;
        m_Icon?.SceneObject.SetActive(true);
        if (InUsing)
            LumoAudio.PlaySound("sound_effect/spa_06_nosepaste_down");
    }

    protected override void OnToolDragMove() =>
        // The brand's move back at the end then leaves the strip where it was let go.
        m_StartLocalPos = m_DragTrans.LocalPosition;

    protected override void OnToolDragEnd()
    {
        // Nothing more until the strip is on her nose and has waited, and nothing at all once it is peeled.
        canDrag = false;
        if (InUsing)
            StartRoutine(Remove());
        else
        {
            InUsing = true;
            OnDragEnd();
            StartRoutine(PasteOn());
        }
    }
}
