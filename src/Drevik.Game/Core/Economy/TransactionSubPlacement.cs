namespace Drevik.Game.Core.Economy;

/// <summary>Refines a <see cref="TransactionPlacement"/>.</summary>
public enum TransactionSubPlacement
{
    NULL,
    free,
    ticket,
    rv,
    normal,
    mini_games,
}
