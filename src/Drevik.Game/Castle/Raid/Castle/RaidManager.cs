using Drevik.Game.Castle.Raid.Screens;
using Drevik.Game.Castle.Screens;

namespace Drevik.Game.Castle.Raid.Castle;

/// <summary>
/// The original flow's raid on a generated castle. The player holds a finger on a building and knights stream from the gate
/// at it, one a frame, each claiming a point of its health; a knight that lands steals a little and strikes once. When the
/// knights run out or the castle lies flat, a video may bring more, then the result, the payout and the leaderboard follow.
/// </summary>
public sealed partial class RaidManager : Component, IDooberPositionProvider<BuildingController>
{
    /// <summary>Least time between two knights of the automatic raid.</summary>
    private const float AutoSpawnInterval = 0.05f;

    [Inject] private readonly UIFrame uiFrame = null!;
    [Inject(Id = RaidInstaller.CameraId)] private readonly Camera mainCamera = null!;
    [Inject] private readonly RaidBuildingManager buildingManager = null!;
    [Inject] private readonly PlayerModel playerModel = null!;
    [Inject] private readonly RaidInfo raidInfo = null!;
    [Inject] private readonly RaidConfigData raidConfigData = null!;
    [Inject] private readonly BuildingConfigData buildingConfigData = null!;
    [Inject] private readonly SignalHub signalHub = null!;
    [Inject(Id = "World")] private readonly Transform worldContainer = null!;
    [Inject(Id = "PlayerUnitSpawn")] private readonly Transform playerUnitSpawnPos = null!;
    [Inject] private readonly LeagueConfigData leagueConfigData = null!;
    [Inject] private readonly GameFSM _gameFsm = null!;
    [Inject] private readonly RemoteConfigManager _remoteConfigManager = null!;

    /// <summary>The layers that a finger looks for buildings on.</summary>
    internal LayerMask layerMask = LayerMask.All;

    internal RaidUnitController raidUnitPrefab = null!;
    internal CurrencyData unitCurrency = null!;
    internal CurrencyData stolenCurrency = null!;

    /// <summary>The villages to raid, each with its <see cref="RaidBuildingSlotListController"/>; one is drawn each raid.</summary>
    internal SceneObject[] layouts = [];

    internal PlayerProfileData playerProfileData = null!;

    /// <summary>The rival's buildings wear it, so that they never pass for the player's own.</summary>
    internal Color? opponentColor;
    internal FeedbackData? coinDooberFeedback;
    internal DooberElement? coinDooberPrefab;

    /// <summary>Seconds between the end of the raid and its result.</summary>
    internal float raidCompleteDelay = 1f;

    /// <summary>The order in which the automatic raid takes the buildings.</summary>
    internal BuildingType[] buildingsAutoPriority =
        [BuildingType.DefenseWall, BuildingType.CoinMine, BuildingType.GemMine, BuildingType.UnitBarrack, BuildingType.Townhall];

    private readonly PrefabPool<RaidUnitController> unitPool = new();
    private readonly List<RaidUnitController> activeUnits = [];
    private readonly List<RaidBuildingInfo> buildings = [];
    private bool autoRaid, raidComplete, checkForMore = true;
    private SceneObject? townHallBridge;
    private int spawnedUnitsNum;
    private float lastSpawnTime = float.NegativeInfinity;
    private SceneObject? _layout;

    public int DooberProviderPriority => 0;

    /// <summary>Whether a raid is on: the scene shows exactly then.</summary>
    public bool IsOpen => Object.ActiveSelf;

    /// <summary>Units the raid can still send.</summary>
    public int UnitsAvailable => playerModel.GetCurrencyValue(unitCurrency) - raidInfo.SpentUnit;

    public Vector2? GetScreenPosition(BuildingController forVal, Camera? cam) =>
        (cam ?? mainCamera).WorldToScreen(forVal.Transform.Position).XY;

    /// <summary>Listens for the castle's call to raid. Run once, the frame after the scene's services are bound.</summary>
    public void Setup()
    {
        signalHub.Get<OpenRaidSignal>().AddListener(this, Open);
        unitPool.InstanceRoot = playerUnitSpawnPos.Object;
    }

    /// <summary>The automatic raid: the start button sends every knight, the wall's first.</summary>
    public void StartAutoRaid()
    {
        autoRaid = true;
        Hud?.SetInstructionInvisible(false);
    }

    protected override void OnFrame()
    {
        if (raidComplete)
            return;

        if (autoRaid)
            AutoSend();
        else
            ManualSend();
    }

    protected override void OnDestroy() => signalHub?.RemoveAllListeners(this);

    private RaidHudScreen? Hud => uiFrame.GetScreen<RaidHudScreen>();

    private DooberScreen? Doobers => uiFrame.IsOpen<DooberScreen>() ? uiFrame.GetScreen<DooberScreen>() : null;

    private void ManualSend()
    {
        if (Pointer.Touch is not { Phase: TouchPhase.Began or TouchPhase.Moved or TouchPhase.Stationary } touch || UiPointer.IsOverUi)
            return;

        var hit = PhysicsWorld.Pick(mainCamera.ScreenRay(touch.Position), layerMask);
        if (hit?.Object.Find<BuildingController>() is not { } tapped || UnitsAvailable <= 0)
            return;

        if (buildingManager.TryRequestAttack(tapped, out var target) && target is not null)
        {
            Send(target);
            Hud?.SetInstructionInvisible(false);
        }
    }

    private void AutoSend()
    {
        if (UnitsAvailable <= 0 || buildings.Count == 0 || Clock.Time - lastSpawnTime < AutoSpawnInterval)
            return;

        lastSpawnTime = Clock.Time;
        int k = spawnedUnitsNum;
        foreach (var building in buildings)
        {
            k -= (int)building.MaxHp;
            if (k >= 0)
                continue;

            Send(building.BuildingController);
            spawnedUnitsNum++;
            return;
        }
    }

    private void Send(BuildingController? target)
    {
        var unit = unitPool.Get(raidUnitPrefab);
        activeUnits.Add(unit);
        unit.OnComplete -= OnUnitLanded;
        unit.OnComplete += OnUnitLanded;

        unit.Transform.Position = RaidSteering.SpawnPoint(playerUnitSpawnPos);
        unit.Transform.Rotation = playerUnitSpawnPos.Rotation;
        unit.rb.Position = unit.Transform.Position.XY;
        unit.rb.Velocity = Vector2.Zero;
        if (target is not null)
            unit.Init(target);
        else
            unit.Init();
        raidInfo.ChangeSpentUnit(1);
    }

    private void OnUnitLanded(RaidUnitController unit)
    {
        var building = unit.TargetBuilding;
        unit.Clear();
        activeUnits.Remove(unit);
        unitPool.Put(unit);

        if (building is not null && buildingManager.GetBuildingInfo(building) is { Hp: > 0f })
        {
            raidInfo.ChangeStolenCurrency(raidConfigData.UnitToCoin);
            FlyCoin(building);
            buildingManager.Attack(building, 1f);
        }

        if (UnitsAvailable <= 0 && activeUnits.Count == 0)
            CompleteRaid();
    }

    private void FlyCoin(BuildingController building)
    {
        var payload = new DooberPayload<BuildingController, CurrencyData>(stolenCurrency.DooberSprite, new(80f), building, stolenCurrency)
        {
            DooberReachedTarget = _ => coinDooberFeedback?.Play(),
        };
        payload.SetOriginCamera(mainCamera).SetPrefab(coinDooberPrefab);
        signalHub.Get<DooberSignal>().Dispatch(payload);
    }
}
