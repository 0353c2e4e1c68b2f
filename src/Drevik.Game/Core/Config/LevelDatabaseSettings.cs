namespace Drevik.Game.Core.Config;

/// <summary>Which order of levels is played.</summary>
public sealed class LevelDatabaseSettings : IRemoteRecord
{
    public bool enabled;

    /// <summary>The exact name or the number of a <see cref="LevelDatabaseName"/>.</summary>
    public string databaseName = nameof(LevelDatabaseName.Default);

    public LevelDatabaseName ParsedDatabaseName =>
        Enum.GetValues<LevelDatabaseName>().FirstOrDefault(name => databaseName == $"{name}" || databaseName == $"{name:D}");
}
