namespace Quillon.Data;

/// <summary>A row of the <c>state</c> table as text, for tools that edit a seed.</summary>
public class StateRawData(string id)
{
    public string ID { get; set; } = id;
    public string RawData { get; set; } = "{}";
    public SyncStatus Sync { get; set; }

    /// <summary>The id that the row is stored under, so that <see cref="ID"/> can be changed.</summary>
    public string OriginalId { get; } = id;

    public string GetTableName() => "state";

    public StateRawData Clone() => new(ID) { RawData = RawData, Sync = Sync };
}
