namespace Quillon.Scenes;

/// <summary>The steps that all scene loaders share.</summary>
static class SceneLoading
{
    public static int LogModule => LoggerModules.SceneManager;

    public static string ActiveName => Engine.Loading.Scenes.Active.Name;

    /// <summary>Raises for an unknown scene, so that its loader fails rather than report it loaded.</summary>
    public static SceneOperation Load(string scene, bool additive = false) =>
        Engine.Loading.Scenes.Load(scene, additive)
        ?? throw new ArgumentException($"The scene \"{scene}\" cannot be loaded.");
}

/// <summary>Measures how long a step took, for the log.</summary>
readonly record struct Lap(float RealStart, float GameStart, int FrameStart)
{
    public float Seconds => Time.RealNow - RealStart;
    public float GameSeconds => Time.Now - GameStart;
    public int Frames => Time.FrameCount - FrameStart;

    public static Lap Start() => new(Time.RealNow, Time.Now, Time.FrameCount);
}
