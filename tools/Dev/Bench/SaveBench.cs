using Harness;
using Quillon.Data;

namespace Dev.Bench;

/// <summary>Every change to a state model is saved within the frame that makes it.</summary>
static class SaveBench
{
    [Bench("saves")]
    static IEnumerable<Measurement> Measure()
    {
        using var world = new TestWorld();
        var database = new GameDB(DataElement.Null);
        database.InitDB();

        var saves = 0;
        yield return Measurement.MedianTime("a state of 2 KB", limitMs: 5, runs: 200, () => Save(2_000));
        yield return Measurement.MedianTime(
            "a state of 200 KB, as of many replays",
            limitMs: null,
            runs: 50,
            () => Save(200_000)
        );

        // A save waits for the disk a few times; this tells a slow or busy disk from slow code.
        using var file = new FileStream(Path.Combine(App.DataPath, "flush.bin"), FileMode.Create);
        var page = new byte[4096];
        yield return Measurement.MedianTime(
            "the disk alone: one flushed write of 4 KB",
            limitMs: null,
            runs: 200,
            () =>
            {
                file.Position = 0;
                file.Write(page);
                file.Flush(flushToDisk: true);
            }
        );

        // SQLite skips the disk for a row that stays as it is, so each save differs from the last.
        void Save(int length) =>
            database.UpdateState("GameRecordState", new string((char)('a' + saves++ % 26), length));
    }
}
