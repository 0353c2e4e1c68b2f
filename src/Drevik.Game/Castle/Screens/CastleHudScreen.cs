/*
 * Draws the castle level, the unit count against its capacity, the trophies, the avatar and the
 * raid button, and keeps most of them current through model events. Those events are subscribed in
 * OnInjected and dropped in OnDestroyed, and each one leads to small refresh methods that read the
 * models again instead of keeping copies. Opening decides which parts are visible; being opened
 * fills in the figures and registers the screen as a landing place for flying icons until it
 * closes. A press on the raid button ends either in the not-enough-currency dialog or in OnRaid.
 */
using System.Globalization;
using Drevik.Game.Castle.Raid;
using Drevik.Game.Meta.SeasonPass;
using Drevik.Game.Meta.Trophies;

namespace Drevik.Game.Castle.Screens;

/// <summary>
/// The original flow's display over the castle: its level, the knights held against the town hall's room, the trophies,
/// and the raid button, whose caption says what a raid needs or what it brings. Flying knights land on its unit count.
/// </summary>
public sealed class CastleHudScreen : UIScreen, IInjected, IDooberPositionProvider<CurrencyData>
{
    internal Button raidButton = null!, leaderboardButton = null!;
    internal Label raidButtonText = null!;

    /// <summary>Greys the raid button while the knights are too few: a press then only says what is missing.</summary>
    internal CanvasGroup? raidButtonLook;
    internal CurrencyData stolenCurrency = null!;

    /// <summary>Shown only once the town hall stands.</summary>
    internal SceneObject[] raidGroup = [];

    internal CurrencyInfo unitsCurrencyInfo = null!;
    internal Label trophyCountText = null!, castleLevelText = null!;
    internal Image avatarImage = null!;

    /// <summary>The way to the season pass, shown once the pass is on and reached.</summary>
    internal SeasonPassWidget _seasonPassWidget = null!;

    [Inject] private readonly UIFrame uiFrame = null!;
    [Inject] private readonly PlayerModel playerModel = null!;
    [Inject] private readonly BuildingConfigData buildingConfig = null!;
    [Inject] private readonly LeagueModel leagueModel = null!;
    [Inject] private readonly PlayerProfileData playerProfileData = null!;
    [Inject] private readonly RaidConfigData raidConfigData = null!;

    /// <summary>Raised when the player asks for a raid and holds the knights for one.</summary>
    public event Action? OnRaid;

    public int DooberProviderPriority => 1;

    public SeasonPassWidget SeasonPassWidget => _seasonPassWidget;

    /// <summary>
    /// Only the units currency gets a position. Null for any other means that this screen has no
    /// landing place for it.
    /// </summary>
    public Vector2? GetScreenPosition(CurrencyData forVal, Camera? cam) =>
        forVal == unitsCurrencyInfo.CurrencyData ? unitsCurrencyInfo.DooberTarget.GetScreenPosition(null) : null;

    public void OnInjected()
    {
        playerModel.OnCurrencyChanged += OnCurrencyChanged;
        playerModel.OnBuildingUpgraded += OnBuildingUpgraded;
        leagueModel.OnPlayerProfileChanged += RefreshAvatar;
    }

    protected override void OnCreated()
    {
        raidButton.Clicked += Raid;
        leaderboardButton.Clicked += () => uiFrame.Open<LeagueLeaderboardScreen>();
    }

    protected override void OnOpening()
    {
        RefreshRaidEnabled();
        RefreshCastleLevel();
        UpdateSeasonPassWidget();
    }

    protected override void OnOpened()
    {
        // Doobers is null while the DooberScreen is closed; registration is then skipped and is
        // not tried again until this screen next opens.
        Doobers?.RegisterDooberPositionProvider(this);
        RefreshUnits();
        trophyCountText.Text = DigitGroups.Of(leagueModel.GetPlayerScore());
        RefreshAvatar();
    }

    protected override void OnClosing() => Doobers?.UnregisterDooberPositionProvider(this);

