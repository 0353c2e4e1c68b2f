using Drevik.Game.Battle.Units;

namespace Drevik.Game.Castle.Raid;

/// <summary>
/// Steers one unit of the level-end raid at its building, and tells the raid when it runs into any building at all. It leaves
/// its unit when the unit goes back to the pool or is reset, so that no unit comes out of the pool still steered.
/// </summary>
public sealed class RaidGuy : Component
{
    private RaidBuildingInfo? _targetBuilding;
    private ConstantForce? _force;
    private float _speed;
    private Action<BuildingController>? _onReachedTarget;
    private Action? _onNeedRetarget;
    private GuyController? _guy;

    public RaidBuildingInfo? TargetBuilding => _targetBuilding;

    public GuyController Guy => _guy ??= Object.Get<GuyController>()!;

    public void SetTarget(
        RaidBuildingInfo target, ConstantForce force, float speed, Action<BuildingController> onReached, Action onNeedRetarget)
    {
        (_targetBuilding, _force, _speed) = (target, force, speed);
        (_onReachedTarget, _onNeedRetarget) = (onReached, onNeedRetarget);
        Enabled = true;
    }

    public void ResetTarget() => (_targetBuilding, _force, _onReachedTarget) = (null, null, null);

    protected override void OnWake()
    {
        Guy.OnReset -= Leave;
        Guy.OnReset += Leave;
    }

    protected override void OnDestroy() => _guy?.OnReset -= Leave;

    // A unit put back in the pool goes inactive; a steering that only switched itself off stays for its hit.
    protected override void OnDisable()
    {
        if (Enabled)
            Leave();
    }

    protected override void OnFrame()
    {
        if (_targetBuilding is not { Hp: > 0f, PendingHp: > 0 } target || _force is null)
        {
            _onNeedRetarget?.Invoke();
            return;
        }

        var to = target.BuildingController.Transform.Position - Transform.Position;
        var way = new Vector2(to.X, to.Y);
        _force.Force = way.LengthSquared() > 0f ? Vector2.Normalize(way) * _speed : Vector2.Zero;
    }

    protected override void OnContactBegin(in Contact contact)
    {
        if (!Enabled || contact.Other.Object.Find<BuildingController>() is not { } building)
            return;

        Enabled = false;
        _onReachedTarget?.Invoke(building);
    }

    private void Leave()
    {
        if (Object.Exists())
            Destroy();
    }
}
