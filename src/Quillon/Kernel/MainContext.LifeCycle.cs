using Quillon.Publishing;
using Quillon.Scenes;

namespace Quillon.Kernel;

public sealed partial class MainContext
{
    void BindLifeCycle()
    {
        Commands.Bind<StartSignal>().To<SetupVexaCommand>().InSequence().Once();
        On<InitDoneSignal>().To<InitDoneCommand>();
        Share<OnDestroySignal>();
    }
}
