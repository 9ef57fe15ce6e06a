using Injection;

namespace Fenwick.Resources;

/// <summary>Asks for the dress-up configuration at a path; an empty path means the default one.</summary>
public sealed class LumoAssetLoadConfigHolderSignal : Signal<string>;

/// <summary>Tells whether the dress-up configuration is ready.</summary>
public sealed class LumoAssetLoadConfigHolderFinishSignal : Signal<bool>;

/// <summary>Asks for the models of some items, under a request id.</summary>
public sealed class LumoAssetRequestDressItemHolderSignal : Signal<List<LumoDressItemHolder>, string>;

/// <summary>Answers a request for items, with the same list and id.</summary>
public sealed class LumoAssetRequestDressItemHolderFinishSignal : Signal<List<LumoDressItemHolder>, string>;
