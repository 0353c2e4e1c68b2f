namespace Drevik.Game.Core.Config;

/// <summary>When the player's castle opens.</summary>
public sealed class CastleSettings : IRemoteRecord
{
    public int unlocksAfterLevel;
    public bool setFullUnits;
}
