using Drevik.Content.Level;
using Drevik.Game.Level;
using Drevik.Game.Level.Database;

namespace Drevik.Tools.Playing;

/// <summary>
/// Lays every middle section that ships one after another in the player's levels, after the first level with its lesson,
/// so that the bot plays each once in the themes that those levels fall in.
/// </summary>
internal static class SectionTour
{
    /// <summary>Where the survival run's sections live: they are balanced for a run, not for a level of the campaign.</summary>
    private const string Survival = "Level/Sections/Survival/";

    /// <summary>
    /// Every section's resource path, in the order of its file's name: the campaign's, or those that hold the text when one
    /// is given, survival's too.
    /// </summary>
    public static List<string> Sections(string? only = null) =>
    [
        .. AssetFiles.List(LevelPack.SectionFolder, "*.section").Select(LevelPack.SectionPath)
            .Where(path => only is null ? !path.StartsWith(Survival, StringComparison.Ordinal) : path.Contains(only, StringComparison.Ordinal))
            .Order(StringComparer.Ordinal),
    ];

    /// <summary>Gives the levels after the first the sections in order, keeping each level's raid from the database.</summary>
    public static void Lay(IReadOnlyList<string> sections)
    {
        var data = LevelManager.instance!.levelData;
        var kept = data.levels.ToList();
        data.levels.RemoveRange(1, data.levels.Count - 1);
        for (int i = 0; i < sections.Count; i++)
        {
            data.levels.Add(new LevelResourceInfo
            {
                resourcePath = sections[i],
                RaidLevel = i + 1 < kept.Count ? kept[i + 1].RaidLevel : Math.Max(1, (i + 2) / 2),
            });
        }
    }
}
