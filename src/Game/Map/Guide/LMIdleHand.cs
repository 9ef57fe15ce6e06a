using Engine.Gestures;
using Fenwick.Gestures;
using Injection;
using Quillon.Scenes.Views;

namespace Game.Map.Guide;

/// <summary>Where the idle hand goes: it drags from one world position to another, or taps the first when there is no other.</summary>
public readonly record struct GuideRoute(Vector3 From, Vector3? To = null);

/// <summary>
/// The hand that shows a child left alone what to do next: a drag from the tool to where it goes, or a tap on what to
/// press, 1.5 s after the room first asks for it, 5 s after the last lift, and every 14 s after that, until a finger
/// comes down. The room tells it the way each time it shows; no way, no hand.
/// </summary>
public sealed class LMIdleHand : GameView
{
    public const float FirstDelay = 1.5f;
    public const float Delay = 5;
    public const float Period = 14;
    const float Retry = 0.5f;

    public LMGuideManager m_GuideManager = null!;

    /// <summary>The way to show now, or none while nothing waits for her.</summary>
    public Func<GuideRoute?> Route = () => null;

    Routine? hand;
    bool asked;

    [Inject]
    public DownEventSignal m_DownSignal { get; set; } = null!;

    [Inject]
    public UpEventSignal m_UpSignal { get; set; } = null!;

    /// <summary>Whether the hand shows now.</summary>
    public bool Showing => m_GuideManager.Drag.SceneObject.ActiveSelf || m_GuideManager.m_HandClick.ActiveSelf;

    /// <summary>Starts the wait, at first the short one.</summary>
    public void Begin(bool first = true)
    {
        asked = true;
        StartHand(first ? FirstDelay : Delay);
    }

    /// <summary>Hides the hand and waits no more, until asked again.</summary>
    public void End()
    {
        asked = false;
        HideHand();
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        m_DownSignal.AddListener(OnFingerDown);
        m_UpSignal.AddListener(OnFingerUp);
    }

    protected override void RemoveListeners()
    {
        m_DownSignal.RemoveListener(OnFingerDown);
        m_UpSignal.RemoveListener(OnFingerUp);
        base.RemoveListeners();
    }

    void OnFingerDown(FingerDownEvent down) => HideHand();

    // A lift that ends the press which chose a tab leaves that tab's shorter wait as it is.
    void OnFingerUp(FingerUpEvent up)
    {
        if (asked && hand is null)
            StartHand(Delay);
    }

    void StartHand(float delay)
    {
        HideHand();
        hand = StartRoutine(RepeatHand(delay));
    }

    void HideHand()
    {
        StopRoutine(hand);
        hand = null;
        m_GuideManager.Drag.Stop();
        m_GuideManager.HideHandClick();
    }

    IEnumerator RepeatHand(float delay)
    {
        yield return Wait.Seconds(delay);
        while (true)
        {
            switch (Route())
            {
                case { To: { } to } way:
                    m_GuideManager.HideHandClick();
                    m_GuideManager.Drag.Play(way.From, to, loop: false);
                    break;
                case { } tap:
                    m_GuideManager.Drag.Stop();
                    m_GuideManager.ShowHandClick(tap.From);
                    break;
                default:
                    // Nothing waits for her this moment, as a panel slides: look again soon.
                    yield return Wait.Seconds(Retry);
                    continue;
            }
            yield return Wait.Seconds(Period);
            m_GuideManager.HideHandClick();
        }
    }
}
