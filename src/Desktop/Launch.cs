using Content;

namespace Desktop;

/// <summary>How the game begins in a new world, in the window and off screen alike.</summary>
public static class Launch
{
    public static void Begin() => Scenes.Load(Catalog.FirstScene);
}
