namespace Drevik.Game.Battle.Units;

/// <summary>Where the level keeps its units and what they leave on the ground. The level's world sets both when it is made.</summary>
public static class BattleRoots
{
    static BattleRoots() => Runtime.Stopped += () => (Units, Decorations) = (null, null);

    /// <summary>The parent of every unit in play.</summary>
    public static SceneObject? Units { get; set; }

    /// <summary>The parent of splats, ashes and other leavings, which the level clears with it.</summary>
    public static SceneObject? Decorations { get; set; }
}
