/*
 * Turns the pointer's position, touch and wheel into calls on handler interfaces. Each frame's
 * work starts in Dispatch, which updates hover first, then takes a touch through press, drag and
 * release, and sends the wheel last. The handler sets remember their owners between calls, so drag
 * and release act on what the press chose.
 */
namespace Drevik.Engine.Canvas.Controls;

public static partial class UiPointer
{
    /// <summary>How far a press may wander and still be a click, as a share of the picture's height.</summary>
    private const float ClickSlack = 0.01f;

    private static readonly HandlerSet<IHoverHandler> Hovered = new();
    private static readonly HandlerSet<IPressHandler> Pressed = new();
    private static readonly HandlerSet<IClickHandler> Clicked = new();
    private static readonly HandlerSet<IDragHandler> Dragged = new();
    private static readonly HandlerSet<IWheelHandler> Wheeled = new();
    private static SceneObject? _pressedOn;
    private static Vector2 _pressPosition;

    static UiPointer() => Runtime.Stopped += Reset;

    internal static void Dispatch()
    {
        var hit = Pointer.Enabled ? HitAt(Pointer.Position) : null;
        // While a drag has an owner, hover stays on it, even when the pointer moves over something
        // else.
        Hover(Dragged.Owner ?? hit);

        if (Pointer.Touch is { } touch)
            Follow(touch, hit);

        if (Pointer.Wheel != 0f)
        {
            Wheeled.Choose(HandlerSet<IWheelHandler>.Nearest(hit));
            Wheeled.Finish(Pointer.Wheel, static (handler, notches) => handler.OnWheel(notches));
        }
    }

    private static void Hover(SceneObject? hit)
    {
        var owner = HandlerSet<IHoverHandler>.Nearest(hit);
        if (owner == Hovered.Owner)
            return;

        Hovered.Send(false, static (handler, isOver) => handler.OnHover(isOver));
        Hovered.Choose(owner);
        Hovered.Send(true, static (handler, isOver) => handler.OnHover(isOver));
    }

    private static void Follow(Touch touch, SceneObject? hit)
    {
        if (touch.Phase == TouchPhase.Began)
            (_pressedOn, _pressPosition) = (hit, touch.Position);

        // Built after the press position is stored, so a touch that has just begun carries its own
        // start and not the previous one's.
        var pointer = new PointerEvent(touch.Position, touch.Delta, _pressPosition);
        if (touch.Phase == TouchPhase.Began)
            Press(pointer, hit);
        else if (touch.Delta != Vector2.Zero)
            Drag(pointer);

        // A cancelled touch passes no hit, so a pending click is dropped while the press and the
        // drag still end.
        if (touch.Phase is TouchPhase.Ended or TouchPhase.Cancelled)
            Release(pointer, touch.Phase == TouchPhase.Ended ? hit : null);
    }

    private static void Press(PointerEvent pointer, SceneObject? hit)
    {
        Clicked.Choose(HandlerSet<IClickHandler>.Nearest(hit));
        Pressed.Choose(HandlerSet<IPressHandler>.Nearest(hit));
        if (Keyboard.Focus is TextInput input && input.Object != Pressed.Owner)
            input.EndEdit();

        Pressed.Send(pointer, static (handler, pointer) => handler.OnPress(pointer));
    }

    private static void Drag(PointerEvent pointer)
    {
        // On a display 1080 high the press must wander more than 10.8 pixels before a drag starts.
        if (Dragged.Owner is null && Vector2.Distance(pointer.Position, _pressPosition) > ClickSlack * Display.Height)
            BeginDrag(pointer);

        Dragged.Send(pointer, static (handler, pointer) => handler.OnDrag(pointer));
    }

    private static void BeginDrag(PointerEvent pointer)
    {
        Dragged.Choose(HandlerSet<IDragHandler>.Nearest(_pressedOn.OrNull()));
        // Climbs from parent to parent until one owner's handlers all want the drag. If none does,
        // the click survives and the next movement asks again.
        while (!Dragged.All(pointer, static (handler, pointer) => handler.WantsDrag(pointer)))
            Dragged.Choose(HandlerSet<IDragHandler>.Nearest(Dragged.Owner?.Parent));

        if (Dragged.Owner is null)
            return;

        // A drag rules out the click. A different object that was pressed is released now; if it
        // is the same object, its release waits until the touch ends.
        Clicked.Choose(null);
        if (Pressed.Owner != Dragged.Owner)
            Pressed.Finish(pointer, static (handler, pointer) => handler.OnRelease(pointer));
        Dragged.Send(pointer, static (handler, pointer) => handler.OnDragBegin(pointer));
    }

    private static void Release(PointerEvent pointer, SceneObject? hit)
    {
        // A click counts only if the touch ends over the same click owner that it began on.
        if (HandlerSet<IClickHandler>.Nearest(hit) != Clicked.Owner)
            Clicked.Choose(null);

        Pressed.Finish(pointer, static (handler, pointer) => handler.OnRelease(pointer));
        Clicked.Finish(pointer, static (handler, pointer) => handler.OnClick(pointer));
        Dragged.Finish(pointer, static (handler, pointer) => handler.OnDragEnd(pointer));
        _pressedOn = null;
    }

    /// <summary>
    /// Forgets the owners without sending any release, drag end or hover change itself.
    /// </summary>
    private static void Reset()
    {
        Hovered.Choose(null);
        Pressed.Choose(null);
        Clicked.Choose(null);
        Dragged.Choose(null);
        _pressedOn = null;
    }
}
