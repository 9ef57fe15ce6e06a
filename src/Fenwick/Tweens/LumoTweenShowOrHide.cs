using Engine.Animation;
using Engine.Tweens;

namespace Fenwick.Tweens;

/// <summary>Plays all the tweens of its object forwards to show it, and backwards to hide it.</summary>
public class LumoTweenShowOrHide : Component
{
    public enum Status
    {
        Hided = 0,
        Appear = 1,
        Showed = 2,
        Disappear = 3,
    }

    const int MaxTweens = 32;

    public bool showedOnStart;
    public bool showAutomatically;
    public float showTime = 0.3f;

    Status m_Status;
    bool m_IsInited;
    List<LumoTweenBase> m_Tweens = [];

    public bool IsShowed => m_Status == Status.Showed;
    public bool IsHided => m_Status == Status.Hided;

    public IReadOnlyList<LumoTweenBase> Tweens
    {
        get
        {
            if (m_Tweens.Count == 0)
                RefreshTweens();
            return m_Tweens;
        }
    }

    public void RefreshTweens() => m_Tweens = [.. GetAll<LumoTweenBase>()];

    public void Show(Action? endAction = null) => Play(show: true, endAction);

    public void Hide(Action? endAction = null) => Play(show: false, endAction);

    protected override void OnWake() => InitOnce();

    protected override void OnStart()
    {
        if (showAutomatically)
            Show();
    }

    void InitOnce()
    {
        if (m_IsInited)
            return;
        m_IsInited = true;
        foreach (var tween in Tweens.Where(tween => tween.Enabled))
        {
            // One that woke before this component has already set off by itself.
            tween.Stop();
            (tween.startAutomatically, tween.tweenWrapMode, tween.tweenTime) = (false, WrapMode.ClampForever, showTime);
            tween.Init(showedOnStart);
        }
        m_Status = showedOnStart ? Status.Showed : Status.Hided;
    }

    void Play(bool show, Action? endAction)
    {
        InitOnce();
        var target = show ? Status.Showed : Status.Hided;

        // The extra count is this call's own, so that the end comes once however many tweens end at once.
        var pending = 1;
        if (m_Status != target)
        {
            SceneObject.CancelTweens();
            m_Status = show ? Status.Appear : Status.Disappear;
            foreach (var tween in Tweens.Take(MaxTweens).Where(tween => tween.Enabled))
            {
                pending++;
                tween.TweenOnce(reversed: !show, endAction: OneDone);
            }
        }
        OneDone();

        void OneDone()
        {
            if (--pending > 0)
                return;
            m_Status = target;
            endAction?.Invoke();
        }
    }
}
