using Drevik.Game.Level;

namespace Drevik.Game.Battle.Units;

// A pooled unit comes back with nothing of its last life: the pool restores what the template holds, and ends what was
// still running, so that a call or a flag left from one level cannot reach into the next.
public sealed partial class GuyController
{
    /// <summary>Waiting in its pool, out of play.</summary>
    public bool InPool { get; private set; }

    /// <summary>Called by the pool when it hands the unit out again.</summary>
    internal void TakeOut(GuyController template)
    {
        _template = template;
        InPool = false;
        isLargeKnight = template.isLargeKnight;
        allowedOutside = template.allowedOutside;
        inMidBattleZone = null;
        Object.Layer = template.Object.Layer;
        Rigidbody.Mass = template.Object.Get<Body>().Mass;
        _climbedSteps = 0;
        _increasingRadForClimbing = InitialClimbRadius;
        stayControllers.Clear();
        if (isFrozen || willFreeze)
            Thaw();
    }

    /// <summary>Raised as a unit goes back to its pool, for whatever still holds it to let go.</summary>
    public static event Action<GuyController>? ReturnedToPool;

    /// <summary>Called by the pool as it takes the unit back.</summary>
    internal void PutBack()
    {
        InPool = true;
        ReturnedToPool?.Invoke(this);
        StopInvincibility();
        IsInvincible = false;
        CancelCalls();
        StopRoutines();
        InHole = false;
        DropHealthBar();
        _targetGuy = null;
        _currentTarget = null;
        if (isFrozen || willFreeze)
            Thaw();
    }

    /// <summary>Ends a freeze without its effects, for a unit that died frozen.</summary>
    private void Thaw()
    {
        isFrozen = willFreeze = false;
        _animator.Enabled = true;
        Rigidbody.Constraints = _template?.Object.Get<Body>().Constraints ?? BodyConstraints.None;
        ReturnFreezeFX();
    }
}
