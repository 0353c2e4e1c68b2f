using System.Globalization;

namespace Drevik.Game.Castle.Raid.Screens;

/// <summary>The mark over a building that pays a bonus when it falls, and then says how much.</summary>
public sealed class RaidBonusItemController : Component
{
    /// <summary>Hidden until the bonus is paid. Its text on the template is the format: {0} the amount, {1} the sprite's name.</summary>
    internal Label currencyText = null!;

    /// <summary>Shown until the bonus is paid.</summary>
    internal SceneObject? promise;

    internal float delayBeforeComplete = 1.2f;

    private string _format = "";

    protected override void OnWake()
    {
        _format = currencyText.Text;
        currencyText.Object.SetActive(false);
    }

    public void SetValue(int amount, CurrencyData currency)
    {
        currencyText.Text = string.Format(CultureInfo.InvariantCulture, _format, amount, currency.FontSpriteName);
        currencyText.Object.SetActive(true);
        promise?.SetActive(false);
    }

    /// <summary>Takes the mark away a little after its bonus has landed.</summary>
    public void NotifyComplete() => StartRoutine(HideLater());

    private IEnumerator HideLater()
    {
        yield return Wait.Seconds(delayBeforeComplete);
        Object.SetActive(false);
    }
}
