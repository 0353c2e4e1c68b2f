using Drevik.Game.Battle.Units;

namespace Drevik.Game.Level;

// A long play passes through far more sections than it comes back to, and each section's template holds its meshes: only those
// of the last few built stay, enough for a level played again and the survival run built ahead between two levels. The count
// outlives the level's manager, as the templates do.
public sealed partial class LevelManager
{
    private const int KeptSectionTemplates = 8;

    private static readonly RecentCache<string, bool> _recentSections = new(KeptSectionTemplates, static (path, _) => LetGo(path));

    /// <summary>Notes that a section's template was built from, letting go of the one least lately used past the few kept.</summary>
    private static void KeepTemplate(string section) => _recentSections.GetOrAdd(section, static _ => true);

    private static void LetGo(string path)
    {
        if (PrefabManager.instance.OrNull() is { } prefabs)
            prefabs.Release(path);
        else
            Assets.Release(path);
    }
}
