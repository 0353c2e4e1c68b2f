using Drevik.Game.Battle.Props;
using Drevik.Game.Level;

namespace Drevik.Game.Battle.Units;

// A unit moves only by its constant force, which its state sets every frame, and by the impulses of fights.
public sealed partial class GuyController
{
    private const float TinyDistance = 0.00001f;
    private const string PyramidTopTag = "PyramidTop";
    private const string ArrowPath = "Arrow";

    /// <summary>The enemy it charges or aims at.</summary>
    public GuyController? _targetGuy;

    /// <summary>The point it runs or climbs to, and the offset from it.</summary>
    public Transform? _currentTarget;

    public Vector3 _targetOffset;

    /// <summary>The floor that the top of the climb is on: 0, 1 or 2.</summary>
    public int _nextFloorNumber;

    public bool _finalSprint;

    /// <summary>0 after a reset, −1 while a friend moves, else when it was first found off screen.</summary>
    public float _stopTime;

    private int _climbedSteps;
    private float _increasingRadForClimbing = InitialClimbRadius;
    private float _giveUpRunningToTargetGuyTime;
    private float _aimTime;
    private bool _initedAim;
    private bool _paused;
    private Vector2 _savedVelocity;
    private float _stepSide;
    private float _stepAngle;

    private const float InitialClimbRadius = 0.3f;

    /// <summary>The way its force pushes it now.</summary>
    public Vector2 PushDirection => _force.Force;

    /// <summary>Gives it an enemy to charge or to shoot at. A unit on its way up the pyramid takes none.</summary>
    public void SetTargetGuy(GuyController target)
    {
        if (state is GuyState.RunningToTargetPos or GuyState.Climbing
            || target.state is GuyState.RunningToTargetPos or GuyState.Climbing)
            return;

        _targetGuy = target;
        _stopTime = -1f;
        if (isArcher)
        {
            state = GuyState.Aiming;
            _aimTime = Clock.Time + (IsGood
                ? Dice.Range(QxGameGlobals.goodArcherMinAimTime, QxGameGlobals.goodArcherMaxAimTime)
                : Dice.Range(QxGameGlobals.archerMinAimTime, QxGameGlobals.archerMaxAimTime));
            if (IsGood && !_initedAim)
                (_aimTime, _initedAim) = (Clock.Time, true);
            archerAnim?.Aim();
            return;
        }

        state = GuyState.RunningToTargetGuy;
        _giveUpRunningToTargetGuyTime = Clock.Time + 7f + 5f * Dice.Value;
        if (IsGood)
            SoundManager.Instance?.Charge(this);
    }

    public void RunToTarget(Transform target, int nextFloor, Vector3 offset)
    {
        if (state == GuyState.Climbing)
            return;

        (_currentTarget, _targetOffset, _nextFloorNumber) = (target, offset, nextFloor);
        state = GuyState.RunningToTargetPos;
    }

    /// <summary>The pyramid's call to every unit to climb onto a large knight's step.</summary>
    public void ClimbOnLargeKnight(Transform target)
    {
        if (isLargeKnight || GuyType == GoodGuyType.GoodHero || !IsGood || _climbedSteps > 0)
            return;

        if (state == GuyState.RunningToTargetPos)
            (_currentTarget, _nextFloorNumber) = (target, 1);
        else if (state == GuyState.Climbing)
            _currentTarget = target;
    }

    public void StartFinalSprint()
    {
        _finalSprint = true;
        if (isLargeKnight)
            Rigidbody.Mass = 6f;
    }

    /// <summary>On a boss level, every friend's health is rolled anew when the final battle starts.</summary>
    public void FinalBattleStarts()
    {
        if (IsBoss || LevelManager.instance is not { bossLevel: true })
            return;

        _lastHealth = Health;
        Health = Dice.Range(0f, 2f * Health);
        _lastHealth = Health;
    }

    public void Charge()
    {
        if (IsGood)
            SoundManager.Instance?.Charge(this);
    }

