using Engine.Animation;
using Engine.Tweens;

namespace Fenwick.Tweens;

/// <summary>Moves one property of its object between two values. Left as it is, it pulses for as long as it is enabled.</summary>
public abstract class LumoTweenBase : Component
{
    /// <summary>Starts at the range's end and runs to its beginning.</summary>
    public bool m_StartByReversed;
    public bool startAutomatically = true;
    public bool ignoreTimeScale = true;

    /// <summary>Seconds from one end to the other.</summary>
    public float tweenTime = 0.3f;
    public Ease tweenEaseType = Ease.InOutQuad;
    public WrapMode tweenWrapMode = WrapMode.PingPong;

    /// <summary>The legs still to run; negative runs without end.</summary>
    public int m_TweenLoopCount = -1;

    bool m_IsInited;
    Tween? leg;

    /// <summary>Jumps to one end and makes it the start.</summary>
    public void Init(bool reversed)
    {
        (m_StartByReversed, m_IsInited) = (reversed, true);
        TweenInit(reversed);
    }

    public bool TweenLoop(bool reversed, int loopCount, bool pingPong = true, Action? endAction = null)
    {
        (m_StartByReversed, m_TweenLoopCount) = (reversed, loopCount);
        tweenWrapMode = pingPong ? WrapMode.PingPong : WrapMode.Loop;
        return Run(endAction);
    }

    /// <param name="reset">Jumps back to the start at the end.</param>
    public bool TweenOnce(bool reversed, bool reset = false, Action? endAction = null)
    {
        m_StartByReversed = reversed;
        tweenWrapMode = reset ? WrapMode.Once : WrapMode.ClampForever;
        return Run(endAction);
    }

    internal void Stop() => leg?.Cancel();

    /// <summary>Applies the range's end when reversed, else its beginning.</summary>
    protected abstract void TweenInit(bool reversed);

    /// <summary>Starts towards the range's end when reversed, else its beginning; null when there is nothing to move.</summary>
    protected abstract Tween? TweenRun(bool reversed, float time);

    protected override void OnEnable()
    {
        if (startAutomatically)
            Run(null);
    }

    protected override void OnStart() => InitOnce();

    protected override void OnDisable() => Stop();

    void InitOnce()
    {
        if (!m_IsInited)
            Init(m_StartByReversed);
    }

    bool Run(Action? endAction)
    {
        InitOnce();
        Stop();
        leg = TweenRun(!m_StartByReversed, tweenTime);
        if (leg is null)
        {
            endAction?.Invoke();
            return false;
        }
        leg.Unscaled(ignoreTimeScale).Eased(tweenEaseType).Then(() => FinishLeg(endAction));
        return true;
    }

    void FinishLeg(Action? endAction)
    {
        var repeats = tweenWrapMode is WrapMode.PingPong or WrapMode.Loop;
        if (repeats && m_TweenLoopCount > 0)
            m_TweenLoopCount--;
        if (repeats && m_TweenLoopCount != 0)
        {
            if (tweenWrapMode == WrapMode.PingPong)
                m_StartByReversed = !m_StartByReversed;
            else
                m_IsInited = false;
            Run(endAction);
            return;
        }
        if (tweenWrapMode == WrapMode.Once)
        {
            m_IsInited = false;
            TweenInit(m_StartByReversed);
        }
        endAction?.Invoke();
    }
}
