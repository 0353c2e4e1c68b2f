using Drevik.Game.Battle.Hud;
using Drevik.Game.Level;

namespace Drevik.Game.Battle.Units;

// Damage from powers, freezing, conversion, the boss's shove, and every way of leaving the level.
public sealed partial class GuyController
{
    private const string BloodSplatPath = "BloodSplat";
    private const string FreezeFXPath = "FreezeFXParent";
    private const string FreezeExplodePath = "FreezeExplode";
    private const string FireDeathPath = "Powers/FireDeath";

    /// <summary>How long the burst of a boss's ice lasts.</summary>
    private const float BlastSeconds = 2f;

    /// <summary>The shared buffer of the boss's shove.</summary>
    public static readonly List<Collider> Results = new(64);

    private static readonly (float From, float To, float Duration)[] ConvertingBounces = [(0.75f, 1.25f, 0.25f), (2f, 1f, 0.5f)];

    private static Frustum Planes;
    private static bool _frustumDirty = true;
    private static Camera? _mainCamera;

    /// <summary>Frozen: it deals no damage and stands in ice.</summary>
    public bool isFrozen;

    /// <summary>Between <see cref="Freeze"/> and <see cref="DidFreeze"/> it ignores contacts and its own updates.</summary>
    public bool willFreeze;

    private float _unfreezeTime;
    private SceneObject? _freezeFX;
    private bool _freezeFXPooled;
    private BodyConstraints _constraintsBeforeFreeze;

    static GuyController() => Runtime.Stopped += () => (OnCharacterDie, _mainCamera, _frustumDirty) = (null, null, true);

    /// <summary>It fell into a hole and is on its way down.</summary>
    public bool InHole { get; set; }

    /// <summary>Whether its head is in the main camera's view. One that may be outside always counts as seen.</summary>
    public bool IsVisible
    {
        get
        {
            if (allowedOutside)
                return true;

            if (!_mainCamera.Exists())
                _mainCamera = Camera.Main;
            if (_mainCamera is null || VisibilityCheck is not { } head)
                return true;

            if (_frustumDirty)
            {
                Planes = _mainCamera.Frustum;
                _frustumDirty = false;
            }

            return Planes.Intersects(head.Bounds);
        }
    }

    /// <summary>Set while a trap kills the unit, so that its death is told as a trap's.</summary>
    private bool _dyingInTrap;

    /// <summary>A trap, a pit or a gate that takes knights kills the unit, as <see cref="Die"/> would.</summary>
    public void DieInTrap()
    {
        _dyingInTrap = true;
        Die(true, false);
        _dyingInTrap = false;
    }

    /// <summary>
    /// Kills the unit, unless it is a friend under protection or a hero with health to spare. Everything that a death does is
    /// done while the unit is still itself; only then does it leave the level and go back to its pool.
    /// </summary>
    public void Die(bool sound = true, bool forceDeath = false)
    {
        // Two lethal blows in one step, or a listener of this death striking again, would otherwise count it twice.
        if (Life is UnitLife.InPool or UnitLife.Gone)
            return;

        // A hole kills regardless: an invincible unit would otherwise lie in it, registered, for good.
        if (!forceDeath && IsGood && IsInvincible && !QxGameManager.gameGlobalsRemoteTune.preserveOriginalGame)
            return;

        if (GuyType == GoodGuyType.GoodHero && !forceDeath && Health > MaxHeroDamagePercent * maxHealth)
        {
            Health -= MaxHeroDamagePercent * maxHealth;
            return;
        }

        Life = UnitLife.Gone;
        OnCharacterDie?.Invoke(this);
        CancelCall(UnFreeze);
        CancelCall(FallDie);
        state = GuyState.Dead;
        if (sound && IsGood)
            SoundManager.Instance?.Dead(this);
        if (!InHole)
            MakeBloodSplat(Transform.Position);

        if (IsGood)
        {
            LevelManager.instance.OrNull()?.FriendDied(_dyingInTrap || InHole);
            if (QxGameManager.gameGlobalsRemoteTune.goodGuyDeathHaptic)
                HapticManager.instance.OrNull()?.Vibrate(HapticPreset.LightImpact);
            if (QxGameManager.isSurvival)
                DangerScreen.view.OrNull()?.UpdateDanger();
        }
        else
        {
            QxPlayerData.badGuysKilled++;
            if (QxGameManager.gameGlobalsRemoteTune.badGuyDeathHaptic)
                HapticManager.instance.OrNull()?.Vibrate(HapticPreset.LightImpact);
        }

        if (IsBoss && isFrozen)
            UnFreeze();
        _signalHub?.Get<UnitKilledSignal>().Dispatch(this);
        Leave();
    }

