namespace Drevik.Game.Core.Signals;

/// <summary>The units' "attack", "defense" or "raid_attack" was upgraded.</summary>
public sealed class UnitStatUpgraded : ASignal<string>;
