namespace Quillon.Data;

/// <summary>
/// The local database. Once it is started no operation raises: a failure is logged and answered with false, 0, null
/// or an empty result.
/// </summary>
public interface IGameDB
{
    void Terminate();

    /// <summary>Finds, creates or upgrades the player's database.</summary>
    void InitDB();

    /// <summary>Works on the seed itself; for authoring tools only.</summary>
    void InitLocalDB();

    /// <summary>Adds a table to those that are uploaded. False when it is among them already.</summary>
    bool RegisterAndInitSharedState(string tableName);

    string LoadSyncInfo(string key);

    /// <summary>False for a key that the seed does not hold.</summary>
    bool SaveSyncInfo(string key, string value);

    TStateData? LoadState<TStateData>()
        where TStateData : class, IStateData, new();

    /// <param name="unparsable">True when the row was read but its text is no such record.</param>
    TStateData? LoadState<TStateData>(out bool unparsable)
        where TStateData : class, IStateData, new();

    /// <summary>Marks every state for the next upload.</summary>
    bool SetStateDataAsOutdated();

    /// <summary>Stores a local change. False for a state id that the seed does not hold.</summary>
    bool UpdateState(string stateId, string data);

    /// <summary>Stores a state that came from the server.</summary>
    bool SyncState(string stateId, string data);

    /// <summary>Every row in table order, or none when one of them does not parse.</summary>
    ICollection<TConfigData> LoadConfig<TConfigData>()
        where TConfigData : class, IConfigData, new();

    bool SaveConfig(string configTable, string configId, string configData);

    /// <summary>Every row that parses, in table order.</summary>
    ICollection<TSharedStateData> LoadSharedState<TSharedStateData>()
        where TSharedStateData : class, ISharedData, new();

    /// <summary>Stores a local change.</summary>
    bool UpdateSharedState<TSharedStateData>(TSharedStateData item)
        where TSharedStateData : ISharedData;

    /// <summary>Stores an item that the server has too.</summary>
    bool SyncSharedState<TSharedStateData>(TSharedStateData item)
        where TSharedStateData : ISharedData;

    /// <summary>Stores an item that the server sent, leaving the row's status as it is.</summary>
    bool SaveSharedState(string shared, string sharedId, string sharedData);

    /// <summary>Changes the status in every state table; answers the rows changed in the last.</summary>
    int SetSyncStatus(SyncStatus oldStatus, SyncStatus newStatus);

    /// <summary>Collects the changed rows and marks them as in progress.</summary>
    SyncUpdates GetOutdatedData();

    /// <summary>The same for the <c>state</c> table alone; answers how many rows were marked.</summary>
    int GetOutdatedData(ref Dictionary<string, string> outdated);

    bool DeleteSharedState<TSharedStateData>(TSharedStateData item)
        where TSharedStateData : ISharedData;

    bool ClearSharedStateData<TSharedStateData>()
        where TSharedStateData : ISharedData, new();

    List<string> GetAllConfigTableNames();

    List<string> GetAllStateTableNames();
}