    /// <summary>A lightning strike: it kills an ordinary unit and takes a share of a boss's or a hero's health.</summary>
    public void Damage(float fraction)
    {
        if (!IsBoss && GuyType != GoodGuyType.GoodHero)
            Die(true);
        else
            Health -= fraction * scaledMaxHealth;
    }

    /// <summary>Fire takes a share of the health (a boss's in per cent) and leaves ashes where it kills.</summary>
    public void Burn(float amount)
    {
        Health -= IsBoss ? amount * 0.01f * scaledMaxHealth : amount * scaledMaxHealth;
        if (Health > 0f)
            return;

        _targetGuy = null;
        if (PrefabManager.instance.OrNull()?.GetNewInstance(FireDeathPath) is { } ashes)
        {
            ashes.SetParent(BattleRoots.Decorations);
            ashes.Transform.Position = Transform.Position;
        }

        Die(true);
    }

    public void Heal(float fraction)
    {
        Health += fraction * scaledMaxHealth;
        Health = MathF.Min(Health, scaledMaxHealth);
    }

    /// <summary>Starts the freeze; the unit ignores everything until <see cref="DidFreeze"/>.</summary>
    public void Freeze()
    {
        isFrozen = willFreeze = true;
        _unfreezeTime = Clock.Time + 8f;
        _animator.Enabled = false;
        _constraintsBeforeFreeze = Rigidbody.Constraints;
        Rigidbody.Constraints = BodyConstraints.FreezeAll;
        ReturnFreezeFX();
        if (PrefabManager.instance.OrNull()?.GetPooledInstance(FreezeFXPath) is { } ice)
        {
            var turn = ice.Transform.LocalRotation;
            ice.SetParent(Object);
            ice.Transform.LocalRotation = turn;
            ice.Transform.LocalPosition = Vector3.Zero;
            ice.Transform.LocalScale = Vector3.One;
            ice.SetActive(true);
            (_freezeFX, _freezeFXPooled) = (ice, true);
        }
    }

    public void DidFreeze()
    {
        willFreeze = false;
        if (IsBoss)
            CallLater(UnFreeze, QxGameGlobals.unfreezeTime);
        else
            _unfreezeTime = Clock.Time + 4f + 5f * Dice.Value;
    }

    public void UnFreeze()
    {
        _animator.Enabled = true;
        bool wasFrozen = isFrozen;
        isFrozen = false;
        if (wasFrozen)
            Rigidbody.Constraints = _constraintsBeforeFreeze;
        ReturnFreezeFX();
        willFreeze = false;
        if (!IsBoss || PrefabManager.instance.OrNull()?.GetNewInstance(FreezeExplodePath) is not { } blast)
            return;

        blast.SetParent(BattleRoots.Decorations);
        blast.Transform.Position = Transform.Position;
        blast.SetActive(true);
        blast.Destroy(BlastSeconds);
        (_freezeFX, _freezeFXPooled) = (blast, false);
    }

    /// <summary>Water turns an enemy into a friend, with a bounce; a boss only loses a tenth of its health.</summary>
    public void Convert()
    {
        if (IsBoss)
        {
            Health -= 0.1f * scaledMaxHealth;
            return;
        }

        if (IsGood || LevelManager.instance is not { } level)
            return;

        level.StartConverting(this);
        StartRoutine(Converting(level));
    }

