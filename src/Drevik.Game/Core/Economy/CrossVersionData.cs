namespace Drevik.Game.Core.Economy;

/// <summary>Ties the older player data to the currencies.</summary>
public sealed class CrossVersionData : Asset
{
    /// <summary>The currency that <see cref="QxPlayerData.coins"/> stands for.</summary>
    public required CurrencyData GemCurrency { get; init; }
}
