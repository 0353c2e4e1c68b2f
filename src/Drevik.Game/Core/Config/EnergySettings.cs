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

    /// <summary>The longest wait for one unit that the game counts with: a week.</summary>
    private const int LongestRecovery = 7 * 24 * 3600;

    /// <summary>The largest tank, far beyond any that plays well, and small enough that no count of waits overflows a date.</summary>
    private const int LargestTank = 10_000;

    public string? Problem() =>
        MaxEnergy is < 1 or > LargestTank ? $"EnergySettings.MaxEnergy must be from 1 to {LargestTank}"
        : SecondsToRecoverOneEnergy is < 1 or > LongestRecovery ? $"EnergySettings.SecondsToRecoverOneEnergy must be from 1 to {LongestRecovery}"
        : EnergyPerLevel < 0 || EnergyPerLevel > MaxEnergy ? "EnergySettings.EnergyPerLevel must be from 0 to MaxEnergy"
        : EnergyRefillCost < 0 ? "EnergySettings.EnergyRefillCost must be 0 or more"
        : null;
}
