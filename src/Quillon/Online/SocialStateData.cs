/*
 * Holds the names, network ids, e-mail address and picture stored under "socialState", and can
 * copy itself or print itself as JSON.
 */
using Quillon.Data;

namespace Quillon.Online;

/// <summary>The stored form of the player's social identity.</summary>
public class SocialStateData : IStateData
{
    public const string StateName = "socialState";

    public string? playerId;
    public string? playerName;
    public string? facebookId;
    public string? facebookName;
    public string? gameCenterId;
    public string? googlePlayId;
    public string? email;
    public AssetData? profileImage = new("", AssetType.String, "");
    public List<GenericPropertyData>? properties = [];

    public string GetStateName() => StateName;

    public string ToLogString() => "SocialStateData: " + Json.Write(this);

    public IStateData Clone()
    {
        // MemberwiseClone copies references only, so the picture and the properties are cloned
        // separately; null properties become an empty list in the copy.
        var copy = (SocialStateData)MemberwiseClone();
        copy.profileImage = (AssetData?)profileImage?.Clone();
        copy.properties = properties?.Clone() ?? [];
        return copy;
    }
}
