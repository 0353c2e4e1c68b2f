namespace Drevik.Engine.Canvas.Controls;

/// <summary>Moves content behind a masked viewport by drag, flick and wheel. Disabling it locks the content in place.</summary>
public class ScrollView : Component, IPressHandler, IDragHandler, IWheelHandler
{
    /// <summary>Canvas units that one notch of the wheel scrolls.</summary>
    private const float WheelStep = 180f;

    /// <summary>Rates per second at which a flick fades, a wheel turn plays out, and a drag's speed follows the hand.</summary>
    private const float Friction = 2.5f, WheelRate = 18f, SpeedTracking = 20f;

    private const float SpringSeconds = 0.1f;

    /// <summary>Canvas units a second below which the content comes to rest.</summary>
    private const float RestSpeed = 5f;

    private bool _dragging;
    private Vector2 _dragged;
    private Vector2 _lastPosition;
    private Vector2 _wheelLeft;

    /// <summary>Raised with <see cref="NormalizedPosition"/> in each frame in which the content has moved.</summary>
    public event Action<Vector2>? Scrolled;

    public RectTransform Content { get; set; } = null!;

    /// <summary>The window onto the content: the view's own rectangle unless another is set.</summary>
    public RectTransform Viewport { get => field ?? Rect; set; }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    public ScrollMovement Movement { get; set; }

    /// <summary>Whether the content glides on after a drag.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>In canvas units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>(0, 0) shows the content's bottom left, (1, 1) its top right.</summary>
    public Vector2 NormalizedPosition
    {
        get => (Viewport.LocalRect.Min - ContentArea.Min) / Vector2.Max(Hidden, Vector2.One);
        set
        {
            Stop();
            Content.AnchoredPosition += (Viewport.LocalRect.Min - value * Hidden - ContentArea.Min) * Axes;
        }
    }

    private Vector2 Axes => new(Horizontal ? 1f : 0f, Vertical ? 1f : 0f);

    private Vector2 Hidden => ContentArea.Size - Viewport.Size;

    /// <summary>The content in the viewport's space, grown about its pivot so that it is never the smaller of the two.</summary>
    private Rect ContentArea
    {
        get
        {
            var area = Content.WorldRect;
            var min = Viewport.ScreenToLocal(area.Min);
            var size = Viewport.ScreenToLocal(area.Max) - min;
            var missing = Vector2.Max(Viewport.Size - size, Vector2.Zero);
            return new Rect(min - missing * Content.Pivot, size + missing);
        }
    }

    public void Stop() => Velocity = _wheelLeft = Vector2.Zero;

    void IPressHandler.OnPress(PointerEvent pointer) => Stop();

    void IPressHandler.OnRelease(PointerEvent pointer)
    {
    }

    /// <summary>A drag across the view's direction is left to a scroll view around it, if there is one.</summary>
    bool IDragHandler.WantsDrag(PointerEvent pointer)
    {
        var travel = Vector2.Abs(pointer.Position - pointer.PressPosition);
        return (travel.X > travel.Y ? Horizontal : Vertical) || Object.Parent?.FindInParents<ScrollView>() is null;
    }

    void IDragHandler.OnDragBegin(PointerEvent pointer)
    {
        Stop();
        _dragging = true;
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (!_dragging)
            return;

        // Moving by steps rather than from the drag's start lets other code shift the content meanwhile.
        var step = (Viewport.ScreenToLocal(pointer.Position) - Viewport.ScreenToLocal(pointer.Position - pointer.Delta)) * Axes;
        var excess = Excess(step);
        var give = Movement == ScrollMovement.Elastic ? Give(excess) : Vector2.Zero;
        _dragged = step - Outward(step, excess) * (Vector2.One - give);
        Content.AnchoredPosition += _dragged;
    }

    void IDragHandler.OnDragEnd(PointerEvent pointer) => _dragging = false;

    void IWheelHandler.OnWheel(float notches)
    {
        Velocity = Vector2.Zero;
        _wheelLeft += notches * WheelStep * (Vertical ? Vector2.Down : Vector2.Right) * Axes;
    }

    protected override void OnWake() => Viewport.Object.GetOrAdd<RectMask>();

    protected override void OnDisable()
    {
        Stop();
        _dragging = false;
    }

    protected override void OnLateFrame()
    {
        float delta = Clock.UnscaledDelta;
        if (delta <= 0f)
            return;

        if (_dragging)
            Track(delta);
        else if (Viewport.WorldRect is { Width: > 0f, Height: > 0f })
            Coast(delta);

        if (Content.AnchoredPosition == _lastPosition)
            return;

        _lastPosition = Content.AnchoredPosition;
        Scrolled?.Invoke(NormalizedPosition);
    }

    /// <summary>The part of a step that carries the content further past its ends.</summary>
    private static Vector2 Outward(Vector2 step, Vector2 excess) =>
        Vector2.Clamp(step, Vector2.Min(excess, Vector2.Zero), Vector2.Max(excess, Vector2.Zero));

    /// <summary>How far past its ends the content would be after a step.</summary>
    private Vector2 Excess(Vector2 step)
    {
        if (Movement == ScrollMovement.Unrestricted)
            return Vector2.Zero;

        var (content, view) = (ContentArea, Viewport.LocalRect);
        var excess = Vector2.Max(content.Min + step - view.Min, Vector2.Zero)
            + Vector2.Min(content.Max + step - view.Max, Vector2.Zero);

        // Rounding in the transforms must not keep the content creeping.
        return excess.LengthSquared() < 0.01f ? Vector2.Zero : excess * Axes;
    }

    /// <summary>The share of a drag that the content still follows, which dwindles the further out it is.</summary>
    private Vector2 Give(Vector2 excess) =>
        Vector2.Max(new Vector2(0.5f) - 2f * Vector2.Abs(excess) / Viewport.Size, Vector2.Zero);

    private void Track(float delta)
    {
        Velocity = Vector2.Lerp(_dragged / delta, Velocity, MathF.Exp(-SpeedTracking * delta));
        _dragged = Vector2.Zero;
    }

    private void Coast(float delta)
    {
        var step = _wheelLeft.LengthSquared() < 1f ? _wheelLeft : _wheelLeft * (1f - MathF.Exp(-WheelRate * delta));
        _wheelLeft -= step;
        step -= Outward(step, Excess(step));

        var excess = Excess(step);
        var velocity = Velocity * Axes;
        step += new Vector2(Glide(excess.X, ref velocity.X, delta), Glide(excess.Y, ref velocity.Y, delta));
        if (Movement == ScrollMovement.Clamped && Excess(step) is var overshoot && overshoot != Vector2.Zero)
            (step, velocity) = (step - overshoot, Vector2.Zero);

        Velocity = velocity;
        if (step != Vector2.Zero)
            Content.AnchoredPosition += step;
    }

    private float Glide(float excess, ref float speed, float delta)
    {
        if (excess != 0f && Movement == ScrollMovement.Elastic)
            return Scalar.SmoothDamp(0f, -excess, ref speed, SpringSeconds, float.PositiveInfinity, delta);

        speed = Inertia && MathF.Abs(speed) > RestSpeed ? speed * MathF.Exp(-Friction * delta) : 0f;
        return speed * delta;
    }
}
