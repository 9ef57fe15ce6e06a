using Fenwick.Diagnostics;
using Injection;
using Quillon.Scenes.Music;

namespace Game.Core;

/// <summary>The lock badge of an item in an activity or the contest: a tap on the locked item offers a rewarded video.</summary>
public class GameButtonStateControl : LumoLockableStateControl
{
    /// <summary>Runs after a video has unlocked the item.</summary>
    public Action? OnReleased;

    GameDebugSkipRVPopup? m_WatchRVConfirmPopup;
    bool musicIsPlaying;

    [Inject]
    public GameGlobalData gameGlobalData { get; set; } = null!;

    [Inject]
    public MusicManager musicManager { get; set; } = null!;

    public LabelState CurLabelState => m_LabelState;

    public override void InitState(LumoLockableItemData stateData, ILumoLockStateModel? dataModel)
    {
        base.InitState(stateData, dataModel);
        onTempUnlocked = OnItemRvReleased;
    }

    /// <summary>The answer to a tap on the item; a free one ignores it.</summary>
    public void Work()
    {
        if (m_WatchRVConfirmPopup.Exists() || !IsLocked)
            return;
        if (!LumoDebugSettingsData.Instance.IsSkipRVPopupEnabled || m_LabelState != LabelState.GetFree)
        {
            WorkProcess();
            return;
        }
        m_WatchRVConfirmPopup = LumoMainController.ShowPopup<GameDebugSkipRVPopup>(GameDebugSkipRVPopup.TemplatePath);
        m_WatchRVConfirmPopup?.onButtonClicked += skip => (skip ? OnRvReleased : (Action)WorkProcess)();
    }

    public void OnItemRvReleased()
    {
        if (musicIsPlaying)
            musicManager.MusicPlay();
        musicIsPlaying = false;
        PlayReleasedEffect();
    }

    public void PlayReleasedEffect()
    {
        UpdateState();
        LumoLoad.Instantiate("particle_getfree", Transform, LumoLoad.TransStayOption.Local);
        LumoAudio.PlaySound(LumoAudioID.Button_Click_07);
        OnReleased?.Invoke();
    }

    void WorkProcess()
    {
        if (
            m_LabelState == LabelState.GetFree
            && gameGlobalData.CurSceneID == LumoSceneID.Contest
            && musicManager.MusicIsPlaying()
        )
        {
            musicManager.MusicPause();
            musicIsPlaying = true;
        }
        TryUnlock();
    }
}
