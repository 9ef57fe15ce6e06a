/*
 * Binds the region, friend and team groups of the main context. Friend updates, received requests
 * and app request results run commands, whereas the team signals are shared for their listeners.
 * The state models are shared as well, so that commands and views work on the same relationships,
 * requests and team.
 */
using Quillon.Economy;
using Quillon.Online;
using Quillon.Online.Regions;
using Quillon.Online.Requests;
using Quillon.Online.Teams;

namespace Quillon.Kernel;

public sealed partial class MainContext
{
    void BindRegions() => Share<RegionalService>();

    void BindFriends()
    {
        Share<ReportSocialProgressSignal>();
        On<RelationshipsUpdateSignal>().To<HandleRelationshipsUpdateCommand>();
        On<RequestReceivedSignal>().To<OnRequestReceivedCommand>();
        Share<RequestsManager>();
        On<SocialNetworkAppRequestSignal>().To<SocialNetworkAppRequestResultCommand>();
        Share<RelationshipStateModel>();
        Share<RequestStateModel>();
        // Nothing answers these yet; they are bound so that the multiplayer views can be made.
        Share<RequestMultiplayerMatchSignal>();
        Share<RequestMultiplayerQuickMatchSignal>();
        Share<RequestMultiplayerInviteSignal>();
        Share<RequestMultiplayerWaitingRoomSignal>();
    }

    void BindTeams()
    {
        Share<TeamScoreUpdatedSignal>();
        Share<TeamStateUpdatedSignal>();
        // Classes that inject the sync service ask for ITeamSyncService; the connection handler
        // below has no interface and is asked for by its class.
        Share<ITeamSyncService, TeamSyncService>();
        Binder.Bind<TeamSyncConnectionHandler>().Shared();
        Share<TeamStateModel>();
        Share<RankChangedSignal>();
        Share<TimerLoopCompleteSignal>();
    }
}
