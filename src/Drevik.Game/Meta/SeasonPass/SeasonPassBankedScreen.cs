using System.Globalization;

namespace Drevik.Game.Meta.SeasonPass;

/// <summary>Shows what a bank paid. The bank is paid before this opens, so closing it, or the game, loses nothing.</summary>
public sealed class SeasonPassBankedScreen : UIScreen<SeasonPassBankedScreen.ScreenProperties>
{
    public const string BankedKey = "SEASON_PASS_BANKED";

    internal Button continueButton = null!;
    internal Label coinsText = null!;

    protected override void OnCreated() => continueButton.Clicked += UI_Close;

    protected override void OnOpening() =>
        coinsText.Text = string.Format(CultureInfo.InvariantCulture, Localization.GetTranslation(BankedKey), Properties.amount);

    public sealed class ScreenProperties : IScreenProperties
    {
        public required int amount { get; init; }
    }
}
