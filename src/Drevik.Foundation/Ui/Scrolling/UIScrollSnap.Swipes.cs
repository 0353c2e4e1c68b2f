/*
 * Follows presses and drags and chooses the panel to glide to. OnDragBegin clears _selected and
 * OnDragEnd records the release; the next OnFrame then calls SelectTargetPanel, whose GoToPanel
 * sets _selected again and lets Snap take over.
 */
namespace Drevik.Foundation.Ui.Scrolling;

public sealed partial class UIScrollSnap : IPressHandler, IDragHandler
{
    private bool _dragging;
    private bool _pressing;
    private float _releaseSpeed;
    private Direction _releaseDirection;

    /// <summary>Raised at every step of a drag.</summary>
    public event Action? OnPanelSelecting;

    public void OnPress(PointerEvent pointer) => _pressing = true;

    public void OnRelease(PointerEvent pointer) => _pressing = false;

    public void OnDragBegin(PointerEvent pointer)
    {
        // GoToPanel switches inertia off for the glide, so each drag has to restore it.
        View.Inertia = true;
        (_dragging, _selected) = (true, false);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (_dragging)
            OnPanelSelecting?.Invoke();
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        _dragging = false;
        _releaseSpeed = View.Velocity.Length();
        _releaseDirection = Axis == MovementAxis.Horizontal
            ? View.Velocity.X > 0f ? Direction.Right : Direction.Left
            : View.Velocity.Y > 0f ? Direction.Up : Direction.Down;
    }

    private void SelectTargetPanel()
    {
        float drift = Vector2.Dot(Displacement(FindNearestPanel()), Along);
        int heading = _releaseDirection is Direction.Up or Direction.Right ? 1 : -1;

        // Above zero, the nearest panel has already passed the centre; below, it is still on its way there.
        float passed = _releaseSpeed > 0f ? drift * heading : 0f;

        // A positive drift puts the nearest panel to the right of the centre. Moving right with
        // drift 50, panel 2 has passed, so Next picks 1; with drift -50 it is still arriving, so
        // Previous picks 3.
        if (snapTarget == SnapTarget.Next && passed > 0f)
            GoToNeighbour(-heading);
        else if (snapTarget == SnapTarget.Previous && passed < 0f)
            GoToNeighbour(heading);
        else
            GoToPanel(NearestPanel);
    }
}
