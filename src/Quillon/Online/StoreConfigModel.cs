using Quillon.Data;

namespace Quillon.Online;

/// <summary>A row that gives the identifier under which a store's game service knows something of ours.</summary>
public abstract class StoreConfigData : IConfigData
{
    public string? id;

    /// <summary>The game's own name for it.</summary>
    public string? name;

    /// <summary>"google", "ios" or "all".</summary>
    public string? store;

    public abstract string GetTableName();

    public string? GetId() => id;

    public string ToLogString() => $"{GetType().Name}: {Json.Write((object)this)}";

    public bool IsBlob() => false;

    public IConfigData Clone() => (IConfigData)MemberwiseClone();
}

/// <summary>A table of identifiers that differ from store to store.</summary>
public abstract class StoreConfigModel<TConfigData> : ConfigModel<TConfigData>
    where TConfigData : StoreConfigData, new()
{
    public string GetStoreType() => App.Platform == HostPlatform.Android ? "google" : "ios";

    protected TConfigData? Find(string name)
    {
        var found = _configs.FirstOrDefault(row =>
            row.name == name && (row.store == "all" || row.store == GetStoreType())
        );
        if (found == null)
            CoreLogger.LogWarning(_loggerModule, $"No row named \"{name}\" for the store {GetStoreType()}");
        return found;
    }
}
