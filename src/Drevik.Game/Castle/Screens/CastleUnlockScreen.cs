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
        get => Preferences.GetInt(CastleUnlockedPrefKey) == 1;
        set
        {
            Preferences.SetInt(CastleUnlockedPrefKey, value ? 1 : 0);
            Preferences.Flush();
        }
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
        if (_remoteConfigManager.GetConfig<GameGlobalsRemote>().preserveOriginalGame)
            _uiFrame.GetScreen<NavBarScreen>()?.Open<CastleScreen>();
        else
            _uiFrame.GetScreen<NavBarScreenZun>()?.Open<HomeScreen>();
        UI_Close();
    }
}
