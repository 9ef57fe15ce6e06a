using Fenwick.Records;
using Quillon.Publishing;

namespace Fenwick.Services;

/// <summary>Holds the session-start promotion back until the player has pressed play.</summary>
public class LumoSessionStartCommand : ShowSessionStartCommand
{
    public override void Execute()
    {
        if (LumoGlobalData.m_GamePlayIsStarted)
            base.Execute();
    }
}
