/*
 * Keeps the battle videos in one state record that the model reads through _data and changes
 * through Save. The setters and AddMyRankVideo hand Save their edit directly, while removal and
 * replacement by index pass through Change, which checks the index first.
 */
using Quillon.Data;

namespace Game.Battle;

/// <summary>The saved battles, each as the JSON text of a <see cref="GameVideoData"/>.</summary>
public class GameVideoRecordData : IStateData
{
    public List<string> myRecordVideoList = [];
    public List<string> RankVideoList = [];
    public string newestVideo = "";
    public string SaveStr = "";

    public string GetStateName() => "GameVideoState";

    public string ToLogString() => GetStateName();

    public override string ToString() => GetStateName();

    public IStateData Clone() => new GameVideoRecordData();
}

/// <summary>The player's battles and those of the ranking's other dancers. Every change is saved at once.</summary>
public class GameVideoRecordModel : StateModel<GameVideoRecordData>
{
    /// <summary>Oldest first.</summary>
    public List<string> MyRecordVideoList
    {
        // Hands out the live list and not a copy, so an edit made on the result bypasses Save.
        get => _data.myRecordVideoList;
        set => Save(data => data.myRecordVideoList = value);
    }

    public List<string> RankVideoList
    {
        get => _data.RankVideoList;
        set => Save(data => data.RankVideoList = value);
    }

    public string MyNewestVideo
    {
        get => _data.newestVideo;
        set => Save(data => data.newestVideo = value);
    }

    public void AddMyRankVideo(string playerVideoData) => Save(data => data.myRecordVideoList.Add(playerVideoData));

    public void RemoveMyRankVideo(int pIndex) => Change(MyRecordVideoList, pIndex, list => list.RemoveAt(pIndex));

    public void UpdateMyVideo(string newData, int index) =>
        Change(MyRecordVideoList, index, list => list[index] = newData);

    public void UpDateRankVideo(string newData, int index) =>
        Change(RankVideoList, index, list => list[index] = newData);

    /// <summary>
    /// Reads the end of the list, not the separate newestVideo text, and gives "" when the list is
    /// empty.
    /// </summary>
    public string GetMyNewVideo() => MyRecordVideoList is [.., var last] ? last : "";

    /// <summary>
    /// An index outside the list is ignored and saves nothing: with three videos, 0 to 2 are
    /// accepted, -1 and 3 are not.
    /// </summary>
    void Change(List<string> list, int index, Action<List<string>> change)
    {
        if (index >= 0 && index < list.Count)
            Save(_ => change(list));
    }
}
