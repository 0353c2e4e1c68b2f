using Drevik.Game.Battle.Units;
using Drevik.Game.Level;
using Drevik.Game.Level.Coins;

namespace Drevik.Game.Battle.Powers;

/// <summary>
/// The player's chosen power: it is made anew for every level, told of each battle and of the friends' contacts, and ticked
/// every frame. It also counts the unlock missions of the powers and announces a power that has just been unlocked.
/// </summary>
public sealed class PowerManager : Component
{
    private const string PowerTypeKey = "PowerType";
    private const string SnowyTheme = "Snowy";

    /// <summary>One power of each type, for each way the powers may be offered.</summary>
    public List<PowerData> classicPowers = [], heroPowers = [], newHeroPowers = [];

    [Inject] private readonly SignalHub signalHub = null!;
    [Inject] private readonly PlayerModel playerModel = null!;

    private PowerType power;
    private bool _subscribed;

    /// <summary>The run's power that <see cref="CurrentPower"/> was made from, or none when it is the main game's choice.</summary>
    private PowerType? _runPowerBuilt;

    public static PowerManager? Instance { get; private set; }

    public Power? CurrentPower { get; private set; }

    public List<PowerData> AvailablePowers
    {
        get
        {
            var settings = QxGameManager.PowerSettings;
            if (!settings.heroEnabled)
                return classicPowers;
            return settings.useNewHero ? newHeroPowers : heroPowers;
        }
    }

    /// <summary>The stored choice, or in survival the run's own. A new choice acts from the next level's set-up.</summary>
    public PowerType Power
    {
        get => QxGameManager.isSurvival ? Level.Survival.SurvivalScreen.RunPower : power;
        set
        {
            power = value;
            Preferences.SetInt(PowerTypeKey, (int)value);
        }
    }

    public bool IsHeroEnabled =>
        QxGameManager.PowerSettings.heroEnabled && GetPowerData(power) is { heroSettings.hasHero: true };

    public int Bosses => GetMissionProgression(MissionType.Bosses);

    /// <summary>How coins reach for the crowd in the level about to be built: the magnet's, led by its hero when it has one.</summary>
    public CoinMagnet LevelMagnet()
    {
        bool magnet = Power == PowerType.magnet;
        float reach = GetPowerData(PowerType.magnet) is { } data ? data.heroSettings.HeroDamageMultiplierAtLevel(data.CurrentLevel) : 0f;
        return CoinMagnet.For(magnet, magnet && IsHeroEnabled, reach);
    }

    public PowerData? GetPowerData(PowerType type) => AvailablePowers.Find(data => data.powerType == type);

    public void StartLevel()
    {
        SetupPowers();
        if (AdminSettingsView.view.OrNull()?.powerButton is { changed: true } admin)
            Power = (PowerType)admin.index;
    }

    public void BattleInit(IEnumerable<GuyController> battleEnemies, float count)
    {
        // A run's power is taken on the survival screen after its level was set up, so the battle is where it joins in.
        if (RunPowerStandsIn && _runPowerBuilt != Power)
            SetupPowers();
        CurrentPower?.OnPowerEnabled([.. battleEnemies]);
    }

    public void EnemyContact(GuyController goodGuy, GuyController badGuy) => CurrentPower?.OnEnemyHit(goodGuy, badGuy);

    public void PowerDone(GuyController guy) => CurrentPower?.RemoveGuy(guy);

    public void IncrementMissionProgress(MissionType type, int increment)
    {
        foreach (var mission in FirstMissionsOf(type))
            mission.IncrementMissionProgress(increment);

        // A day comes once: lost with an unsaved level, it would be lost for good.
        if (type == MissionType.Days)
            CheckIfPowerUnlocked();
    }

    public void SetMissionProgress(MissionType type, int value)
    {
        foreach (var mission in FirstMissionsOf(type))
            mission.SetMissionProgress(value);
    }

    /// <summary>Stores every mission's progress, and announces once whatever this unlocked.</summary>
    public void CheckIfPowerUnlocked()
    {
        bool unlocked = false;
        foreach (var data in AvailablePowers)
        {
            if (data.MissionToUnlock is { } mission)
                unlocked |= mission.SaveMissionProgression();
        }

        if (unlocked)
            signalHub.Get<PowerUnlockedSignal>().Dispatch();
    }

