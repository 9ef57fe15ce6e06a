/*
 * Runs the live battle from the player's finished choices to the opening of the save step.
 * BeginBattle settles the rival's crew and music, builds a LiveBattle from both sides and starts
 * PlayDance, which waits for the whole show, lines the dancers up and dispatches SaveVideo. While
 * the show runs, BattleShow calls back into LiveBattle, whose overrides drive the controls, the
 * chat and the music through the scene manager. The picture for the record is taken by a separate
 * routine during the player's turn.
 */
using Engine.Tweens;
using Engine.UI;
using Fenwick.Services;
using Game.Battle;
using Game.Battle.Emojis;

namespace Game.Contest;

// The live battle: the common running order, with the player's controls, the chat and the record's picture.
public sealed partial class ContestSceneManager
{
    public Transform m_battlerMusicParent = null!;
    public ContestPlayDanceUIControl playDanceUIControl = null!;
    public GameDanceVSControl m_DanceVSControl = null!;
    public EmojiPanelControl m_EmojiPanelControl = null!;
    public SceneObject m_EmojiShowButton = null!;
    public GameFollowName m_PlayerName = null!;
    public GameFollowName m_BattlerName = null!;
    public SceneObject m_TurnObj = null!;
    public SceneObject m_RoundObj = null!;
    public SceneObject? m_Spectator;
    public SceneObject Canvas_DesiginStagePanel = null!;
    public SceneObject Canvas_SelectDance = null!;

    SceneObject? battlerMusicObject;
    LiveBattle? battle;

    /// <summary>
    /// Looked up at each use; the first entry must exist and carry a GameFollowName.
    /// </summary>
    GameFollowName PlayerBubbles => m_EmojiPanelControl.TeammatesEmojiTrans[0].Get<GameFollowName>()!;
    GameFollowName RivalBubbles => m_EmojiPanelControl.OpponentEmojiTrans[0].Get<GameFollowName>()!;

    /// <summary>
    /// The order matters: the rival's crew and music must be settled before LiveBattle is built,
    /// because its initializer reads them.
    /// </summary>
    void BeginBattle()
    {
        LogFirstTime("FirstTimeFlow_12_MovesDesign_Completed");
        LogFirstTime("FirstTimeFlow_13_Show_Started");
        // With no moves chosen the battle gets an empty list, which is not written back to
        // contestData.
        var moves = contestData.SelectSkills ?? [];
        moves.ForEach(move => GameCenterData.Instance.SetDanceMovesAchievements(move.m_IconPath));
        if (HasCrew)
            GameCenterData.Instance.SetCrewsAchievements($"{contestData.playerCrewIndex}");
        else
            contestData.battlerCrewIndex = ContestData.NoCrew;

        // Both sides would otherwise dance with the same crew. In a battle without crews this
        // cannot hold, and the rival dances alone too.
        if (HasCrew && contestData.battlerCrewIndex == contestData.playerCrewIndex)
            ChangeRivalCrew();

        m_EmojiPanelControl.EmojiRoleMax = 1;
        InitEmojiTrans();
        contestData.m_BattlerBGMusic = GetBattlerBGM();
        // GetBattlerBGM has just drawn one of songs 1 to 5 other than the player's: if hers is 2,
        // one of 1, 3, 4 and 5; if hers is 0, a song of her own, any of the five. The object
        // becomes the rival's music below.
        battlerMusicObject = LumoLoad.Instantiate(contestData.m_BattlerBGMusic, m_battlerMusicParent);
        battle = new(this)
        {
            Host = this,
            Player = new(
                m_CurRole,
                Teammates,
                "You",
                contestData.playerRankIndex,
                moves,
                designStageControl.m_Scene_music,
                m_PlayerName
            ),
            Rival = new(
                rivalLeader,
                HasCrew ? rivalCrew : [],
                contestData.battlerName ?? "",
                contestData.battlerRankIndex,
                contestData.battlerSkillList ?? [],
                battlerMusicObject,
                m_BattlerName
            ),
            CameraAnimRoot = CameraAnimRoot,
            RoleAnimRoot = RoleAnimRoot,
            Versus = m_DanceVSControl,
            RoundBanner = m_RoundObj,
            TurnBanner = m_TurnObj,
            TurnText = playDanceUIControl.m_TurnText,
        };
        StartRoutine(PlayDance(battle));
    }

