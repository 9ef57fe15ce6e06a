using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;
using Server.Storage;

namespace Server;

/// <summary>
/// What the server knows of the game's tables, read from the same seed scripts that the game's database is made of:
/// the configuration tables with their first rows, and the shared-state tables that players upload.
/// </summary>
public sealed partial class Seed
{
    Seed(Dictionary<string, List<(string Id, string Data)>> configs, HashSet<string> shared)
    {
        Configs = configs;
        SharedTables = shared;
        UploadNames = configs.Keys.ToDictionary(ServerTableName, name => name);
    }

    /// <summary>Configuration table name to its rows.</summary>
    public IReadOnlyDictionary<string, List<(string Id, string Data)>> Configs { get; }

    public IReadOnlySet<string> SharedTables { get; }

    /// <summary>The name that the upload tool gives a configuration table, to the table's own name.</summary>
    public IReadOnlyDictionary<string, string> UploadNames { get; }

    public static string Folder => Path.Combine(AppContext.BaseDirectory, "seed");

    [GeneratedRegex("_([a-z])")]
    private static partial Regex UnderscoreLetter { get; }

    /// <summary>"item_group_config" is uploaded as "ItemGroup".</summary>
    public static string ServerTableName(string table)
    {
        var name = UnderscoreLetter.Replace(
            table.Replace("_Config", "").Replace("_config", ""),
            m => m.Groups[1].Value.ToUpperInvariant()
        );
        return name.Length == 0 ? name : char.ToUpperInvariant(name[0]) + name[1..];
    }

    public static Seed Load(string folder)
    {
        using var db = new SqliteConnection("Data Source=:memory:");
        db.Open();
        foreach (var script in Directory.GetFiles(folder, "*.sql").Order(StringComparer.Ordinal))
        {
            using var command = db.CreateCommand();
            command.CommandText = File.ReadAllText(script);
            command.ExecuteNonQuery();
        }

        var tables = Column(db, "SELECT name FROM sqlite_master WHERE type = 'table' ORDER BY name");
        var configs = new Dictionary<string, List<(string, string)>>();
        foreach (var table in tables.Where(name => name.EndsWith("_config", StringComparison.Ordinal)))
        {
            using var command = db.CreateCommand();
            // The name comes from the game's own scripts, never from a request.
            command.CommandText = $"SELECT {table}_id, {table}_data FROM {table} ORDER BY rowid";
            using var reader = command.ExecuteReader();
            var rows = new List<(string, string)>();
            while (reader.Read())
                rows.Add((reader.GetString(0), reader.IsDBNull(1) ? "{}" : reader.GetString(1)));
            configs[table] = rows;
        }
        var shared = tables.Where(name => name.EndsWith("_state", StringComparison.Ordinal)).ToHashSet();
        return new Seed(configs, shared);
    }

    /// <summary>
    /// Writes the seed's configuration rows, as known to every client from the start. A row that the store took from an
    /// older seed follows this one, so that a game that downloads the whole configuration does not get rows older than
    /// its own; a row that an upload changed stays as uploaded.
    /// </summary>
    public Task Plant(IStore store) =>
        store.Write(async db =>
        {
            foreach (var (table, rows) in Configs)
            foreach (var (id, data) in rows)
                await db.Execute(
                    "INSERT INTO config_rows (table_name, row_id, data, stamp) VALUES (@table, @id, @data, 0) "
                        + "ON CONFLICT (table_name, row_id) DO UPDATE SET data = excluded.data "
                        + "WHERE config_rows.stamp = 0 AND config_rows.data <> excluded.data",
                    ("@table", table),
                    ("@id", id),
                    ("@data", data)
                );
            return 0;
        });

    static List<string> Column(SqliteConnection db, string sql)
    {
        using var command = db.CreateCommand();
        command.CommandText = sql;
        using var reader = command.ExecuteReader();
        var values = new List<string>();
        while (reader.Read())
            values.Add(reader.GetString(0));
        return values;
    }
}
