namespace Game.Core;

/// <summary>How a scene was entered. The names are parameter names of the analytics.</summary>
public enum SceneEntryFrom
{
    From_Done_Click = 0,
    From_Map_Click = 1,
    From_Phone_Click = 2,
    From_Invite_Click = 3,
    From_Thought_Bubble_Click = 4,
    From_Other = 5,
    None = 6,
}

/// <summary>The phase of an entry: 1 during the first-time flow; after it, 0 from the map and 2 otherwise.</summary>
public enum SceneProgressType
{
    Progress_0 = 0,
    Progress_1 = 1,
    Progress_2 = 2,
}

/// <summary>The scene funnel's state, which carries over from one scene to the next.</summary>
public static class GameFlurry
{
    public static SceneEntryFrom m_CurSceneEntryFrom = SceneEntryFrom.From_Other;
    public static SceneProgressType m_CurProgressType = SceneProgressType.Progress_2;

    /// <summary>Set by whoever starts a scene switch, and used up by the next entry.</summary>
    public static SceneEntryFrom m_SpecialSceneEntryFrom = SceneEntryFrom.None;
    public static string? m_CurSceneLockStatus;

    public static string GetSceneFlurryName(LumoSceneID sceneID) =>
        sceneID == LumoSceneID.Contest ? "Skatepark" : sceneID.GetFlurrySceneName();
}
