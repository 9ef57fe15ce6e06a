using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Quillon.Data;

public sealed partial class GameDB
{
    const string _dbName = "game.db";
    const string _configKeyForceReset = "forceReset";
    const string SeedFile = "DB/" + _dbName;
    const int SqliteCorrupt = 11;
    const int SqliteNotADatabase = 26;

    static string ShippedSeed => $"{App.StreamingPath}/{SeedFile}";

    public void InitDB()
    {
        var dbFolder = App.DataPath + "/DB/";
        dbPath = dbFolder + _dbName;
        Directory.CreateDirectory(dbFolder);
        SaveDamage.KeepIn(dbFolder);
        ClearStaleWorkCopies(dbFolder);
        PlaceFreshFileLeftReady();

        var seed = dbStreamingAsset = LocateSeed(dbFolder);
        var seedVersion = 0;
        if (File.Exists(seed))
        {
            seedVersion = CheckDBVersion(seed, SqliteOpenMode.ReadOnly);
            Log.Info($"GameDB Found streaming asset: {seed} version={seedVersion}");
        }
        else
            Log.Info("GameDB Not found streaing asset:" + seed);

        // Every page is read now, so that damage anywhere shows before play rather than in the middle of it.
        if (File.Exists(dbPath) && !IsSound(dbPath))
            RecoverDamagedFile();
        else if (File.Exists(dbPath) && new FileInfo(dbPath).Length == 0)
        {
            // The game never leaves a file of no bytes, so this one lost all that it held: nothing of it can be kept,
            // but she is told before the seed takes its place.
            Log.Warning($"GameDB The file {dbPath} is empty: a fresh one starts in its place");
            SaveDamage.Report(heldAtStart: true);
        }
        var upgrade = IsUpgradeDue(seedVersion);
        if (IsSet(configuration, _configKeyForceReset))
        {
            Log.Info("GameDB Forcing database reset by local config setting");
            upgrade = true;
        }
        if (upgrade)
        {
            Log.Info(
                "GameDB Found newer version of database in assest, storing current state and updating new configs"
            );
            TableCopyFlow(seed, dbFolder + "tempDBCopy.db");
        }

        if (!File.Exists(dbPath))
        {
            if (!File.Exists(seed))
                throw new NotSupportedException($"{nameof(GameDB)}.DownloadDefaultDB() - not supported.");
            PlaceSeed(seed, dbPath);
            Log.Info("GameDB No local DB copy over the source db");
        }
        _checked = true;
        SetupDbConnectionAndStatus();
    }

    public void InitLocalDB()
    {
        Debugger.Assert(App.IsEditor, "Local db can only be used in Engine Editor");
        dbPath = ShippedSeed;
        SetupDbConnectionAndStatus();
    }

    // On Android the shipped file lies inside the package, where SQLite cannot open it.
    static string LocateSeed(string dbFolder)
    {
        if (App.Platform != HostPlatform.Android)
            return ShippedSeed;

        var folder = dbFolder + "AndroidTemp/";
        Directory.CreateDirectory(folder);
        var copy = folder + _dbName;
        if (AssetUtils.CopyStreamingAssetsFile(SeedFile, copy))
        {
            Log.Info("GameDB Android: Copied DB from streaming assets to temp folder:" + copy);
            return copy;
        }
        Log.Info("GameDB Android: Faield to copy streaing asset to temp folde:" + ShippedSeed);
        return ShippedSeed;
    }

    bool IsUpgradeDue(int seedVersion)
    {
        if (!File.Exists(dbPath))
        {
            Log.Info("GameDB Not found db:" + dbPath);
            return false;
        }
        var version = CheckDBVersion(dbPath, SqliteOpenMode.ReadWrite);
        Log.Info($"GameDB Found db: {dbPath} vesion ={version}");
        return version == 0 || (version > 0 && seedVersion > version);
    }

    int CheckDBVersion(string path, SqliteOpenMode mode) =>
        Connected(
            ConnectionString(path, mode),
            ReadVersion,
            error =>
            {
                Log.Info("GameDB CheckDBVersion - no db, assuming version 0.\n" + error.Message);
                return 0;
            }
        );

