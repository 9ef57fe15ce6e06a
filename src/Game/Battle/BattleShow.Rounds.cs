/*
 * Plays one round of the battle as coroutines that Run starts in order: PlayersTurn, then
 * RivalsTurn, with Interlude between two rounds. Each turn places both sides, announces the dancer
 * and hands over to Dance, which swaps the crowd's noise for the side's music and films its moves
 * one by one. The turns share flight, the camera begun last, and danceStatus, which tells whose
 * music is live.
 */
using Engine.Audio;
using Engine.Tweens;
using Engine.UI;
using Game.Contest;

namespace Game.Battle;

// A round is a turn of the player's side and then one of the rival's, each announced and danced to its own music.
public abstract partial class BattleShow
{
    /// <summary>
    /// Moves per side in a round. Run divides the player's count by it, so ten moves give two
    /// rounds and the last two go undanced; the rival needs at least as many moves as those rounds
    /// use.
    /// </summary>
    const int frequencySkillCount = 4;
    const float changeMusicTime = 2;
    const float BannerTravel = 1000;

    protected virtual void StartMusic(BattleSide side)
    {
        LumoAudio.PlayTargetSound(side.Music, isLoop: true);
        Fade(side, from: 0, to: 1);
    }

    /// <summary>
    /// Returns at once while the fade runs on. Music pauses and the status becomes NoPlay only when
    /// it ends, so the next Dance must start later than that or lose its status.
    /// </summary>
    protected virtual void EndMusic(BattleSide side) =>
        Fade(side, from: 1, to: 0)
            .Then(() =>
            {
                LumoAudio.PauseOnTarget(side.Music, true);
                danceStatus = DanceStatus.NoPlay;
            });

    IEnumerator PlayersTurn(int round)
    {
        StepAside(Rival, Data.m_BattlerTeamWaitPos, FacingYaw);
        TakeTheFloor(Player);
        // Not yielded, so the camera runs under the banners; Announce waits for its end.
        Cut("dance_entrance_ready");
        // Rounds count from zero, so the banner precedes the second round only.
        if (round == 1)
            yield return ShowRoundBanner();
        OnMoment(BattleMoment.PlayerIsAnnounced, round);
        yield return Announce("Your Turn!", -BannerTravel);
        OnMoment(BattleMoment.PlayerBegins, round);
        yield return Dance(Player, round, DanceStatus.PlayerPlay);
        OnMoment(BattleMoment.PlayerEnded, round);
        Player.Perform(() => Data.ContestStandBy, thenIdle: false);
    }

    IEnumerator RivalsTurn(int round)
    {
        Rival.Perform(Data.GetRandomProvocationAnim, thenIdle: true);
        OnMoment(BattleMoment.RivalAnswers, round);
        yield return Cut("dance_entrance_right");
        yield return Cut("dance_scene02", LumoAudioID.Dance_Alright);
        // The sides change places only after both cuts have ended.
        TakeTheFloor(Rival);
        StepAside(Player, Data.m_PlayerTeamWaitPos, -FacingYaw);
        // The same shot as for the player. Cut replaces flight, so mirroring has to follow it.
        Cut("dance_entrance_ready");
        (flight as MirroredCameraAnim)?.Mirror();
        yield return Announce($"{Rival.Name}'s Turn!", BannerTravel);
        yield return Dance(Rival, round, DanceStatus.BattlerPlay);
        Rival.Perform(() => Data.ContestStandBy, thenIdle: false);
    }

    IEnumerator Interlude()
    {
        Player.Perform(Data.GetRandomProvocationAnim, thenIdle: true);
        yield return Cut("dance_entrance_left");
        yield return Cut("dance_scene01", LumoAudioID.Dance_Alright);
    }

    IEnumerator Dance(BattleSide side, int round, DanceStatus status)
    {
        // Silences the crowd, which plays on the host's object, until StartCrowd resumes it after
        // the last move.
        LumoAudio.StopOnTarget(Host.SceneObject);
        StartMusic(side);
        danceStatus = status;
        // Round 0 takes moves 0 to 3, round 1 takes 4 to 7.
        for (var index = round * frequencySkillCount; index < (round + 1) * frequencySkillCount; index++)
            yield return ShowSelectAnim(side.Moves[index], side, index);
        EndMusic(side);
        StartCrowd();
    }

    /// <summary>One move of a side, filmed; danceIndex is its place in the side's moves.</summary>
    IEnumerator ShowSelectAnim(GameSkillsData move, BattleSide side, int danceIndex)
    {
        side.Dance(move);
        FilmMove(side, move);
        yield return Watch(side, danceIndex);
    }

    /// <summary>Films a move of a side, keeping the other side, which waits, whole in the picture or out of it.</summary>
    protected void FilmMove(BattleSide side, GameSkillsData move)
    {
        // Film sets flight, so the framing below reaches this move's camera and not the previous
        // one.
        Film(move.m_AniCameraPath, move.needLookAt);
        (flight as WaitFramedCameraAnim)?.Keep(side == Player ? Rival.All : Player.All, CoveringTheRight(side));
    }

    /// <summary>The controls that may stand at the right of the picture while a side dances.</summary>
    protected virtual IReadOnlyList<RectTransform> CoveringTheRight(BattleSide side) => [];

    IEnumerator ShowRoundBanner()
    {
        RoundBanner.PopFrom(0, 0.3f);
        OnMoment(BattleMoment.RoundBannerOpens, 1);
        yield return Wait.Seconds(2);
        RoundBanner.TweenScale(0, 0.2f).Eased(Ease.InBack);
        // Matches the shrinking tween, so the banner is hidden only once it has closed.
        yield return Wait.Seconds(0.2f);
        RoundBanner.SetActive(false);
    }

    IEnumerator Announce(string words, float fromX)
    {
        TurnText.Value = words;
        // Placed before the banner is shown, so the words slide in from the given side: half a
        // second of travel, then half a second at rest.
        TurnText.Transform.LocalPosition = new(fromX, 0, 0);
        TurnBanner.SetActive(true);
        LumoAudio.PlaySound(LumoAudioID.Dance_CardsIn);
        TurnText.SceneObject.TweenLocalX(0, 0.5f).Eased(Ease.OutBack);
        yield return Wait.Seconds(1);
        TurnBanner.SetActive(false);
        yield return CameraEnds();
    }

    protected void TakeTheFloor(BattleSide side)
    {
        // The face-off leaves the player's side hidden, so it must be shown again here.
        side.SetShown(true);
        side.Stand(Data.m_PlayDancePos, 0);
        side.Perform(() => Data.ContestStandBy, thenIdle: false);
    }

    protected void StepAside(BattleSide side, Vector3[] spots, float yaw)
    {
        side.Stand(spots, yaw);
        side.Perform(Data.GetRandomStandbyAnim, thenIdle: true);
    }

    void StartCrowd() => LumoAudio.PlayOnTarget(Host.SceneObject, LumoAudioID.Dance_CheerLoop, loop: true);

    Tween Fade(BattleSide side, float from, float to)
    {
        var source = side.Music.OrNull()?.Get<AudioSource>();
        // Sets the starting volume at once. Without music the tween still runs, so EndMusic still
        // resets the status.
        source?.Volume = from;
        return Host.SceneObject.TweenValue(from, to, changeMusicTime, volume => source?.Volume = volume);
    }
}
