/*
 * Binds what carries the application from start-up through scene changes, pauses and quitting,
 * along with settings and sound. The start signal, sent once the context is built, sets off the
 * chain of start-up commands in BindLifeCycle; the other signals wait for their events.
 */
using Quillon.Data;
using Quillon.Publishing;
using Quillon.Scenes;
using Quillon.Scenes.Modals;
using Quillon.Scenes.Sound;

namespace Quillon.Kernel;

public sealed partial class MainContext
{
    void BindLifeCycle()
    {
        // The order counts: LoadBindingsCommand gives the services their providers before the
        // later commands run. InSequence keeps the commands one after another, and Once drops the
        // binding after the first start signal.
        Commands
            .Bind<StartSignal>()
            .To<LoadBindingsCommand>()
            .To<SetupVexaCommand>()
            .To<InitCommand>()
            .To<StartCommand>()
            .InSequence()
            .Once();
        On<InitDoneSignal>().To<InitDoneCommand>();
        On<OnApplicationPauseSignal>().To<OnApplicationPauseCommand>();
        Share<OnDestroySignal>();
        On<StartSceneSignal>().To<StartSceneCommand>();
    }

    void BindSceneManager()
    {
        Share<SceneManagerEvents>();
        Share<SceneLoadedSignal>();
        On<FirstSceneLoadedSignal>().To<FirstSceneLoadedCommand>().To<ShowSessionStartCommand>().Once();
        Share<GamePausedSignal>();
        Share<GameResumedSignal>();
        Share<GameQuitSignal>();
        Share<FocusLostSignal>();
        Share<FocusGainedSignal>();
    }

    void BindSettings() => On<RequestOpenSettingsSignal>().To<OpenSettingCommand>();

    void BindSounds() => Share<SoundManager>();
}
