using Engine.Gestures;
using Engine.Rendering;
using Fenwick.Gestures;
using Fenwick.Paint;
using Game.Map.Guide;
using Injection;
using Quillon.Scenes.Views;

namespace Game.Activities.Makeup;

/// <summary>Shows where to paint: a hand from the list to the face when she is left alone, and a finger during a drag.</summary>
public sealed partial class MakeupGuideControl : GameView
{
    const float FirstHintDelay = 1.5f;
    const float HintDelay = 5;
    const float HintPeriod = 14;
    const float FingerPeriod = 7;

    public LMGuideManager m_GuideManager = null!;
    public MakeupTargets m_NearPos = null!;
    public MakeupTargets m_FarPos = null!;

    /// <summary>The camera's z beyond which the far view's targets are the right ones; set it between the two views.</summary>
    public float ZoomedOutBeyond = 0.7f;

    /// <summary>The hand starts from the item that is level with this.</summary>
    public Transform AbsPos = null!;

    LumoMakeupCategory category;
    Vector3 endPos;
    Routine? hand;
    Routine? finger;
    bool One = true;

    [Inject]
    public DownEventSignal m_DownSingal { get; set; } = null!;

    [Inject]
    public UpEventSignal m_UpEventSingal { get; set; } = null!;

    [Inject]
    public MakeupCategoryClickSignal m_CategoryBtnClickSignal { get; set; } = null!;

    [Inject]
    public MakeupItemDragStartSignal m_ItemDragStartSignal { get; set; } = null!;

    [Inject]
    public LumoMakeupPaintEndSignal m_PaintEndSignal { get; set; } = null!;

    public void PlayFinger(Transform start)
    {
        StopFinger();
        finger = StartRoutine(RepeatFinger(start));
    }

    public void StopFinger()
    {
        if (finger is null)
            return;
        StopRoutine(finger);
        m_GuideManager.Stop();
        finger = null;
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        m_CategoryBtnClickSignal.AddListener(OnTabChosen);
        m_ItemDragStartSignal.AddListener(OnItemPulledOut);
        m_PaintEndSignal.AddListener(OnPaintEnd);
        m_DownSingal.AddListener(OnFingerDown);
        m_UpEventSingal.AddListener(OnFingerUp);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        m_CategoryBtnClickSignal.RemoveListener(OnTabChosen);
        m_ItemDragStartSignal.RemoveListener(OnItemPulledOut);
        m_PaintEndSignal.RemoveListener(OnPaintEnd);
        m_DownSingal.RemoveListener(OnFingerDown);
        m_UpEventSingal.RemoveListener(OnFingerUp);
    }

    void OnTabChosen(MakeupCategoryButton tab)
    {
        category = tab.CategoryData.Category;
        StartHand(One ? FirstHintDelay : HintDelay);
        One = false;
    }

    void OnItemPulledOut(MakeupItemButton button)
    {
        InitTargetPosition(noFar: true);
        PlayFinger(button.Transform);
    }

    void OnPaintEnd(LumoMakeupCategory painted) => StopFinger();

    void OnFingerDown(FingerDownEvent down)
    {
        StopRoutine(hand);
        m_GuideManager.Drag.Stop();
    }

    void OnFingerUp(FingerUpEvent up) => StartHand(HintDelay);

    void StartHand(float delay)
    {
        StopRoutine(hand);
        hand = StartRoutine(RepeatHand(delay));
    }

    void InitTargetPosition(bool noFar)
    {
        var targets = !noFar && Camera.Main!.Transform.Position.Z > ZoomedOutBeyond ? m_FarPos : m_NearPos;
        endPos = targets.Of(category) ?? endPos;
    }

    IEnumerator RepeatHand(float delay)
    {
        yield return Wait.Seconds(delay);
        InitTargetPosition(noFar: false);
        GetInParent<GameMakeupFaceAndEyeSceneManage>()!.MakeCharacterFaceToCamera();
        while (true)
        {
            if (GetInParent<GameMakeupUIControl>()!.ButtonList.LevelWith(AbsPos) is { } start)
                m_GuideManager.Drag.Play(start.Position, endPos, loop: false);
            yield return Wait.Seconds(HintPeriod);
        }
    }

    IEnumerator RepeatFinger(Transform start)
    {
        while (true)
        {
            m_GuideManager.ShowFinger(start.Position, endPos, loop: false);
            yield return Wait.Seconds(FingerPeriod);
        }
    }
}

static class ItemButtons
{
    /// <summary>The button whose height is nearest to the anchor's.</summary>
    public static Transform? LevelWith(this List<MakeupItemButton> buttons, Transform anchor) =>
        buttons.MinBy(button => Math.Abs(button.Transform.Position.Y - anchor.Position.Y))?.Transform;
}
