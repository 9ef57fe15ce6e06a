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
    const float FingerPeriod = 7;

    public LMGuideManager m_GuideManager = null!;

    /// <summary>The hand from the list to her face while she is left alone.</summary>
    public LMIdleHand m_Hint = null!;

    /// <summary>Where the hints end on her face while the camera is close.</summary>
    public Transform m_EyeBrowPos = null!;
    public Transform m_EyePos = null!;
    public Transform m_LipPos = null!;
    public Transform m_CheekPos = null!;
    public Transform m_PaintPos = null!;

    /// <summary>Where they end while it is far: eyebrow, eyes, cheek and face paint, lips.</summary>
    public Transform[] m_FarPos = [];

    /// <summary>The camera's z beyond which the far view's targets are the right ones; set it between the two views.</summary>
    public float ZoomedOutBeyond = 0.7f;

    /// <summary>The hand starts from the item that is level with this.</summary>
    public Transform AbsPos = null!;

    LumoMakeupCategory category;
    Vector3 endPos;
    Routine? finger;
    bool m_InFingerGuide;
    bool One = true;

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
        m_InFingerGuide = true;
    }

    public void StopFinger()
    {
        if (!m_InFingerGuide)
            return;
        StopRoutine(finger);
        m_GuideManager.Stop();
        (finger, m_InFingerGuide) = (null, false);
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        m_CategoryBtnClickSignal.AddListener(OnTabChosen);
        m_ItemDragStartSignal.AddListener(OnItemPulledOut);
        m_PaintEndSignal.AddListener(OnPaintEnd);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        m_CategoryBtnClickSignal.RemoveListener(OnTabChosen);
        m_ItemDragStartSignal.RemoveListener(OnItemPulledOut);
        m_PaintEndSignal.RemoveListener(OnPaintEnd);
    }

    void OnTabChosen(MakeupCategoryButton tab)
    {
        category = tab.CategoryData.Category;
        m_Hint.Begin(first: One);
        One = false;
    }

    void OnItemPulledOut(MakeupItemButton button)
    {
        InitTargetPosition(noFar: true);
        PlayFinger(button.Transform);
    }

    void OnPaintEnd(LumoMakeupCategory painted) => StopFinger();

    void InitTargetPosition(bool noFar)
    {
        var far = !noFar && Camera.Main!.Transform.Position.Z > ZoomedOutBeyond;
        var point = category switch
        {
            LumoMakeupCategory.Eyebrow => far ? m_FarPos[0] : m_EyeBrowPos,
            >= LumoMakeupCategory.Eyecolor and <= LumoMakeupCategory.Eyeshadow => far ? m_FarPos[1] : m_EyePos,
            LumoMakeupCategory.Lipgloss or LumoMakeupCategory.Lipstick => far ? m_FarPos[3] : m_LipPos,
            LumoMakeupCategory.Cheek => far ? m_FarPos[2] : m_CheekPos,
            LumoMakeupCategory.Painting => far ? m_FarPos[2] : m_PaintPos,
            _ => null,
        };
        endPos = point?.Position ?? endPos;
    }

    /// <summary>From the item level with <see cref="AbsPos"/> to the chosen tab's place on her face, which she turns to.</summary>
    public GuideRoute? NextWay()
    {
        if (GetInParent<GameMakeupUIControl>()!.ButtonList.LevelWith(AbsPos) is not { } start)
            return null;
        InitTargetPosition(noFar: false);
        GetInParent<GameMakeupFaceAndEyeSceneManage>()!.MakeCharacterFaceToCamera();
        return new(start.Position, endPos);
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