    /// <summary>The mission counts of a won level.</summary>
    public void OnLevelCompleted()
    {
        IncrementMissionProgress(MissionType.Level, 1);
        var level = LevelManager.instance.OrNull();
        if (level is { bossLevel: true })
            IncrementMissionProgress(MissionType.Bosses, 1);
        if (level is { bonusLevel: true })
            IncrementMissionProgress(MissionType.Bonus, 1);
        if (level?.ThemeName == SnowyTheme)
            IncrementMissionProgress(MissionType.Snowy, 1);
        CheckIfPowerUnlocked();
    }

    public int GetMissionProgression(MissionType type) =>
        AvailablePowers.Find(data => data.MissionToUnlock?.missionType == type)?.MissionToUnlock!.CurrentValue ?? 0;

    public string GetPower(PowerType type) => GetPowerData(type)?.GetPowerDescription() ?? "";

    public string? GetMission(PowerType type) =>
        GetPowerData(type) is { } data ? data.MissionToUnlock?.GetMissionDescription() : "Standard Army";

    public int GetMissionTarget(PowerType type) => GetPowerData(type)?.MissionToUnlock?.valueToReach ?? 1;

    public int GetMissionValue(PowerType type) => GetPowerData(type)?.MissionToUnlock?.CurrentValue ?? 10;

    public void UnlockPower(PowerType type) => GetPowerData(type)?.UnlockPower();

    public void UnlockAllPowers() => AvailablePowers.ForEach(data => data.UnlockPower());

    protected override void OnWake()
    {
        Instance = this;
        power = (PowerType)Preferences.GetInt(PowerTypeKey, (int)PowerType.none);
        SetupPowers();
    }

    protected override void OnFirstFrame()
    {
        QxGameManager.instance.onLevelCompleted += OnLevelCompleted;
        playerModel.OnBuildingUpgraded += OnBuildingUpgraded;
        QxPlayerData.ChangeUpgradeLevel += OnUnitUpgraded;
        _subscribed = true;
        StartLevel();
    }

    protected override void OnFrame() => CurrentPower?.Tick();

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
        if (!_subscribed)
            return;

        QxGameManager.instance.OrNull()?.onLevelCompleted -= OnLevelCompleted;
        playerModel.OnBuildingUpgraded -= OnBuildingUpgraded;
        QxPlayerData.ChangeUpgradeLevel -= OnUnitUpgraded;
    }

    /// <summary>
    /// Once a survival run's boosts have chosen a power, it acts in its legacy form, its uses growing with the run's power
    /// level, in place of the main game's choice; otherwise a boost of power would do nothing in battle. Before that the run
    /// fights with the main game's choice.
    /// </summary>
    private bool RunPowerStandsIn => QxGameManager.isSurvival && Power != PowerType.none;

    // No power acts in battle before one is chosen; the legacy and hero forms of each power make their own Power.
    private void SetupPowers()
    {
        _runPowerBuilt = RunPowerStandsIn ? Power : null;
        CurrentPower = RunPowerStandsIn ? GetPowerData(Power)?.GetPower(false) : GetPowerData(power)?.GetPower(IsHeroEnabled);
        foreach (var data in AvailablePowers)
            data.MissionToUnlock?.Init();
    }

    private void OnBuildingUpgraded(BuildingData building)
    {
        IncrementMissionProgress(MissionType.CastleBuildingUpgrade, 1);
        CheckIfPowerUnlocked();
    }

    private void OnUnitUpgraded()
    {
        SetMissionProgress(MissionType.UnitAttackUpgrade, QxPlayerData.attack);
        SetMissionProgress(MissionType.UnitDefenseUpgrade, QxPlayerData.defense);
        CheckIfPowerUnlocked();
    }

    private IEnumerable<MissionData> FirstMissionsOf(MissionType type)
    {
        foreach (var data in AvailablePowers)
        {
            if (data.MissionToUnlock is { } mission && mission.missionType == type)
                yield return mission;
        }
    }
}
