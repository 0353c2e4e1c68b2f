namespace Drevik.Game.Core.Player;

/// <summary>What a mine has produced and the player has not collected yet.</summary>
public interface ICurrencyGenSave
{
    string CurrencyId { get; }

    int Value { get; }

    /// <summary>When the amount last changed.</summary>
    string LastRefillTimestamp { get; set; }
}
