using Quillon.Data;

namespace Quillon.Online.Teams;

/// <summary>The medals that a team's properties count, named in lower case.</summary>
public enum TeamMedalType
{
    gold,
    silver,
    bronze,
}

/// <summary>A team's public record.</summary>
public class TeamInfo
{
    public string? id;
    public string? name;
    public int fansCount;
    public string? countryId;
    public List<AssetData>? assets = [];

    public override string ToString() => Json.Write(this);
}

/// <summary>A team as the server reports it.</summary>
public class TeamData
{
    public string? id;
    public TeamInfo? teamInfo = new();
    public int fansCount;
    public int score;
    public int rankChange;
    public List<GenericPropertyData>? properties = [];

    /// <summary>The first property with the id, or a new empty one.</summary>
    public GenericPropertyData GetProperty(string id) =>
        properties?.Find(property => property.id == id) ?? new GenericPropertyData();

    /// <summary>0 when the team has none, or when the count is no number.</summary>
    public int GetMedals(TeamMedalType medalType) =>
        int.TryParse(GetProperty(medalType.ToString()).value, out var count) ? count : 0;

    /// <summary>The team info stays shared.</summary>
    public TeamData Clone()
    {
        var copy = (TeamData)MemberwiseClone();
        copy.properties = properties?.Clone();
        return copy;
    }

    public override string ToString() => Json.Write(this);
}

/// <summary>The joined team and the player's own standing in it.</summary>
public class TeamStateData : IStateData
{
    public const string StateName = "teamState";

    public TeamInfo? teamInfo = new();
    public long id;
    public int score;
    public int fansCount;
    public string? playerName;
    public string? playerImage;

    public string GetStateName() => StateName;

    public string ToLogString() => Json.Write(this);

    /// <summary>The team info stays shared.</summary>
    public IStateData Clone() => (TeamStateData)MemberwiseClone();
}

/// <summary>The ids of the leading players and teams.</summary>
public class TopData
{
    public List<string>? topPlayers = [];
    public List<string>? topTeams = [];
}

/// <summary>The answer to a score update: the team's score after it.</summary>
public class TeamScoreData
{
    public int score;
}
