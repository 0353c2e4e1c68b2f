using Drevik.Game.Level.Spawning;

namespace Drevik.Game.Level.Sections;

/// <summary>A group of recruits that come back at the start of every level.</summary>
public sealed class SpawnZone : Component
{
    private List<Spawner>? _spawns;

    public IReadOnlyList<Spawner> Spawns => _spawns ??= Object.FindAllInChildren<Spawner>(includeInactive: true);

    public int SpawnsCount => Spawns.Count;

    public void ResetSpawners()
    {
        foreach (var spawner in Spawns)
            spawner.Object.SetActive(true);
    }
}
