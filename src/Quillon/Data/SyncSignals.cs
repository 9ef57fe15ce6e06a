using Injection;

namespace Quillon.Data;

/// <summary>Names the configuration tables that were just written, possibly more than once each.</summary>
public class SyncConfigsSignal : Signal<ICollection<string>>;

/// <summary>Names the state ids that were just written.</summary>
public class SyncStatesSignal : Signal<ICollection<string>>;

/// <summary>Names the shared-state tables that were just written, possibly more than once each.</summary>
public class SyncSharedStateSignal : Signal<ICollection<string>>;
