using Engine.Animation;

namespace Game.Activities.Reality;

/// <summary>The scene's step, for analytics.</summary>
public enum ARSceneState
{
    None = 0,
    Search = 1,
    Red_rectangle = 2,
    Green_rectangle = 3,
    Start_Dance_options = 4,
    Dance_performance = 5,
    End_Dance = 6,
}

/// <summary>The placed girl's step.</summary>
public enum ARKitCharacterState
{
    None = 0,
    Init = 1,
    Wait = 2,
    PlayDance = 3,
    DanceOver = 4,
}

/// <summary>Her clips in the room: standbys, a look round, the end of a dance, and the contest's sixteen moves.</summary>
public class LumoARkitData
{
    public LMAnimationData ARKit_Standby = new("du_standby", "");
    public LMAnimationData ARKit_Standby_Loop = new("du_standby", "", WrapMode.Loop);
    public LMAnimationData ARKit_Look = new("ar_look", "");
    public LMAnimationData ARKit_DanceEnd = new("dance_end", "");
    public LMAnimationData ARKit_Standby_01 = new("du_standby1", "");
    public LMAnimationData ARKit_Standby_02 = new("du_standby2", "");
    public LMAnimationData ARKit_Standby_03 = new("du_standby3", "");

    public Dictionary<int, LMAnimationData> ContestAnimDic { get; } =
        Enumerable.Range(0, 16).ToDictionary(index => index, index => new LMAnimationData($"dance_{index + 1:00}", ""));

    /// <summary>The floor, in metres, that each move needs.</summary>
    public Dictionary<int, float> DanceAnimDistance { get; } =
        new()
        {
            [0] = 1.14f,
            [1] = 1.76f,
            [2] = 1.96f,
            [3] = 0.914f,
            [4] = 1.379f,
            [5] = 1,
            [6] = 2.37f,
            [7] = 1.48f,
            [8] = 0.543f,
            [9] = 0.5f,
            [10] = 1.8f,
            [11] = 1.88f,
            [12] = 1.3f,
            [13] = 0.67f,
            [14] = 0.52f,
            [15] = 1,
        };

    public LMAnimationData? GetAnimByIndex(int index) => ContestAnimDic.GetValueOrDefault(index);

    public float GetAnimDistance(int index) => DanceAnimDistance.GetValueOrDefault(index, 1);
}

/// <summary>Her idle set once placed: a pose, then the standby, and never the same pose twice in a row.</summary>
public sealed class ARKitAnimationData : ISceneAnimationData
{
    readonly List<LMAnimationData> m_basicData;
    readonly List<LMAnimationData> m_PoseData;
    int random_count;
    int oldIndex = -1;

    public ARKitAnimationData()
        : this(LumoRoot.GetInstance<LumoARkitData>()) { }

    public ARKitAnimationData(LumoARkitData data) =>
        (m_basicData, m_PoseData) = (
            [data.ARKit_Standby],
            [data.ARKit_Standby_01, data.ARKit_Standby_02, data.ARKit_Standby_03]
        );

    public LMAnimationData GetNextAnimData()
    {
        if (random_count >= 1)
        {
            random_count--;
            return m_basicData[0];
        }
        random_count = 1;
        var index = oldIndex;
        while (index == oldIndex)
            index = LMRandom.Range(0, m_PoseData.Count);
        oldIndex = index;
        return m_PoseData[index];
    }
}

/// <summary>The module of the augmented-reality dance's scene.</summary>
public class LumoARSceneModule : LumoSceneModuleBase
{
    protected override void InitDatas()
    {
        base.InitDatas();
        Bind<LumoARkitData>();
    }

    protected override void CleanDatas()
    {
        base.CleanDatas();
        Unbind<LumoARkitData>();
    }
}
