using Drevik.Foundation.Signals;
using Drevik.Game.Battle.Zones;
using Drevik.Game.Level;
using Drevik.Game.Tokens.Artifacts;

namespace Drevik.Game.Battle.Units;

/// <summary>
/// One knight, friend or foe. It is never made on its own: the unit pool hands it out, its creator places it and gives it its
/// stats, and it goes back to the pool when it dies or leaves the level.
/// </summary>
public sealed partial class GuyController : Component, IVoicedUnit
{
    public const float LargeKnightSize = 0.6f;
    public const float RegularKnightSize = 0.3f;

    /// <summary>The share of its maximum health that a hero loses where another unit would die.</summary>
    public const float MaxHeroDamagePercent = 0.2f;

    public const float LargeKnightHealthScale = 10f;

    /// <summary>The unit's side.</summary>
    internal Faction _guyFaction;

    /// <summary>Aims and shoots instead of charging.</summary>
    public bool isArcher;

    public bool IsBoss;
    public bool isLargeKnight;

    /// <summary>Counts as seen wherever it is, so it is never removed for being off screen.</summary>
    public bool allowedOutside;

    /// <summary>The archer camp that stood it up, which it leaves as it leaves the level.</summary>
    public Camps.MidBattleZone? inMidBattleZone;

    /// <summary>The size of the pushing force.</summary>
    internal float _maxSpeed = 8f;

    /// <summary>The way it runs while it has nothing else to do; enemies that should stand have none.</summary>
    internal Vector2 _defaultDir = Vector2.UnitY;

    /// <summary>Reach of a boss's shove.</summary>
    public float bossRadius = 1.25f;

    /// <summary>The size of the knock that it gives an enemy it engages.</summary>
    internal float _explosionForce = 1.25f;

    /// <summary>A boss's health factor, which its zone sets before the stats.</summary>
    public int bossMultiplier = 1;

    /// <summary>Played while it fights.</summary>
    internal List<ParticleEmitter> _combatEffects = [];

    internal ParticleEmitter? invincibleEffect;

    /// <summary>On a template, the two model templates; on a unit, the models it wears of each kind.</summary>
    public AppearanceScript? oldAppearance, cuteAppearance;

    public AppearanceScript? currentAppearance;

    /// <summary>The attack driver of a boss's model, found each time the unit is dressed.</summary>
    public CuteBossScript? cuteBoss;

    /// <summary>An archer's bow, found at every reset.</summary>
    public ArcherAnim? archerAnim;

    public int attackLevel, defenseLevel;

    /// <summary>Damage for each second of contact.</summary>
    public float attack = 1f;

    /// <summary>The base maximum health, before any factor.</summary>
    public float maxHealth = 0.4f;

    /// <summary>The maximum health in use, to which every share of damage refers.</summary>
    public float scaledMaxHealth = 0.4f;

    public GuyState state;

    /// <summary>Where the last reset found it.</summary>
    public Vector3 birthPosition;

    private float _currentHealth;
    private float _lastHealth;
    private bool _isInvincible;
    private Routine? _invincibleCoroutine;
    private GuyAnimator _animator = null!;
    private ConstantForce _force = null!;
    private Collider _collider = null!;
    private SignalHub? _signalHub;
    private CrowdPass? _crowd;
    private (float Scale, float Health, float Damage) _heroFactors = (1f, 1f, 1f);

    /// <summary>The pool's record of what this unit's template holds, for whatever a past life may have changed.</summary>
    private GuyController? _template;

    public enum Faction
    {
        Good = 0,
        Bad = 1,
    }

    /// <summary>Raised by every death that kills.</summary>
    public static event Action<GuyController>? OnCharacterDie;

    /// <summary>Raised by every reset.</summary>
    public event Action OnReset = static () => { };

    public Faction GuyFaction => _guyFaction;

    public bool IsGood => _guyFaction == Faction.Good;

    /// <summary>Where the unit stands in its life; every other test of life and death reads this.</summary>
    public UnitLife Life { get; private set; }

    /// <summary>Out of play or out of health: no one should fight it, aim at it or count it among the living.</summary>
    public bool IsDead => Life != UnitLife.Alive;

    /// <summary>Waiting in its pool, out of play.</summary>
    public bool InPool => Life == UnitLife.InPool;

    public Body Rigidbody { get; private set; } = null!;

    public GoodGuyType GuyType { get; set; }

    /// <summary>The parent of the unit's model.</summary>
    public Transform AppearanceAnchor { get; set; } = null!;

    public float MaxSpeed => _maxSpeed;

    /// <summary>
    /// While the unit is invincible, losses are ignored; any value of 0 or less leaves it spent, to die in its next frame. A unit
    /// that has died stays dead whatever is written.
    /// </summary>
    public float Health
    {
        get => _currentHealth;
        set
        {
            if (IsInvincible && value < 0f)
                return;

            _currentHealth = value;
            if (Life is UnitLife.Alive or UnitLife.Spent)
                Life = value <= 0f ? UnitLife.Spent : UnitLife.Alive;
        }
    }

