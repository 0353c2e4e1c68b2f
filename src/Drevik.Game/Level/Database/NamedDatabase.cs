namespace Drevik.Game.Level.Database;

/// <summary>One of the databases that the remote configuration can choose.</summary>
public sealed record NamedDatabase(LevelDatabaseName levelDatabaseName, DatabaseText database);
