namespace Drevik.Game.Core.Player;

/// <summary>The save of the game's older edition, which is imported once.</summary>
public sealed class PlayerData
{
    public const string FileName = "player.data";

    public int Level;
    public int Coins;
    public bool transferred;
}
