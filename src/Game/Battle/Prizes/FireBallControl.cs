/*
 * Moves a ball and its shadow with tweens at each tap, and works out dance positions from a list
 * of points. A tap reaches OnClick, which starts FireballMove; that routine holds isMoveing up for
 * its whole run, and both input overrides test the flag, so taps during a hop do nothing. posIndex
 * keeps the stop reached between taps and returns to 0 after the last one. DancePosControl works
 * apart from the ball: it computes a target from CurPointIndex and leaves storing the new index to
 * its caller.
 */
using Engine.Tweens;
using Engine.UI;
using Fenwick.Tweens;
using Fenwick.Values;

namespace Game.Battle.Prizes;

/// <summary>A fireball that climbs in two hops at a tap, growing, and then comes back to its start.</summary>
public class FireBallControl : LumoUINormalButton
{
    static readonly Vector3 Low = new(239.6f, -500, 0);

    public LumoTweenPosition Fireball = null!;
    public LumoTweenPosition Shadow = null!;
    Image? shadowImage;
    public Vector3[] fireBallPos = [new(239.6f, -317.3f, 0), new(517, 24, 0), new(815, 499, 0)];
    public Vector3 shadowHidePos = new(164, -84, 0);
    public Vector3 shadowShowPos = new(178, -354.7f, 0);
    bool isMoveing;
    int posIndex;

    public bool IsMoving => isMoveing;
    public int PosIndex => posIndex;

    protected override void OnStart()
    {
        base.OnStart();
        (posIndex, isMoveing) = (0, false);
        shadowImage = Shadow.Get<Image>();
    }

    protected override void OnButtonPress(bool press)
    {
        if (!isMoveing)
            base.OnButtonPress(press);
    }

    protected override void OnClick()
    {
        if (!isMoveing)
            StartRoutine(FireballMove());
    }

    IEnumerator FireballMove()
    {
        isMoveing = true;
        var ball = Fireball.SceneObject;
        var image = ball.Get<Image>();
        image?.RaycastTarget = false;
        ball.CancelTweens();
        Shadow.SceneObject.CancelTweens();
        ball.TweenLocalPosition(fireBallPos[posIndex + 1], 5);
        // The scale follows the stop being approached: 1 + 1 * 0.4 = 1.4 on the first hop, 1.8 on
        // the second.
        ball.TweenScale(1 + (posIndex + 1) * 0.4f, 5);
        if (posIndex == 0)
        {
            Shadow.SceneObject.TweenLocalPosition(shadowHidePos, 5);
            shadowImage?.SceneObject.TweenAlpha(0, 5);
        }
        yield return Wait.Seconds(5);
        posIndex++;
        // With three positions the first hop leaves posIndex at 1 and skips this block; the second
        // makes it 2 and resets it, which keeps fireBallPos[posIndex + 1] in range at the next
        // tap.
        if (posIndex >= fireBallPos.Length - 1)
        {
            ball.Transform.LocalScale = Vector3.One;
            ball.Transform.LocalPosition = Shadow.Transform.LocalPosition = Low;
            ball.TweenLocalPosition(fireBallPos[0], 1);
            Shadow.SceneObject.TweenLocalPosition(shadowShowPos, 1);
            shadowImage?.SceneObject.TweenAlpha(1, 1);
            yield return Wait.Seconds(1);
            posIndex = 0;
        }
        var at = ball.Transform.LocalPosition;
        // The idle loop spans 38 units upward from where the ball stopped, so the range is read
        // only after the move has ended.
        Fireball.positionRange = new(at, at + new Vector3(0, 38, 0));
        Fireball.Init(false);
        Fireball.TweenLoop(false, -1);
        Shadow.TweenLoop(false, -1);
        image?.RaycastTarget = true;
        isMoveing = false;
    }
}

/// <summary>Picks the next dance spot on a stage for a kind of move.</summary>
public class DancePosControl : Component
{
    public List<Transform> PointTransform = [];
    public Transform CenterPoint = null!;
    public int CurPointIndex;
    public bool isCenter;

    public Vector3 GetCurPoint => PointTransform[CurPointIndex].LocalPosition;

    public Vector3 GetTargetPoint(SkillMoveType type, out int targetIndex)
    {
        var (current, count) = (CurPointIndex, PointTransform.Count);
        switch (type)
        {
            case SkillMoveType.Diagonaphal:
                // Two places on, wrapping at the end: with 8 points, 5 gives 7, 6 gives 0 and 7
                // gives 1.
                targetIndex = current + 2 >= count ? current + 2 - count : current + 2;
                return PointTransform[targetIndex].LocalPosition;
            case SkillMoveType.Sideline:
                // One place back; from 0 it wraps to the last point.
                targetIndex = current - 1 < 0 ? count - 1 : current - 1;
                return PointTransform[targetIndex].LocalPosition;
            case SkillMoveType.Center:
                targetIndex = current;
                return CenterPoint.LocalPosition;
            default:
                targetIndex = current;
                return PointTransform[current].LocalPosition;
        }
    }
}
