/*
 * Both cheats change one balance, the currency found by the id CurrencyData.Shield, through
 * PlayerModel.ChangeCurrency and under TransactionInfo.Cheat.
 */
using System.ComponentModel;

namespace Drevik.Game.Debug.Cheats;

/// <summary>Adds a shield against village attacks, or takes them all away.</summary>
public sealed class VillageAttackCheats(PlayerModel playerModel, CurrencyConfigData currencyConfigData)
{
    private readonly PlayerModel _playerModel = playerModel;
    private readonly CurrencyConfigData _currencyConfigData = currencyConfigData;

    private CurrencyData Shield => _currencyConfigData.GetCurrencyById(CurrencyData.Shield);

    [Category("VillageAttack")]
    public void AddShield() => _playerModel.ChangeCurrency(Shield, 1, TransactionInfo.Cheat);

    /// <summary>
    /// The change is the current balance negated: with 3 shields held it passes -3, with none 0.
    /// </summary>
    [Category("VillageAttack")]
    public void ResetShields() => _playerModel.ChangeCurrency(Shield, -_playerModel.GetCurrencyValue(Shield), TransactionInfo.Cheat);
}
