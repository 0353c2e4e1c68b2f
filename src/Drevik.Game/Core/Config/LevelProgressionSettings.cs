namespace Drevik.Game.Core.Config;

/// <summary>Enemies that grow with the level instead of mirroring the player's upgrades.</summary>
public sealed class LevelProgressionSettings : IRemoteRecord
{
    public bool levelProgressionEnabled;
    public int startLevel = 3;
    public float difficultyMultiplier = 0.65f;
}
