namespace Drevik.Game.Battle.Powers.Heroes;

/// <summary>The magnet hero fights as a hero only; coins come to it from as far as its damage multiplier.</summary>
public sealed class PowerMagnetHero(PowerData data) : PowerHero(data);
