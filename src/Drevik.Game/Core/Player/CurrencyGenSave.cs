/*
 * Holds what one mine has waiting, as a plain record that PlayerModel creates and changes.
 */
namespace Drevik.Game.Core.Player;

/// <inheritdoc cref="ICurrencyGenSave"/>
public sealed class CurrencyGenSave : ICurrencyGenSave
{
    public string CurrencyId { get; set; } = "";

    public int Value { get; set; }

    public string LastRefillTimestamp { get; set; } = "";
}
