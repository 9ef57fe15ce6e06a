/*
 * Lifts a target onto guidePanel, above the darkened mask, and has the hand point at it.
 * recordGuideTargetParent remembers where each lifted target belongs until RecoveGuideTarget puts
 * it back, so a ShowGuide needs a later HideGuide. OnWake switches the mask and panel off, and
 * SetGuideEnable(true) has to come before a guide can be seen. In debug mode, ten finger presses
 * end the whole tour.
 */
using Engine.Gestures;
using Engine.Tweens;
using Engine.UI;
using Fenwick.Gestures;
using Injection;
using Quillon.Scenes.Views;

namespace Game.Map.Guide;

/// <summary>The guided tour's view: it darkens the screen, lifts the thing to touch above that, and points at it.</summary>
public sealed class GuideManager : GameView
{
    const int TapsToSkip = 10;

    public Image mMask = null!;

    /// <summary>The layer above the mask that takes the lifted targets.</summary>
    public Transform guidePanel = null!;

    readonly Dictionary<SceneObject, Transform?> recordGuideTargetParent = [];
    LMGuideManager guideHand = null!;
    int touchtime;

    [Inject]
    public GameGlobalData globalData { get; set; } = null!;

    [Inject]
    public DownEventSignal m_DownSingal { get; set; } = null!;

    public void SetGuideEnable(bool enable)
    {
        mMask.SceneObject.SetActive(enable);
        guidePanel.SceneObject.SetActive(enable);
    }

    public void ShowGuide(SceneObject target, bool needMirror = false)
    {
        // A target that is already lifted now has guidePanel as its parent, so the first entry is
        // the one to keep.
        if (!recordGuideTargetParent.TryAdd(target, target.Transform.Parent))
            return;
        target.SetActive(true);
        target.Transform.SetParent(guidePanel, keepWorld: true);
        mMask.SceneObject.TweenAlpha(0.5f, 0.3f);
        if (needMirror)
            guideHand.ShowMirrorTouch(target.Transform.Position);
        else
            guideHand.ShowTouch(target.Transform.Position);
    }

    public void HideGuide()
    {
        guideHand.Stop();
        RecoveGuideTarget();
        // A fade begun by ShowGuide may still be running and would raise the alpha again after it
        // is set to 0.
        mMask.SceneObject.CancelTweens();
        mMask.SetAlpha(0);
    }

    public void RecoveGuideTarget()
    {
        // A target may have been destroyed while it was lifted, and is then passed over.
        foreach (var (target, parent) in recordGuideTargetParent)
            target.OrNull()?.Transform.SetParent(parent, keepWorld: true);
        recordGuideTargetParent.Clear();
    }

    public void SkipGuide()
    {
        HideGuide();
        SetGuideEnable(false);
        // Lies beyond the last step, 3, so the setter treats the tour as finished.
        GuideData.Instance.CurGuide = 100;
    }

    protected override void OnWake()
    {
        base.OnWake();
        SetGuideEnable(false);
        mMask.SetAlpha(0);
        guideHand = LMGuideManager.Create(Transform);
    }

    protected override void AddListeners() => m_DownSingal.AddListener(OnFingerDown);

    protected override void RemoveListeners() => m_DownSingal.RemoveListener(OnFingerDown);

    void OnFingerDown(FingerDownEvent finger)
    {
        // Presses count only in debug mode while the tour is unfinished. The count is not reset,
        // so they need not follow each other quickly.
        if (globalData.IsDebugMode && !GuideData.Instance.GuideOver && ++touchtime == TapsToSkip)
            SkipGuide();
    }
}
