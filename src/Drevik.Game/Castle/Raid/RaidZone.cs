using Drevik.Game.Battle;
using Drevik.Game.Battle.Units;
using Drevik.Game.Battle.Zones;
using Drevik.Game.Castle.Attacks;
using Drevik.Game.Castle.Raid.Screens;
using Drevik.Game.Level;

namespace Drevik.Game.Castle.Raid;

/// <summary>
/// The rival's village at the top of a level. Once the battle in front of it is won, the crowd runs in and every knight throws
/// itself at the nearest building: it deals the raid damage, steals as much and dies. The raid ends when the village is down,
/// when the knights are gone, when it has run too long or when nobody comes; then, once, more knights may be had for a video.
/// </summary>
public sealed partial class RaidZone : Component
{
    /// <summary>How long an end condition must hold before the raid ends, in seconds.</summary>
    private const float EndDelay = 2f;

    /// <summary>Large knights carry more momentum, and are driven harder to keep up.</summary>
    private const float LargeKnightSpeedFactor = 1.6f;

    internal Trigger2DListener _enterZoneTrigger = null!;
    internal BattleZone _battleZone = null!;

    /// <summary>How long after the raid starts the zone waits for a first knight, in seconds.</summary>
    internal float _maxWaitRaidTime = 6f;

    /// <summary>How long the raid may run while knights still live, in seconds.</summary>
    internal float _maxRaidTime = 40f;

    /// <summary>Holds the crowd back until the raid starts.</summary>
    internal SceneObject? _soldiersBlocker;

    /// <summary>The tint of the rival's buildings, where they take their owner's colour.</summary>
    internal Color _opponentColor = Color.White;

    /// <summary>Played when the knights are let loose on the village, and when a shield turns a hit aside.</summary>
    internal FeedbackData? _raidStartFeedback, _shieldBlockFeedback;

    [Inject] private readonly RaidConfigData _raidConfigData = null!;
    [Inject] private readonly GameFSM _gameFsm = null!;
    [Inject] private readonly RaidInfo _raidInfo = null!;
    [Inject] private readonly UIFrame _uiFrame = null!;
    [Inject] private readonly RaidBuildingManager _buildingManager = null!;
    [Inject] private readonly BuildingConfigData _buildingConfigData = null!;
    [Inject] private readonly RemoteConfigManager _remoteConfigManager = null!;
    [Inject] private readonly VillageAttackSettings _villageAttackSettings = null!;
    [Inject] private readonly VillageAttackManager _villageAttackManager = null!;

    private readonly List<GuyController> _goodGuysEntered = [];
    private readonly List<RaidBuildingInfo> _buildingsForRaid = [];
    private float _startRaidTime = -1f;
    private float _allUnitsDeadTime = -1f;
    private bool _isAllBuildingsDestroyed;
    private bool _canAddUnits;
    private bool _isVillageShielded;
    private bool _isOnRvScreen;

    public bool completed { get; private set; }

    /// <summary>The village's buildings, in the order they were put up.</summary>
    public IReadOnlyList<RaidBuildingInfo> Buildings => _buildingsForRaid;

    /// <summary>The knights that have run into the village, in order.</summary>
    public IReadOnlyList<GuyController> Entered => _goodGuysEntered;

    private NewMetaSettings Meta => _remoteConfigManager.GetConfig<NewMetaSettings>();

