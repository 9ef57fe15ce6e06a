using Engine.Animation;
using Injection;
using Quillon.Scenes.Views;

namespace Game.Contest.Show;

/// <summary>Has a winner pose for ever, with her prize moving to match.</summary>
public sealed class WinnerAnimControl : GameView
{
    [Inject]
    public ContestData contestData { get; set; } = null!;

    public void InitData(LumoRoleEntity target, ClipPlayer prize) => StartRoutine(Pose(target.Animation, prize));

    IEnumerator Pose(LMCharacterAnimation winner, ClipPlayer prizeAnim)
    {
        (LMAnimationData Own, string Prize)[] poses =
        [
            (contestData.ContestStandBy, "standby"),
            (contestData.ContestPose, "pose"),
            (contestData.ContestWinnig, "winning"),
        ];
        for (var index = 0; ; index = Rng.Range(0, poses.Length))
        {
            winner.Play(poses[index].Own);
            prizeAnim.Play(poses[index].Prize);
            yield return Wait.Seconds((index == 0 ? Rng.Range(2, 5) : winner.GetCurAnimationClipLength()) + 1);
        }
    }
}
