/*
 * Shows the units left and the loot, and passes the quit and start buttons on as events for its
 * owner to handle. Changes in the player's currencies, the spent units or the stolen currency all
 * lead to Refresh, which rewrites both labels from the models. Those subscriptions run from
 * injection to destruction, whether or not the screen is open. While open it is also registered
 * with the doober screen as the place where flying icons land.
 */
using System.Globalization;
using Drevik.Game.Castle.Screens;

namespace Drevik.Game.Castle.Raid.Screens;

/// <summary>The castle raid's display: the units left, the loot so far, the way out, and how to begin.</summary>
public sealed class RaidHudScreen : UIScreen, IInjected, IDooberPositionProvider<CurrencyData>
{
    internal Label unitText = null!;
    internal Label stolenCurrencyText = null!;
    internal Button quitRaid = null!;
    internal Button startButton = null!;
    internal CurrencyData unitCurrency = null!;
    internal CurrencyData stolenCurrencyData = null!;
    internal SceneObject instructionGroup = null!;
    internal RectTransform dooberTarget = null!;

    [Inject] private readonly PlayerModel playerModel = null!;
    [Inject] private readonly RaidInfo raidInfo = null!;
    [Inject] private readonly UIFrame uiFrame = null!;
    [Inject] private readonly RemoteConfigManager remoteConfigManager = null!;

    /// <summary>{0} is the sprite's name, {1} the units.</summary>
    private string unitLabel = "";

    /// <summary>{0} is the sprite's name, {1} the loot.</summary>
    private string stolenCurrencyLabel = "";

    /// <summary>
    /// Declared new, so it hides the inherited OnQuit: a handler added through a UIScreen reference
    /// does not attach to this event.
    /// </summary>
    public new event Action? OnQuit;

    public event Action? OnRaidStartButton;

    public int DooberProviderPriority => 0;

    /// <summary>
    /// The currency is ignored, so the same target is given for whatever is asked about.
    /// </summary>
    public Vector2? GetScreenPosition(CurrencyData forVal, Camera? cam) => dooberTarget.GetScreenPosition(cam);

    /// <summary>True shows how to begin: the instruction, or the start button of the automatic raid. False hides both.</summary>
    public void SetInstructionInvisible(bool shown)
    {
        bool auto = remoteConfigManager.GetConfig<NewMetaSettings>().AutoRaidEnabled;
        instructionGroup.SetActive(shown && !auto);
        startButton.Object.SetActive(shown && auto);
    }

    public void OnInjected()
    {
        playerModel.OnCurrencyChanged += OnCurrencyChanged;
        raidInfo.OnSpentUnitChanged += Refresh;
        raidInfo.OnStolenCurrencyChanged += Refresh;
    }

    protected override void OnCreated()
    {
        quitRaid.Clicked += () => OnQuit?.Invoke();
        // The template's text is the format, so it has to be read before Refresh writes the first
        // result over it.
        unitLabel = unitText.Text;
    }

    protected override void OnWake()
    {
        // Upper case would spoil the tags, so only the translated words are raised.
        stolenCurrencyLabel = Localization.GetTranslation("raid-stolen").ToUpperInvariant() + " <sprite name={0}>{1}";
        startButton.Clicked += RaidStart;
    }

    protected override void OnOpened()
    {
        Doobers?.RegisterDooberPositionProvider(this);
        Refresh();
    }

    protected override void OnClosed() => Doobers?.UnregisterDooberPositionProvider(this);

    protected override void OnDestroyed()
    {
        // The models are still null if the screen is destroyed without having been injected, hence
        // the null checks.
        playerModel?.OnCurrencyChanged -= OnCurrencyChanged;
        raidInfo?.OnSpentUnitChanged -= Refresh;
        raidInfo?.OnStolenCurrencyChanged -= Refresh;
        startButton.Clicked -= RaidStart;
    }

    /// <summary>
    /// Null while the doober screen is closed, in which case registering and unregistering are
    /// skipped.
    /// </summary>
    private DooberScreen? Doobers => uiFrame.IsOpen<DooberScreen>() ? uiFrame.GetScreen<DooberScreen>() : null;

    private void RaidStart() => OnRaidStartButton?.Invoke();

    /// <summary>
    /// Not filtered by currency: a change in any of them rewrites both labels.
    /// </summary>
    private void OnCurrencyChanged(CurrencyData _) => Refresh();

    private void Refresh()
    {
        // Spent units are taken off the balance here for display: 10 held with 3 spent shows 7.
        int units = playerModel.GetCurrencyValue(unitCurrency) - raidInfo.SpentUnit;
        unitText.Text = string.Format(CultureInfo.InvariantCulture, unitLabel, unitCurrency.FontSpriteName, units);
        stolenCurrencyText.Text = string.Format(
            CultureInfo.InvariantCulture, stolenCurrencyLabel, stolenCurrencyData.FontSpriteName, raidInfo.StolenCurrency);
    }
}
