namespace Quillon.Data;

/// <summary>The JSON texts of everything that is to be uploaded.</summary>
public class SyncUpdates
{
    /// <summary>State records by state id.</summary>
    public Dictionary<string, string> playerData = [];

    /// <summary>Shared-state items by table name.</summary>
    public Dictionary<string, List<string>> listStateData = [];
}
