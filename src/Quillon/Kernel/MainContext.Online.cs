using Quillon.Online;

namespace Quillon.Kernel;

public sealed partial class MainContext
{
    void BindServerSync()
    {
        Binder.Bind<ConnectionHandler>().Shared();
        Binder.Bind<ISyncService>().Also<ModelSyncService>().To<ModelSyncService>().AsSingleton().Shared();
        Share<ServerTime>();
        Share<ModelSyncStartSignal>();
        Share<ModelSyncCompletedSignal>();
        Share<ServerResponseSignal>();
        Share<ConnectionDisconnectedSignal>();
        Share<ConnectionAllowUserToSwitchUserSignal>();
        Keep<ConnectionAllowUserToStartNewGameSignal>();

        Share<NetworkCheck>();
        Share<NetworkConnectionChangedSignal>();
    }

    void BindSocialService()
    {
        Share<SocialServiceEvents>();
        Share<AchievementsConfigModel>();
        Share<LeaderboardConfigModel>();
        On<SocialServiceAuthenticateSignal>().To<SocialServiceAuthenticateCommand>();
        On<RequestShowAchievementsSignal>().To<ShowAchievementsCommand>();
        On<RequestShowLeaderboardSignal>().To<ShowLeaderboardButtonCommand>();
    }

    void BindSocialNetwork()
    {
        Binder.Bind<ISocialSync>().Also<SocialSync>().To<SocialSync>().AsSingleton().Shared();
        Share<SocialStateModel>();
        Share<RelationshipScoreStateModel>();
        Share<RelationshipsScoresUpdateSignal>();
        Share<SocialSyncStartedSignal>();
        Share<SocialSyncCompletedSignal>();
        Share<SocialNetworkPhotoSignal>();
        Share<SocialNetworkUserNameReadySignal>();
        Share<SocialImageReadySignal>();
        On<SocialNetworkInitSignal>().To<OnSocialNetworkInitCommand>();
        On<SocialNetworkLoginCompletedSignal>().To<SocialNetworkAuthenticateCommand>();
        On<SocialNetworkServerVerificationCompleteSignal>().To<HandleSocialServerVerificationCompleteCommand>();
        Commands.Bind<SocialNetworkUserEmailReadySignal>().To<SocialNetworkUserEmailReadyCommand>();
    }
}
