/*
 * Scene timers and entry events get names made of the scene's name, a suffix and its lock state.
 * SendSceneEntry works out how the player arrived and stores source, lock status and progress type
 * in GameFlurry. FunnelParameters reads them back from there, so an App_Closed event sent later
 * still describes the last recorded entry.
 */
using Fenwick.Services;

namespace Game.Core;

// How the player moves through the game. An empty name stands for the current scene's own.
public partial class GameGenericSceneBase
{
    LumoSceneID Here => gameGlobalData.CurSceneID;

    public string GetSceneDurationEventName(LumoSceneID sceneID) => EventName(sceneID, "_duration");

    public string GetSceneEntryEventName(LumoSceneID sceneID) => EventName(sceneID, "_entry");

    public string GetSceneLockStatus(LumoSceneID sceneID) => EventName(sceneID, "");

    public void StartSceneDuration(string sceneName) =>
        LumoFlurry.TimeStart(sceneName == "" ? GetSceneDurationEventName(Here) : sceneName);

    public void EndSceneDuration(string sceneName) =>
        LumoFlurry.TimeEnd(sceneName == "" ? GetSceneDurationEventName(Here) : sceneName);

    public void SceneEntryEvent(string sceneLock) =>
        LumoFlurry.LogEvent(
            sceneLock == "" ? GetSceneEntryEventName(Here) : sceneLock,
            GlobalRecordModel.PlayTimeParameters()
        );

    /// <summary>
    /// The source has to be read before it is cleared, and the stored values and the count have to
    /// be up to date before FunnelParameters builds the event from them.
    /// </summary>
    public void SendSceneEntry(string pSceneLock, bool needAddCount)
    {
        GameFlurry.m_CurSceneLockStatus = pSceneLock == "" ? GetSceneLockStatus(Here) : pSceneLock;
        var from = GameFlurry.m_CurSceneEntryFrom = EntrySource();
        // A special source is good for one entry; left in place, it would also be reported for the
        // scenes after this one.
        GameFlurry.m_SpecialSceneEntryFrom = SceneEntryFrom.None;
        // The first-time flow decides before the source does: even a click on the map is
        // Progress_1 until that flow is finished.
        GameFlurry.m_CurProgressType =
            !gameGlobalData.FirstTimeFlowFinished ? SceneProgressType.Progress_1
            : from == SceneEntryFrom.From_Map_Click ? SceneProgressType.Progress_0
            : SceneProgressType.Progress_2;
        // Only scenes reached through Done lengthen the funnel; entries from the map or the bubble
        // report the count unchanged.
        if (needAddCount && from == SceneEntryFrom.From_Done_Click)
            GlobalRecordModel.FunnelSceneCount++;
        LumoFlurry.LogEvent("Scene_Entry", FunnelParameters());
    }

    protected virtual void SendAppClosed()
    {
        if (RegisteredWithContext && GameFlurry.m_CurSceneLockStatus != "")
            LumoFlurry.LogEvent("App_Closed", FunnelParameters());
    }

    string EventName(LumoSceneID scene, string kind) =>
        GameFlurry.GetSceneFlurryName(scene) + kind + (gameGlobalData.IsSceneLock(scene) ? "_locked" : "_unlocked");

    /// <summary>
    /// A source set by the control that was clicked wins. Otherwise the cover page and the map
    /// count as From_Other, and a scene opened from the map as a map click. Any other scene
    /// inherits the last source: a scene reached unmarked from one that was entered by a map click,
    /// say, is still reported as From_Map_Click.
    /// </summary>
    SceneEntryFrom EntrySource()
    {
        if (GameFlurry.m_SpecialSceneEntryFrom != SceneEntryFrom.None)
            return GameFlurry.m_SpecialSceneEntryFrom;
        if (Here is LumoSceneID.CoverPage or LumoSceneID.Map)
            return SceneEntryFrom.From_Other;
        return gameGlobalData.FrontSceneID == LumoSceneID.Map
            ? SceneEntryFrom.From_Map_Click
            : GameFlurry.m_CurSceneEntryFrom;
    }

    protected Dictionary<string, object> FunnelParameters()
    {
        // The source is the parameter's key and the lock status its value. After the first-time
        // flow, a Done click into a scene with status "X_unlocked" gives From_Done_Click =
        // "2_X_unlocked". A phone click or no source leaves only the progress entry.
        var (from, status) = (GameFlurry.m_CurSceneEntryFrom, GameFlurry.m_CurSceneLockStatus ?? "");
        Dictionary<string, object> parameters = [];
        if (from is not (SceneEntryFrom.From_Phone_Click or SceneEntryFrom.None))
            parameters[from.ToString()] = from switch
            {
                SceneEntryFrom.From_Done_Click => (gameGlobalData.FirstTimeFlowFinished ? "2_" : "1_") + status,
                SceneEntryFrom.From_Other => GameFlurry.GetSceneFlurryName(Here),
                _ => status,
            };
        parameters[$"{(int)GameFlurry.m_CurProgressType}_Progress"] = GlobalRecordModel.FunnelSceneCount;
        return parameters;
    }
}
