namespace Engine.Loading;

/// <summary>Loads and unloads scenes. Every change waits for the start of the next frame.</summary>
public static class Scenes
{
    /// <summary>The scene that new objects belong to.</summary>
    public static Scene Active => World.Current.Scenes.Active;

    public static IReadOnlyList<Scene> Loaded => World.Current.Scenes.Loaded;

    public static bool Exists(string name) => World.Current.Catalog.FindScene(name) is not null;

    /// <summary>Replaces the loaded scenes, or joins them. An unknown name is logged and answers null.</summary>
    public static SceneOperation? Load(string name, bool additive = false) => World.Current.Scenes.Load(name, additive);

    /// <summary>Answers null, quietly, for a scene that is not loaded or is the only one.</summary>
    public static SceneOperation? Unload(string name) => World.Current.Scenes.Unload(name);
}
