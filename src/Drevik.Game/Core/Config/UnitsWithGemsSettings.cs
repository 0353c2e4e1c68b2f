/*
 * Holds the terms of the offer, which is off unless enabled is set.
 */
namespace Drevik.Game.Core.Config;

/// <summary>Extra starting units for gems.</summary>
public sealed class UnitsWithGemsSettings : IRemoteRecord
{
    public bool enabled;
    public int amountOfUnits = 20;
    public int cost = 50;
    public int costIncreasePerLevel = 25;
}
