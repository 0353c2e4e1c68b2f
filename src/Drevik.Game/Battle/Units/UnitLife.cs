namespace Drevik.Game.Battle.Units;

/// <summary>Where a unit stands in its life. The unit alone moves it from one to the next.</summary>
public enum UnitLife
{
    /// <summary>Waiting in its pool, out of play.</summary>
    InPool,

    /// <summary>Out of its pool, with health to spare.</summary>
    Alive,

    /// <summary>Out of its pool with no health left: it dies in its own next frame, and no one fights it meanwhile.</summary>
    Spent,

    /// <summary>Killed or taken out of the level, and on its way back to its pool.</summary>
    Gone,
}
