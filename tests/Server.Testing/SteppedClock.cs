namespace Server.Testing;

/// <summary>A clock that stands still until a test moves it on, so that what expires does so when the test says.</summary>
public sealed class SteppedClock : TimeProvider
{
    long _ticks = DateTimeOffset.UtcNow.UtcTicks;

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref _ticks), TimeSpan.Zero);

    public void Advance(TimeSpan by) => Interlocked.Add(ref _ticks, by.Ticks);
}