    public bool IsInvincible
    {
        get => _isInvincible;
        set
        {
            _isInvincible = value;
            if (invincibleEffect is null)
                return;
            if (value)
                invincibleEffect.Play();
            else
                invincibleEffect.Stop();
        }
    }

    /// <summary>Its place in the level's list of its side, which lets it leave without a search; −1 while it is on none.</summary>
    internal int RegistryIndex { get; set; } = -1;

    /// <summary>The sound emitter that the sound manager lent it, if any.</summary>
    public GuySoundScript? guySound { get; set; }

    /// <summary>The unit's own sampler of its motion.</summary>
    public GuyAnimator Animator => _animator;

    /// <summary>The collider that touches other units.</summary>
    public Collider Collider => _collider;

    /// <summary>Its model's head, whose box decides whether the unit is on screen.</summary>
    public Renderer? VisibilityCheck => currentAppearance?.head;

    /// <summary>Whether the crowd's pass holds it, which it does from coming into play until a pass finds it gone.</summary>
    internal bool InCrowd { get; set; }

    /// <summary>Its first frame has run, so the crowd's passes may run it.</summary>
    internal bool HasStarted { get; private set; }

    /// <summary>Called once by the pool, right after it made the unit.</summary>
    public void PostInstantiate(SignalHub? hub, CrowdPass? crowd)
    {
        _crowd = crowd;
        _animator = Object.Get<GuyAnimator>();
        _force = Object.Get<ConstantForce>();
        Rigidbody = Object.Get<Body>();
        _collider = Object.Get<Collider>();
        Health = maxHealth;
        _lastHealth = maxHealth;
        _signalHub = hub;
    }

    /// <summary>Called once on the pool's master copy, which must wear no model.</summary>
    public void StripForPattern()
    {
        foreach (var appearance in (ReadOnlySpan<AppearanceScript?>)[cuteAppearance, oldAppearance])
        {
            if (appearance is not null && appearance.Object.IsWithin(Object))
                appearance.Object.DestroyNow();
        }

        (cuteAppearance, oldAppearance) = (null, null);
    }

    /// <summary>Computes attack and health from the player's levels, or from the level's number, and fills the health.</summary>
    public void SetLevels()
    {
        var progression = QxGameManager.LevelProgressionSettings;
        // A survival run levels its units from its own boosts: the main game's progression would leave them nothing to gain.
        if (progression.levelProgressionEnabled && progression.startLevel < QxPlayerData.levelNumber && !QxGameManager.isSurvival)
            SetProgressiveLevelStats();
        else
            SetPlayerScaledStats();

        if (IsBoss)
        {
            scaledMaxHealth *= bossMultiplier;
            ShowHealthBar();
        }

        if (isLargeKnight)
            scaledMaxHealth *= LargeKnightHealthScale;

        Health = scaledMaxHealth;
        _lastHealth = Health;
        InHole = false;
    }

    /// <summary>Enemies mirror the player's upgrade levels; attack and health ease out over them.</summary>
    public void SetPlayerScaledStats()
    {
        attackLevel = QxPlayerData.attack;
        defenseLevel = QxPlayerData.defense;
        float attackShare = Scalar.Clamp01((attackLevel - 1f) / (QxGameGlobals.upgradeMaxAttack - 1f));
        float healthShare = Scalar.Clamp01((defenseLevel - 1f) / (QxGameGlobals.upgradeMaxDefense - 1f));
        attack = EaseOutCubic(QxGameGlobals.minAttack, QxGameGlobals.maxAttack, attackShare);
        maxHealth = scaledMaxHealth = EaseOutCubic(QxGameGlobals.minHealth, QxGameGlobals.maxHealth, healthShare);
        if (IsGood)
        {
            attack *= QxPlayerData.GetBoost();
        }
        else
        {
            scaledMaxHealth = maxHealth * QxGameGlobals.badGuyHealth;
            attack *= QxPlayerData.upgradeBoost;
        }
    }

    /// <summary>Enemies grow with the level's number; friends keep the player's levels.</summary>
    public void SetProgressiveLevelStats()
    {
        var progression = QxGameManager.LevelProgressionSettings;
        var stats = QxGameManager.instance.characterStatData;
        if (IsGood)
            (attackLevel, defenseLevel) = (QxPlayerData.attack, QxPlayerData.defense);
        else
            attackLevel = defenseLevel = Math.Max(1, QxPlayerData.levelNumber - progression.startLevel);

        attack = stats.attackPower.GetValue(attackLevel);
        maxHealth = scaledMaxHealth = stats.health.GetValue(defenseLevel);

        // The worn artifact's attack and defence count only where the player's own stats come from these curves.
        if (IsGood && ArtifactsManager.instance.OrNull() is { } artifacts)
        {
            attack += artifacts.GetBonus(ArtifactPropertyType.Attack) + artifacts.GetBonus(ArtifactPropertyType.AttackPercent);
            maxHealth = scaledMaxHealth += artifacts.GetBonus(ArtifactPropertyType.Defence) + artifacts.GetBonus(ArtifactPropertyType.DefencePercent);
        }

        if (!IsGood)
        {
            attack *= progression.difficultyMultiplier;
            scaledMaxHealth *= progression.difficultyMultiplier;
        }
    }

