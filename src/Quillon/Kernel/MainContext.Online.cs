/*
 * Binds the online side of the main context: social service, social network, teams and the general
 * services around them. StartInjection calls BindServices, which calls the social groups and also
 * the reward and mystery box groups, and later calls BindTeams. Incoming events arrive as signals:
 * those tied by On run a command, while those only shared are left to the classes that inject
 * them.
 */
using Quillon.Data;
using Quillon.Economy;
using Quillon.Online;
using Quillon.Online.Regions;
using Quillon.Online.Requests;
using Quillon.Online.Teams;
using Quillon.Publishing;

namespace Quillon.Kernel;

public sealed partial class MainContext
{
    /// <summary>
    /// The entry point for the service groups. A group added to this class takes effect only when
    /// it is called from here or from StartInjection, since nothing finds the Bind methods by
    /// itself.
    /// </summary>
    void BindServices()
    {
        BindSocialService();
        BindRewardService();
        BindMysteryBox();
        BindSocialNetworkService();

        // With two type arguments the first is the key that classes inject and the second is the
        // class behind it, so an implementation can be swapped on this line without touching its
        // users.
        Share<IRoutineRunner, RoutineRunner>();
        Share<RateUsStateModel>();
        Share<NotificationClickedSignal>();
        Share<NotificationsReceivedSignal>();
        Share<RemoteImageService>();
        Share<RegionalService>();
        Share<PlayerInfoService>();
        Share<ConfigurationService>();
        Share<IAndroidPermissionWrapper, VExaAndroidPermissionsWrapper>();
        Share<IStoreManager, StoreManager>();
    }

    void BindSocialService()
    {
        On<SocialServiceAuthenticateSignal>().To<SocialServiceAuthenticateCommand>();
        Share<SocialServiceEvents>();
        Share<SocialSyncStartedSignal>();
        Share<SocialSyncCompletedSignal>();
        On<RequestShowAchievementsSignal>().To<ShowAchievementsCommand>();
        On<RequestShowLeaderboardSignal>().To<ShowLeaderboardButtonCommand>();
        Share<ReportSocialProgressSignal>();
        Share<RelationshipsScoresUpdateSignal>();
        On<RelationshipsUpdateSignal>().To<HandleRelationshipsUpdateCommand>();
        On<RequestReceivedSignal>().To<OnRequestReceivedCommand>();
        Share<RequestsManager>();
        // Nothing answers these yet; they are bound so that the multiplayer views can be made.
        Share<RequestMultiplayerMatchSignal>();
        Share<RequestMultiplayerQuickMatchSignal>();
        Share<RequestMultiplayerInviteSignal>();
        Share<RequestMultiplayerWaitingRoomSignal>();
    }

    /// <summary>
    /// Follows a social network session: initialisation, login, app requests and server
    /// verification each have a command as their answer. The photo, user name, image and progress
    /// signals have none in this group and only inform their listeners.
    /// </summary>
    void BindSocialNetworkService()
    {
        Share<SocialNetworkPhotoSignal>();
        Share<SocialNetworkUserNameReadySignal>();
        Share<SocialImageReadySignal>();
        Share<SocialProgressUpdatedSignal>();
        On<SocialNetworkInitSignal>().To<OnSocialNetworkInitCommand>();
        On<SocialNetworkLoginCompletedSignal>().To<SocialNetworkAuthenticateCommand>();
        On<SocialNetworkAppRequestSignal>().To<SocialNetworkAppRequestResultCommand>();
        On<SocialNetworkServerVerificationCompleteSignal>().To<HandleSocialServerVerificationCompleteCommand>();
        Commands.Bind<SocialNetworkUserEmailReadySignal>().To<SocialNetworkUserEmailReadyCommand>();
    }

    void BindTeams()
    {
        Share<TeamScoreUpdatedSignal>();
        Share<TeamStateUpdatedSignal>();
        Share<ITeamSyncService, TeamSyncService>();
        // The handler is bound under its own class, with no interface as key, so its users must
        // ask for TeamSyncConnectionHandler itself.
        Binder.Bind<TeamSyncConnectionHandler>().Shared();
        Share<TeamStateModel>();
        Share<RankChangedSignal>();
    }
}
