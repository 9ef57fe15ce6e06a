namespace Engine.Animation;

/// <summary>Sums weighted clips into the objects below a root. Values that no clip keys are left alone.</summary>
sealed class Pose(Transform root)
{
    // Parts come and go (a dress is changed), so what was not found is looked for again now and then.
    const int SearchInterval = 15;

    readonly Dictionary<(string Path, string Channel), Slot> slotsByKey = [];
    readonly Dictionary<AnimationClip, Slot[]> slotsByClip = [];
    readonly List<Slot> slots = [];
    int untilSearch;

    public void SearchAgain() => untilSearch = 0;

    public void Add(AnimationClip clip, float time, float weight)
    {
        var tracks = clip.Tracks;
        var bound = SlotsOf(clip);
        for (var i = 0; i < bound.Length; i++)
            bound[i].Add(tracks[i].At(time), weight);
    }

    /// <param name="restore">Whether a value that is no longer keyed goes back to what it was before it was.</param>
    public void Apply(bool restore)
    {
        var search = untilSearch-- == 0;
        if (search)
            untilSearch = SearchInterval;
        for (var i = 0; i < slots.Count; i++)
            slots[i].Apply(root, search, restore);
    }

    Slot[] SlotsOf(AnimationClip clip)
    {
        if (!slotsByClip.TryGetValue(clip, out var bound))
            slotsByClip[clip] = bound = [.. clip.Tracks.Select(SlotOf)];
        return bound;
    }

    Slot SlotOf(Track track)
    {
        if (!slotsByKey.TryGetValue((track.Path, track.Channel.Name), out var slot))
            slots.Add(slotsByKey[(track.Path, track.Channel.Name)] = slot = new Slot(track.Path, track.Channel));
        SearchAgain();
        return slot;
    }

    /// <summary>One value of one object.</summary>
    sealed class Slot(string path, Channel channel)
    {
        readonly bool isRotation = channel == Channel.Rotation;
        Component? target;
        Vector4? undriven;
        Vector4 sum;
        float total;

        public void Add(Vector4 value, float weight)
        {
            sum += value * (isRotation && Vector4.Dot(sum, value) < 0 ? -weight : weight);
            total += weight;
        }

        public void Apply(Transform root, bool search, bool restore)
        {
            if (target is { IsDestroyed: true } || (target is null && search && total > 0))
                (target, undriven) = (
                    (root.Find(path) ?? root.FindDeep(path)) is { } node ? channel.FindTarget(node) : null,
                    null
                );
            if (target is not null && total > 0)
            {
                undriven ??= channel.Get(target);
                Add(undriven.Value, MathF.Max(0, 1 - total));
                var value = sum;
                (sum, total) = (default, 0);
                channel.Set(target, value);
                return;
            }
            if (restore && target is not null && undriven is { } before)
                channel.Set(target, before);
            (undriven, sum, total) = (null, default, 0);
        }
    }
}
