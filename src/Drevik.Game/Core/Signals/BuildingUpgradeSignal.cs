namespace Drevik.Game.Core.Signals;

/// <summary>A building was built or rose by a level.</summary>
public sealed class BuildingUpgradeSignal : ASignal<BuildingData>;
