namespace Drevik.Game.Castle.Buildings;

/// <summary>The price of one training, and the units that it gives.</summary>
public readonly record struct CurrencyConverterInfo(int Origin, int Destination);
