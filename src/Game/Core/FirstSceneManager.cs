namespace Game.Core;

/// <summary>The only component of the very first scene: it moves on to the scene that starts the application.</summary>
public sealed class FirstSceneManager : Component
{
    protected override void OnStart() => Scenes.Load("init");
}
