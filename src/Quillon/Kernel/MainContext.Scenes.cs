/*
 * Binds the scene, modal and sound groups of the main context. The managers and the dialog are
 * objects the application already holds, so they are passed in as instances; the signals and
 * SoundManager are bound by type.
 */
using Quillon.Data;
using Quillon.Publishing;
using Quillon.Scenes;
using Quillon.Scenes.Modals;
using Quillon.Scenes.Sound;

namespace Quillon.Kernel;

public sealed partial class MainContext
{
    void BindScenes()
    {
        Share(_application.SceneManager);
        Share<SceneManagerEvents>();
        Share<SceneLoadedSignal>();
        // One signal runs two commands, listed in the order they are bound. Once ends the binding
        // after the first firing, so later scene loads do not show the session start through it.
        On<FirstSceneLoadedSignal>().To<FirstSceneLoadedCommand>().To<ShowSessionStartCommand>().Once();
        On<StartSceneSignal>().To<StartSceneCommand>();
        On<OnApplicationPauseSignal>().To<OnApplicationPauseCommand>();
        Share<GamePausedSignal>();
        Share<GameResumedSignal>();
        Share<GameQuitSignal>();
        Share<FocusLostSignal>();
        Share<FocusGainedSignal>();
    }

    void BindModals()
    {
        Share(_application.ModalityManager);
        Share(_application.GeneralDialog);
        Share<InnerPopUpHideHudElementsSignal>();
        Share<ModalOpenedSignal>();
        Share<ModalClosedSignal>();
        On<RequestOpenSettingsSignal>().To<OpenSettingCommand>();
    }

    void BindSounds()
    {
        Share<SoundManager>();
        Share<SoundManagerReadySignal>();
        Share<PauseGameMusicSignal>();
        Share<VibrationSignal>();
    }
}
