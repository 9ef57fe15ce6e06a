namespace Engine.Animation;

/// <summary>Values over time for the objects below a player, and events on the way. A clip is shared by all who play it.</summary>
public sealed partial class AnimationClip : EngineObject
{
    readonly List<Track> tracks = [];
    readonly List<ClipEvent> events = [];
    Action<AnimationClip>? build;

    /// <param name="build">Adds the tracks when the clip is first played, for clips that are costly to make.</param>
    public AnimationClip(
        string name,
        float length,
        WrapMode wrap = WrapMode.Once,
        Action<AnimationClip>? build = null
    ) => (Name, Length, Wrap, this.build) = (name, length, wrap, build);

    /// <summary>In seconds.</summary>
    public float Length { get; }
    public WrapMode Wrap { get; }

    internal List<Track> Tracks => Built.tracks;
    internal List<ClipEvent> Events => Built.events;

    /// <summary>Makes a costly clip's tracks now, such as while its scene loads, rather than when it first plays.</summary>
    public void Prepare() => _ = Built;

    AnimationClip Built
    {
        get
        {
            var pending = build;
            build = null;
            pending?.Invoke(this);
            return this;
        }
    }

    /// <summary>Calls the action with the component beside the player, if there is one.</summary>
    public AnimationClip Event<T>(float time, Action<T> action)
        where T : class => Add(new ClipEvent(time, owner => CallEach(owner, action)));

    // The usual lone component is called with no list made, as events can come many times a second.
    static void CallEach<T>(SceneObject owner, Action<T> action)
        where T : class
    {
        var (only, count) = (default(T), 0);
        foreach (var component in owner.ComponentList)
            if (component is T match)
                (only, count) = (match, count + 1);
        if (count == 1)
            action(only!);
        else if (count > 1)
            owner.GetAll<T>().ForEach(action);
    }

    AnimationClip Add(ClipEvent clipEvent)
    {
        events.Insert(events.FindLastIndex(other => other.Time <= clipEvent.Time) + 1, clipEvent);
        return this;
    }

    AnimationClip Add(string path, Channel channel, Timeline timeline, bool isEuler = false)
    {
        tracks.Add(new Track(path, channel, timeline, isEuler));
        return this;
    }
}

sealed record ClipEvent(float Time, Action<SceneObject> Raise);

sealed record Track(string Path, Channel Channel, Timeline Timeline, bool IsEuler)
{
    public Vector4 At(float time) =>
        IsEuler ? Quaternion.Euler(Timeline.At(time).AsVector3()).AsVector4() : Timeline.At(time);
}