    /// <summary>How long the last dancer holds her last pose, and then the line-up stands, before the save opens.</summary>
    const float LastPoseSeconds = 1,
        LinedUpSeconds = 1;

    IEnumerator PlayDance(LiveBattle show)
    {
        Canvas_DesiginStagePanel.SetActive(false);
        Canvas_SelectDance.SetActive(false);
        m_Spectator?.SetActive(true);
        PauseBgMusic(true);
        // Resumes only when the whole running order is over; the two waits below then add 2
        // seconds before the save step.
        yield return show.Run();
        yield return Wait.Seconds(LastPoseSeconds);
        // The picture cuts to the stage from where the camera will come down to the line-up, the dancers in their
        // places already, and holds there a moment before the save opens over them, where they jumped to their places
        // in the frame it opened; from the last move's camera the last dancer stood so near that her head and feet
        // stuck out round the save's picture.
        (
            GameCameraAniControl.CreateCameraAnim("CameraAnim/camera@dance_scene01", CameraAnimRoot, needLookAt: false)
            as StagedCameraAnim
        )?.AwaitTheLineUp();
        // No yield separates this from the new camera path, so the dancers are placed in the same
        // frame as the camera is.
        LineUp();
        yield return Wait.Seconds(LinedUpSeconds);
        LogFirstTime("FirstTimeFlow_14_Show_Completed");
        stepSignal.Dispatch(ContestStep.SaveVideo);
    }

    // Never the stage's own music.
    string GetBattlerBGM() =>
        ContestCategory.Music.GetItemSceneTemplatesName(
            Enumerable
                .Range(1, ContestCategory.Music.GetCount())
                .Where(number => number != contestData.m_CurDanceMusicIndex)
                .ToList()
                .GetRandomItem()
        );

    /// <summary>The chat's bubbles follow the two leaders.</summary>
    void InitEmojiTrans()
    {
        PlayerBubbles.InitFollowParent(m_CurRole);
        RivalBubbles.InitFollowParent(rivalLeader);
        LiftBubbles(0.75f);
    }

    /// <summary>
    /// Raises both leaders' bubbles equally: 0.75 from the start, 0.64 once the face-off has ended.
    /// </summary>
    void LiftBubbles(float height) => PlayerBubbles.m_OffsetPos = RivalBubbles.m_OffsetPos = new(0, height, 0);

    /// <summary>
    /// Started at the player's turn and not waited for, so the show goes on meanwhile. A later shot
    /// replaces an earlier one in m_CurVideoImage.
    /// </summary>
    IEnumerator ScreenShoot()
    {
        yield return Wait.Seconds(Rng.Range(2f, 10f));
        var seen = mainCamera.CullingMask;
        // Adds the dancers' layer to what the camera already draws, for the shot alone.
        mainCamera.CullingMask |= 1 << Dancers.Layer;
        contestData.m_CurVideoImage = LMShot.GetScreenShotForLater(new(0, 0, 600, 480), mainCamera);
        // Puts back the saved mask instead of clearing the bit, which may have been set before. No
        // yield comes between, so no frame passes with the changed mask.
        mainCamera.CullingMask = seen;
    }

    /// <summary>
    /// The player's version of the show: each override adds her interface or her own song to what
    /// BattleShow runs. Being nested, it can reach the manager's private members through scene.
    /// </summary>
    sealed class LiveBattle(ContestSceneManager scene) : BattleShow
    {
        ContestPlayDanceUIControl Controls => scene.playDanceUIControl;

