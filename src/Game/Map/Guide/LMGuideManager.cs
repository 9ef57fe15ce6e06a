/*
 * Shows and hides the guide marks of an activity. ShowAt places a mark and turns it on; ShowFramed
 * does the same and fits the shared touch-blocking area, m_GuideArea, around it, until HideFramed
 * turns that area off. The finger runs on a routine kept in fingerRoutine, and both ways of
 * showing it start with HideFinger so that two slides don't overlap. Stop puts away the finger,
 * the tip, the marks and the drag.
 */
using Engine.Tweens;
using Engine.UI;

namespace Game.Map.Guide;

/// <summary>The hands and marks with which an activity shows what to do. All positions are world positions.</summary>
public sealed class LMGuideManager : LMGuideCircle
{
    public const int FingerMaxNum = 3;

    /// <summary>
    /// World units per second: a slide of 10.4 units takes 2 s.
    /// </summary>
    const float FingerSpeed = 5.2f;

    public SceneObject targetFinger = null!;
    public SceneObject targetTouch = null!;
    public SceneObject targetMirrorTouch = null!;
    public LMGuideArea m_GuideArea = null!;
    public SceneObject m_HandAnimation = null!;
    public SceneObject m_HandClick = null!;
    public LMGuideDrag m_GuideDrag = null!;

    /// <summary>The dot inside the touch mark.</summary>
    public Image TouchPoint = null!;
    /// <summary>
    /// Read only by the ShowTouch that takes a size; the plain one leaves the dot as it was.
    /// </summary>
    public bool ToucPpointEnable = true;
    public bool IgnoreShowNum;
    public bool AutoDestory;
    /// <summary>
    /// Checked before each cycle of SlideRepeatedly, so it can be cleared while the finger slides.
    /// </summary>
    public bool FingerLoop;

    Routine? fingerRoutine;

    public LMGuideDrag Drag => m_GuideDrag;

    /// <param name="parent">By default the scene's canvas.</param>
    public static LMGuideManager Create(Transform? parent = null) =>
        LumoLoad.Instantiate<LMGuideManager>("UI_Guide", parent ?? SceneObject.FindWithTag("Canvas_UI")!.Transform)!;

    public void SetIgnoreNum(bool ignore) => IgnoreShowNum = ignore;

    public void SetAutoDestory(bool destroy) => AutoDestory = destroy;

    /// <summary>Slides the finger from start to end: three times, or until it is hidden.</summary>
    public void ShowFinger(Vector3 start, Vector3 end, bool loop)
    {
        // Must come before the new FingerLoop is set, because HideFinger clears it.
        HideFinger();
        (FingerLoop, targetFinger.Transform.Position) = (loop, start);
        fingerRoutine = StartRoutine(SlideRepeatedly(start, end));
    }

    public void StartOnceFingerTip(Vector3 start, Vector3 end)
    {
        HideFinger();
        ShowAt(targetFinger, start);
        targetFinger.TweenPosition(end, 0.8f);
        // The slide takes 0.8 s, so the finger rests about 0.2 s at the end before it goes.
        fingerRoutine = After(1, HideFinger);
    }

    public void HideFinger()
    {
        targetFinger.SetActive(false);
        // The tween moves the finger apart from the routine, so both are stopped; a tween left
        // running would pull against the next slide.
        targetFinger.CancelTweens();
        StopRoutine(fingerRoutine);
        FingerLoop = false;
    }

    public void ShowTouch(Vector3 position) => ShowAt(targetTouch, position);

    /// <summary>Also blocks touches around an area of that size.</summary>
    public void ShowTouch(Vector3 position, Vector2 size)
    {
        TouchPoint.SceneObject.SetActive(ToucPpointEnable);
        ShowFramed(targetTouch, position, size);
    }

    public void HideTouch() => HideFramed(targetTouch);

    public void ShowMirrorTouch(Vector3 position) => ShowAt(targetMirrorTouch, position);

    public void HideMirrorTouch() => HideFramed(targetMirrorTouch);

    public void ShowTouchAnimation(Vector3 position, Vector2 size) => ShowFramed(m_HandAnimation, position, size);

    public void HideTouchAnimation() => HideFramed(m_HandAnimation);

    public void ShowHandClick(Vector3 position) => ShowAt(m_HandClick, position);

    public void HideHandClick() => m_HandClick.SetActive(false);

    /// <summary>Hides every mark.</summary>
    public void Stop()
    {
        HideFinger();
        HideTip();
        HideTouch();
        HideTouchAnimation();
        HideHandClick();
        HideMirrorTouch();
        Drag.Stop();
    }

    static void ShowAt(SceneObject mark, Vector3 position)
    {
        mark.Transform.Position = position;
        mark.SetActive(true);
    }

    void ShowFramed(SceneObject mark, Vector3 position, Vector2 size)
    {
        ShowAt(mark, position);
        m_GuideArea.SceneObject.SetActive(true);
        // The local position is read after ShowAt has set the world position; read earlier, it
        // would frame the mark's previous place.
        m_GuideArea.SetArea(mark.Transform.LocalPosition, size);
    }

    /// <summary>
    /// The area is shared, so hiding one mark ends the blocking for another that still shows.
    /// </summary>
    void HideFramed(SceneObject mark)
    {
        mark.SetActive(false);
        m_GuideArea.SceneObject.SetActive(false);
    }

    IEnumerator SlideRepeatedly(Vector3 start, Vector3 end)
    {
        yield return Wait.Seconds(0.1f);
        var seconds = Vector3.Distance(start, end) / FingerSpeed;
        for (var cycle = 0; FingerLoop || cycle < FingerMaxNum; cycle++)
        {
            ShowAt(targetFinger, start);
            targetFinger.TweenPosition(end, seconds);
            // Waits out the slide and half a second more at the end: with a 2 s slide, a new cycle
            // starts every 2.5 s.
            yield return Wait.Seconds(seconds + 0.5f);
        }
        targetFinger.SetActive(false);
    }
}
