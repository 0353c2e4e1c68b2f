namespace Drevik.Game.Battle.Hud;

/// <summary>One flying gem: it bursts out from a chest and then flies to the counter, or flies there straight from a pickup.</summary>
public sealed class GemUI : Component
{
    public const string TemplatePath = "GemUI";

    /// <summary>The icon's side as a share of the screen's height.</summary>
    internal float _viewportHeightSize = 0.05f;

    /// <summary>How far a burst throws the icon, in screen pixels.</summary>
    internal float _minBlastRadius = 60f, _maxBlastRadius = 160f;

    /// <summary>Seconds of the burst and of the flight to the counter.</summary>
    internal float _blastSpeed = 0.3f, _toDestinationSpeed = 0.55f;

    internal float _maxBlastDelay = 0.12f, _toDestinationDelay = 0.15f;

    public Image picture = null!;

    private bool _flying;
    private Vector2 _start, _target, _blastTarget;
    private float _timePassed, _delay;

    public enum AnimationType
    {
        Blast,
        PickUp,
    }

    public AnimationType Current { get; private set; }

    public void Play(AnimationType type, Vector2 start, Vector2 target, bool smallRadius)
    {
        Current = type;
        if (type == AnimationType.Blast)
        {
            PlayBlast(start, target, smallRadius);
            return;
        }

        (_start, _target, _timePassed, _flying) = (start, target, 0f, true);
        Place(_start);
    }

    protected override void OnWake() => Rect.Size = new Vector2(_viewportHeightSize * Display.Size.Y);

    protected override void OnFrame()
    {
        float lifetime = Current == AnimationType.Blast ? _blastSpeed + _toDestinationSpeed : _toDestinationSpeed;
        if (_timePassed > lifetime || !_flying)
        {
            Object.Destroy();
            return;
        }

        Place(FlightAt(_timePassed));
        _timePassed += Clock.Delta;
    }

    private void PlayBlast(Vector2 start, Vector2 target, bool smallRadius)
    {
        _start = start;
        var direction = Dice.InsideUnitCircle;
        float radius = smallRadius
            ? Dice.Range(_maxBlastRadius / 5f, 2f * _maxBlastRadius / 5f)
            : Dice.Range(_minBlastRadius, _maxBlastRadius);
        if (smallRadius)
            _maxBlastDelay = 0.1f;

        _blastTarget = start + direction * radius;
        _target = target;
        _timePassed = 0f;
        _delay = Dice.Range(0f, _maxBlastDelay);
        _flying = true;
        Place(_start);
    }

    /// <summary>Each gem reads its own flight: the interpolation chain is shared by every flight of the frame.</summary>
    private Vector2 FlightAt(float seconds) => Current == AnimationType.Blast
        ? Interpolate.Between(_start, _blastTarget).In(_blastSpeed - _delay).WithEase(Ease.EaseOutQuad).WithDelay(_delay)
            .Between(_blastTarget, _target).In(_toDestinationSpeed - _toDestinationDelay).WithEase(Ease.EaseInQuad)
            .WithDelay(_toDestinationDelay).At(seconds)
        : Interpolate.Between(_start, _target).In(_toDestinationSpeed).WithEase(Ease.EaseOutQuad).At(seconds);

    private void Place(Vector2 screenPoint) => Transform.Position = new Vector3(screenPoint, 0f);
}