    /// <summary>Puts up the village for this level, on the slots of its layout.</summary>
    public void Init()
    {
        _buildingManager.ClearBuildings();
        _buildingsForRaid.Clear();
        var layout = Object.FindInChildren<RaidBuildingSlotListController>();
        if (layout is null)
        {
            EngineLog.Error($"The raid zone {Object.Name} has no village layout.");
            return;
        }

        // A flow's catalogue may lack a kind that the layout could draw: the barracks exists only where knights are trained.
        var types = layout.BuildingDataList.Where(type => _buildingConfigData.GetBuildingByType(type) is not null).ToList();
        foreach (var slot in layout.StaticSlots)
            Build(layout, slot, slot.BuildingType);
        foreach (var slot in layout.RandomSlots)
        {
            if (types.Count == 0)
                break;
            int index = Dice.Range(0, types.Count);
            Build(layout, slot, types[index]);
            types.RemoveAt(index);
        }

        // Counted afresh, so that a level built again does not count its village twice.
        _raidInfo.TotalBuildings = _buildingsForRaid.Count;
        float damage = Math.Max(QxPlayerData.RaidAttackDamage, float.Epsilon);
        _raidInfo.UnitsNeededToFullRaid = (int)MathF.Ceiling(_buildingsForRaid.Sum(building => building.Hp) / damage);

        _buildingManager.OnBuildingDestroyed -= OnBuildingDestroyed;
        _buildingManager.OnBuildingDestroyed += OnBuildingDestroyed;
        _enterZoneTrigger.OnTriggerEnter -= OnEnterZone;
        _enterZoneTrigger.OnTriggerEnter += OnEnterZone;
        _canAddUnits = true;
    }

    protected override void OnFrame()
    {
        if (!_battleZone.Conquered || QxGameManager.instance.OrNull()?.state == GameState.levelCompleted)
            return;

        if (_startRaidTime < 0f)
            StartRaid();

        float now = Clock.Time;
        if (_goodGuysEntered.Count == 0)
        {
            if (now - _startRaidTime > _maxWaitRaidTime)
                TryCompleteLevel();
            return;
        }

        bool allDead = true;
        foreach (var guy in _goodGuysEntered.ToArray())
        {
            if (!guy.Exists())
                continue;
            allDead = allDead && guy.IsDead;
            if (!guy.IsDead && SteeringOf(guy) is null)
                SetTarget(guy);
        }

        if (!allDead && now - _startRaidTime <= _maxRaidTime)
            return;

        if (_allUnitsDeadTime < 0f)
            _allUnitsDeadTime = now;
        else if (now - _allUnitsDeadTime > EndDelay)
            TryCompleteLevel();
    }

    protected override void OnDestroy()
    {
        // A level given up during its raid takes the raid's screens with it, or the next raid would find them still open.
        if (_startRaidTime >= 0f && !completed)
            CloseRaidScreens();
        Unsubscribe();
        _buildingsForRaid.Clear();
        foreach (var guy in _goodGuysEntered)
        {
            if (guy.Exists() && SteeringOf(guy) is { } steering)
                steering.Destroy();
        }
    }

    private void Build(RaidBuildingSlotListController layout, BuildingSlot slot, BuildingType type)
    {
        if (_buildingConfigData.GetBuildingByType(type) is not { } data)
        {
            EngineLog.Error($"The catalogue has no {type} for the village of {Object.Name}.");
            return;
        }

        // The shield goes with the building, not with the slot that the building replaces.
        var (aura, shield) = (slot.ShieldAura, slot.Shield);
        aura?.Object.SetParent(Object, keepWorld: true);
        shield?.SetParent(Object, keepWorld: true);
        var building = _buildingManager.CreateBuilding(slot, data, Transform, layout.LooksOf(type));
        Tint(building.BuildingController.Object);
        building.OnHpChanged += OnBuildingHpChanged;
        _buildingsForRaid.Add(building);
        SetupShield(building, aura, shield);
    }

    private void Tint(SceneObject building)
    {
        foreach (var renderer in building.FindAllInChildren<MeshRenderer>(includeInactive: true))
            renderer.ColorOverride = _opponentColor;
    }

