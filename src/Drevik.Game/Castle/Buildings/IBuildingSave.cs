namespace Drevik.Game.Castle.Buildings;

/// <summary>The saved state of one of the player's buildings.</summary>
public interface IBuildingSave
{
    int Level { get; }

    /// <summary>1 while intact, 0 while down.</summary>
    float NormalizedHp { get; }
}
