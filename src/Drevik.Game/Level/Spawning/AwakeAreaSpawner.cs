namespace Drevik.Game.Level.Spawning;

/// <summary>Starts the area spawner beside it on its own, for scenes that no level builder sets up.</summary>
public sealed class AwakeAreaSpawner : Component
{
    private bool _spawned;

    protected override void OnFrame()
    {
        if (_spawned)
            return;
        _spawned = true;
        Object.Get<AreaSpawner>().Spawn(0);
    }
}
