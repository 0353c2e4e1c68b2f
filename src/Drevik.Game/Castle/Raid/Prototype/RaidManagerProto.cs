namespace Drevik.Game.Castle.Raid.Prototype;

/// <summary>
/// The bare raid, which a scene can hold by itself: while a finger holds a building tagged "Goal", knights leave the spawn
/// point for it at a steady pace. It needs no services, no catalogue and no raid record.
/// </summary>
public sealed class RaidManagerProto : Component
{
    public const string GoalTag = "Goal";

    public Image? opponentIcon;
    public Label? opponentName;
    public int opponentArmySize;
    public float opponentDifficultyMultiplier;
    public int playerArmySize;
    public RaidBuildingSlot? castleSlot;
    public RaidBuildingSlot[] buildingsSlots = [];
    public SceneObject? goldFoundNotif;
    public SceneObject? raidOver;

    public Transform goodGuySpawnPos = null!;

    /// <summary>Seconds between two knights while a building is held.</summary>
    public float delayBetweenSpawns = 0.1f;

    public float currentDelayBetweenSpawns;
    public RaidGuyControllerProto raidGuyPrefab = null!;
    public List<RaidGuyControllerProto> goodGuys = [];
    public List<RaidGuyControllerProto> badGuys = [];
    public RaidBuildingSlot? currentTargetBuilding;
    public Collider? currentTargetCollider;
    public Camera? cam;
    public bool isHolding;

    public void TargetBuilding(RaidBuildingSlot building)
    {
        if (building.hp > 0)
            currentTargetBuilding = building;
    }

    public void SpawnGuy(Vector3 position, RaidBuildingSlot target)
    {
        var guy = raidGuyPrefab.Object
            .Instantiate(RaidSteering.SpawnPoint(goodGuySpawnPos), goodGuySpawnPos.Rotation, Object)
            .Get<RaidGuyControllerProto>();
        guy.Object.SetActive(true);
        guy.InitGuy(target, this, Battle.Units.GuyController.Faction.Good);
        goodGuys.Add(guy);
    }

    public void DespawnGuy(RaidGuyControllerProto guy)
    {
        goodGuys.Remove(guy);
        guy.Object.Destroy();
    }

    protected override void OnFirstFrame() => cam ??= Camera.Main;

    protected override void OnFrame()
    {
        ReadFinger();

        // The first knight of a hold leaves at once; the countdown only runs while holding a building.
        if (!isHolding || currentTargetBuilding is not { } target)
        {
            currentDelayBetweenSpawns = 0f;
            return;
        }

        if (currentDelayBetweenSpawns > 0f)
        {
            currentDelayBetweenSpawns -= Clock.Delta;
            return;
        }

        currentDelayBetweenSpawns = delayBetweenSpawns;
        SpawnGuy(goodGuySpawnPos.Position, target);
    }

    private void ReadFinger()
    {
        if (Pointer.Touch is { Phase: TouchPhase.Began or TouchPhase.Moved or TouchPhase.Stationary } touch && cam is { } camera)
        {
            isHolding = true;
            if (PhysicsWorld.Pick(camera.ScreenRay(touch.Position), LayerMask.All) is { } hit && hit != currentTargetCollider
                && hit.Object.Tag == GoalTag && hit.Object.Find<RaidBuildingSlot>() is { } building)
            {
                // The collider is remembered even when its building is down, so holding a fallen one selects nothing.
                currentTargetCollider = hit;
                TargetBuilding(building);
            }
        }
        else
        {
            isHolding = false;
        }

        if (currentTargetBuilding is { hp: <= 0 })
            currentTargetBuilding = null;
    }
}
