using Drevik.Game.Level.Database;

namespace Drevik.Game.Level;

// Which database the player's levels come from, and the seeded order in which levels without an entry draw sections.
public sealed partial class LevelManager
{
    /// <summary>The databases that ship with the game.</summary>
    public LevelDataSet? levelDataSet;

    private LevelData _levelData = new();
    private RandomLevelList _randomLevelList = null!;

    /// <summary>The database in use, which analytics report as the level progression.</summary>
    public LevelDatabaseName database { get; private set; } = LevelDatabaseName.Default;

    public string databaseName => $"{database}";

    internal LevelData levelData => _levelData;

    /// <summary>Chooses and loads the database for this player.</summary>
    public void Init()
    {
        var settings = QxGameManager.LevelDatabaseSettings;
        var name = settings.enabled ? settings.ParsedDatabaseName : LevelDatabaseName.Default;
        _levelData = levelDataSet?.GetLevelData(name) ?? new LevelData();
        _randomLevelList = new RandomLevelList(_levelData);
        database = name;
    }

    /// <summary>The level of the opponent raided after a level, or -1 when the database has no entry for it.</summary>
    public int GetOpponentLevel(int playerLevel) =>
        _levelData.TryGetLevel(playerLevel, out var info) ? info.RaidLevel : -1;

    /// <summary>
    /// The sections of levels without an entry, in a seeded order: each block of as many levels as there are sections uses
    /// every section once, and the same level always gets the same section.
    /// </summary>
    public sealed class RandomLevelList(LevelData levelData)
    {
        private readonly LevelData _levelData = levelData;
        private List<string>? _levels;
        private int _currentSeed;

        /// <summary>The section for a level, or none when the database lists no random sections.</summary>
        public string? GetRandomLevel(int playerLevel)
        {
            int count = _levelData.RandomLevelCount;
            if (count == 0)
                return null;

            playerLevel = Math.Max(playerLevel, 0);
            int seed = playerLevel / count;
            if (_levels is null || seed != _currentSeed)
            {
                _levels = Shuffled(_levelData.RandomLevels, seed);
                _currentSeed = seed;
            }

            return _levels[playerLevel % _levels.Count];
        }

        private static List<string> Shuffled(IReadOnlyList<string> source, int seed)
        {
            var list = new List<string>(source);
            var random = new Random(seed);
            for (int i = list.Count; i > 1;)
            {
                int j = random.Next(i);
                i--;
                (list[i], list[j]) = (list[j], list[i]);
            }

            return list;
        }
    }
}
