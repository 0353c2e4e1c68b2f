namespace Drevik.Game.Core.Config;

/// <summary>Extra starting units for a video.</summary>
public sealed class AdditionalUnitsRVSettings : IRemoteRecord
{
    public bool enabled;
    public int amountOfUnits = 20;
    public int fixedAmountOfUnits = 10;
}