    int ReadVersion() =>
        int.Parse(Query("SELECT db_version_version FROM db_version").First()[0], CultureInfo.InvariantCulture);

    /// <summary>Replaces the player's file by a copy of the seed that holds the player's state rows.</summary>
    void TableCopyFlow(string seed, string upgradeCopy)
    {
        if (File.Exists(upgradeCopy))
        {
            Log.Info("GameDB - temp DB copy found - deleting");
            File.Delete(upgradeCopy);
        }
        PlaceSeed(seed, upgradeCopy);
        Log.Info("GameDB DB temp copy");

        var hasSaves = File.Exists(dbPath);
        if (hasSaves && !MergeStateInto(upgradeCopy))
        {
            File.Delete(upgradeCopy);
            Log.Info("GameDB - Deleting temp DB Copy");
            return;
        }

        Log.Info(
            hasSaves
                ? "GameDB - Local DB copy exists - overriding"
                : "GameDB - Local DB copy doesnt exist - copying over."
        );
        DeleteJournal(dbPath);
        File.Move(upgradeCopy, dbPath, overwrite: true);
        Log.Info("GameDB - Deleting temp DB Copy");
        Log.Info("GameDB - DB UPDATE DONE to Version " + CheckDBVersion(seed, SqliteOpenMode.ReadOnly));
    }

    bool MergeStateInto(string upgradeCopy)
    {
        return Connected(
            ConnectionString(upgradeCopy),
            Merge,
            error =>
            {
                Log.Error("GameDB - init failed:" + error.Message);
                return false;
            }
        );

        bool Merge()
        {
            Run("ATTACH DATABASE ?1 AS test", dbPath);
            // A file without the table, such as an empty one, has no saves to lose.
            if (HasTable("test", StateTable))
            {
                Run("DELETE FROM state WHERE state_id IN ( SELECT state_id FROM test.state )");
                Run("INSERT INTO state SELECT * FROM test.state");
            }
            // So is the server's token: the server lets this game in again only with it.
            if (HasTable("test", "sync_info"))
                Run(
                    "UPDATE sync_info SET sync_info_value = (SELECT sync_info_value FROM test.sync_info WHERE sync_info_key = ?1) "
                        + "WHERE sync_info_key = ?1 AND EXISTS (SELECT 1 FROM test.sync_info WHERE sync_info_key = ?1)",
                    TokenKey
                );
            Run("DETACH DATABASE 'test'");
            return true;
        }

        void Run(string statement, params object[] values)
        {
            Execute(statement, values);
            Log.Info("GameDB - " + statement);
        }
    }

    void SetupDbConnectionAndStatus()
    {
        _connectionString = ConnectionString(dbPath);
        Log.Info(_connectionString);
        _listStateTables = GetAllStateTableNames();
        HoldSyncValues();
        // An upload that the end of the last run cut off goes out again.
        SetSyncStatus(SyncStatus.InProgress, SyncStatus.Outdated);
    }

    /// <summary>
    /// Holds the whole of the sync bookkeeping as the run begins, a few short rows, so that damage found in play that
    /// takes its page costs none of it, though a run with no server never reads it.
    /// </summary>
    void HoldSyncValues()
    {
        var rows = Operate(
            () => Query("SELECT sync_info_key, sync_info_value FROM sync_info"),
            [],
            error => Log.Warning($"GameDB The sync bookkeeping cannot be read: {error.Message}")
        );
        lock (_dbAccessLock)
            foreach (var row in rows)
                _heldSyncValues[row[0]] = row[1];
    }

    static void PlaceSeed(string seed, string target)
    {
        DeleteJournal(target);
        CopyFile(seed, target);
    }

    // SQLite would roll the journal of a file that is gone back into the new file of that name, and so ruin it.
    static void DeleteJournal(string database) => File.Delete(database + "-journal");

    // By content, because a copied file would inherit the read-only flag of an installed seed.
    static void CopyFile(string source, string target) => AtomicFile.Write(target, ReadShared(source));

    // While SQLite may hold the file open.
    static byte[] ReadShared(string path)
    {
        using var from = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var bytes = new byte[from.Length];
        from.ReadExactly(bytes);
        return bytes;
    }
}
