namespace Drevik.Game.Level.Database;

/// <summary>The level databases that ship with the game, of which the remote configuration picks one.</summary>
public sealed class LevelDataSet : Asset
{
    public DatabaseText defaultDatabaseJson = null!;

    public List<NamedDatabase> levelDatabaseJsons = [];

    /// <summary>For testers' own orders of levels; the game never reads it.</summary>
    public DatabaseText? debugLevelDatabase;

    public LevelData GetLevelData(LevelDatabaseName name)
    {
        var chosen = levelDatabaseJsons.FirstOrDefault(named => named.levelDatabaseName == name)?.database
            ?? defaultDatabaseJson;
        EngineLog.Info($"Loading Level Data :: {name} :: {chosen.Name}");

        if (LevelData.Parse(chosen.Text) is { } data)
            return data;

        EngineLog.Error("Invalid LevelData :: " + chosen.Name);
        return LevelData.Parse(defaultDatabaseJson.Text) ?? new LevelData();
    }
}
