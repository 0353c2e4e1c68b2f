using Drevik.Game.Battle.Units;

namespace Drevik.Game.Level;

/// <summary>The roots of the level's world: units, dug pieces and bushes, and sections.</summary>
public sealed class WorldObject : Component
{
    public SceneObject guysParentNode = null!;

    /// <summary>Emptied when the level is cleared.</summary>
    public SceneObject bushParentNode = null!;

    /// <summary>Emptied when the level is cleared.</summary>
    public SceneObject sectionParentNode = null!;

    /// <summary>What battles leave on the ground: splats, ashes.</summary>
    internal SceneObject? leavingsNode;

    public static WorldObject instance { get; private set; } = null!;

    protected override void OnWake()
    {
        instance = this;
        BattleRoots.Units = guysParentNode;
        BattleRoots.Decorations = leavingsNode;
    }
}
