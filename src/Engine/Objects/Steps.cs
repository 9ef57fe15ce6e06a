namespace Engine.Objects;

/// <summary>The calls that the engine makes on a component.</summary>
[Flags]
enum Steps
{
    None = 0,
    Wake = 1 << 0,
    Enable = 1 << 1,
    Start = 1 << 2,
    Update = 1 << 3,
    LateUpdate = 1 << 4,
    Disable = 1 << 5,
    Destroy = 1 << 6,
    Pause = 1 << 7,
    Focus = 1 << 8,
    Quit = 1 << 9,
    SceneLoaded = 1 << 10,
}
