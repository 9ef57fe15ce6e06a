/*
 * Plays a hand tip when handTipShowSignal carries this view's index, and puts it away on
 * handTipHideSignal or when its cycles are done. The show handler stores the points, places the
 * two marks and the hand, then starts PlayTipHandAnim, which repeats an optional sprite press and
 * a move along the points. A run that completes its cycles reports through handTipFinishSignal;
 * one that is hidden early does not. showTipEffect marks a run in progress and keeps a second
 * request from starting over it.
 */
using Engine.Tweens;
using Engine.UI;
using Injection;
using Quillon.Scenes.Views;

namespace Game.Map.Guide;

/// <summary>A hand that moves along a short path. It is driven by signals alone, under its index.</summary>
public sealed class LumoHandTipView : GameView
{
    public int selfIndex;
    /// <summary>
    /// Cycles in one run; at zero or less the hand is put away with no finish signal.
    /// </summary>
    public int moveNum = 3;
    /// <summary>
    /// Seconds for one move along the whole path, however long it is.
    /// </summary>
    public float timeDuration = 1;

    /// <summary>What is moved; by default the view's own object.</summary>
    public SceneObject moveParentObj = null!;
    public float changeHandTipSpriteDuration = 0.2f;

    /// <summary>Whether each cycle begins with the press of <see cref="animSprites"/>.</summary>
    public bool playHandAnimFirst;
    public Image targetHandImage = null!;
    public List<Sprite> animSprites = [];

    /// <summary>Marks the start of the path.</summary>
    public Transform? arrawTrans;

    /// <summary>Marks the end of the path.</summary>
    public Transform? circleTipTrans;

    Vector3[] movePoints = [];
    Routine? playAniCo;
    bool showTipEffect;
    bool useLocalPos;

    [Inject]
    public GameHandTipShowSignal handTipShowSignal { get; set; } = null!;

    [Inject]
    public GameHandTipHideSignal handTipHideSignal { get; set; } = null!;

    [Inject]
    public GameHandTipFinishSignal handTipFinishSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        base.OnRegister();
        handTipShowSignal.AddListener(ProcessTipHandEvent);
        handTipHideSignal.AddListener(ProcessHideTipHandEvent);
        moveParentObj ??= SceneObject;
        SetShown(false);
    }

    protected override void OnUnRegister()
    {
        handTipHideSignal.RemoveListener(ProcessHideTipHandEvent);
        handTipShowSignal.RemoveListener(ProcessTipHandEvent);
        base.OnUnRegister();
    }

    void ProcessTipHandEvent(int index, bool isLocal, Vector3[]? points)
    {
        // Ignores a null or empty path, another view's index, and a request made while a tip
        // already shows.
        if (points is not [var first, ..] || index != selfIndex || showTipEffect)
            return;
        (useLocalPos, movePoints) = (isLocal, points);
        SetShown(true);
        Put(arrawTrans, first);
        // Turns the arrow's up axis from the end back towards the start: a path from (0,0,0) to
        // (3,0,0) gives (-3,0,0), so it points left. A single point or a closed path has no
        // direction and leaves the rotation alone.
        if (first - points[^1] is var back && back != Vector3.Zero)
            arrawTrans?.Rotation = Quaternion.FromTo(Vector3.Up, back);
        Put(moveParentObj.Transform, first);
        Put(circleTipTrans, points[^1]);
        playAniCo = StartRoutine(PlayTipHandAnim());
    }

    void ProcessHideTipHandEvent(int index)
    {
        if (index != selfIndex)
            return;
        // Stopping the routine alone would leave a move already begun still running.
        moveParentObj.CancelTweens();
        SetShown(false);
        StopRoutine(playAniCo);
    }

    IEnumerator PlayTipHandAnim()
    {
        for (var cycle = 0; cycle < moveNum; cycle++)
        {
            // Each cycle starts over from the first point, since the last move left the hand at
            // the end.
            Put(moveParentObj.Transform, movePoints[0]);
            foreach (var sprite in playHandAnimFirst ? animSprites : [])
            {
                targetHandImage.Sprite = sprite;
                targetHandImage.SetNativeSize();
                yield return Wait.Seconds(changeHandTipSpriteDuration);
            }
            // A single point has nowhere to go, so its cycle is the sprite press alone.
            if (movePoints.Length < 2)
                continue;
            MoveTipHand();
            // With two sprites at 0.2 s and a 1 s move, a cycle lasts 1.4 s and three cycles 4.2
            // s.
            yield return Wait.Seconds(timeDuration);
        }
        if (moveNum > 0)
            handTipFinishSignal.Dispatch(selfIndex);
        SetShown(false);
    }

    /// <summary>
    /// Four points or more make a curve; with two or three the hand goes straight to the last, so a
    /// middle point has no effect.
    /// </summary>
    Tween MoveTipHand() =>
        (movePoints.Length >= 4, useLocalPos) switch
        {
            (true, true) => moveParentObj.TweenLocalPath(Spline.CatmullRom(movePoints), timeDuration),
            (true, false) => moveParentObj.TweenPath(Spline.CatmullRom(movePoints), timeDuration),
            (false, true) => moveParentObj.TweenLocalPosition(movePoints[^1], timeDuration),
            (false, false) => moveParentObj.TweenPosition(movePoints[^1], timeDuration),
        };

    /// <summary>
    /// Hides by scaling to zero and leaves the object active; the flag and the scale change
    /// together so that they can't disagree.
    /// </summary>
    void SetShown(bool shown) => (showTipEffect, Transform.LocalScale) = (shown, shown ? Vector3.One : Vector3.Zero);

    void Put(Transform? mark, Vector3 point)
    {
        if (useLocalPos)
            mark?.LocalPosition = point;
        else
            mark?.Position = point;
    }
}
