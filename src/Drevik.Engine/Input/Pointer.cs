namespace Drevik.Engine.Input;

/// <summary>The mouse, read as a single touch. The host feeds it at any time; the game sees it change once a frame.</summary>
public static class Pointer
{
    private static readonly Vector2 Nowhere = new(-1f, -1f);
    private static readonly Queue<(TouchPhase Phase, Vector2 Position)> Edges = [];
    private static Vector2 _fedPosition = Nowhere;
    private static float _fedWheel;
    private static bool _fedDown;

    static Pointer() => Runtime.Stopped += Reset;

    /// <summary>While off, presses and the wheel are ignored; switching it off cancels the touch.</summary>
    public static bool Enabled
    {
        get;
        set
        {
            field = value;
            if (!value)
                Cancel();
        }
    } = true;

    /// <summary>Pixels from the picture's bottom left, whether or not the button is down.</summary>
    public static Vector2 Position { get; private set; } = Nowhere;

    /// <summary>Notches turned this frame; away from the player is positive.</summary>
    public static float Wheel { get; private set; }

    /// <summary>The touch, from the frame of its press to the frame of its release.</summary>
    public static Touch? Touch { get; private set; }

    public static bool IsDown => Touch is { Phase: not (TouchPhase.Ended or TouchPhase.Cancelled) };

    public static int TouchCount => Touch.HasValue ? 1 : 0;

    public static Touch GetTouch(int index) =>
        index == 0 && Touch is { } touch ? touch : throw new ArgumentOutOfRangeException(nameof(index));

    public static void Move(Vector2 position) => _fedPosition = position;

    public static void Press() => Feed(TouchPhase.Began);

    public static void Release() => Feed(TouchPhase.Ended);

    public static void Cancel() => Feed(TouchPhase.Cancelled);

    public static void Scroll(float notches) => _fedWheel += notches;

    /// <summary>
    /// Takes at most one press or release, so that even the quickest click begins in one frame and ends in another.
    /// </summary>
    internal static void Advance()
    {
        var previous = Position;
        bool hasEdge = Edges.TryDequeue(out var edge);
        Position = hasEdge ? edge.Position : _fedPosition;
        var delta = Position - previous;

        if (hasEdge)
            Touch = new Touch(0, Position, edge.Phase == TouchPhase.Began ? Vector2.Zero : delta, edge.Phase);
        else if (IsDown)
            Touch = new Touch(0, Position, delta, delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved);
        else
            Touch = null;

        Wheel = Enabled ? _fedWheel : 0f;
        _fedWheel = 0f;
    }

    private static void Feed(TouchPhase phase)
    {
        bool down = phase == TouchPhase.Began;
        if (down == _fedDown || (down && !Enabled))
            return;

        _fedDown = down;
        Edges.Enqueue((phase, _fedPosition));
    }

    private static void Reset()
    {
        Edges.Clear();
        Position = _fedPosition = Nowhere;
        Wheel = _fedWheel = 0f;
        _fedDown = false;
        Touch = null;
        Enabled = true;
    }
}
