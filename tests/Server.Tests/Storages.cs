using Server.Testing;

namespace Server.Tests;

/// <summary>Every server test runs on SQLite, and on PostgreSQL where one is given.</summary>
public static class Storages
{
    public static TheoryData<string> All
    {
        get
        {
            var kinds = new TheoryData<string> { "sqlite" };
            if (TestServer.HasPostgres)
                kinds.Add("postgres");
            return kinds;
        }
    }

    /// <summary>How many rows every table holds, to show that a refused request changed none.</summary>
    public static Dictionary<string, long> Count(TestServer server) =>
        server.Read(async db =>
        {
            var counts = new Dictionary<string, long>();
            foreach (var table in Server.Storage.Schema.Names)
                counts[table] = await db.Scalar<long>($"SELECT count(*) FROM {table}");
            counts["changes"] = await db.Scalar<long>(
                "SELECT coalesce(sum(stamp % 1000003), 0) + coalesce(sum(length(data)), 0) FROM states"
            );
            return counts;
        });
}
