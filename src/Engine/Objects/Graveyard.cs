namespace Engine.Objects;

/// <summary>What waits to be destroyed at the end of a frame.</summary>
sealed class Graveyard(Clock clock)
{
    readonly List<(EngineObject Thing, double Due)> _waiting = [];

    public void Add(EngineObject thing, float delay) => _waiting.Add((thing, clock.Scaled + delay));

    public void Sweep()
    {
        var kept = 0;
        // Destroying one thing may doom more, which join the end of the list.
        for (var i = 0; i < _waiting.Count; i++)
        {
            var entry = _waiting[i];
            if (Clock.Reached(clock.Scaled, entry.Due))
                entry.Thing.DestroyNow();
            else if (!entry.Thing.IsDestroyed)
                _waiting[kept++] = entry;
        }
        _waiting.RemoveRange(kept, _waiting.Count - kept);
    }
}
