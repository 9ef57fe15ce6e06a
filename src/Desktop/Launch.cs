using Content;
using Desktop.StandIn;

namespace Desktop;

/// <summary>How the game begins in a new world, in the window and off screen alike.</summary>
public static class Launch
{
    /// <param name="picturesPath">Where saved pictures go; by default they stay within the run's data folder.</param>
    public static void Begin(string? picturesPath = null)
    {
        World.Current.Host.Add<INativeBridge>(new PhoneStandIn(picturesPath ?? Path.Combine(App.DataPath, "Pictures")));
        Scenes.Load(Catalog.FirstScene);
    }
}