    protected override void OnDestroyed()
    {
        // The injected fields are null until injection, so the null checks let a screen that is
        // destroyed before it was injected pass through.
        playerModel?.OnCurrencyChanged -= OnCurrencyChanged;
        playerModel?.OnBuildingUpgraded -= OnBuildingUpgraded;
        leagueModel?.OnPlayerProfileChanged -= RefreshAvatar;
    }

    private void UpdateSeasonPassWidget()
    {
        var meta = Tessaline.GetItemOrDefault<NewMetaSettings>();
        // The unlock level itself counts: with an unlock level of 20, index 19 hides the widget
        // and index 20 shows it. The widget is updated only when shown, after it has been
        // activated.
        var shown = meta.SeasonPassEnabled && QxPlayerData.levelIndex >= meta.SeasonPassUnlockLevel;
        _seasonPassWidget.Object.SetActive(shown);
        if (shown)
            _seasonPassWidget.UpdateWidget();
    }

    private DooberScreen? Doobers => uiFrame.IsOpen<DooberScreen>() ? uiFrame.GetScreen<DooberScreen>() : null;

    /// <summary>
    /// Zero stands both for a townhall that is not built and for a config without one, so either
    /// case hides the raid group and shows level 0.
    /// </summary>
    private int TownhallLevel =>
        buildingConfig.GetBuildingByType(BuildingType.Townhall) is { } townhall ? playerModel.GetBuildingLevel(townhall) : 0;

    private int Units => playerModel.GetCurrencyValue(unitsCurrencyInfo.CurrencyData);

    private void Raid()
    {
        // This must stay the same comparison as in RefreshUnits, or the caption and the press
        // would disagree. With a minimum of 10, 9 units open the dialog and 10 raise OnRaid.
        if (Units < raidConfigData.MinUnitForRaid)
        {
            uiFrame.Open<NotEnoughCurrencyScreen>(new NotEnoughCurrencyScreen.ScreenProperties { CurrencyData = unitsCurrencyInfo.CurrencyData });
            return;
        }

        OnRaid?.Invoke();
    }

    private void OnCurrencyChanged(CurrencyData currency)
    {
        if (currency == unitsCurrencyInfo.CurrencyData)
            RefreshUnits();
    }

    private void OnBuildingUpgraded(BuildingData building)
    {
        if (building.Type != BuildingType.Townhall)
            return;

        // The unit count has not changed here, but the capacity written after the slash follows
        // the townhall's level, as do the raid group and the level text.
        RefreshUnits();
        RefreshRaidEnabled();
        RefreshCastleLevel();
        UpdateSeasonPassWidget();
    }

    private void RefreshUnits()
    {
        var culture = CultureInfo.InvariantCulture;
        // With 40 units and room for 100 this reads "40/100".
        unitsCurrencyInfo.CurrencyText.Text = string.Format(culture, "{0}/{1}", Units, UnitCapacity.Of(buildingConfig, playerModel));
        bool tooFew = Units < raidConfigData.MinUnitForRaid;
        raidButtonLook?.Greyed = tooFew;
        // The two translations take different arguments: "raid-requirement" gets the minimum as
        // {0} and the sprite as {1}, while "raid-start" gets only the sprite as {0}. A {1} in the
        // latter would make string.Format throw.
        raidButtonText.Text = tooFew
            ? string.Format(culture, Localization.GetTranslation("raid-requirement"), raidConfigData.MinUnitForRaid, SpriteTag(unitsCurrencyInfo.CurrencyData))
            : string.Format(culture, Localization.GetTranslation("raid-start"), SpriteTag(stolenCurrency));
    }

    private void RefreshRaidEnabled()
    {
        foreach (var part in raidGroup)
            part.SetActive(TownhallLevel > 0);
    }

    private void RefreshCastleLevel() => castleLevelText.Text = TownhallLevel.ToString(CultureInfo.InvariantCulture);

    private void RefreshAvatar() => avatarImage.Sprite = playerProfileData.GetAvatar(leagueModel.GetPlayerProfile().AvatarIndex);

    private static string SpriteTag(CurrencyData currency) => $"<sprite name={currency.FontSpriteName}>";
}
