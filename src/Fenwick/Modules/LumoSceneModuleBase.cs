using Fenwick.Flow;
using Fenwick.Ids;

namespace Fenwick.Modules;

/// <summary>A row of the scene table. Without a module type the scene gets a plain scene module.</summary>
public class LumoSceneModuleData(
    LumoSceneID sceneId,
    string sceneName,
    Type? moduleType = null,
    string? modulePath = null
)
{
    public LumoSceneID sceneId = sceneId;
    public string sceneName = sceneName;
    public Type? moduleType = moduleType;
    public string? moduleAssetPath = modulePath;

    /// <summary>Whether the scene switch waits for <see cref="LumoSceneInitFinishSignal"/>.</summary>
    public bool waitInit;
}

/// <summary>The module that is present while its scene is open, and binds what that scene needs.</summary>
public class LumoSceneModuleBase : LumoModuleBase
{
    LumoGenericSceneBase? m_SceneManager;
    LumoSceneModuleData m_Data = null!;

    /// <summary>The scene's manager, once the scene has loaded.</summary>
    public LumoGenericSceneBase? SceneManager
    {
        get => m_SceneManager;
        set => m_SceneManager = value;
    }
    public LumoSceneModuleData Data
    {
        get => m_Data;
        set => m_Data = value;
    }
}
