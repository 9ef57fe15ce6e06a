using Quillon.Data;

namespace Fenwick.Records;

/// <summary>An A/B test group.</summary>
public enum GPType
{
    None = 0,
    Test_A = 1,
    Test_B = 2,
}

/// <summary>The saved brand record. The field names are the keys of the stored row.</summary>
public class LumoGlobalRecordData : IStateData
{
    public int mGameDuration;
    public int mSessionNumber;
    public bool mFirstTimeFlowOver;
    public int mFunnelSceneCount;
    public GPType curLocalGpType;
    public GPType curGpType;
    public string SaveStr = "";

    public string GetStateName() => "LumoRecordState";

    public string ToLogString() => GetStateName();

    public override string ToString() => GetStateName();

    public IStateData Clone() => (IStateData)MemberwiseClone();
}
