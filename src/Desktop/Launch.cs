using System.Runtime.CompilerServices;
using Content;
using Content.Map.Title;
using Desktop.StandIn;
using Engine.Rendering;
using Fenwick.Flow;
using Fenwick.ResourceManagement;
using Fenwick.Resources;
using Game.Battle;
using Game.Core;
using Injection;
using Microsoft.Data.Sqlite;
using Quillon.Data;

namespace Desktop;

/// <summary>How the game begins in a new world, in the window and off screen alike.</summary>
public static class Launch
{
    /// <summary>What the program prints once its title takes clicks.</summary>
    public const string ReadyLine = "Starstep is ready.";

    /// <summary>The folder of the data folder whose configuration comes before the game's own.</summary>
    public const string LocalSettings = "LocalFramework";

    /// <summary>Whether the game is still starting, or between two scenes.</summary>
    public static bool InTransition =>
        Scenes.Active.Name is "First" or "init" or "Empty"
        || LumoMainController.sceneSwitchControl.Exists()
        || TitleScene.IsCovered;

    /// <summary>
    /// Whether this frame draws what the loading screen still hides, to ready the device for it: such a frame is drawn
    /// however soon it follows the last.
    /// </summary>
    public static bool DrawsUnderCover => TitleScene.DrawsUnderCover;

    public static bool TakesTouch => !InTransition && LumoMainController.Instance.OrNull() is { TouchEnable: true };

    /// <summary>Every kind of configuration and of saved state, each read as the game starts.</summary>
    static IEnumerable<Type> Rows =>
        new[] { typeof(IStateData), typeof(LumoAssetConfigHolder), typeof(GameRecordData) }
            .Select(type => type.Assembly)
            .Distinct()
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type =>
                (type.IsAssignableTo(typeof(IConfigData)) || type.IsAssignableTo(typeof(IStateData)))
                && type is { IsAbstract: false, IsGenericTypeDefinition: false }
                && type.GetConstructor(Type.EmptyTypes) is not null
            );

    /// <summary>The classes that the modules, services and views may be made of, those of the modules first.</summary>
    static IEnumerable<Type> Injected =>
        new[] { typeof(Quillon.Kernel.GameApplication), typeof(LumoMainController), typeof(GameGlobalData) }
            .Select(type => type.Assembly)
            .Distinct()
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type =>
                type is { IsClass: true, IsAbstract: false, IsGenericTypeDefinition: false }
                && !type.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false)
            );

    /// <param name="picturesPath">Where saved pictures go; by default they stay within the run's data folder.</param>
    /// <param name="loadingShown">
    /// When the loading screen is on the screen. The title's girls are worked out on other threads from then on:
    /// started at once, they would keep those threads from painting the loading screen, which is then slow to come.
    /// By default they start at once.
    /// </param>
    /// <param name="titleTakesClicks">When the title takes clicks; the rest of the wardrobe is cut from then on.</param>
    public static void Begin(string? picturesPath = null, Task? loadingShown = null, Task? titleTakesClicks = null)
    {
        Content.Wardrobe.Closet.RestWaitsFor = titleTakesClicks ?? Task.CompletedTask;
        World.Current.Host.Add<INativeBridge>(new PhoneStandIn(picturesPath ?? Path.Combine(App.DataPath, "Pictures")));
        // Settings that a player's computer gives, a game server's address among them, read before the shipped ones.
        World.Current.Catalog.AddFolder(Path.Combine(App.DataPath, LocalSettings), LocalSettings + "/");
        if (RenderSystem.Current.Device is not null)
        {
            (loadingShown ?? Task.CompletedTask).ContinueWith(_ => TitleScene.Prepare(), TaskScheduler.Default);
            // On threads of their own, so as to hold up none of the painting that the first frames wait for.
            HeadStart.Begin(
                "First uses",
                ReadyFirstUses,
                () => Json.Prepare(States),
                () => Injector.Prepare(Injected),
                Settings.Prepare
            );
        }
        Scenes.Load(Catalog.FirstScene);
    }

    /// <summary>
    /// Readies what the modules use first as they start, in the order that they come to it, which the main thread would
    /// otherwise work out at each first use: the database, the readers of the configurations, and the writer of saved
    /// battles, since a new save draws its rivals' battles at once. The events that the game notes as it starts go out
    /// as dictionaries. The readers of saved states and of the settings, and how the classes are made, are worked out
    /// beside it.
    /// </summary>
    static void ReadyFirstUses()
    {
        PrepareDatabase();
        Json.Prepare([typeof(ConfigData), typeof(LumoAssetConfigHolder), .. Rows.Where(IsConfiguration)]);
        Json.Prepare([typeof(Dictionary<string, object>)]);
        _ = new GameVideoData().ToJson();
    }

    static IEnumerable<Type> States => Rows.Where(row => !IsConfiguration(row));

    static bool IsConfiguration(Type row) => row.IsAssignableTo(typeof(IConfigData));

    /// <summary>
    /// Has the database library load itself and ready what a first query runs through, in a database of its own in
    /// memory: left to the first reads of the saved game, that was done on the main thread while the game started.
    /// </summary>
    static void PrepareDatabase()
    {
        var place = new SqliteConnectionStringBuilder
        {
            DataSource = ":memory:",
            Mode = SqliteOpenMode.Memory,
            Pooling = false,
            DefaultTimeout = 1,
        };
        using var connection = new SqliteConnection(place.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT ?1, ?2";
        command.Parameters.AddWithValue("?1", "");
        command.Parameters.AddWithValue("?2", 0L);
        using var reader = command.ExecuteReader();
        while (reader.Read())
            _ = (reader.IsDBNull(0), reader.GetString(0), reader.GetInt64(1));
    }

    /// <summary>Whether the screen shows the star and bar of the loading screen, not only the sky before it.</summary>
    public static bool ShowsLoading => Scenes.Active.Name is not "First";
}
