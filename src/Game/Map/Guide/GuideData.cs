/*
 * Keeps two counters in the player record behind one lazily created instance. Reading goes through
 * Read, which stores a 0 first when the key is missing. Setting CurGuide past LastStep ends the
 * tour, which the setter also notes in the global record before registering notifications.
 */
using Fenwick.Records;

namespace Game.Map.Guide;

/// <summary>How far the guided tour has come, kept in the player record.</summary>
public sealed class GuideData
{
    const string RecordCurGuideKey = "CurrentGuideIndex";
    const string RecordPhotoSutdioTime = "GuidePhotoStudio";
    const int LastStep = 3;

    static GuideData? _instance;

    public bool CurGameHaveGuide;

    readonly GameRecordStateModel stateModel = LumoRoot.GetInstance<GameRecordStateModel>();

    public static GuideData Instance => _instance ??= new();

    public int CurGuide
    {
        get => Read(RecordCurGuideKey);
        set
        {
            stateModel.SetData(RecordCurGuideKey, value);
            // GuideOver reads back the value just saved, so each assignment above 3 runs the steps
            // below, a repeated one too.
            if (!GuideOver)
                return;
            LumoRoot.GetInstance<LumoGlobalRecordModel>().FirstTimeFlowOver = true;
            LumoMainController.PluginManager.RegisterNotifications();
        }
    }

    /// <summary>How often the photo studio's guide has been shown.</summary>
    public int CurGuideTimes
    {
        get => Read(RecordPhotoSutdioTime);
        set => stateModel.SetData(RecordPhotoSutdioTime, value);
    }

    public bool GuideOver => CurGuide > LastStep;
    /// <summary>
    /// Counts of 0, 1 and 2 pass and 3 does not.
    /// </summary>
    public bool CanGuidePhoto => GuideOver && CurGuideTimes <= 2 && !CurGameHaveGuide;

    int Read(string key)
    {
        if (!stateModel.HasKey(key))
            stateModel.SetData(key, 0);
        return stateModel.GetInt(key);
    }
}
