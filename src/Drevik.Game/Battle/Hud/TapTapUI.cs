using Drevik.Game.Battle.Zones;

namespace Drevik.Game.Battle.Hud;

/// <summary>
/// The gauge of the final battle: every tap fills it a little and it drains by itself. It cheers the player on and shakes the
/// camera; it changes nothing in the fight.
/// </summary>
public sealed class TapTapUI : Component
{
    public static event Action<float> OnDamageIncreased = _ => { };

    /// <summary>The gauge, shown for the battle only. It is not this component's own object, which must keep running.</summary>
    internal SceneObject _window = null!;

    internal TouchManager? _input;

    internal BattleZone _finalBattleZone = null!;

    internal Image _fill = null!;

    /// <summary>Gauge added per tap, and lost per second.</summary>
    internal float _tapPercentage = 0.08f, _damageDescreaseSpeed = 0.35f;

    internal Color _low = Color.White, _medium = Color.White, _high = Color.White;

    /// <summary>The hand that shows where to tap, gone after a few taps.</summary>
    internal RectTransform? _handContainer;

    internal int _hideAfterTaps = 5;

    internal float _handScaleOffset = 0.12f, _tapAnimFreq = 9f;

    private Vector3 _baseHandScale = Vector3.One;
    private int _tapCount;
    private float _damagePercentage;
    private TouchManager? _listening;
    private bool _battleOn;

    static TapTapUI() => Runtime.Stopped += () => OnDamageIncreased = _ => { };

    public float DamagePercentage => _damagePercentage;

    public Color GetFillColor(float amount) => amount <= 0.33f ? _low : amount <= 0.66f ? _medium : _high;

    protected override void OnWake()
    {
        _finalBattleZone.OnBattleInit -= OnBattleInit;
        _finalBattleZone.OnBattleInit += OnBattleInit;
        _finalBattleZone.OnInit -= OnInit;
        _finalBattleZone.OnInit += OnInit;
        if (_handContainer is not null)
            _baseHandScale = _handContainer.LocalScale;
        _window.SetActive(false);
    }

    protected override void OnDestroy()
    {
        StopListening();
        _finalBattleZone.OnBattleInit -= OnBattleInit;
        _finalBattleZone.OnInit -= OnInit;
    }

    protected override void OnFrame()
    {
        if (_finalBattleZone.Conquered)
        {
            _battleOn = false;
            _window.SetActive(false);
            StopListening();
            return;
        }

        // A lost crowd has nothing to cheer on; a revived one takes the gauge up again.
        _window.SetActive(_battleOn && QxGameManager.instance.OrNull()?.state != GameState.gameover);

        _damagePercentage = Math.Clamp(_damagePercentage - _damageDescreaseSpeed * Clock.Delta, 0f, 1f);
        _fill.FillAmount = _damagePercentage;
        _fill.Color = GetFillColor(_damagePercentage);
        if (_handContainer is null)
            return;

        _handContainer.Object.SetActive(_tapCount <= _hideAfterTaps);
        _handContainer.LocalScale = _baseHandScale + Vector3.One * (_handScaleOffset * MathF.Sin(Clock.Time * _tapAnimFreq));
    }

    private void OnInit()
    {
        _battleOn = false;
        StopListening();
        _tapCount = 0;
        _damagePercentage = 0f;
        _fill.FillAmount = 0f;
        _window.SetActive(false);
    }

    private void OnBattleInit()
    {
        StopListening();
        _listening = _input ?? TouchManager.instance.OrNull();
        _listening?.OnTouchDown += OnTouchDown;
        _damagePercentage = 0f;
        _battleOn = true;
        _window.SetActive(true);
        _handContainer?.Object.SetActive(true);
    }

    private void OnTouchDown()
    {
        if (!_window.ActiveSelf)
            return;

        _tapCount++;
        _damagePercentage += _tapPercentage;
        OnDamageIncreased(_damagePercentage);
    }

    private void StopListening()
    {
        _listening?.OnTouchDown -= OnTouchDown;
        _listening = null;
    }
}
