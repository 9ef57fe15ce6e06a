using Injection;

namespace Quillon.Scenes;

/// <summary>Starts the start-up command sequence.</summary>
public class StartSignal : Signal;

/// <summary>The context's root object is being destroyed.</summary>
public class OnDestroySignal : Signal;

/// <summary>The engine has loaded the named scene, whoever asked for it.</summary>
public class SceneLoadedSignal : Signal<string>;

/// <summary>The scene manager has loaded the opening scene; dispatched once a run.</summary>
public class FirstSceneLoadedSignal : Signal<string>;

/// <summary>The named scene's controller has finished its start.</summary>
public class StartSceneSignal : Signal<string>;

public class GamePausedSignal : Signal;

public class GameQuitSignal : Signal;

// The signals below are the framework's vocabulary for titles to use; it dispatches none of them itself.

/// <summary>Carries the seconds spent away.</summary>
public class GameResumedSignal : Signal<float>;

public class OnApplicationPauseSignal : Signal<bool>;

public class FocusLostSignal : Signal;

public class FocusGainedSignal : Signal;

public class SceneRequestedSignal : Signal<string>;

public class SceneLoadStartedSignal : Signal<string>;

public class SceneTransitionOutStartedSignal : Signal<string>;

public class SceneTransitionOutEndedSignal : Signal<string>;

public class SceneTransitionInStartedSignal : Signal<string>;

public class SceneTransitionInEndedSignal : Signal<string>;
