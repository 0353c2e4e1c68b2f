using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Drevik.Game.Meta.Leaderboards;

/// <summary>
/// The offline store behind the world boards: two SQLite files of generated players that ship with the game, copied into
/// the player's folder and queried there. The player database keeps its drifting scores across updates; the local one is
/// replaced whenever the game's version changes.
/// </summary>
public sealed partial class LocalDB : Component
{
    public const string localDBFileName = "Drevik-LocalDB.db";
    public const string playerDBFileName = "Drevik-PlayerDB-001.db";
    public const string LastVersionKey = "last_app_version";

    /// <summary>Where the shipped copies lie, under the game's assets.</summary>
    public const string PackagedFolder = "databases";

    public const string PlayerTable = "Player";
    public const string SurvivalTable = "SurvivalPlayer";

    public static LocalDB? instance { get; private set; }

    public DBInfo? localDB { get; private set; }

    public DBInfo? playerDB { get; private set; }

    protected override void OnWake()
    {
        if (instance is not null && instance != this && !instance.Object.IsDestroyed)
        {
            Object.SetActive(false);
            return;
        }

        instance = this;
        SetupDB();
    }

    protected override void OnDestroy()
    {
        if (instance != this)
            return;
        instance = null;
        localDB?.connection?.Dispose();
        playerDB?.connection?.Dispose();
    }

    public void SetupDB()
    {
        EngineLog.Info("••••••••••••••••• Local DB ••••••••••••••••••••");
        localDB = new DBInfo(localDBFileName);
        playerDB = new DBInfo(playerDBFileName);
        EngineLog.Info("persistentPath:" + localDB.persistentPath);
        EngineLog.Info("persistentPath:" + playerDB.persistentPath);
        string current = AppInfo.Version;
        string stored = Preferences.GetString(LastVersionKey, current);
        EngineLog.Info("Last version:" + stored + " this version:" + current);

        Open(playerDB, PlayerTable, replaceExisting: false);
        if (Open(localDB, SurvivalTable, replaceExisting: stored != current))
        {
            Preferences.SetString(LastVersionKey, current);
            Preferences.Flush();
        }
    }

    /// <summary>Copies the file when needed and opens it; a copy without its table is taken again from the package once.</summary>
    private static bool Open(DBInfo db, string table, bool replaceExisting)
    {
        if (db.persistentPath is null)
            return false;

        // A folder or a link in the file's place is left alone; the boards stay empty until it is gone.
        if (StoredFile.Unfit(db.persistentPath) is { } unfit)
        {
            EngineLog.Warning($"{db.filename} cannot be used: {unfit}. The boards are empty this time.");
            return false;
        }

        bool copied = CopyToPersistent(db, replaceExisting);
        db.connection = Connect(db.persistentPath);
        if (HasTable(db.connection, table))
            return copied;

        EngineLog.Warning(db.filename + ": the table " + table + " is missing; copying the database again.");
        db.connection.Dispose();
        db.connection = null;
        SqliteConnection.ClearAllPools();
        copied = CopyToPersistent(db, replaceExisting: true);
        db.connection = Connect(db.persistentPath);
        return copied && HasTable(db.connection, table);
    }

    /// <summary>
    /// Writes the packaged file beside its final name and renames it into place, so that a failed copy never leaves a part of
    /// a database behind. Answers whether a good copy is there.
    /// </summary>
    private static bool CopyToPersistent(DBInfo db, bool replaceExisting)
    {
        var path = db.persistentPath!;
        if (replaceExisting && File.Exists(path))
            File.Delete(path);
        if (File.Exists(path))
        {
            EngineLog.Info(db.filename + ": db was found in " + path);
            return true;
        }

        db.isNew = true;
        EngineLog.Info(db.filename + " was not in persistentPath, copy now!");
        byte[]? bytes = null;
        try
        {
            bytes = AssetFiles.ReadBytes(db.streamingPath);
            EngineLog.Info(db.filename + " db loaded");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning(db.filename + ": Could not load DataBase from " + db.streamingPath + ": " + e.Message);
            return false;
        }

        EngineLog.Info(db.filename + ": bytes:" + bytes.Length);
        try
        {
            AtomicFile.WriteBytes(path, bytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning(db.filename + ": Copy Fail with Exception " + e.Message);
            return false;
        }

        EngineLog.Info(db.filename + ": copied from " + db.streamingPath + " to " + path);
        return true;
    }

    private static SqliteConnection Connect(string path)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = false,
        }.ToString());
        connection.Open();
        return connection;
    }

    private static bool HasTable(SqliteConnection connection, string table)
    {
        try
        {
            using var command = connection.CreateCommand();
            command.CommandText = "SELECT COUNT(*) FROM sqlite_master WHERE type = 'table' AND name = $name";
            command.Parameters.AddWithValue("$name", table);
            return Convert.ToInt64(command.ExecuteScalar(), CultureInfo.InvariantCulture) > 0;
        }
        catch (SqliteException e)
        {
            EngineLog.Warning("The database cannot be read: " + e.Message);
            return false;
        }
    }
}
