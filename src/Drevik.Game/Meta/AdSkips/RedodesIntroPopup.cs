using System.Globalization;

namespace Drevik.Game.Meta.AdSkips;

/// <summary>Introduces the ad-skip tokens once, with a gift of them.</summary>
public sealed class RedodesIntroPopup : UIScreen
{
    public const string ShownKey = "RedodesIntoShown";

    /// <summary>Its authored text, or its translator's, has a {0} for the number of tokens.</summary>
    internal Label amountLabel = null!;

    /// <summary>Carries a translator, whose text has a {0} for the number of tokens.</summary>
    internal Label priceLabel = null!;

    internal Button claimFreeRedode = null!;
    internal CurrencyData adSkipsCurrencyData = null!;

    [Inject] private readonly PlayerModel playerModel = null!;

    private string? _amountFormat;
    private bool _claimAttached;

    /// <summary>One gift an opening, however quickly the button is pressed again as the popup closes.</summary>
    private bool _claimed;

    /// <summary>Set only by the claim, so a popup left without claiming comes back.</summary>
    public static bool Shown
    {
        get => Preferences.GetInt(ShownKey) > 0;
        set => Preferences.SetInt(ShownKey, value ? 1 : 0);
    }

    /// <summary>Whether entering the main menu should open it now.</summary>
    public static bool IsDue(GameGlobalsRemote tuning) =>
        tuning.adSkips
        && tuning.freeRedodes >= 1
        && (Clock.Now - QxPlayerData.firstLaunch).TotalDays >= tuning.adSkipsIntroductionDay
        && !Shown;

    protected override void OnOpening()
    {
        _claimed = false;
        var free = QxGameManager.gameGlobalsRemoteTune.freeRedodes;
        _amountFormat ??= amountLabel.Text;
        amountLabel.Text = string.Format(CultureInfo.InvariantCulture, FormatOf(amountLabel) ?? _amountFormat, free);
        priceLabel.Text = string.Format(CultureInfo.InvariantCulture, FormatOf(priceLabel) ?? "{0}", free);
        if (!_claimAttached)
        {
            claimFreeRedode.Clicked += Claim;
            _claimAttached = true;
        }
    }

    private static string? FormatOf(Label label) =>
        label.Object.Get<Translator>() is { } translator ? Localization.GetTranslation(translator.key) : null;

    private void Claim()
    {
        if (_claimed)
            return;

        _claimed = true;
        Shown = true;
        playerModel.ChangeCurrency(
            adSkipsCurrencyData,
            QxGameManager.gameGlobalsRemoteTune.freeRedodes,
            new TransactionInfo(TransactionPlacement.seeding, TransactionSubPlacement.NULL));
        UI_Close();
    }
}
