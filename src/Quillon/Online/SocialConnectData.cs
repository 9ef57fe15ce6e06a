namespace Quillon.Online;

/// <summary>Stored as its number.</summary>
public enum SocialNetwork
{
    NoNetwork,
    Facebook,
    GameCenter,
    PlayServices,
}

/// <summary>A request to link the player's account to a login on one social network.</summary>
public class SocialConnectData
{
    public SocialNetwork network;
    public string email = "";
    public string photoUrl = "";
    public string userName = "";
    public string userId = "";

    /// <summary>The network's access token: never log it.</summary>
    public string? userToken;
    public bool firstTimeConnect;
    public bool initiatedByUser;
}

/// <summary>A friend's account on one social network.</summary>
public class SocialNetworkData : ICloneable
{
    public SocialNetwork type;
    public string? id;

    public object Clone() => MemberwiseClone();
}

/// <summary>The player that a social account turns out to belong to.</summary>
public struct NewSocialPlayerData
{
    public string? id;
    public string? name;
    public int level;
    public SocialNetwork socialType;
}
