namespace Drevik.Game.Castle.Screens;

/// <summary>Announces, once, that the castle is open to the player.</summary>
public sealed class CastleUnlockScreen : UIScreen
{
    public const string CastleUnlockedPrefKey = "new_castle_unlocked";

    internal Button continueButton = null!;
    internal CurrencyData unitCurrency = null!;

    [Inject] private readonly UIFrame _uiFrame = null!;
    [Inject] private readonly PlayerModel playerModel = null!;
    [Inject] private readonly RemoteConfigManager _remoteConfigManager = null!;

    public static bool WasDisplayed
    {
        get => OnceFlag.Get(CastleUnlockedPrefKey);
        set => OnceFlag.Set(CastleUnlockedPrefKey, value);
    }

    protected override void OnCreated() => continueButton.Clicked += OnContinue;

    protected override void OnOpening()
    {
        if (!_remoteConfigManager.GetConfig<CastleSettings>().setFullUnits)
            return;

        int raise = Math.Max(0, 100 - playerModel.GetCurrencyValue(unitCurrency));
        playerModel.ChangeCurrency(unitCurrency, raise, new TransactionInfo(TransactionPlacement.seeding));
    }

    protected override void OnOpened() => WasDisplayed = true;

    /// <summary>Takes the player to the castle: the castle tab of the original flow, the home of the new one.</summary>
    private void OnContinue()
    {
        CastleHome.Open(_uiFrame, _remoteConfigManager);
        UI_Close();
    }
}