    public void Pause()
    {
        if (Rigidbody is null || _paused)
            return;

        _savedVelocity = Rigidbody.Velocity;
        Rigidbody.Velocity = Vector2.Zero;
        Rigidbody.AngularVelocity = 0f;
        Rigidbody.Kind = BodyKind.Kinematic;
        _paused = true;
    }

    public void Resume()
    {
        if (Rigidbody is null)
            return;

        Rigidbody.Kind = BodyKind.Dynamic;
        Rigidbody.Velocity = _savedVelocity;
        _paused = false;
    }

    /// <summary>The unit's frame, run by the crowd's pass: freezing, then the force of its state, its health and its steps.</summary>
    internal void FramePass(bool held)
    {
        if (willFreeze || InHole)
            return;

        if (isFrozen)
        {
            Rigidbody.Velocity = new Vector2(0f, 0.05f);
            UpdateHealthBar();
            if (Life == UnitLife.Spent)
            {
                _targetGuy = null;
                Die(true);
            }
            else if (Clock.Time > _unfreezeTime)
            {
                UnFreeze();
            }

            return;
        }

        if (held)
            return;

        PushByState();
        UpdateHealthBar();
        if (Life == UnitLife.Spent)
        {
            _targetGuy = null;
            Die(true);
            return;
        }

        if (IsGood && _animator.VelocityMagnitude > 0.01f)
        {
            _stopTime = -1f;
            _stepAngle += _maxSpeed * 8f;
            float side = MathF.Sin(_stepAngle * Scalar.DegToRad) >= 0f ? 1f : -1f;
            if (side != _stepSide)
            {
                _stepSide = side;
                SoundManager.Instance?.Step(this);
            }

            return;
        }

        if (!IsGood && !isArcher && !(QxGameGlobals.removeBadGuysOutsideScreen && !IsBoss))
            return;

        if (!IsVisible)
        {
            SoundManager.Instance?.ResetGuy(this);
            if (_stopTime < 0f)
                _stopTime = Clock.Time;
            RemoveIfLongOutside();
        }
    }

    /// <summary>The unit's physics step, run by the crowd's pass: a foe settles its touches, then the unit samples its motion.</summary>
    internal void StepPass(bool held)
    {
        if (!IsGood)
            RunContactLoop();
        if (InHole || isFrozen)
            return;

        if (held)
        {
            if (!_paused)
                (_force.Enabled, _paused) = (false, true);
            return;
        }

        if (_paused)
        {
            _force.Enabled = true;
            _paused = false;
        }

        if (isLargeKnight || GuyType == GoodGuyType.GoodHero)
            _animator.UpdateRigidbodyInfoForLargeKnight();
        else
            _animator.UpdateRigidbodyInfo();
    }

    /// <summary>The end of the unit's frame, run by the crowd's pass: its model moves to the unit's own time.</summary>
    internal void LateFramePass()
    {
        if (!isFrozen)
            _animator.UpdateAnimation();
    }

    /// <summary>The camera may move before the next frame, so the view that units test against is taken again then.</summary>
    internal static void FrameEnded() => _frustumDirty = true;

    private void PushByState()
    {
        float speed = _maxSpeed * (_finalSprint ? QxGameGlobals.finalSprintSpeed : 1f);
        switch (state)
        {
            case GuyState.Running:
                _force.Force = _defaultDir * speed * (isLargeKnight ? 1.6f : 1f);
                break;
            case GuyState.RunningToTargetGuy:
                if (_targetGuy is null || _targetGuy.IsDead || _targetGuy.state is GuyState.RunningToTargetPos or GuyState.Climbing
                    || Clock.Time > _giveUpRunningToTargetGuyTime)
                {
                    _targetGuy = null;
                    state = GuyState.Running;
                }
                else
                {
                    _force.Force = DirectionTo(_targetGuy.Transform.Position) * speed;
                }

                break;
            case GuyState.RunningToTargetPos:
                if (_currentTarget is not null)
                {
                    _force.Force = DirectionTo(_currentTarget.Position + _targetOffset) * speed;
                    CheckIfReadyToStartClimbing();
                }

                break;
            case GuyState.Climbing:
                Climb(speed);
                break;
            case GuyState.Aiming:
                if (_targetGuy is null || _targetGuy.IsDead)
                {
                    _targetGuy = null;
                    state = GuyState.Running;
                }
                else
                {
                    _force.Force = DirectionTo(_targetGuy.Transform.Position);
                    if (Clock.Time > _aimTime)
                        Shoot();
                }

                break;
        }
    }

