namespace Quillon.Kernel;

/// <summary>What the platform tells the running program.</summary>
public interface IApplicationEvents
{
    event Action GainedFocus;
    event Action LostFocus;
    event Action Paused;

    /// <summary>Raised with the seconds spent away.</summary>
    event Action<float> Resumed;
    event Action Quit;

    /// <summary>Raised with the index of the scene that was loaded.</summary>
    event Action<int> LevelLoaded;
}
