using System.IO.Compression;
using Microsoft.Data.Sqlite;

// Makes the files that the game ships and the repository does not hold. Pack.targets runs it during the build.
if (args is not [("database" or "bundle" or "index") and var kind, var folder, var output])
{
    Console.Error.WriteLine("usage: Pack database|bundle|index <source folder> <output file>");
    return 2;
}

// A build that is cut short must not leave a partial file that looks up to date.
var unfinished = Path.GetFullPath(output) + ".tmp";
Directory.CreateDirectory(Path.GetDirectoryName(unfinished)!);
File.Delete(unfinished);

if (kind == "bundle")
    ZipFile.CreateFromDirectory(folder, unfinished, CompressionLevel.Fastest, includeBaseDirectory: false);
else if (!(kind == "index" ? BundleIndex.Write(folder, unfinished) : RunScripts(folder, unfinished)))
    return 1;

File.Move(unfinished, output, overwrite: true);
return 0;

static bool RunScripts(string folder, string database)
{
    var settings = new SqliteConnectionStringBuilder { DataSource = database, Pooling = false };
    using var connection = new SqliteConnection(settings.ToString());
    connection.Open();
    using var transaction = connection.BeginTransaction();
    foreach (var script in Directory.GetFiles(folder, "*.sql").Order(StringComparer.Ordinal))
    {
        using var command = new SqliteCommand(File.ReadAllText(script), connection, transaction);
        try
        {
            command.ExecuteNonQuery();
        }
        catch (SqliteException error)
        {
            Console.Error.WriteLine($"{script}: error: {error.Message}");
            return false;
        }
    }
    transaction.Commit();
    return true;
}
