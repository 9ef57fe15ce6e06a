using Quillon.Data;
using Quillon.Economy;

namespace Quillon.Online;

/// <summary>The friends' scores of one level.</summary>
public class RelationshipScoreStateData : ISharedData
{
    public const string TABLE_NAME = "relationship_score_state";

    public string? id;
    public List<ScoreData>? scores = [];

    public string GetTableName() => TABLE_NAME;

    public string? GetId() => id;

    public string ToLogString() => $"[RelationshipScoreStateData: id={id}, scores={scores.ArrayString()}]";

    public ISharedData Clone() => new RelationshipScoreStateData { id = id, scores = scores?.Clone() };
}

/// <summary>The friends' scores by level, as the server last gave them.</summary>
public class RelationshipScoreStateModel : SharedStateModel<RelationshipScoreStateData>
{
    public string GetTableName() => RelationshipScoreStateData.TABLE_NAME;

    /// <summary>A copy of the level's scores, or null when there is no row for it.</summary>
    public List<ScoreData>? GetScores(string levelConfigId) => GetSharedStateItem(levelConfigId)?.scores;
}