    /// <summary>Fits the shield's glow round the building, switched off until a roll shields it.</summary>
    private static void SetupShield(RaidBuildingInfo building, MeshRenderer? aura, SceneObject? shield)
    {
        var controller = building.BuildingController;
        if (aura is not null)
        {
            aura.Object.SetParent(controller.Object, keepWorld: true);
            var scale = aura.Transform.LocalScale;
            aura.Transform.LocalScale = controller.Object.Find<CircleCollider>() is { } circle
                ? new Vector3(circle.Radius, 2.5f, circle.Radius)
                : scale with { Y = 4f };
            aura.Enabled = false;
        }

        building.ShieldAura = aura;
        building.ShieldObject = shield;
        shield?.SetActive(false);
    }

    private void StartRaid()
    {
        RollShields();
        _startRaidTime = Clock.Time;
        _soldiersBlocker?.SetActive(false);
        _raidStartFeedback?.Play();
        QxGameManager.instance.OrNull()?.EndLevelRaidStarted();
        CloseRaidScreens();
        OpenOnce<RaidBuildingHealthScreen>();
        if (Meta.ForceMatchmakingScreen)
            OpenOnce<OpponentAvatarScreen>();
        var bar = OpenOnce<LevelEndRaidProgressBar>();
        if (_isVillageShielded)
            bar?.SetVillageProtectedMessage();
    }

    private void CloseRaidScreens()
    {
        _uiFrame.TryClose<RaidBuildingHealthScreen>();
        _uiFrame.TryClose<OpponentAvatarScreen>();
        _uiFrame.TryClose<LevelEndRaidProgressBar>();
    }

    /// <summary>A screen still opening for a raid given up a moment ago, which could not be closed yet, serves this one.</summary>
    private T? OpenOnce<T>()
        where T : UIScreenBase => _uiFrame.IsVisible<T>() ? _uiFrame.GetScreen<T>() : _uiFrame.Open<T>();

    private void OnEnterZone(Collider collider)
    {
        if (!_battleZone.Conquered || GuyPoolManager.Instance?.GetGuyForCollider(collider) is not { IsGood: true } guy
            || _goodGuysEntered.Contains(guy))
            return;

        // A friend that cannot die would never spend itself on a building.
        guy.IsInvincible = false;
        _goodGuysEntered.Add(guy);
        SetTarget(guy);
    }

    private static RaidGuy? SteeringOf(GuyController guy) => guy.Object.Find<RaidGuy>() is { IsDestroyed: false } steering ? steering : null;

    private void OnBuildingDestroyed(BuildingData data)
    {
        if (data.Type == BuildingType.Townhall)
            _uiFrame.TryClose<OpponentAvatarScreen>();
        _raidInfo.BuildingDestroyed(data);
    }

    private void OnBuildingHpChanged() => CheckBuildings().Forget();

    private async Task CheckBuildings()
    {
        _isAllBuildingsDestroyed = true;
        foreach (var building in _buildingManager.GetAllBuildings())
        {
            if (building.Hp > 0f && building.PendingHp > 0)
            {
                _isAllBuildingsDestroyed = false;
                return;
            }
        }

        _uiFrame.TryClose<OpponentAvatarScreen>();
        await Await.NextFrame();
        if (Object.Exists())
            TryCompleteLevel();
    }

    private void TryCompleteLevel()
    {
        if (_isOnRvScreen)
            return;

        if (!_isAllBuildingsDestroyed && _canAddUnits && !_isVillageShielded)
        {
            OfferMoreUnits();
            return;
        }

        Unsubscribe();
        if (completed)
            return;

        _buildingsForRaid.Clear();
        completed = true;
        _uiFrame.TryClose<RaidBuildingHealthScreen>();
        _uiFrame.TryClose<OpponentAvatarScreen>();
        _gameFsm.ChangeState<LevelFinishedStateZun>();
    }

    private void Unsubscribe()
    {
        _buildingManager?.OnBuildingDestroyed -= OnBuildingDestroyed;
        _enterZoneTrigger?.OnTriggerEnter -= OnEnterZone;
        foreach (var building in _buildingsForRaid)
            building.OnHpChanged -= OnBuildingHpChanged;
    }
}
