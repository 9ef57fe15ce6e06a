namespace Game.Contest.Ranking;

/// <summary>A row of the fan ranking. The field names are the stored keys.</summary>
public class RecordVideoData
{
    public int showTimesIndex;
    public string showName = "";
    public bool isMy;

    /// <summary>The resource path of her head picture.</summary>
    public string avatarImage = "50head/role_1";
    public int likesNum;
    public int timeBaseFactor = 60;
    public string saveTime = "";
    public int fansNum;

    /// <summary>Her battle's position among those of the ranked dancers.</summary>
    public int videoDataIndex;
}

/// <summary>The stored ranking, best first, without the player.</summary>
public class AllVideos
{
    public List<RecordVideoData> rankVideoData = [];
}
