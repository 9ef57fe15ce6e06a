using Quillon.Data;

namespace Quillon.Kernel;

public sealed partial class MainContext
{
    void BindData()
    {
        Share<IGameDB>(_application.ModuleContainer.Get<GameDbInitializer>()!.GameDB!);
        Share<SyncStatesSignal>();
        Share<SyncConfigsSignal>();
        Share<SyncSharedStateSignal>();

        Share<GeneralParameterConfigModel>();
        Share<ZOLTConfigModel>();
        Share<TextConfigModel>();

        Share<GameStateModel>();
        Share<SettingsStateModel>();
        Share<RateUsStateModel>();
        Share<PlayerInfoService>();
    }
}
