/*
 * Holds the player's record as plain fields, which GameRecordStateModel reads directly and changes
 * inside the callbacks that it gives to Save. The initial values are what a record starts from
 * when nothing else has set them, so changing one changes how a new player begins.
 */
using Quillon.Data;

namespace Game.Core;

/// <summary>The saved player record. The field names are the keys of the stored row.</summary>
public class GameRecordData : IKeyValueData
{
    public string appVersion = "0.0.0";
    public int totalTime;
    public int totalSessionNum;
    public bool firstRateUsByDance;
    public int showTimes = 1;
    /// <summary>
    /// Grows by a ";" and a tip at each SetFinishedPhotoGestureTips call, so its text starts with
    /// the separator.
    /// </summary>
    public string finishedPhotoGestureTips = "";
    public bool firstMainEndRateUsUsed;
    /// <summary>
    /// Taken from the clock when the object is built, so a new record holds the moment of its own
    /// creation.
    /// </summary>
    public DateTime dailyTime = Time.LocalNow;
    public bool firstMsgShowed;
    public bool firstMsgTwoNextShowed;
    public bool dailyInvitationShoed = true;

    /// <summary>Scene names, each behind a ";".</summary>
    public string firstEnterScenes = "";
    public bool firstChooseCharater = true;
    public bool firstChooseCountry = true;
    public bool isHasHat;
    public Dictionary<string, string> stringKeyValueDic = [];
    public Dictionary<string, int> intKeyValueDic = [];
    public Dictionary<string, float> floatKeyValueDic = [];
    public Dictionary<string, bool> boolKeyValueDic = [];
    public int durationTime;
    public int scene_entry_count;
    public int homeGiftOpened;
    public int homeGiftUsed;
    public int homeGiftRemoved;

    /// <summary>The first-time flow: 1 once dress-up has started, 2 after the first show, 3 when it is over.</summary>
    public int flowStep;
    public int showCompleteTimes;
    public List<string> dressupAchievementsList = [];
    public List<string> leagueAchievementsList = [];
    public string countryName = "USA";
    public string countryIconName = "";
    /// <summary>
    /// Starts below maxStar, 0 against 1, so StarsAreFull is false until a first star is stored.
    /// </summary>
    public int currentStar;

    /// <summary>The stars that open the contest.</summary>
    public int maxStar = 1;
    public int characterFans;
    public int characterLastIndex = 100;
    public int countryScore = 315;
    public int countryLastIndex = 8;
    public bool changeRankForDance;
    public int styleLevel = 1;
    public float styleProgress = 0.4f;
    public int fitnessLevel = 1;
    public float fitnessProgress = 0.3f;
    public int danceLevel = 1;
    public float danceProgress = 0.15f;
    public int permissionRequestFlag;

    public KeyValues GetKeyValues() => new(stringKeyValueDic, intKeyValueDic, floatKeyValueDic, boolKeyValueDic);

    public string GetStateName() => "GameRecordState";

    public string ToLogString() => "GameRecordState: id=" + appVersion;

    public override string ToString() => ToLogString();

    /// <summary>
    /// Goes through JSON text and back, so the copy has lists and dictionaries of its own, and
    /// changing them leaves this record as it was.
    /// </summary>
    public IStateData Clone() => Json.Read<GameRecordData>(Json.Write(this))!;
}
