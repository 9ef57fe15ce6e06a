namespace Quillon.Scenes;

/// <summary>The base of components that hold their scene's start back until they are done.</summary>
public class SceneEntry : Component, ISceneEntry
{
    public bool Done { get; protected set; }
}
