/*
 * Drives one knight from spawn to strike. RaidManagerProto instantiates it and calls InitGuy,
 * after which each frame steers the force at the target and records the squared distance. Once
 * that drops below the limit, Strike hands the knight to RaidSteering.Land, whose completion deals
 * the damage and has the manager remove it.
 */
using static Drevik.Game.Battle.Units.GuyController;

namespace Drevik.Game.Castle.Raid.Prototype;

/// <summary>A knight of the bare raid: runs at its building, stops close by, jumps on it and strikes once.</summary>
public sealed class RaidGuyControllerProto : Component
{
    public RaidManagerProto? raidManager;
    public Faction Faction;
    public ConstantForce force = null!;
    public Body rb = null!;
    public float speed = 6f;
    public Transform rotationRoot = null!;
    public Animator? animator;
    public Vector2 defaultDir = new(0f, 1f);
    public RaidBuildingSlot? targetBuilding;
    public bool canMove = true;
    public Vector2 lastPos;

    /// <summary>Compared with the squared distance to the building.</summary>
    public float attackDistance = 1.5f;

    public int attackPower = 1;

    /// <summary>The last squared distance to the building.</summary>
    public float dist;

    public void InitGuy(RaidBuildingSlot target, RaidManagerProto manager, Faction faction)
    {
        (targetBuilding, raidManager, Faction) = (target, manager, faction);
        force.Force = defaultDir * speed;
        canMove = true;
        lastPos = Transform.Position.XY;
    }

    public void Despawn() => Object.Destroy();

    protected override void OnFrame()
    {
        var position = Transform.Position.XY;
        if (targetBuilding is { } target && canMove)
        {
            var to = target.Transform.Position.XY - position;
            force.Force = (to.LengthSquared() > 0f ? Vector2.Normalize(to) : Vector2.Zero) * speed;
            dist = to.LengthSquared();
            Turn(position);
            // Both sides are squared, so the default 1.5 means about 1.22 units from the building.
            if (dist < attackDistance)
                Strike(target);
        }

        // Updated after Turn, which needs the previous frame's position to work out the movement.
        lastPos = position;
    }

    private void Strike(RaidBuildingSlot target)
    {
        // Keeps later frames from steering or striking again while the jump runs.
        canMove = false;
        RaidSteering.Land(Transform, rb, force, target.Transform, () =>
        {
            // A building that fell during the jump is still hit; TakeDamage holds its health at
            // zero.
            target.TakeDamage(attackPower);
            raidManager?.DespawnGuy(this);
        });
    }

    private void Turn(Vector2 position) => RaidSteering.Turn(rotationRoot, rb, position - lastPos);
}
