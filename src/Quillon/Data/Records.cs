namespace Quillon.Data;

/// <summary>A record of the player's state: one row of the <c>state</c> table.</summary>
public interface IStateData
{
    string GetStateName();
    string ToLogString();
    IStateData Clone();
}

/// <summary>A row of a configuration table, which only the server changes.</summary>
public interface IConfigData
{
    string GetTableName();
    string? GetId();
    string ToLogString();

    /// <summary>Whether the record travels from the server as an encoded blob.</summary>
    bool IsBlob();
    IConfigData Clone();
}

/// <summary>An item of a list-valued state: one row of a table whose name ends in <c>_state</c>.</summary>
public interface ISharedData
{
    string GetTableName();
    string? GetId();
    string ToLogString();
    ISharedData Clone();
}
