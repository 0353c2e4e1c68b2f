using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace Drevik.Game.Level.Database;

/// <summary>One parsed database: an entry for each level that has one, and the sections that the others draw from.</summary>
public sealed class LevelData
{
    /// <summary>The entry at index i belongs to the level of index i.</summary>
    public List<LevelResourceInfo> levels = [];

    public List<string> randomLevels = [];

    public int StandardLevelCount => levels.Count;

    public int RandomLevelCount => randomLevels.Count;

    public IReadOnlyList<string> RandomLevels => randomLevels;

    public bool IsValidRandomIndex(int index) => index >= 0 && index < RandomLevelCount;

    /// <summary>The level's own entry, when it has one with a section.</summary>
    public bool TryGetLevel(int levelIndex, [NotNullWhen(true)] out LevelResourceInfo? info)
    {
        info = levelIndex >= 0 && levelIndex < StandardLevelCount && !string.IsNullOrEmpty(levels[levelIndex]?.resourcePath)
            ? levels[levelIndex]
            : null;
        return info is not null;
    }

    public string GetRandomLevelPath(int index) => randomLevels[index];

    public string GetResourcePathForLevel(int index) => levels[index].resourcePath;

    /// <summary>The database in the text, or none when the text is not one.</summary>
    public static LevelData? Parse(string text)
    {
        try
        {
            var data = Json.Read<LevelData>(text);
            if (data is null)
                return null;

            // A list written as null, or an entry written as null, reads as empty rather than breaking a later build.
            data.levels = [.. (data.levels ?? []).Select(entry => entry ?? new LevelResourceInfo())];
            data.randomLevels = [.. (data.randomLevels ?? []).Where(path => !string.IsNullOrEmpty(path))];
            return data;
        }
        catch (Exception error) when (error is JsonException or ArgumentException or InvalidCastException)
        {
            return null;
        }
    }
}
