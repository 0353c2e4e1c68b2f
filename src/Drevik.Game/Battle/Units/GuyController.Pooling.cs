using Drevik.Game.Level;

namespace Drevik.Game.Battle.Units;

// A pooled unit comes back with nothing of its last life: the pool restores what the template holds, and ends what was
// still running, so that a call or a flag left from one level cannot reach into the next.
public sealed partial class GuyController
{
    /// <summary>Called by the pool when it hands the unit out again.</summary>
    internal void TakeOut(GuyController template)
    {
        _template = template;
        Life = _currentHealth > 0f ? UnitLife.Alive : UnitLife.Spent;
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

    /// <summary>Called by the pool as it takes the unit back.</summary>
    internal void PutBack()
    {
        Life = UnitLife.InPool;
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

    /// <summary>Ends a freeze without its effects, for a unit that died frozen. A boss's blast plays out on its own.</summary>
    private void Thaw()
    {
        if (!_freezeFXPooled)
            _freezeFX = null;
        isFrozen = willFreeze = false;
        _animator.Enabled = true;
        Rigidbody.Constraints = _template?.Object.Get<Body>().Constraints ?? BodyConstraints.None;
        ReturnFreezeFX();
    }
}
