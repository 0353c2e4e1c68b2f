namespace Drevik.Game.Castle.Screens;

/// <summary>Announces, once, that the castle is open to the player.</summary>
public sealed class CastleUnlockScreen : UIScreen
{
    public const string CastleUnlockedPrefKey = "new_castle_unlocked";

    internal Button continueButton = null!;
    internal CurrencyData unitCurrency = null!;

    [Inject] private readonly PlayerModel playerModel = null!;
    [Inject] private readonly RemoteConfigManager _remoteConfigManager = null!;

    public static bool WasDisplayed
    {
        get => Preferences.GetInt(CastleUnlockedPrefKey) == 1;
        set => Preferences.SetInt(CastleUnlockedPrefKey, value ? 1 : 0);
    }

    protected override void OnCreated() => continueButton.Clicked += UI_Close;

    protected override void OnOpening()
    {
        if (!_remoteConfigManager.GetConfig<CastleSettings>().setFullUnits)
            return;

        int raise = Math.Max(0, 100 - playerModel.GetCurrencyValue(unitCurrency));
        playerModel.ChangeCurrency(unitCurrency, raise, new TransactionInfo(TransactionPlacement.seeding));
    }

    protected override void OnOpened() => WasDisplayed = true;
}
