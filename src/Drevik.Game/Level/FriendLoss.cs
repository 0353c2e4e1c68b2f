namespace Drevik.Game.Level;

/// <summary>How the crowd lost its last knight, which the defeat puts into words.</summary>
public enum FriendLoss
{
    /// <summary>Enemies on the way, before the last fight.</summary>
    Fight,

    /// <summary>The last fight, at the bridge.</summary>
    FinalFight,

    /// <summary>A trap, a pit or a gate that takes knights.</summary>
    Trap,

    /// <summary>Out of sight for too long, and left behind.</summary>
    Stranded,
}
