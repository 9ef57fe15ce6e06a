/*
 * Binds the data side of the main context: the signals about syncing and currency, the database
 * with its sync services, the config models and the state models. BindModels is the way in and
 * calls the four groups in turn. LoadBindingsCommand relies on this, since the ZOLTConfigModel
 * injected into it is bound here, so the groups must have run before the start signal goes out.
 */
using Quillon.Data;
using Quillon.Economy;
using Quillon.Online;
using Quillon.Online.Requests;

namespace Quillon.Kernel;

public sealed partial class MainContext
{
    void BindModels()
    {
        BindModelEvents();
        BindModelSync();
        BindConfigsModels();
        BindStateModels();
    }

    void BindModelEvents()
    {
        Share<ModelSyncStartSignal>();
        Share<ConnectionDisconnectedSignal>();
        Share<ModelSyncCompletedSignal>();
        Share<UpdateItemsSignal>();
        Share<SyncStatesSignal>();
        Share<SyncConfigsSignal>();
        Share<SyncSharedStateSignal>();
        Share<ConnectionAllowUserToSwitchUserSignal>();
        Keep<ConnectionAllowUserToStartNewGameSignal>();
        Share<UpdateCurrencySignal>();
        Share<InsufficientCurrencySignal>();
        Share<CurrencyIncreasingSignal>();
        Share<CurrencyDecreasingSignal>();
        Share<RankUpSignal>();
        Share<TopScoreSignal>();
        Share<RestrictionsNotMetSignal>();
        Share<FirstWinInLevelSignal>();
        Share<MatchScoreUpdatedSignal>();
    }

    void BindModelSync()
    {
        // Binds the database object that the module already holds, not a class to be made. Get
        // gives null for a module that failed to initialise, and the null-forgiving marks check
        // nothing at run time, so the context can be built only once that module is up.
        Share<IGameDB>(_container.ModuleContainer.Get<GameDbInitializer>()!.GameDB!);
        Share<ServerTime>();
        // One binding under two keys, so that asking for the interface or for the class leads to
        // the same ModelSyncService; SocialSync is bound likewise.
        Binder.Bind<ISyncService>().Also<ModelSyncService>().To<ModelSyncService>().AsSingleton().Shared();
        Binder.Bind<ISocialSync>().Also<SocialSync>().To<SocialSync>().AsSingleton().Shared();
        Share<ServerResponseSignal>();
    }

    void BindConfigsModels()
    {
        Share<GeneralParameterConfigModel>();
        Share<ZOLTConfigModel>();
        Share<ItemConfigModel>();
        Share<AchievementsConfigModel>();
        Share<LeaderboardConfigModel>();
        Share<CategoryConfigModel>();
        Share<ItemGroupConfigModel>();
        Share<TextConfigModel>();
        Share<RankConfigModel>();
        Share<CollectibleConfigModel>();
        Share<EventConfigModel>();
    }

    void BindStateModels()
    {
        Share<GameStateModel>();
        Share<CurrencyStateModel>();
        Share<SettingsStateModel>();
        Share<InventoryStateModel>();
        Share<SocialStateModel>();
        Share<ProgressStateModel>();
        Share<LevelStateModel>();
        Share<RelationshipStateModel>();
        Share<RelationshipScoreStateModel>();
        Share<RequestStateModel>();
        Share<EventStateModel>();
    }
}
