/*
 * Checks how a scroll view answers drags, the wheel and being disabled, and how it shares a drag
 * with a view around it. The constructor builds one list for the tests, and the inherited Stroke
 * and Pointer act on it as a finger or mouse would. Results are read from the content's offset,
 * while the click count tells whether a press reached the button beneath.
 */
namespace Drevik.Engine.Tests.Canvas;

public sealed class ScrollViewTests : CanvasTest
{
    private readonly ScrollView _view = new();
    private int _clicks;

    /// <summary>A list that is one large button, showing its top, with 2000 units to scroll.</summary>
    public ScrollViewTests()
    {
        _view.Content = Box(400f, 2400f, new Button { Handler = () => _clicks++ }).Rect;
        // With anchors and pivot at the top, the offset is 0 at the start of the list and grows to
        // 2400 - 400 = 2000 at its end.
        _view.Content.AnchorMin = _view.Content.AnchorMax = _view.Content.Pivot = new Vector2(0.5f, 1f);
        Show(400f, 400f, _view, _view.Content.Object);
    }

    private float Scrolled => _view.Content.AnchoredPosition.Y;

    [Fact]
    public void A_shaky_press_clicks_but_a_drag_scrolls_and_glides_on()
    {
        // A wobble of 4 by 8 units still counts as a click, so the list must not move.
        Stroke((0f, 0f), (4f, 8f));
        Assert.Equal((1, 0f), (_clicks, Scrolled));

        Stroke((0f, 0f), (0f, 30f), (0f, 60f), (0f, 90f));
        float released = Scrolled;
        RunSeconds(4f);
        Assert.Equal(1, _clicks);
        Assert.InRange(released, 90f, 120f);
        Assert.InRange(Scrolled, released + 200f, 2000f);
        Assert.Equal(Vector2.Zero, _view.Velocity);
    }

    /// <summary>
    /// Inertia is off, so movement after release can only be the elastic return to 0. Unrestricted
    /// content stays at -90, where the finger left it.
    /// </summary>
    [Theory]
    [InlineData(ScrollMovement.Elastic, true, 0f)]
    [InlineData(ScrollMovement.Clamped, false, 0f)]
    [InlineData(ScrollMovement.Unrestricted, true, -90f)]
    public void Dragging_past_the_end(ScrollMovement movement, bool gives, float rest)
    {
        (_view.Movement, _view.Inertia) = (movement, false);
        Stroke((0f, 0f), (0f, -30f), (0f, -60f), (0f, -90f));
        Assert.Equal(gives, Scrolled < -10f);

        RunSeconds(2f);
        Assert.Equal(rest, Scrolled, 0.2f);
    }

    [Fact]
    public void The_wheel_scrolls_to_the_end_and_no_further_unless_the_view_is_locked()
    {
        var reported = Vector2.One;
        _view.Scrolled += position => reported = position;
        Pointer.Move(Pixel(0f, 0f));
        Pointer.Scroll(-50f);
        RunSeconds(1f);
        Assert.Equal(2000f, Scrolled, 0.2f);
        Assert.Equal(0f, reported.Y, 0.001f);

        // A normalized position is 1 at the top and 0 at the end, so 0.75 means 2000 * 0.25 = 500
        // units scrolled.
        _view.NormalizedPosition = new Vector2(0f, 0.75f);
        _view.Enabled = false;
        Pointer.Scroll(1f);
        Stroke((0f, 0f), (0f, 90f));
        Assert.Equal(500f, Scrolled, 0.2f);
    }

    [Fact]
    public void A_sideways_drag_goes_to_the_pager_around_the_list()
    {
        var pages = Box(2000f, 400f, _view.Object);
        Show(400f, 400f, new ScrollView { Content = pages.Rect, Horizontal = true, Vertical = false, Inertia = false }, pages);
        // The stroke is mainly horizontal, so the list gives it up entirely: even its 10 vertical
        // units move nothing.
        Stroke((0f, 0f), (-60f, 10f));

        Assert.Equal((-60f, 0f), (pages.Rect.AnchoredPosition.X, Scrolled));
    }
}
