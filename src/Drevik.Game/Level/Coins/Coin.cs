/*
 * Takes a coin from its first touch to its burst. OnTriggerEnter accepts a unit and either
 * collects at once or, under the magnet, starts a slide that OnFrame carries on until the coin
 * arrives or its target is gone. Both ways end in Collect, which hides the gem, starts the glow
 * and raises OnCoinPickedUp, where CoinManager counts it. Init copies LevelMagnet, so the magnet
 * has to be set before it runs.
 */
using Drevik.Game.Battle;
using Drevik.Game.Battle.Units;
using Drevik.Game.Level.Sections;

namespace Drevik.Game.Level.Coins;

/// <summary>A gem on the track that spins, hops in a wave with its neighbours and bursts when the crowd takes it.</summary>
public sealed class Coin : Component, IInitializable
{
    /// <summary>The magnet of the level being built: set before its sections are initialised.</summary>
    public static CoinMagnet LevelMagnet { get; set; } = CoinMagnet.None;

    public static event Action<Coin>? OnCoinPickedUp;

    /// <summary>The visible gem, which spins and bobs.</summary>
    internal Transform _rotationTarget = null!;

    /// <summary>Degrees a second.</summary>
    internal float _rotationSpeed = 120f;

    internal ParticleEmitter? _pickUpFX;
    internal WorldSprite? _glow;
    internal float _glowMaxDiameter = 1.6f, _glowSizeSeconds = 0.25f;

    /// <summary>Neighbouring coins start their spin this far apart for each unit between them.</summary>
    internal float _degreesPerWorldUnit = 20f;

    internal CircleCollider _collider = null!;

    /// <summary>Goes with the gem when it is taken.</summary>
    internal BlobShadow? _shadow;

    private float _timePassed;
    private bool _glowing;
    private float _defaultHeight;
    /// <summary>
    /// Goes false at the first accepted touch, while a magnet's coin is still sliding and not yet
    /// counted.
    /// </summary>
    private bool _available = true;
    private bool magnet, heroOnly, sucking;
    private Vector3 suckStartPos;
    private Transform? suckTarget;
    private float elapsedTime, suckDuration;

    /// <summary>
    /// The magnet is static and would otherwise carry over into the next run.
    /// </summary>
    static Coin() => Runtime.Stopped += () => LevelMagnet = CoinMagnet.None;

    public bool Available => _available;

    public void Init()
    {
        _glowing = false;
        _rotationTarget.Object.SetActive(true);
        _shadow?.Enabled = true;
        _collider.Enabled = true;
        _glow?.Transform.LocalScale = Vector3.Zero;
        var position = Transform.Position;
        // At 20 degrees a unit, a coin at (1, 4) starts at 100 degrees and its neighbour at (1, 5)
        // at 120, which makes the spin run through a row as a wave.
        _rotationTarget.LocalEulerAngles = new Vector3(0f, 0f, (position.X + position.Y) * _degreesPerWorldUnit);

        var reach = LevelMagnet;
        (magnet, heroOnly) = (reach.Magnet, reach.HeroOnly);
        // Without the magnet the reach's radius is 0, so the collider has to keep its own.
        if (reach.Magnet)
            _collider.Radius = reach.Radius;
    }

    protected override void OnWake()
    {
        _available = true;
        _defaultHeight = _rotationTarget.LocalPosition.Z;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!_available || !IsUnit(other))
            return;

        // Cleared before the slide begins, so that a second unit touching the coin on its way
        // cannot collect it twice.
        _available = false;
        if (!magnet)
            Collect();
        else if (!sucking)
        {
            (sucking, elapsedTime, suckStartPos, suckTarget) = (true, 0f, Transform.Position, other.Transform);
            // Half a second for each unit of distance: a coin 2 units away slides for 1 s, even if
            // the unit moves meanwhile.
            suckDuration = 0.5f * Vector3.Distance(Transform.Position, other.Transform.Position);
            // OnFrame skips the hop during a slide, so a gem caught in mid-hop would stay raised.
            _rotationTarget.LocalPosition = _rotationTarget.LocalPosition with { Z = _defaultHeight };
        }

        if (QxGameManager.gameGlobalsRemoteTune.hapticGems)
            HapticManager.instance.OrNull()?.Vibrate(HapticPreset.LightImpact);
    }

    protected override void OnFrame()
    {
        _rotationTarget.RotateInWorld(new Vector3(0f, 0f, -_rotationSpeed * Clock.Delta));
        if (sucking && Slide())
            return;

        // The hop lowers Z by 0.75. Position shifts its clock by a tenth of a second a unit, so a
        // coin 5 units further along Y hops half a second later.
        float height = Interpolate.Between(_defaultHeight, _defaultHeight - 0.75f).In(0.25f)
            .WithExtraLoops(1, LoopMode.Rewind).WithEase(Ease.EaseOutQuad).WithDelay(2f)
            .At(Clock.Time + Transform.Position.Y / -10f, wrapSeconds: true);
        _rotationTarget.LocalPosition = _rotationTarget.LocalPosition with { Z = height };

        if (_glowing && _glow is not null)
            Glow(_glow);
    }

    private bool IsUnit(Collider other)
    {
        if (other.Object.Layer is not (LayerNumber.Guy or LayerNumber.GuyFloor1 or LayerNumber.GuyFloor2))
            return false;
        // A collider that the pool knows no unit for fails the pattern, and is refused when only
        // the hero may collect.
        return !heroOnly || GuyPoolManager.Instance?.GetGuyForCollider(other) is { GuyType: GoodGuyType.GoodHero };
    }

    /// <returns>Whether the coin is still on its way.</returns>
    private bool Slide()
    {
        elapsedTime += Clock.Delta;
        if (elapsedTime <= suckDuration && suckTarget is { } target && target.Object.Exists())
        {
            // The start stays fixed but the end is read anew each frame, so the coin homes in on a
            // moving unit.
            Transform.Position = QxLerp.EaseInCubic(suckStartPos, target.Position + Vector3.Back * 0.5f, elapsedTime, suckDuration);
            return true;
        }

        // Reached when the time is up or the unit no longer exists; the coin still counts, from
        // wherever it is.
        sucking = false;
        Collect();
        return false;
    }

    private void Collect()
    {
        (_glowing, _timePassed) = (true, 0f);
        _collider.Enabled = false;
        _pickUpFX?.Play();
        // Only the gem is hidden, since the coin's own OnFrame still has the glow to play.
        _rotationTarget.Object.SetActive(false);
        _shadow?.Enabled = false;
        OnCoinPickedUp?.Invoke(this);
    }

    private void Glow(WorldSprite glow)
    {
        _timePassed += Clock.Delta;
        // With the default values the glow grows to 1.6 in 0.25 s and then fades over 0.2 s: at
        // 0.35 s its alpha is 0.5, and at 0.45 s it ends.
        float size = EasingUtility.EaseOutQuad(0f, _glowMaxDiameter, Scalar.Clamp01(_timePassed / _glowSizeSeconds));
        glow.Transform.LocalScale = new Vector3(size);
        float alpha = 1f - Scalar.Clamp01((_timePassed - _glowSizeSeconds) / 0.2f);
        glow.Color = glow.Color.WithAlpha(alpha);
        if (alpha <= 0f)
            _glowing = false;
    }
}
