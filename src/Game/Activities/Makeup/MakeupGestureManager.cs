/*
 * Shows a hand that slides to the part of the face where the chosen category goes. The manager
 * picks the target and decides when to start or stop, while the mover runs the loop and remembers
 * where the hand began. A finger down hides the hand, and a finger up starts it again after a
 * pause, from a fresh place if an item button offers one.
 */
using Engine.Tweens;
using Engine.UI;
using Fenwick.Gestures;
using Fenwick.Paint;
using Injection;
using Quillon.Scenes.Views;

namespace Game.Activities.Makeup;

/// <summary>A hint for a scene without a <see cref="MakeupGuideControl"/>. It listens to nothing: its scene tells it what happens.</summary>
public sealed class MakeupGestureManager : GameView
{
    [Inject]
    public DownEventSignal m_DownSingal { get; set; } = null!;

    [Inject]
    public UpEventSignal m_UpEventSingal { get; set; } = null!;

    public MakeupGestureMove makeupGestureMove = null!;
    public Transform m_EyeBrowPos = null!;
    public Transform m_EyePos = null!;
    public Transform m_LipPos = null!;
    public Transform m_CheekPos = null!;
    public Transform m_PaintPos = null!;
    public LumoMakeupCategory category;
    public List<MakeupItemButton> itemDataList = [];

    public void OnTabChosen(LumoMakeupCategory chosen)
    {
        category = chosen;
        // The eye case is a range, so it depends on the order of the enum's values. A category
        // without a point keeps the previous target.
        var point = category switch
        {
            LumoMakeupCategory.Eyebrow => m_EyeBrowPos,
            >= LumoMakeupCategory.Eyecolor and <= LumoMakeupCategory.Eyeshadow => m_EyePos,
            LumoMakeupCategory.Lipgloss or LumoMakeupCategory.Lipstick => m_LipPos,
            LumoMakeupCategory.Cheek => m_CheekPos,
            LumoMakeupCategory.Painting => m_PaintPos,
            _ => null,
        };
        makeupGestureMove.m_ToPos = point?.Position ?? makeupGestureMove.m_ToPos;
        makeupGestureMove.StartGesture(wait: true);
    }

    public void OnFingerDown() => makeupGestureMove.stop();

    public void OnFingerUp() => StartRoutine(Restart());

    IEnumerator Restart()
    {
        // The hand waits 5 seconds and this routine 3, so the new place is set before Repeat
        // records it as the start of the slide.
        makeupGestureMove.StartGesture(wait: true);
        yield return Wait.Seconds(3);
        if (itemDataList.LevelWith(Transform) is { } start)
            makeupGestureMove.Transform.Position = start.Position;
    }
}

/// <summary>A hand that presses where it is and slides to its target, three times in a row.</summary>
public sealed class MakeupGestureMove : Component
{
    const float PauseSeconds = 5;

    /// <summary>The seconds for each sprite.</summary>
    public float m_Time = 0.2f;
    public Sprite[] m_Sprites = [];
    public Vector3 m_ToPos;

    Routine? hand;
    Vector3? oriPos;

    /// <summary>The hand, found on its own object.</summary>
    Image m_Image => field ??= Get<Image>()!;

    public void StartGesture(bool wait)
    {
        stop();
        hand = StartRoutine(Repeat(wait));
    }

    /// <summary>
    /// The hand must go back before its start is forgotten. Clearing the start then lets the next
    /// run begin wherever the hand has been put meanwhile.
    /// </summary>
    public void stop()
    {
        StopRoutine(hand);
        GoBack();
        oriPos = null;
    }

    void GoBack()
    {
        SceneObject.CancelTweens();
        (Transform.Position, m_Image.Enabled) = (oriPos ?? Transform.Position, false);
    }

    IEnumerator Repeat(bool wait)
    {
        if (wait)
            yield return Wait.Seconds(PauseSeconds);
        oriPos = Transform.Position;
        for (var pass = 1; ; pass++)
        {
            m_Image.Enabled = true;
            foreach (var sprite in m_Sprites)
            {
                m_Image.Sprite = sprite;
                yield return Wait.Seconds(m_Time);
            }
            // The slide takes 0.5 seconds and the wait 0.7, which leaves the hand resting on its
            // target for 0.2 before it vanishes.
            SceneObject.TweenPosition(m_ToPos, 0.5f);
            yield return Wait.Seconds(0.7f);
            GoBack();
            // Passes 1 and 2 are followed by 0.2 seconds, pass 3 by 5.2, and so on until stop ends
            // the routine.
            yield return Wait.Seconds(0.2f + (pass % 3 == 0 ? PauseSeconds : 0));
        }
    }
}
