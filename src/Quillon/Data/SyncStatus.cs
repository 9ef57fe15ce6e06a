namespace Quillon.Data;

/// <summary>How a stored row stands with the server. Stored as its number.</summary>
public enum SyncStatus
{
    /// <summary>The server has this row.</summary>
    Updated,

    /// <summary>Changed here and still to be sent.</summary>
    Outdated,

    /// <summary>Handed to an upload that is not confirmed yet.</summary>
    InProgress,
    NoChange,
}
