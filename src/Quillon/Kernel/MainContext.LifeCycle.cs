using Quillon.Publishing;
using Quillon.Scenes;

namespace Quillon.Kernel;

public sealed partial class MainContext
{
    void BindLifeCycle()
    {
        Commands
            .Bind<StartSignal>()
            .To<LoadBindingsCommand>()
            .To<SetupVexaCommand>()
            .To<InitCommand>()
            .To<StartCommand>()
            .InSequence()
            .Once();
        On<InitDoneSignal>().To<InitDoneCommand>();
        Share<OnDestroySignal>();
    }
}
