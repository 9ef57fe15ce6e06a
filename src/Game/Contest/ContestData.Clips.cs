/*
 * Holds the animation clips for standing by, provoking, winning, losing and posing, some paired
 * with a voice, and draws a random one where variety is wanted. The two random getters list their
 * candidates and leave the draw to OneOf, which keeps no memory, so the same clip can come twice
 * running.
 */
using Engine.Animation;

namespace Game.Contest;

// What the dancers and the DJ play between the moves.
public partial class ContestData
{
    /// <summary>
    /// The same clip as the next field, but asked to loop; GetRandomStandbyAnim draws the other
    /// one.
    /// </summary>
    public readonly LMAnimationData ContestStandBy = new("dance_standby", "", WrapMode.Loop);
    public readonly LMAnimationData ContestStandBy_NoLoop = new("dance_standby");
    public readonly LMAnimationData ContestStandBy01 = new("dance_standby01");
    public readonly LMAnimationData ContestStandBy02 = new("dance_standby02");
    public readonly LMAnimationData ContestStandBy03 = new("dance_standby03");
    /// <summary>
    /// Four provocations share two voices: the first pair uses one, the second pair the other.
    /// </summary>
    public readonly LMAnimationData ContestProvocation01 = new("dance_provocation1", "voice/player@match_provocation1");
    public readonly LMAnimationData ContestProvocation02 = new("dance_provocation2", "voice/player@match_provocation1");
    public readonly LMAnimationData ContestProvocation03 = new("dance_provocation3", "voice/player@match_provocation2");
    public readonly LMAnimationData ContestProvocation04 = new("dance_provocation4", "voice/player@match_provocation2");
    public readonly LMAnimationData ContestWin = new("dance_win", "voice/player@photo_crown");
    public readonly LMAnimationData ContestLose = new("dance_lose", "voice/player@photo_crown2");
    public readonly LMAnimationData ContestWinnig = new("dance_winning");
    public readonly LMAnimationData ContestPose = new("dance_pose");

    public readonly LMAnimationData CA_Intro_BoyPose1 = new("intro_pose1");
    public readonly LMAnimationData CA_Intro_BoyPose2 = new("intro_pose2");
    public readonly LMAnimationData CA_Intro_BoyPose3 = new("intro_pose3", "voice/yesss");
    public readonly LMAnimationData CA_Dance_DJStanby = new("standby");

    public LMAnimationData GetRandomProvocationAnim() =>
        OneOf(ContestProvocation01, ContestProvocation02, ContestProvocation03, ContestProvocation04);

    public LMAnimationData GetRandomStandbyAnim() =>
        OneOf(ContestStandBy01, ContestStandBy02, ContestStandBy03, ContestStandBy_NoLoop);

    /// <summary>
    /// Each clip has one index from 0 to Length - 1, so a new candidate only needs adding to the
    /// caller's list. The list must not be empty.
    /// </summary>
    static LMAnimationData OneOf(params ReadOnlySpan<LMAnimationData> clips) => clips[Rng.Range(0, clips.Length)];
}
