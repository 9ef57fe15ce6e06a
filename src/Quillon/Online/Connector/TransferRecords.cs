/*
 * Turns match records into bytes and back. The base class owns the streams, and each record
 * overrides a pair of methods that must write and read the same fields in the same order. The
 * bytes carry no type or length, so the receiver has to know which record to read.
 */
namespace Quillon.Online.Connector;

/// <summary>A record of a real-time match, written as little-endian 32-bit integers in a fixed order.</summary>
public abstract class BaseDto
{
    public byte[] Serialize()
    {
        using var stream = new MemoryStream();
        // Disposing the writer flushes it and closes the stream; ToArray still works on a closed
        // MemoryStream.
        using (var writer = new BinaryWriter(stream))
            DoSerialize(writer);
        return stream.ToArray();
    }

    public void Desserialize(byte[] bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        DoDesserialize(reader);
    }

    protected virtual void DoSerialize(BinaryWriter writer) { }

    protected virtual void DoDesserialize(BinaryReader reader) { }
}

public class PingDto : BaseDto;

public class ReadyDto : BaseDto
{
    public int level;

    /// <summary>
    /// Four bytes, lowest first: level 258 becomes 2, 1, 0, 0. Fewer than four make ReadInt32
    /// throw.
    /// </summary>
    protected override void DoSerialize(BinaryWriter writer) => writer.Write(level);

    protected override void DoDesserialize(BinaryReader reader) => level = reader.ReadInt32();
}

public class GameOverDto : BaseDto
{
    public int score;

    protected override void DoSerialize(BinaryWriter writer) => writer.Write(score);

    protected override void DoDesserialize(BinaryReader reader) => score = reader.ReadInt32();
}

public class SyncRealtimeDto : BaseDto
{
    public int randomSeed;

    protected override void DoSerialize(BinaryWriter writer) => writer.Write(randomSeed);

    protected override void DoDesserialize(BinaryReader reader) => randomSeed = reader.ReadInt32();
}
