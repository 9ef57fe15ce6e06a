/*
 * Opens the game's database while the module initializes and terminates it when the module is
 * destroyed, with the property giving null outside that span.
 */
namespace Quillon.Data;

/// <summary>The start-up module that opens the database. Its stage must come before the injection root's.</summary>
public class GameDbInitializer : Module, IEssentialModule
{
    GameDB? _gameDB;

    public GameDB? GameDB => _gameDB;

    protected override IEnumerator ModuleInitializer()
    {
        Log.Info("GameDbInitializer - ModuleInitializer start --------------------------------------------1");
        // The field is set before either init call, so a database whose init throws can still be
        // reached and terminated by OnDestroy.
        var gameDB = _gameDB = new GameDB(GameApplication.GetConfiguration("database"));
        // The match is case-sensitive: in the editor "UploadConfig" opens the seed, "upload" the
        // player's database.
        if (App.IsEditor && Engine.Loading.Scenes.Active.Name.Contains("Upload"))
            gameDB.InitLocalDB();
        else
            gameDB.InitDB();
        CoreLogger.LogDebug(nameof(GameDbInitializer), "done with Init");
        Log.Info("GameDbInitializer - ModuleInitializer end --------------------------------------------2");
        yield break;
    }

    protected override void OnPause(bool paused) =>
        CoreLogger.LogDebug(nameof(GameDbInitializer), "OnApplicationPause " + paused);

    protected override void OnDestroy()
    {
        GameDB?.Terminate();
        _gameDB = null;
    }
}
