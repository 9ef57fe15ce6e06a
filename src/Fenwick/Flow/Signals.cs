using Fenwick.Ids;
using Injection;

namespace Fenwick.Flow;

/// <summary>A scene switch has begun, towards the given scene.</summary>
public class LumoSceneLoadingStartSignal : Signal<LumoSceneID>;

/// <summary>The scene switch has finished and touch is back on.</summary>
public class LumoSceneLoadingFinishSignal : Signal;

/// <summary>With true, ends the switch's wait for a scene that asked for one.</summary>
public class LumoSceneInitFinishSignal : Signal<bool>;

/// <summary>The popup with the given key is opening.</summary>
public class LumoPopupShowSignal : Signal<string>;

/// <summary>The popup with the given key has closed.</summary>
public class LumoPopupClosedSignal : Signal<string>;

/// <summary>Asks every brand popup to close.</summary>
public class LumoRemovePopupSignal : Signal;
