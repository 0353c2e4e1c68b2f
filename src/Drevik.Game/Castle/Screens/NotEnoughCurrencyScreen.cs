using System.Globalization;
namespace Drevik.Game.Castle.Screens;

/// <summary>Tells the player which building makes the currency that they lack.</summary>
public sealed class NotEnoughCurrencyScreen : UIScreen<NotEnoughCurrencyScreen.ScreenProperties>
{
    internal Button okButton = null!, closeButton = null!;
    internal Button? overlayButton;
    internal Label titleText = null!, descriptionText = null!;
    internal Image icon = null!;
    internal FeedbackData? showHideAudio;

    /// <summary>Said in place of the producing building's text to a player who has not built it.</summary>
    internal const string WinMoreKey = "currency-location-rewards", WaitForEnergyKey = "currency-location-no-energy";

    [Inject] private readonly PlayerModel _playerModel = null!;
    [Inject] private readonly Meta.Energy.EnergyManager _energyManager = null!;

    protected override void OnCreated()
    {
        okButton.Clicked += UI_Close;
        closeButton.Clicked += UI_Close;
        overlayButton?.Clicked += UI_Close;
    }

    protected override void OnOpening()
    {
        showHideAudio?.Play();
        Fill(Properties.CurrencyData);
    }

    protected override void OnClosing() => showHideAudio?.Play();

    /// <summary>Written afresh on every opening, so that no earlier currency's words remain.</summary>
    private void Fill(CurrencyData currency)
    {
        var source = currency.Source;
        titleText.Text = string.Format(CultureInfo.InvariantCulture, Localization.GetTranslation("not-enough-currency"),
            Localization.GetTranslation(currency.Title));
        if (source is null)
        {
            descriptionText.Text = "";
            icon.Sprite = currency.Icon;
            return;
        }

        // A building that the player does not have is no help: the levels are, or, with no energy left, the wait for it.
        bool built = _playerModel.GetBuildingLevel(source) > 0;
        string text = built ? currency.CurrencyLocationDescription : OutOfEnergy ? WaitForEnergyKey : WinMoreKey;
        descriptionText.Text = string.Format(CultureInfo.InvariantCulture,
            Localization.GetTranslation(text), Localization.GetTranslation(currency.Title), Localization.GetTranslation(source.Title));
        icon.Sprite = built ? source.Icon : currency.Icon;
    }

    private bool OutOfEnergy => _energyManager is { Enabled: true, CurrentEnergy: <= 0, UnlimitedEnergyActive: false };

    /// <summary>The currency that is missing.</summary>
    public sealed class ScreenProperties : IScreenProperties
    {
        public required CurrencyData CurrencyData { get; init; }
    }
}
