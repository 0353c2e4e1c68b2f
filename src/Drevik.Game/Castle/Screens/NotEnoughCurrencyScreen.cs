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

        descriptionText.Text = string.Format(CultureInfo.InvariantCulture,
            Localization.GetTranslation(currency.CurrencyLocationDescription),
            Localization.GetTranslation(currency.Title), Localization.GetTranslation(source.Title));
        icon.Sprite = source.Icon;
    }

    /// <summary>The currency that is missing.</summary>
    public sealed class ScreenProperties : IScreenProperties
    {
        public required CurrencyData CurrencyData { get; init; }
    }
}