    private void Climb(float speed)
    {
        if (_currentTarget is null)
            return;

        var gap = _currentTarget.Position + _targetOffset - Transform.Position;
        float length = gap.Length();
        if (gap.Z < 0f)
        {
            Transform.Position += new Vector3(0f, 0f, -3f * Clock.Delta);
            _force.Force = Across(gap, length) * speed;
            return;
        }

        if (_currentTarget.Object.Tag == PyramidTopTag)
        {
            state = GuyState.Running;
            Object.Layer = _nextFloorNumber switch
            {
                2 => LayerNumber.GuyFloor2,
                1 => LayerNumber.GuyFloor1,
                0 => LayerNumber.Guy,
                _ => Object.Layer,
            };
            _collider.IsTrigger = false;
            _climbedSteps++;
            _force.Force = Across(gap, length) * speed;
            return;
        }

        float planar = gap.XY.Length();
        if (planar < 2f)
        {
            speed *= 1.5f * planar;
            if (Rigidbody.Velocity != Vector2.Zero)
                Rigidbody.Velocity *= 0.7f;
        }

        if (planar < 0.03f)
        {
            Transform.Position = Transform.Position with { Z = _currentTarget.Position.Z };
            speed = 0f;
        }

        _force.Force = Across(gap, planar) * speed;
    }

    /// <summary>Large knights and heroes stop beside the pyramid; the others start to climb once close enough.</summary>
    private void CheckIfReadyToStartClimbing()
    {
        if (!IsGood || _currentTarget is null)
            return;

        var gap = _currentTarget.Position - Transform.Position;
        if (isLargeKnight || GuyType == GoodGuyType.GoodHero)
        {
            if (gap.Length() < 0.5f)
                state = GuyState.Running;
            return;
        }

        _increasingRadForClimbing += 0.05f;
        if (_increasingRadForClimbing <= gap.XY.Length())
            return;

        state = GuyState.Climbing;
        _collider.IsTrigger = true;
        if (Rigidbody.Velocity.Length() > 0.5f)
            Rigidbody.Velocity = Vector2.Normalize(Rigidbody.Velocity) * 0.5f;
        if (_force.Force.Length() > 1f)
            _force.Force = Vector2.Normalize(_force.Force);
    }

    private void Shoot()
    {
        PlayCombatEffect();
        archerAnim?.Shoot();
        if (_targetGuy is not null && currentAppearance?.bow is { } bow
            && PrefabManager.instance.OrNull()?.GetNewInstance(ArrowPath) is { } arrow)
        {
            arrow.Transform.Position = bow.Transform.Position;
            arrow.Transform.Rotation = bow.Transform.Rotation;
            arrow.Find<ArrowScript>()?.Init(_targetGuy);
        }

        _targetGuy = null;
        state = GuyState.Running;
    }

    private Vector2 DirectionTo(Vector3 point)
    {
        var gap = (point - Transform.Position).XY;
        float length = gap.Length();
        return length <= TinyDistance ? Vector2.Zero : gap / length;
    }

    /// <summary>The planar part of a gap over a length; nothing at all where the gap is none.</summary>
    private static Vector2 Across(Vector3 gap, float length) => length <= TinyDistance ? Vector2.Zero : gap.XY / length;
}
