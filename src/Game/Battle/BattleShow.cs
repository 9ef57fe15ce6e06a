using Engine.UI;
using Game.Contest;

namespace Game.Battle;

/// <summary>
/// The running order of a battle: the entrance, the versus cards, the face-off and the rounds. A live battle and a
/// replay differ only in what they do at its hooks.
/// </summary>
public abstract partial class BattleShow
{
    protected const float FacingYaw = 65;

    GameCameraAniControl? flight;

    /// <summary>Owns the tweens, and plays the crowd on its own audio source.</summary>
    public required Component Host { get; init; }
    public required BattleSide Player { get; init; }
    public required BattleSide Rival { get; init; }
    public required Transform CameraAnimRoot { get; init; }
    public required Transform RoleAnimRoot { get; init; }
    public required GameDanceVSControl Versus { get; init; }
    public required SceneObject RoundBanner { get; init; }
    public required SceneObject TurnBanner { get; init; }
    public required Text TurnText { get; init; }

    /// <summary>Where the stage lies, seen from the one that the camera paths were made for.</summary>
    public Vector3 CameraOffset { get; init; }

    /// <summary>Which music is live.</summary>
    public DanceStatus danceStatus { get; protected set; } = DanceStatus.NoPlay;

    protected ContestData Data { get; } = LumoRoot.GetInstance<ContestData>();

    /// <summary>Ends as the last round does.</summary>
    public IEnumerator Run()
    {
        StartCrowd();
        yield return Enter();
        yield return Introduce();
        yield return FaceOff();
        var rounds = Player.Moves.Count / frequencySkillCount;
        for (var round = 0; round < rounds; round++)
        {
            yield return PlayersTurn(round);
            yield return RivalsTurn(round);
            if (round == 0 && rounds == 2)
                yield return Interlude();
        }
    }

    /// <summary>Called as the show reaches each of its moments.</summary>
    protected abstract void OnMoment(BattleMoment moment, int round = 0);

    /// <summary>Lasts as long as the move, which the side and its camera have just begun.</summary>
    protected abstract IEnumerator Watch(BattleSide side, int index);

    protected void Film(string path, bool lookAt = false)
    {
        flight = GameCameraAniControl.CreateCameraAnim(path, CameraAnimRoot, lookAt);
        flight?.Transform.LocalPosition += CameraOffset;
    }

    protected object CameraEnds() => Wait.Until(() => !flight.Exists() || !flight.IsPlaying);

    /// <summary>Cuts to a staging camera; yield the result to wait for its end.</summary>
    object Cut(string shot, LumoAudioID sound = LumoAudioID.None)
    {
        Film("CameraAnim/camera@" + shot);
        (flight as StagedCameraAnim)?.Hold(Player, Rival);
        if (sound != LumoAudioID.None)
            LumoAudio.PlaySound(sound);
        return CameraEnds();
    }

    IEnumerator Enter()
    {
        var (leader, spots) = (Player.Leader, Data.m_PlayerTeamStartPos);
        Player.SetShown(true);
        InitDanceStep();

        var path = LumoLoad.Instantiate<GameRoleMoveAnimControl>(
            "EnterSceneAnim",
            RoleAnimRoot,
            LumoLoad.TransStayOption.Local
        );
        path?.Init(leader, spots[^1], new(0, -FacingYaw, 0));
        leader.Animation.animator.Speed = 1.5f;
        leader.ChangeAndPlayAnim("dance_02");
        InitPlayerName(Player.Leader, Player.Name);
        InitBattlerName(Rival.Leader, Rival.Name);
        ShowPlayerName(true);
        Cut("contest_enter");
        yield return Wait.Until(() => !path.Exists() || !path.IsPlaying);
        leader.Animation.animator.Speed = 1;
        leader.Animation.Play(Data.ContestStandBy);
    }

    /// <summary>Both crews to their start positions, the player's teammates in their stand-by poses.</summary>
    void InitDanceStep()
    {
        Player.Stand(Data.m_PlayerTeamStartPos, -FacingYaw);
        Rival.Stand(Data.m_BattlerTeamStartPos, FacingYaw);
        foreach (var (member, pose) in Player.Crew.Zip([Data.ContestStandBy01, Data.ContestStandBy02]))
            member.Perform(pose, thenIdle: true);
    }

    IEnumerator Introduce()
    {
        Versus.SceneObject.SetActive(true);
        OnMoment(BattleMoment.VersusOpens);
        yield return Versus.ShowVSFirstStep(Player.Name, Player.Rank);
        yield return Wait.Seconds(Rng.Range(3f, 5f));
        Versus.ShowVSSecondStep(Rival.Name, Rival.Rank);
        foreach (var dancer in Rival.All)
        {
            dancer.SceneObject.SetActive(true);
            dancer.Animation.Play(Data.ContestStandBy);
            LumoAudio.PlaySound(LumoAudioID.Dance_CardsIn);
            yield return Wait.Seconds(0.2f);
        }
        ShowBattlerName(true);
        yield return Wait.Seconds(1.5f);
        Versus.SceneObject.SetActive(false);
        OnMoment(BattleMoment.VersusClosed);
        yield return Wait.Seconds(0.5f);
    }

    IEnumerator FaceOff()
    {
        Provoke(Player, Rival);
        yield return Cut("contest_enter01", LumoAudioID.Dance_Cheering);
        Provoke(Rival, Player);
        OnMoment(BattleMoment.RivalProvokes);
        yield return Cut("contest_enter02", LumoAudioID.Dance_Cheering);
        ShowBattlerName(false);
        yield return Cut("dance_scene01", LumoAudioID.Dance_Alright);
        OnMoment(BattleMoment.FaceOffEnded);
    }

    /// <summary>Makes the player's name label show her name and follow her.</summary>
    protected void InitPlayerName(LumoRoleEntity role, string name) =>
        Player.Label.InitFollowParent(role.Transform, name);

    /// <summary>Makes the rival's name label show her name and follow her.</summary>
    protected void InitBattlerName(LumoRoleEntity role, string name) =>
        Rival.Label.InitFollowParent(role.Transform, name);

    protected void ShowPlayerName(bool shown) => Player.Label.SceneObject.SetActive(shown);

    protected void ShowBattlerName(bool shown) => Rival.Label.SceneObject.SetActive(shown);

    void Provoke(BattleSide side, BattleSide hidden)
    {
        hidden.Label.SceneObject.SetActive(false);
        hidden.SetShown(false);
        side.Label.SceneObject.SetActive(true);
        side.SetShown(true);
        side.Perform(Data.GetRandomProvocationAnim, thenIdle: true);
    }
}

/// <summary>The moments of a battle, in their order.</summary>
public enum BattleMoment
{
    VersusOpens,
    VersusClosed,
    RivalProvokes,
    FaceOffEnded,
    RoundBannerOpens,
    PlayerIsAnnounced,
    PlayerBegins,
    PlayerEnded,
    RivalAnswers,
}
