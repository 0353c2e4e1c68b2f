using Drevik.Game.Battle.Units;

namespace Drevik.Game.Level.Obstacles;

/// <summary>Kills every knight that touches the obstacle, and keeps at a hero who leans on it.</summary>
public sealed class ObstacleKiller : ObstacleBehaviour
{
    internal PacedSound? _sound;

    protected override void OnGuyTouch(GuyController guy)
    {
        guy.DieInTrap();
        _sound?.Play();
    }
}
