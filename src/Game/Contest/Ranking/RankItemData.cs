using System.Text.Json;

namespace Game.Contest.Ranking;

/// <summary>Keeps the fan ranking's rows, and finds the player's place among them.</summary>
public sealed class RankItemData
{
    public const int LastPlace = 100;
    public const int Heads = 50;

    const string StoreKey = "VIDEOS_DATA";

    /// <summary>Her place by her fans, which the ranking popup may not have shown yet.</summary>
    public int CharacterCurIndex = LastPlace;

    /// <summary>That place is better than the last one shown.</summary>
    public bool isLevelup;

    readonly GameRankVideoStateModel recordStateModel = LumoRoot.GetInstance<GameRankVideoStateModel>();
    readonly GameRecordStateModel gameStateModel = LumoRoot.GetInstance<GameRecordStateModel>();

    RankItemData()
    {
        if (GetVideosData() is { } stored)
        {
            _allVideos = stored;
            return;
        }
        _allVideos = new() { rankVideoData = [.. Enumerable.Range(0, LastPlace).Select(FirstRow)] };
        SaveNewVideosData();
    }

    public static RankItemData Instance => field ??= new();

    readonly AllVideos _allVideos;

    public AllVideos AllVideosData => _allVideos;

    /// <param name="number">1 to <see cref="Heads"/>.</param>
    public static string HeadPath(int number) => $"50head/avatar_{number:D2}";

    /// <summary>Works out her place. A tie ranks above her; below the last row nothing changes.</summary>
    public bool IsLevelup()
    {
        if (gameStateModel is { ShowCompleteTimes: 4, ChangeRankForDance: false })
            ChangeRankListForDance();
        if (AllVideosData.rankVideoData.FindIndex(row => row.fansNum < gameStateModel.CharacterFans) is >= 0 and var k)
            (CharacterCurIndex, isLevelup) = (k + 1, k + 1 < gameStateModel.CharacterLastIndex);
        return isLevelup;
    }

    public void SaveNewVideosData() => recordStateModel.SetData(StoreKey, Json.Write(AllVideosData));

    /// <summary>The rows as they are stored; null unless all are there.</summary>
    public AllVideos? GetVideosData()
    {
        try
        {
            return Json.Read<AllVideos>(recordStateModel.GetString(StoreKey)) is { rankVideoData.Count: LastPlace } rows
                ? rows
                : null;
        }
        catch (JsonException error)
        {
            Log.Error($"The fan ranking cannot be read: {error.Message}");
            return null;
        }
    }

    static RecordVideoData FirstRow(int index) =>
        new()
        {
            showName = RankData.Instance.GamePlayersName[index],
            fansNum = RankData.Instance.GameFansLevelsNum[index],
            avatarImage = HeadPath(index % Heads == 0 ? Heads : index % Heads),
            videoDataIndex = index,
        };

    // The story has two dancers overtake her after the fourth show.
    void ChangeRankListForDance()
    {
        (AllVideosData.rankVideoData[68].fansNum, AllVideosData.rankVideoData[69].fansNum) = (2215, 2150);
        SaveNewVideosData();
        gameStateModel.ChangeRankForDance = true;
    }
}
