using Drevik.Game.Battle.Units;
using Drevik.Game.Level;

namespace Drevik.Game.Core.Flow;

public sealed partial class QxGameManager
{
    /// <summary>Holds every unit of the level where it stands, keeping its speed for later.</summary>
    public void PausePhysics()
    {
        foreach (var guy in LevelUnits())
            guy.Pause();
    }

    /// <summary>Lets every held unit move on at the speed it had.</summary>
    public void ResumePhysics()
    {
        foreach (var guy in LevelUnits())
            guy.Resume();
    }

    private static List<GuyController> LevelUnits() =>
        WorldObject.instance.OrNull()?.guysParentNode.OrNull()?.FindAllInChildren<GuyController>() ?? [];
}
