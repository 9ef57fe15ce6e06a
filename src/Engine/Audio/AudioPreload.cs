namespace Engine.Audio;

/// <summary>Keeps clips ready while it is enabled, so that they sound the moment they are played.</summary>
public sealed class AudioPreload : Component
{
    /// <summary>They are computed in this order.</summary>
    public IReadOnlyList<AudioClip> Clips { get; set; } = [];

    protected override void OnUpdate()
    {
        var system = World.System<AudioSystem>();
        for (var i = 0; i < Clips.Count; i++)
            system.Want(Clips[i]);
    }
}
