using Harness;
using Injection;
using Microsoft.Data.Sqlite;
using Quillon.Data;

namespace Quillon.Tests.Data;

/// <summary>A world with the real database and the main context's bindings, in which no start-up command runs.</summary>
public class DataWorld : TestWorld
{
    InjectionBinder? _binder;

    public DataWorld(Action<Host>? setUp = null)
        : base(setUp: setUp) => Catalog.AddTemplate("Framework/Quillon_Application", Application);

    public string SavePath => Path.Combine(DataPath, "DB", "game.db");

    public IGameDB DB => Get<IGameDB>();

    /// <summary>The application starts at the first use of this.</summary>
    public InjectionBinder Binder => _binder ??= StartApplication();

    public T Get<T>() => Binder.GetInstance<T>();

    public void Configure(string id, string json) => Catalog.AddText("Framework/Config/" + id, json);

    /// <summary>Runs statements on the player's file, and answers the first value that they select.</summary>
    public string? Sql(string statements) => Sql(SavePath, statements);

    public static string? Sql(string file, string statements)
    {
        using var connection = Open(file);
        using var command = new SqliteCommand(statements, connection);
        return command.ExecuteScalar()?.ToString();
    }

    public static SqliteConnection Open(string file)
    {
        var connection = new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString()
        );
        connection.Open();
        return connection;
    }

    public string? StateRow(string id) =>
        Sql($"SELECT state_data || '|' || state_sync FROM state WHERE state_id = '{id}'");

    public int Count(string text) => Lines.Count(line => line.Text.Contains(text));

    /// <summary>
    /// Plays something, then starts the application again on the player's files as a run killed the moment that a
    /// line is logged would have left them.
    /// </summary>
    public void RestartAsKilledAt(string logged, Action play)
    {
        var folder = Path.GetDirectoryName(SavePath)!;
        var left = Path.Combine(DataPath, "left by the kill");
        void Kill(LogLine line)
        {
            if (line.Text.Contains(logged) && !Directory.Exists(left))
                CopyFolder(folder, left);
        }
        Log.Written += Kill;
        try
        {
            play();
        }
        finally
        {
            Log.Written -= Kill;
        }
        Assert.True(Directory.Exists(left), $"Nothing logged {logged}");
        Directory.Delete(folder, recursive: true);
        CopyFolder(left, folder);
        Restart();
    }

    static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    /// <summary>Quits and starts the application again on the same data.</summary>
    public override void Restart()
    {
        base.Restart();
        _binder = StartApplication();
    }

    static SceneObject Application()
    {
        var root = new SceneObject("Application");
        root.Add<GameApplication>();
        root.Add<ObjectPool>();
        root.Add<GameDbInitializer>();
        return root;
    }

    static InjectionBinder StartApplication()
    {
        GameApplication.CreateInstanceSync();
        return new MainContext(new SceneObject("Context").Add<InjectionRoot>()).Binder;
    }
}