    /// <summary>A boss's shove: it scatters half of the enemies around it and breaks their charges.</summary>
    public void Push()
    {
        int enemies = IsGood ? LayerNumber.BadGuy : LayerNumber.Guy;
        PhysicsWorld.OverlapCircle(Rigidbody.Position, bossRadius, LayerMask.Of(enemies), Results);
        for (int i = 0; i < Results.Count && i < Results.Capacity; i++)
        {
            var hit = Results[i];
            if (hit.Body is { } body && body != Rigidbody && Dice.Value > 0.5f)
            {
                var gap = body.Position - Rigidbody.Position;
                float distance = gap.Length();
                if (distance > TinyDistance)
                    body.AddImpulse(gap / distance * (_explosionForce * 3f / MathF.Max(distance, 0.25f)));
            }

            if (GuyPoolManager.Instance?.GetGuyForCollider(hit) is { state: GuyState.RunningToTargetGuy } unit)
            {
                unit._targetGuy = null;
                unit.state = GuyState.Running;
            }
        }

        Results.Clear();
    }

    public void PlayCombatEffect()
    {
        if (IsGood && !isArcher)
            SoundManager.Instance?.Attack(this);
        foreach (var effect in _combatEffects)
        {
            if (!effect.IsPlaying)
                effect.Play();
        }
    }

    /// <summary>Takes the unit out of the level without a death: no event, no count, no splat.</summary>
    public void LeaveLevel()
    {
        if (Life is UnitLife.InPool or UnitLife.Gone)
            return;

        _currentHealth = 0f;
        Life = UnitLife.Gone;
        Leave();
    }

    /// <summary>The last of a life, dead or not: the unit lets go of its camp, its bar and its voice, and the level pools it.</summary>
    private void Leave()
    {
        inMidBattleZone?.RemovedGuy(this);
        inMidBattleZone = null;
        DropHealthBar();
        SoundManager.Instance?.ResetGuy(this);
        LevelManager.instance.OrNull()?.ReleaseGuy(this);
    }

    /// <summary>The end of a fall into a hole.</summary>
    public void FallDie() => Die(false, true);

    private void RemoveIfLongOutside()
    {
        if (QxGameGlobals.timeOutGuyOutside <= 0f || _stopTime <= 0f)
            return;

        if (Clock.Time - _stopTime > QxGameGlobals.timeOutGuyOutside && !IsVisible)
        {
            StopFalling();
            if (IsGood)
                LevelManager.instance.OrNull()?.FriendStranded();
            LeaveLevel();
        }
    }

    private void MakeBloodSplat(Vector3 at)
    {
        LevelManager.instance.OrNull()?.MakeRoomForBloodSplat();
        if (PrefabManager.instance.OrNull()?.GetPooledInstance(BloodSplatPath) is not { } splat)
            return;

        splat.SetActive(true);
        splat.Transform.Position = at;
        splat.Transform.LocalScale = new Vector3(isLargeKnight ? 2f : 1f);
        var blood = splat.Get<BloodSplat>();
        blood.Splat(BloodColor());
        LevelManager.instance.OrNull()?.RegisterBloodSplat(blood);
    }

    private Color BloodColor()
    {
        if (AdminSettingsView.view is not { } admin)
            return IsGood ? Color.Hex(0x2f8ff5) : Color.Hex(0xf0453f);
        return IsGood ? admin.guyColorButton.ColorOr(admin.guyColor) : admin.badGuyColorButton.ColorOr(admin.badGuyColor);
    }

    private void ReturnFreezeFX()
    {
        if (_freezeFX is null)
            return;

        if (_freezeFXPooled)
            PrefabManager.instance.OrNull()?.ReturnToPool(FreezeFXPath, _freezeFX);
        else if (_freezeFX.Exists())
            _freezeFX.Destroy();
        _freezeFX = null;
    }

    private IEnumerator Converting(LevelManager level)
    {
        float start = Transform.LocalScale.X;
        foreach (var (from, to, duration) in ConvertingBounces)
        {
            for (float began = Clock.Time, t = 0f; t < duration; t = MathF.Min(Clock.Time - began, duration))
            {
                Transform.LocalScale = new Vector3(start * QxLerp.EaseOutBounce(from, to, t, duration));
                yield return Wait.PhysicsStep;
            }
        }

        level.FinishConverting(this);
        if (level.AddGoodGuy(Transform.Position, GoodGuyType.GoodGuy, null) is { } friend)
            friend._defaultDir = Vector2.UnitY;
        Die(true);
    }
}
