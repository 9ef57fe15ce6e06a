/*
 * Wraps the usage counters, message flags, gift counts and achievement lists of the record:
 * getters read _data and setters hand Save a callback that changes it. Entered scenes and finished
 * photo tips are kept as text, with ";" before each entry, and have methods in place of setters.
 * The scene methods split that text and rebuild it, while the tips are only appended to.
 */
namespace Game.Core;

// What the record remembers of how the game has been used.
public partial class GameRecordStateModel
{
    public bool AppIsNewInstalled => false;
    public string AppVersion => _data.appVersion;
    public string EnteredScenesString => _data.firstEnterScenes;

    public int totalTime
    {
        get => _data.totalTime;
        set => Save(data => data.totalTime = value);
    }

    public int totalSessionNum
    {
        get => _data.totalSessionNum;
        set => Save(data => data.totalSessionNum = value);
    }

    public int showTimes
    {
        get => _data.showTimes;
        set => Save(data => data.showTimes = value);
    }

    public bool firstMainEndRateUsUsed
    {
        get => _data.firstMainEndRateUsUsed;
        set => Save(data => data.firstMainEndRateUsUsed = value);
    }

    /// <summary>
    /// Stored as dailyTime, which a new record sets to its moment of creation.
    /// </summary>
    public DateTime nextDailyTime
    {
        get => _data.dailyTime;
        set => Save(data => data.dailyTime = value);
    }

    public bool firstMsgShowed
    {
        get => _data.firstMsgShowed;
        set => Save(data => data.firstMsgShowed = value);
    }

    public bool firstNextTowMsgShowed
    {
        get => _data.firstMsgTwoNextShowed;
        set => Save(data => data.firstMsgTwoNextShowed = value);
    }

    public int DurationTime
    {
        get => _data.durationTime;
        set => Save(data => data.durationTime = value);
    }

    public int SceneEntryCount
    {
        get => _data.scene_entry_count;
        set => Save(data => data.scene_entry_count = value);
    }

    public int HomeGiftOpened
    {
        get => _data.homeGiftOpened;
        set => Save(data => data.homeGiftOpened = value);
    }

    public int HomeGiftUsed
    {
        get => _data.homeGiftUsed;
        set => Save(data => data.homeGiftUsed = value);
    }

    public int HomeGiftRemoved
    {
        get => _data.homeGiftRemoved;
        set => Save(data => data.homeGiftRemoved = value);
    }

    /// <summary>
    /// The getter hands out the stored list itself, so adding to it changes the record without
    /// going through Save; assign the list to save it.
    /// </summary>
    public List<string> dressupAchievementsList
    {
        get => _data.dressupAchievementsList;
        set => Save(data => data.dressupAchievementsList = value);
    }

    public List<string> leagueAchievementsList
    {
        get => _data.leagueAchievementsList;
        set => Save(data => data.leagueAchievementsList = value);
    }

    public int PermissionRequestFlag
    {
        get => _data.permissionRequestFlag;
        set => Save(data => data.permissionRequestFlag = value);
    }

    public bool IsHasHat
    {
        get => _data.isHasHat;
        set => Save(data => data.isHasHat = value);
    }

    /// <summary>
    /// The text begins with ";", so a plain split would yield an empty first entry; dropping empty
    /// entries turns ";Map;Contest" into just Map and Contest.
    /// </summary>
    string[] EnteredScenes => _data.firstEnterScenes.Split(';', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Only asks, and compares whole names: it stays true until SetFirstEnteredScene is called with
    /// false for that scene. Names are saved as text, so renaming a LumoSceneID member makes its
    /// scene count as not yet entered.
    /// </summary>
    public bool firstEnterScene(LumoSceneID pSceneId) => !EnteredScenes.Contains(pSceneId.ToString());

    public void SetFirstEnteredScene(LumoSceneID pSceneId, bool pIsFirst)
    {
        // Leaving early when nothing would change keeps a name from being appended twice and
        // spares a save.
        if (pIsFirst == firstEnterScene(pSceneId))
            return;
        var name = pSceneId.ToString();
        // With ";Map" stored, passing Contest and false gives ";Map;Contest"; passing Map and true
        // then leaves ";Contest".
        var names = pIsFirst ? EnteredScenes.Where(entered => entered != name) : EnteredScenes.Append(name);
        Save(data => data.firstEnterScenes = string.Concat(names.Select(entered => ";" + entered)));
    }

    public string GetFinishedPhotoGestureTips() => _data.finishedPhotoGestureTips;

    /// <summary>
    /// Appends without looking for the tip first, so the same tip given twice is stored twice.
    /// </summary>
    public void SetFinishedPhotoGestureTips(string pGestureTip) =>
        Save(data => data.finishedPhotoGestureTips += ";" + pGestureTip);
}