        protected override void OnMoment(BattleMoment moment, int round = 0)
        {
            // Moments without a case here pass without effect.
            switch (moment)
            {
                case BattleMoment.VersusOpens or BattleMoment.RoundBannerOpens:
                    LumoAudio.PlaySound(LumoAudioID.Dance_CardsIn);
                    break;
                case BattleMoment.VersusClosed:
                    LumoFlurry.LogEvent("Emoji_Impressions");
                    scene.m_EmojiShowButton.SetActive(true);
                    break;
                case BattleMoment.RivalProvokes:
                    scene.showEmojiSignal.Dispatch(EmojiOpportunity.OpponentProvoke);
                    break;
                case BattleMoment.FaceOffEnded:
                    scene.LiftBubbles(0.64f);
                    // Empties the bars of her chosen moves, which Watch then fills by the same
                    // index.
                    Controls.InitProgress();
                    break;
                case BattleMoment.PlayerIsAnnounced when round == 0 && scene.recordStateModel.ShowCompleteTimes == 1:
                    // One hint at a time: the second show teaches the chat, the first taught the effects.
                    Controls.effectControl.HideGuideHand();
                    scene.m_EmojiPanelControl.m_Tip.SetActive(true);
                    break;
                case BattleMoment.PlayerBegins:
                    scene.StartRoutine(scene.ScreenShoot());
                    // Subscribes to the effect buttons and restarts the effect clock; HideProgress
                    // at PlayerEnded unsubscribes. The two must stay paired, or one press would be
                    // recorded twice.
                    Controls.ShowProgress();
                    break;
                case BattleMoment.PlayerEnded:
                    Controls.HideProgress();
                    break;
                case BattleMoment.RivalAnswers:
                    scene.showEmojiSignal.Dispatch(EmojiOpportunity.AfterDance);
                    break;
            }
        }

        /// <summary>
        /// Lasts exactly as long as the move's animation. For the player, a tween of the same
        /// length fills that move's bar from 0 to 1 alongside the wait, and the chat gets its cue
        /// only after the move.
        /// </summary>
        protected override IEnumerator Watch(BattleSide side, int index)
        {
            var seconds = side.Moves[index].m_AniTime;
            if (side == Player)
                Host.SceneObject.TweenValue(0, 1, seconds, share => Controls.SetProgress(index, share));
            yield return Wait.Seconds(seconds);
            if (side == Player)
                scene.showEmojiSignal.Dispatch(EmojiOpportunity.AfterEachDanceMove);
        }

        // Her effects' tabs stand at the right while she dances, and the drawer of effects that she opens beside them.
        protected override IReadOnlyList<RectTransform> CoveringTheRight(BattleSide side)
        {
            if (side != Player)
                return [];
            var effects = Controls.effectControl;
            // Asks for a layer for each category, None included; missing ones are null and drop
            // out below. Closed drawers are listed too, since nothing here checks whether a part
            // is showing; WaitFramedCameraAnim.Turn tests that for each cover itself.
            SceneObject?[] parts =
            [
                effects.SceneObject.Transform.Find("Tabs")?.SceneObject,
                .. Enum.GetValues<ContestCategory>().Select(effects.GetLayer),
            ];
            return [.. parts.Select(part => part?.Get<RectTransform>()).OfType<RectTransform>()];
        }

        protected override void StartMusic(BattleSide side)
        {
            // A song that the player picked is played by the music manager, not from the stage's
            // music object. EndMusic must use the same condition, so that what was started is what
            // gets stopped.
            if (side == Player && Data.havePickedSong)
                scene.musicManager.MusicPlay();
            else
                base.StartMusic(side);
        }

        protected override void EndMusic(BattleSide side)
        {
            if (side != Player || !Data.havePickedSong)
            {
                base.EndMusic(side);
                return;
            }
            scene.musicManager.MusicPause();
            // This branch does not go through base.EndMusic, so it sets the status itself.
            danceStatus = DanceStatus.NoPlay;
        }
    }
}