    /// <summary>Makes a unit taken from the pool ready for play. It keeps the stats it had.</summary>
    public void ResetGuy()
    {
        _defaultDir = _defaultDir.LengthSquared() <= 1e-10f ? Vector2.Zero : Vector2.Normalize(_defaultDir);
        birthPosition = Transform.Position;
        state = GuyState.Running;
        Life = _currentHealth > 0f ? UnitLife.Alive : UnitLife.Spent;
        _stopTime = 0f;
        _force.Force = _defaultDir * _maxSpeed;
        (_targetGuy, _currentTarget) = (null, null);
        _finalSprint = false;
        InHole = false;
        if (!IsBoss)
            Transform.LocalScale = new Vector3(isLargeKnight ? LargeKnightSize : RegularKnightSize);

        _collider.IsTrigger = false;
        bool cute = IsBoss || isLargeKnight || GuyType == GoodGuyType.GoodHero || QxGameGlobals.cuteBody;
        currentAppearance = GuyPoolManager.Instance!.GetAppearance(this, cute);
        if (IsBoss)
        {
            scaledMaxHealth *= QxPlayerData.GetBoost();
            healthBar?.maxHealth = scaledMaxHealth;
        }

        Health = scaledMaxHealth;
        _lastHealth = scaledMaxHealth;
        OnReset();
        cuteBoss?.Init();
        currentAppearance.Setup(attackLevel, defenseLevel, IsGood, cuteAnyway: cuteBoss is not null);
        if (!IsBoss && !isLargeKnight)
            Transform.LocalScale = new Vector3(RegularKnightSize * DebugSize());

        if (IsGood)
            SoundManager.Instance?.Grow(this);
        if (isArcher)
            archerAnim = currentAppearance.bow?.Object.Parent?.Find<ArcherAnim>();
    }

    public void BecomeLargeKnight()
    {
        isLargeKnight = true;
        scaledMaxHealth = maxHealth * LargeKnightHealthScale;
        Health = scaledMaxHealth;
        Transform.LocalScale = new Vector3(LargeKnightSize);
    }

    /// <summary>Turns a friend into the hero of a power, bigger, tougher and harder hitting by the power's factors.</summary>
    public void BecomeHero(float heroScale, float healthMultiplier, float damageMultiplier)
    {
        _heroFactors = (heroScale, healthMultiplier, damageMultiplier);
        GuyType = GoodGuyType.GoodHero;
        Transform.LocalScale = new Vector3(heroScale);
        scaledMaxHealth = maxHealth * healthMultiplier;
        Health = scaledMaxHealth;
        ShowHealthBar();
        attack *= damageMultiplier;
    }

    /// <summary>After new stats, makes a hero the hero of the same power again.</summary>
    public void BecomeHeroAgain() => BecomeHero(_heroFactors.Scale, _heroFactors.Health, _heroFactors.Damage);

    /// <summary>A duration of 0 or less makes the unit invincible until someone clears the flag.</summary>
    public void SetInvincible(float duration)
    {
        StopInvincibility();
        if (duration > 0f)
            _invincibleCoroutine = StartRoutine(InvincibleFor(duration));
        IsInvincible = true;
    }

    public void SetRotation(float degrees)
    {
        Rigidbody.Rotation = degrees;
        Transform.LocalEulerAngles = Transform.LocalEulerAngles with { Z = degrees };
    }

    protected override void OnEnable() => _crowd?.Join(this);

    protected override void OnFirstFrame()
    {
        HasStarted = true;
        if (!_mainCamera.Exists())
            _mainCamera = Camera.Main;
        _isDoingAoe = false;
        foreach (var component in Object.Components)
            _isDoingAoe |= component is Collider { IsTrigger: true };
    }

    private static float EaseOutCubic(float from, float to, float t) => from + (to - from) * ((t - 1f) * (t - 1f) * (t - 1f) + 1f);

    private float DebugSize()
    {
        if (AdminSettingsView.view is not { } admin)
            return 1f;

        var button = IsGood ? admin.guySizeButton : admin.badGuySizeButton;
        return button.changed ? button.value : 1f;
    }

    private void StopInvincibility()
    {
        _invincibleCoroutine?.Stop();
        _invincibleCoroutine = null;
    }

    private IEnumerator InvincibleFor(float seconds)
    {
        yield return Wait.Seconds(seconds);
        IsInvincible = false;
        _invincibleCoroutine = null;
    }
}
