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

    private IAt<Vector2>? _flight;
    private Vector2 _start, _target;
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

        (_start, _target, _timePassed) = (start, target, 0f);
        _flight = Interpolate.Between(_start, _target).In(_toDestinationSpeed).WithEase(Ease.EaseOutQuad);
        Place(_start);
    }

    protected override void OnWake() => Rect.Size = new Vector2(_viewportHeightSize * Display.Size.Y);

    protected override void OnFrame()
    {
        float lifetime = Current == AnimationType.Blast ? _blastSpeed + _toDestinationSpeed : _toDestinationSpeed;
        if (_timePassed > lifetime || _flight is null)
        {
            Object.Destroy();
            return;
        }

        Place(_flight.At(_timePassed));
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

        var blastTarget = start + direction * radius;
        _target = target;
        _timePassed = 0f;
        _delay = Dice.Range(0f, _maxBlastDelay);
        _flight = Interpolate.Between(_start, blastTarget).In(_blastSpeed - _delay).WithEase(Ease.EaseOutQuad).WithDelay(_delay)
            .Between(blastTarget, _target).In(_toDestinationSpeed - _toDestinationDelay).WithEase(Ease.EaseInQuad)
            .WithDelay(_toDestinationDelay);
        Place(_start);
    }

    private void Place(Vector2 screenPoint) => Transform.Position = new Vector3(screenPoint, 0f);
}
