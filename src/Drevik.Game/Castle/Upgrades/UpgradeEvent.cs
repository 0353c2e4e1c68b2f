namespace Drevik.Game.Castle.Upgrades;

/// <summary>Hears whether an upgrade of a unit stat went through.</summary>
public delegate void UpgradeEvent(bool success);
