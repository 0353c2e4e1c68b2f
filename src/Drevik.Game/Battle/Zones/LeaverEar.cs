using Drevik.Game.Battle.Units;
using Drevik.Game.Level;

namespace Drevik.Game.Battle.Zones;

/// <summary>A zone's ear on the level for the units that leave it, listening to one level at a time.</summary>
internal sealed class LeaverEar(Action<GuyController> heard)
{
    private LevelManager? _level;

    /// <summary>Listens to this level from now on, and to none when it is null.</summary>
    public void Listen(LevelManager? level)
    {
        if (_level == level)
            return;
        if (_level is not null)
            _level.UnitLeft -= heard;
        _level = level;
        if (level is not null)
            level.UnitLeft += heard;
    }
}
