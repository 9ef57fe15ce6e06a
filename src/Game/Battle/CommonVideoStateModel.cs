/*
 * Keeps each clip as an opaque JSON string in one ordered list, where its position is its only
 * handle: removing index 1 of three moves the last clip from 2 to 1, so an index held by a caller
 * goes stale. The edits go through Save as callbacks on the state data.
 */
using Quillon.Data;

namespace Game.Battle;

/// <summary>Saved videos other than battles, each as JSON text.</summary>
public class CommonVideoStateData : IStateData
{
    public List<string> recordVideoList = [];

    public string GetStateName() => "CommonVideoState";

    public string ToLogString() => $"[CommonVideoStateData Num: {recordVideoList.Count}]";

    public override string ToString() => GetStateName();

    public IStateData Clone() => new CommonVideoStateData();
}

/// <summary>Keeps those videos. Every change is saved at once.</summary>
public partial class CommonVideoStateModel : StateModel<CommonVideoStateData>
{
    public List<string> recordVideoList
    {
        // Hands out the stored list itself, so an edit made directly on it does not go through
        // Save.
        get => _data.recordVideoList;
        set => Save(data => data.recordVideoList = value);
    }

    public void AddVideoByString(string pJson) => Save(data => data.recordVideoList.Add(pJson));

    public void RemoveVideoByIndex(int pIndex) => Save(data => data.recordVideoList.RemoveAt(pIndex));

    public void SetVideoByIndex(int pIndex, string pJson) => Save(data => data.recordVideoList[pIndex] = pJson);
}
