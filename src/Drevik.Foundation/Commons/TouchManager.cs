namespace Drevik.Foundation.Commons;

/// <summary>Gameplay's one source of touches: it follows the first finger, if that came down inside the margins.</summary>
public sealed class TouchManager : Component
{
    /// <summary>A marker on the game screen's canvas that is shown under the finger for recordings.</summary>
    public RectTransform? finger;

    /// <summary>Without one, the main camera serves.</summary>
    internal Camera? _mainCamera = null;

    /// <summary>The share of the viewport that is cut off at this edge.</summary>
    internal float _topMargin = 0f, _bottomMargin = 0f, _rightMargin = 0f, _leftMargin = 0f;

    /// <summary>A touch that covers this much of the viewport within <see cref="_maxSwipeTime"/> is a swipe.</summary>
    internal float _minSwipeViewportLength = 0.1f;

    internal float _maxSwipeTime = 0.3f;

    private float _firstTouchTime;
    private bool _touchIsValid;

    static TouchManager() => Runtime.Stopped += () => (instance, ShowsFinger) = (null!, null);

    public event Action? OnTouchDown;

    /// <summary>Also raised by each move outside the margins, so one touch can raise it more than once.</summary>
    public event Action? OnTouchUp;

    public event Action? OnTouchMoved;

    /// <summary>Raised in every frame in which a finger is held, wherever it came down.</summary>
    public event Action? OnTouch;

    public enum SwipeDirection
    {
        Up,
        Right,
        Down,
        Left,
    }

    /// <summary>The manager that woke last.</summary>
    public static TouchManager instance { get; private set; } = null!;

    /// <summary>Asked at each touch-down whether to show the marker.</summary>
    public static Func<bool>? ShowsFinger { get; set; }

    public Camera Camera => _mainCamera.OrNull() ?? Camera.Main!;

    public Vector2 FirstPixelPosition { get; private set; }

    public Vector2 CurrentPixelPosition { get; private set; }

    public Vector2 PreviousPixelPos { get; private set; }

    /// <summary>The last move; zero at touch-down.</summary>
    public Vector2 DeltaPixelPosition { get; private set; }

    public static SwipeDirection CalculateSwipeDirection(Vector2 firstPixelCoord, Vector2 lastPixelCoord)
    {
        var swipe = lastPixelCoord - firstPixelCoord;
        if (MathF.Abs(swipe.X) > MathF.Abs(swipe.Y))
            return swipe.X > 0f ? SwipeDirection.Right : SwipeDirection.Left;
        return swipe.Y > 0f ? SwipeDirection.Up : SwipeDirection.Down;
    }

    protected override void OnWake() => instance = this;

    protected override void OnFrame()
    {
        if (Pointer.TouchCount == 0)
            return;

        var touch = Pointer.GetTouch(0);
        if (touch.Phase == TouchPhase.Began)
            Begin(touch.Position);
        else if (touch.Phase == TouchPhase.Moved && _touchIsValid)
            Move(touch.Position);
        else if (touch.Phase == TouchPhase.Ended && _touchIsValid)
            End(touch.Position);

        if (touch.Phase is TouchPhase.Moved or TouchPhase.Stationary)
            OnTouch?.Invoke();
    }

    private void Begin(Vector2 position)
    {
        _touchIsValid = InsideInputBoundaries(position);
        if (!_touchIsValid)
            return;

        PreviousPixelPos = CurrentPixelPosition = FirstPixelPosition = position;
        DeltaPixelPosition = Vector2.Zero;
        _firstTouchTime = Clock.Time;
        if (ShowsFinger?.Invoke() ?? false)
        {
            finger?.Object.SetActive(true);
            PlaceFinger(position);
        }

        OnTouchDown?.Invoke();
    }

    private void Move(Vector2 position)
    {
        if (!InsideInputBoundaries(position))
        {
            End(CurrentPixelPosition);
            return;
        }

        DeltaPixelPosition = position - PreviousPixelPos;
        PreviousPixelPos = CurrentPixelPosition = position;
        PlaceFinger(position);
        OnTouchMoved?.Invoke();
    }

    private void End(Vector2 position)
    {
        CurrentPixelPosition = position;
        finger?.Object.SetActive(false);
        OnTouchUp?.Invoke();

        float length = Vector2.Distance(ToViewport(CurrentPixelPosition), ToViewport(FirstPixelPosition));
        if (Clock.Time - _firstTouchTime <= _maxSwipeTime && length >= _minSwipeViewportLength)
            _touchIsValid = false;
    }

    private bool InsideInputBoundaries(Vector2 position)
    {
        var point = ToViewport(position);
        return point.X >= _leftMargin && point.X <= 1f - _rightMargin && point.Y >= _bottomMargin && point.Y <= 1f - _topMargin;
    }

    /// <summary>Every camera on the screen fills the whole picture.</summary>
    private static Vector2 ToViewport(Vector2 position) => position / Display.Size;

    /// <summary>World positions on a canvas are screen pixels.</summary>
    private void PlaceFinger(Vector2 position) => finger?.Position = position.WithZ();
}
