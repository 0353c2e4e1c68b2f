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

    public bool IsOnTarget => isOnTarget;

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
        force.Force = Vector2.Zero;
        rb.Velocity = Vector2.Zero;
        Tween.CompleteAll(Transform);
        Transform.TweenPosition(target.Position with { Z = Transform.Position.Z }, Dice.Range(0.15f, 0.3f))
            .OnComplete(() => OnComplete?.Invoke(this));
    }

    /// <summary>Faces the way the unit moves, turning at most 270 degrees a second; a unit at rest faces up the village.</summary>
    private void Turn(Vector3 position)
    {
        var moved = new Vector2(position.X - lastPos.X, position.Y - lastPos.Y);
        float degrees = rb.Velocity.LengthSquared() < 0.001f || moved.LengthSquared() < 1e-10f
            ? 0f
            : MathF.Atan2(-moved.X, moved.Y) * 180f / MathF.PI;
        var wanted = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f);
        var current = rotationRoot.LocalRotation;
        float between = Angle(current, wanted);
        rotationRoot.LocalRotation = between < 0.01f ? wanted : Quaternion.Slerp(current, wanted, MathF.Min(1f, Clock.Delta * 270f / between));
    }

    private static float Angle(Quaternion a, Quaternion b) =>
        MathF.Acos(MathF.Min(1f, MathF.Abs(Quaternion.Dot(a, b)))) * 2f * 180f / MathF.PI;
}
