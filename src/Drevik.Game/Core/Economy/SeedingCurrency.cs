/*
 * Checks on its first frame that the original game is off, the player is at level index 0 and no
 * seeding is recorded, then credits each configured amount through PlayerModel.
 */
namespace Drevik.Game.Core.Economy;

/// <summary>Gives a new player of the new flow their starting balances, once.</summary>
public sealed class SeedingCurrency : Component
{
    private const string SEEDING_DONE = "SeedingDone";

    internal SeedingInfo[] _seedings = [];

    [Inject] private readonly PlayerModel _playerModel = null!;
    [Inject] private readonly RemoteConfigManager _remoteConfigManager = null!;

    protected override void OnFirstFrame()
    {
        var original = _remoteConfigManager.GetConfig<GameGlobalsRemote>().preserveOriginalGame;
        if (original || QxPlayerData.levelIndex != 0 || Preferences.GetInt(SEEDING_DONE, -1) >= 0)
            return;

        // Recorded before the balances change, so a failure part way cannot lead to a second
        // grant.
        Preferences.SetInt(SEEDING_DONE, 1);
        foreach (var (currency, amount) in _seedings)
            _playerModel.ChangeCurrency(currency, amount, new TransactionInfo(TransactionPlacement.seeding));
    }

    internal readonly record struct SeedingInfo(CurrencyData CurrencyData, int Amount);
}
