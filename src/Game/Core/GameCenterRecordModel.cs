/*
 * Holds the stored progress towards the achievements: a plain data row, and a model whose getters
 * read that row and whose setters change it through Save. GameCenterData reads a list, builds a
 * longer one and assigns it back, which is what triggers the save.
 */
using Quillon.Data;

namespace Game.Core;

/// <summary>What counts towards the achievements. The field names are the keys of the stored row.</summary>
public class GameCenterRecordData : IStateData
{
    public List<string> fashionDesignerAchievementsList = [];
    public List<string> makeUpAchievementsList = [];
    public List<string> danceMovesAchievementsList = [];
    public List<string> leagueAchievementList = [];
    public List<string> crewsAchievementList = [];
    public int completeGymTime;

    public string GetStateName() => "GameCenterRecord";

    public string ToLogString() => $"nailFreakAchievementsListCount:{fashionDesignerAchievementsList.Count}";

    /// <summary>The copy shares the lists.</summary>
    public IStateData Clone() => (IStateData)MemberwiseClone();
}

/// <summary>Keeps the counts of the achievements. Every write is saved at once.</summary>
public class GameCenterRecordModel : StateModel<GameCenterRecordData>
{
    /// <summary>
    /// The getter hands out the stored list itself, so adding to it in place would skip Save and
    /// also change any clone that shares it. Assign a new list instead.
    /// </summary>
    public List<string> FashionDesignerAchievementsList
    {
        get => _data.fashionDesignerAchievementsList;
        set => Save(data => data.fashionDesignerAchievementsList = value);
    }

    public List<string> MakeUpAchievementsList
    {
        get => _data.makeUpAchievementsList;
        set => Save(data => data.makeUpAchievementsList = value);
    }

    public List<string> DanceMovesAchievementsList
    {
        get => _data.danceMovesAchievementsList;
        set => Save(data => data.danceMovesAchievementsList = value);
    }

    /// <summary>
    /// Holds one mark for each league band reached, such as LeagueAchievements_2 for place 45, and
    /// not the places themselves.
    /// </summary>
    public List<string> LeagueAchievementList
    {
        get => _data.leagueAchievementList;
        set => Save(data => data.leagueAchievementList = value);
    }

    public List<string> CrewsAchievementList
    {
        get => _data.crewsAchievementList;
        set => Save(data => data.crewsAchievementList = value);
    }

    /// <summary>
    /// An increment reads through the getter and writes through the setter, so it saves once.
    /// </summary>
    public int CompleteGymTime
    {
        get => _data.completeGymTime;
        set => Save(data => data.completeGymTime = value);
    }
}
