namespace Engine.Audio;

/// <summary>An asset that names the groups through which sources are heard.</summary>
public sealed class AudioMixer : EngineObject
{
    public AudioMixer(string name, params AudioGroup[] groups) => (Name, Groups) = (name, groups);

    public IReadOnlyList<AudioGroup> Groups { get; }

    public AudioGroup? FindGroup(string name) => Groups.FirstOrDefault(group => group.Name == name);
}

/// <summary>One volume for a kind of sound.</summary>
public sealed class AudioGroup(string name, float volume = 1)
{
    public string Name => name;
    public float Volume { get; set; } = volume;
}
