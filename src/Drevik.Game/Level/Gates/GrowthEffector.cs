/*
 * Runs one gate: Init picks the multiplier or the subtractor by the operation, and OnEnter passes
 * it the good units that enter the trigger outside a hole. A random gate keeps rescheduling
 * RandomValue until the first such unit stops it, and a mystery gate shows its value only then.
 * The chosen behaviour holds the live value, which a subtract gate spends, while _value keeps the
 * set one. A unit that is affected starts the flash that OnFrame plays out.
 */
using Drevik.Game.Battle.Units;
using Drevik.Game.Level.Sections;

namespace Drevik.Game.Level.Gates;

/// <summary>
/// A coloured bar across the track that multiplies the crowd or thins it. Some cycle their value until the crowd arrives,
/// and for one group of players the value stays hidden until then.
/// </summary>
public sealed class GrowthEffector : Component, IInitializable
{
    public const float flashDuration = 0.1f;

    internal bool mysteryBox;

    /// <summary>Cycles through the tuned values until the first unit arrives.</summary>
    internal bool random;

    internal GrowthOperation _operation;
    internal int _value = 2;
    internal float _triggerAreaWidth = 1f;

    internal Trigger2DListener _trigger = null!;
    internal GrowthMultiplier _multiplier = null!;
    internal GrowthSubtractor _subtractor = null!;

    /// <summary>Stretched to the trigger's width.</summary>
    internal List<Transform> _scalables = [];

    /// <summary>Flashes when a unit goes through.</summary>
    internal MeshRenderer? backgroundSprite;

    /// <summary>Bounces when a unit goes through.</summary>
    internal Transform? _pop;

    internal ParticleEmitter? _flashEffect;

    private AGrowthEffectorBehaviour _currentBehaviour = null!;
    private bool flashBackground;
    private float startFlashTime;
    private Color sourceColor, destColor;
    private int randomIndex;

    public GrowthOperation Operation => _operation;

    public int Value => _value;

    /// <summary>
    /// Also runs at every step of the value cycle, so it ends a flash in progress and puts the bar
    /// back to its plain colour.
    /// </summary>
    public void Init()
    {
        _currentBehaviour = _operation == GrowthOperation.Multiply ? _multiplier : _subtractor;
        _multiplier.Object.SetActive(_operation == GrowthOperation.Multiply);
        _subtractor.Object.SetActive(_operation == GrowthOperation.Subtract);
        if (!HidesValue)
            _currentBehaviour.Init(_value);

        sourceColor = _currentBehaviour.Theme.Get(_operation, _value);
        destColor = new Color(sourceColor.R - 0.05f, sourceColor.G - 0.05f, sourceColor.B - 0.05f, sourceColor.A);
        flashBackground = false;
        if (backgroundSprite is not null)
            backgroundSprite.ColorOverride = sourceColor;
    }

    /// <summary>One step of the value cycle.</summary>
    public void RandomValue()
    {
        var values = QxGameGlobals.randomGrowthValues;
        randomIndex++;
        // The index keeps growing and the remainder wraps it: with three values, index 5 gives 5 %
        // 3 = 2, the third value.
        _value = values[randomIndex % values.Count];
        Init();
        CallLater(RandomValue, QxGameGlobals.randomGrowthTime);
    }

    private bool HidesValue => mysteryBox && Tessaline.GetPlayerCohort() == "MysteryBox";

    protected override void OnWake()
    {
        foreach (var scalable in _scalables)
            scalable.LocalScale = scalable.LocalScale with { X = _triggerAreaWidth };
        _trigger.OnTriggerEnter += OnEnter;
        randomIndex = QxRandom.Range(0, QxGameGlobals.randomGrowthValues.Count);
        if (random)
            RandomValue();
        Init();
    }

    protected override void OnDestroy() => _trigger.OnTriggerEnter -= OnEnter;

    protected override void OnFrame()
    {
        if (!flashBackground)
            return;

        float x = (Clock.Time - startFlashTime) / flashDuration;
        // Fades from white to a shade 0.05 darker than the bar, then snaps to the bar's own
        // colour; 0.05 s in, x is 0.5, halfway.
        var color = x >= 1f ? sourceColor : Color.Lerp(Color.White, destColor, Scalar.Clamp01(x));
        if (x >= 1f)
            flashBackground = false;
        if (backgroundSprite is not null)
            backgroundSprite.ColorOverride = color;
    }

    private void OnEnter(Collider other)
    {
        var guy = other.Object.Find<GuyController>();
        if (guy is null || !guy.IsGood || guy.InHole)
            return;

        // The behaviour is set up again for the first unit only: on later ones this would refill a
        // subtract gate and make a multiplier forget whom it had copied.
        if (random)
        {
            // The value is frozen at what the crowd saw.
            _currentBehaviour.Init(_value);
            random = false;
            CancelCall(RandomValue);
        }

        if (HidesValue)
        {
            _currentBehaviour.Init(_value);
            mysteryBox = false;
        }

        // False for a unit already multiplied or too near its birth position, and for a subtract
        // gate down to 1; then nothing flashes, sounds or bounces.
        if (!_currentBehaviour.OnGuyInteraction(guy))
            return;

        if (_operation == GrowthOperation.Multiply || QxGameGlobals.negativeGrowthHaptic)
            HapticManager.instance.OrNull()?.Vibrate(HapticPreset.MediumImpact);
        (flashBackground, startFlashTime) = (true, Clock.Time);
        LevelSounds.instance?.GatePassed(_operation);
        Pop();
    }

    private void Pop()
    {
        // Units can enter in quick succession, so a punch still running is left to finish rather
        // than stacked; the particles are played each time.
        if (_pop is not null && !Tween.IsTweening(_pop))
            _pop.PunchScale(new Vector3(0.12f, 0f, 0.25f), 0.25f, vibrato: 4);
        _flashEffect?.Play();
    }
}
