using Fenwick.Ids;
using Injection;

namespace Fenwick.Records;

/// <summary>Where the scene flow stands, and the rules that the framework asks the title about.</summary>
public class LumoGlobalData
{
    /// <summary>The target of the scene switch that is running, or ran last.</summary>
    public static LumoSceneID EnterSceneID;

    /// <summary>Whether play has started in this run.</summary>
    public static bool m_GamePlayIsStarted;

    LumoSceneID curSceneID;

    public LumoGlobalData() => Init();

    [Inject]
    public LumoGlobalRecordModel globalRecordModel { get; set; } = null!;

    public LumoSceneID CurSceneID
    {
        get => curSceneID;
        set => (FrontSceneID, curSceneID) = (curSceneID, value);
    }

    /// <summary>The scene before the current one.</summary>
    LumoSceneID frontSceneID;

    public LumoSceneID FrontSceneID
    {
        get => frontSceneID;
        private set => frontSceneID = value;
    }

    LumoSceneID m_BackToSceneID;

    public LumoSceneID BackToSceneID
    {
        get => m_BackToSceneID;
        set => m_BackToSceneID = value;
    }

    public virtual void Init() => curSceneID = FrontSceneID = LumoSceneID.None;

    public virtual bool CanShowInterstitialBetweenScene(LumoSceneID prevSceneId, LumoSceneID nextSceneId) =>
        prevSceneId != LumoSceneID.CoverPage;

    /// <summary>Locks again what rewarded videos unlocked.</summary>
    public virtual void ClearRvRelease() { }
}
