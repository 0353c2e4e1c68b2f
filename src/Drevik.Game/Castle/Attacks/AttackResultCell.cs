/*
 * Fills one row of the attack list from values that the caller has already worked out. SetupInfo
 * hides the three outcome roots, then shows exactly one of them: building, shield or resource.
 */
using System.Globalization;
namespace Drevik.Game.Castle.Attacks;

/// <summary>One attack in the list: who came, and what it cost.</summary>
public sealed class AttackResultCell : Component
{
    internal Image _attackerIcon = null!;
    internal Label _nickname = null!, _attackResult = null!;
    internal SceneObject _shieldRoot = null!, _resourceRoot = null!, _buildingRoot = null!;
    internal Label _currencyAmount = null!;

    public void SetupInfo(Sprite? avatar, string nickname, string description, CurrencyData? stolenCurrency, int stolenAmount)
    {
        _attackerIcon.Sprite = avatar;
        _nickname.Text = nickname;
        _attackResult.Text = description;
        _shieldRoot.SetActive(false);
        _resourceRoot.SetActive(false);
        _buildingRoot.SetActive(false);

        // Tested first, so the Uid below is read only from a currency that is not null. An amount
        // of 0 or less counts as a broken building even when a currency is given.
        if (stolenAmount <= 0 || stolenCurrency is null)
        {
            _buildingRoot.SetActive(true);
        }
        else if (stolenCurrency.Uid == CurrencyData.Shield)
        {
            _shieldRoot.SetActive(true);
        }
        else
        {
            _currencyAmount.Text = string.Format(
                CultureInfo.InvariantCulture, "<sprite name={0}> {1}", stolenCurrency.FontSpriteName, stolenAmount);
            _resourceRoot.SetActive(true);
        }
    }
}
