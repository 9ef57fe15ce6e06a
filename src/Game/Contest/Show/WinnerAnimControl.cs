/*
 * InitData stores the winner and her prize and starts Pose, a routine that plays one animation on
 * both, waits, and picks the next at random until either is gone.
 */
using Engine.Animation;
using Injection;
using Quillon.Scenes.Views;

namespace Game.Contest.Show;

/// <summary>Has a winner pose for ever, with her prize moving to match.</summary>
public sealed class WinnerAnimControl : GameView
{
    LumoRoleEntity? role;
    ClipPlayer? prizeAnim;
    List<LMAnimationData> roleAnimList = [];
    List<string> prizeAnimList = [];

    [Inject]
    public ContestData contestData { get; set; } = null!;

    public void InitData(LumoRoleEntity target, ClipPlayer prize)
    {
        (role, prizeAnim) = (target, prize);
        // The two lists are matched by index, so an entry added to one needs its partner at the
        // same place in the other.
        roleAnimList = [contestData.ContestStandBy, contestData.ContestPose, contestData.ContestWinnig];
        prizeAnimList = ["standby", "pose", "winning"];
        StartRoutine(Pose());
    }

    IEnumerator Pose()
    {
        for (var index = 0; role.Exists() && prizeAnim.Exists(); index = Rng.Range(0, roleAnimList.Count))
        {
            role.Animation.Play(roleAnimList[index]);
            prizeAnim.Play(prizeAnimList[index]);
            // Standby, at index 0, is held for a random time; a pose of 2.5 seconds is held for
            // 3.5.
            yield return Wait.Seconds((index == 0 ? Rng.Range(2, 5) : role.Animation.GetCurAnimationClipLength()) + 1);
        }
    }
}
