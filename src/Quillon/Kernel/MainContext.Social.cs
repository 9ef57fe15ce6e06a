using Quillon.Economy;
using Quillon.Online;
using Quillon.Online.Regions;
using Quillon.Online.Teams;

namespace Quillon.Kernel;

public sealed partial class MainContext
{
    void BindRegions() => Share<RegionalService>();

    void BindFriends() => Share<ReportSocialProgressSignal>();

    void BindTeams()
    {
        Share<TeamScoreUpdatedSignal>();
        Share<TeamStateUpdatedSignal>();
        Share<ITeamSyncService, TeamSyncService>();
        Binder.Bind<TeamSyncConnectionHandler>().Shared();
        Share<TeamStateModel>();
        Share<RankChangedSignal>();
        Share<TimerLoopCompleteSignal>();
    }
}
