namespace Drevik.Game.Battle.Units;

/// <summary>A unit died; it carries the unit.</summary>
public sealed class UnitKilledSignal : ASignal<GuyController>;
