namespace Drevik.Game.Core.Flow;

/// <summary>Where the level being played stands.</summary>
public enum GameState
{
    /// <summary>Built, and waiting for the player's first drag.</summary>
    mainMenu,
    game,
    gameover,
    levelCompleted,

    /// <summary>The upgrade screen is up.</summary>
    upgrade,

    /// <summary>Being cleared and rebuilt.</summary>
    loading,

    /// <summary>The new flow's raid at the top of the level.</summary>
    raiding,
}
