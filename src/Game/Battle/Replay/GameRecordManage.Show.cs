using Engine.Audio;
using Game.Contest;
using Game.Contest.Show;
using Quillon.Scenes.Music;

namespace Game.Battle.Replay;

// The running order as a replay has it: nobody presses anything, and the effects come back at their frames.
public sealed partial class GameRecordManage
{
    sealed class Show(GameRecordManage view, GameVideoData recordVideoData) : BattleShow
    {
        readonly FiredEffects effects = new(view.effectRoot);

        Queue<GameSceneEffectData> effectData = [];
        List<AudioSource> interrupted = [];
        Routine? m_CurShowEffectRoutine;
        bool m_CurPlayMusicSong;

        MusicManager Device => view.musicManager;

        /// <summary>The player, and the opponent.</summary>
        LumoRoleEntity recordRole => Player.Leader;
        LumoRoleEntity battleRole => Rival.Leader;

        /// <summary>The crews: two each, or none.</summary>
        LumoRoleEntity[] m_TeamRoleEnitities => Player.Crew;
        LumoRoleEntity[] m_OpponentEnitities => Rival.Crew;

        /// <summary>The stage item that carries the stage's music.</summary>
        SceneObject? musicObject => Player.Music;

        MusicSongInfo? PlayableSong =>
            recordVideoData.m_CurSceneData is { m_havePickedSong: true, m_PickedSongInfo: { } song }
            && (!song.IsSongFromAppleMusic || view.m_Network.HasInternetConnection())
                ? song
                : null;

        public IEnumerator PlayWhole()
        {
            RewindEffects();
            yield return Run();
            yield return Wait.Seconds(2);
        }

        /// <summary>The first side's moves alone, with the other side looking on.</summary>
        public IEnumerator PlayMoves()
        {
            Freeze(false);
            Rival.SetShown(true);
            StepAside(Rival, Data.m_BattlerTeamWaitPos, FacingYaw);
            TakeTheFloor(Player);
            PlayBgMusic(fade: false);
            RewindEffects();
            ShowEffects(round: 0);
            foreach (var move in Player.Moves)
            {
                Player.Dance(move);
                FilmMove(Player, move);
                yield return CameraEnds();
            }
        }

        public void Freeze(bool frozen)
        {
            foreach (
                var dancer in (LumoRoleEntity[])[recordRole, .. m_TeamRoleEnitities, battleRole, .. m_OpponentEnitities]
            )
                dancer.Animation.animator.Frozen = frozen;
        }

        public void Silence()
        {
            RemoveEffects();
            LumoAudio.StopTargetSound(musicObject);
            LumoAudio.StopSound();
            if (Device.MusicIsPlaying())
                Device.MusicPause();
        }

        // Every source, since the crowd is back while a side's music is still fading out.
        public void PauseMusic(bool pause)
        {
            if (pause)
                interrupted = view.GetAllInChildren<AudioSource>().FindAll(source => source.IsPlaying);
            interrupted.ForEach(source => LumoAudio.PauseOnTarget(source.SceneObject, pause));
            if (pause && (m_CurPlayMusicSong = Device.MusicIsPlaying()))
                Device.MusicPause();
            else if (!pause && m_CurPlayMusicSong)
                Device.MusicPlay();
        }

        protected override void OnMoment(BattleMoment moment, int round = 0)
        {
            if (moment == BattleMoment.PlayerBegins)
                ShowEffects(round);
            else if (moment == BattleMoment.PlayerEnded)
                RemoveEffects();
        }

        protected override IEnumerator Watch(BattleSide side, int index)
        {
            yield return CameraEnds();
        }

        protected override void StartMusic(BattleSide side)
        {
            if (side == Player)
                PlayBgMusic(fade: true);
            else
                base.StartMusic(side);
        }

        protected override void EndMusic(BattleSide side)
        {
            if (side == Player)
                PausePlayerBgMusic(fade: true);
            else
                base.EndMusic(side);
        }

        /// <summary>Her picked song when it can play, else the stage's own music, rising from silence with a fade.</summary>
        void PlayBgMusic(bool fade)
        {
            if (PlaySong())
                return;
            if (fade)
                base.StartMusic(Player);
            else
                LumoAudio.PlayTargetSound(musicObject, isLoop: true);
        }

        void PausePlayerBgMusic(bool fade)
        {
            if (Device.MusicIsPlaying())
                Device.MusicPause();
            else if (fade)
                base.EndMusic(Player);
            else
                LumoAudio.PauseOnTarget(musicObject, true);
        }

        /// <summary>False when the stage's own music has to play.</summary>
        bool PlaySong()
        {
            if (PlayableSong is not { } song)
                return false;
            if (LumoAudio.IsOn)
            {
                Device.MusicPlayBySongInfo(song);
                Device.MusicSetLoop(true);
            }
            return true;
        }

        void RewindEffects() => effectData = new(recordVideoData.m_CurSceneData?.m_CurPlayerEffectData ?? []);

        void ShowEffects(int round) => m_CurShowEffectRoutine = view.StartRoutine(FireEffects(step: round + 1));

        void OnShowEffect(ContestCategory category, int index) => effects.Fire(category, index, recordRole.Transform);

        void RemoveEffects()
        {
            view.StopRoutine(m_CurShowEffectRoutine);
            effects.Clear();
        }

        // The live battle counts from 0 in each turn, and by n a frame in the n-th: a lower count is the next turn's.
        IEnumerator FireEffects(int step)
        {
            var last = 0;
            for (var count = 0; effectData.TryPeek(out var next) && next.m_Time >= last; count += step)
            {
                if (count >= next.m_Time)
                {
                    last = effectData.Dequeue().m_Time;
                    OnShowEffect(next.m_EffectCategory, next.m_Index);
                }
                do yield return null;
                while (view.m_IsPause);
            }
        }
    }
}
