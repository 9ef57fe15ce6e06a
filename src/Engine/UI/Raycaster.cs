namespace Engine.UI;

/// <summary>Lets the canvas on its object take touches. Without an enabled one, touches pass through the canvas.</summary>
public sealed class Raycaster : Component;
