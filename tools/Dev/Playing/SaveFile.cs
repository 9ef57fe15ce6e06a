/*
 * Reads and overwrites single rows of the state table in a data folder's SQLite database, each
 * through one parameterised statement on a connection of its own.
 */
using Microsoft.Data.Sqlite;

namespace Dev.Playing;

/// <summary>The state rows of a data folder as they are on disk, past the game's own models.</summary>
public sealed class SaveFile(string dataPath)
{
    public const string Record = "GameRecordState";

    public string Path { get; } = System.IO.Path.Combine(dataPath, "DB", "game.db");

    /// <summary>
    /// Reading a row that is not there throws, as the list is empty; setting one changes nothing,
    /// since UPDATE inserts no row.
    /// </summary>
    public string this[string row]
    {
        get => Run("SELECT state_data FROM state WHERE state_id = $row", row, "")[0];
        set => Run("UPDATE state SET state_data = $text WHERE state_id = $row", row, value);
    }

    List<string> Run(string statement, string row, string text)
    {
        // Without pooling, disposing of the connection really closes the file.
        using var database = new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = Path, Pooling = false }.ToString()
        );
        database.Open();
        using var command = new SqliteCommand(statement, database);
        command.Parameters.AddWithValue("$row", row);
        command.Parameters.AddWithValue("$text", text);
        using var reader = command.ExecuteReader();
        return [.. reader.Cast<System.Data.IDataRecord>().Select(found => $"{found[0]}")];
    }
}
