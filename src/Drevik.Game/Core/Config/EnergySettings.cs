namespace Drevik.Game.Core.Config;

/// <summary>The tank of energy that starting a level draws on.</summary>
public sealed class EnergySettings : IRemoteRecord
{
    public bool Enabled;
    public int MaxEnergy = 50;
    public int SecondsToRecoverOneEnergy = 300;
    public int EnergyPerLevel = 5;

    /// <summary>Gems for a full tank.</summary>
    public int EnergyRefillCost = 100;
}
