namespace Drevik.Game.Castle.Raid.Castle;

/// <summary>One knight of a castle raid, running at its building and landing on it.</summary>
public sealed class RaidUnitController : Component
{
    /// <summary>Close enough to a building to land on it.</summary>
    public const float AttackDistance = 1.8f;

    /// <summary>Past this, a unit that has not reached its building lands on it all the same.</summary>
    private const float MaxRunTime = 6f;

    /// <summary>The way a unit without a target runs: up the village.</summary>
    public static readonly Vector2 DefaultDir = new(0f, 1f);

    internal ConstantForce force = null!;
    internal Body rb = null!;
    internal float speed = 6f;
    internal Transform rotationRoot = null!;

    private Transform tr = null!;
    private bool isOnTarget;
    private Vector3 lastPos;
    private float _startTime;

    public event Action<RaidUnitController>? OnSpawned;

    public event Action<RaidUnitController>? OnComplete;

    public Transform? Target { get; set; }

    public BuildingController? TargetBuilding { get; set; }

    public void Init(BuildingController target)
    {
        TargetBuilding = target;
        Target = target.Transform;
        Init();
    }

    public void Init(Transform target)
    {
        Target = target;
        Init();
    }

    public void Init()
    {
        tr = Transform;
        force.Force = DefaultDir * speed;
        isOnTarget = false;
        lastPos = tr.Position;
        OnSpawned?.Invoke(this);
        _startTime = Clock.Time;
    }

    /// <summary>Ready for the pool: no tween, no target and no listener left.</summary>
    public void Clear()
    {
        Tween.KillAll(Transform);
        Target = null;
        TargetBuilding = null;
        isOnTarget = false;
        OnComplete = null;
        force.Force = Vector2.Zero;
    }

    protected override void OnFrame()
    {
        if (isOnTarget)
            return;

        var position = Transform.Position;
        if (Target is { } target)
        {
            var to = new Vector2(target.Position.X - position.X, target.Position.Y - position.Y);
            force.Force = (to.LengthSquared() > 0f ? Vector2.Normalize(to) : Vector2.Zero) * speed;
            Turn(position);
            if (to.LengthSquared() < AttackDistance * AttackDistance || Clock.Time - _startTime > MaxRunTime)
                Land(target);
        }
        else
        {
            force.Force = DefaultDir * speed;
            Turn(position);
        }

        lastPos = position;
    }

    private void Land(Transform target)
    {
        isOnTarget = true;
        RaidSteering.Land(Transform, rb, force, target, () => OnComplete?.Invoke(this));
    }

    private void Turn(Vector3 position) => RaidSteering.Turn(rotationRoot, rb, new Vector2(position.X - lastPos.X, position.Y - lastPos.Y));
}
