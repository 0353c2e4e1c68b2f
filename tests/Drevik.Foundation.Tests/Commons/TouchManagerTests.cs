/*
 * Moves a simulated pointer frame by frame and checks the events and the finger marker that
 * TouchManager derives from it. The constructor's handlers turn the events into words in _events,
 * reading the positions at the moment of the event, so a test compares one joined string.
 */
namespace Drevik.Foundation.Tests.Commons;

public sealed class TouchManagerTests : EngineTest
{
    private readonly TouchManager _touches = new() { _bottomMargin = 0.25f };
    private readonly List<string> _events = [];

    public TouchManagerTests()
    {
        SceneObject.Create("Touches").Add(_touches);
        _touches.OnTouchDown += () => _events.Add("down");
        _touches.OnTouchMoved += () => _events.Add($"moved {_touches.DeltaPixelPosition.Y}");
        _touches.OnTouchUp += () => _events.Add($"up {_touches.CurrentPixelPosition.Y}");
        _touches.OnTouch += () => _events.Add("held");
    }

    // The picture is 960 pixels high, so the margin ends at 240.
    [Theory]
    [InlineData("down, moved 60, held, held, up 300", 240, 300, 300)]
    [InlineData("held", 239, 300)]
    [InlineData("down, up 260, held, moved 20, held, up 280", 260, 100, 280)]
    [InlineData("down, moved -500, held, up 300, held, held", 800, 300, 100, 280)]
    public void FollowsAFingerThatCameDownInsideTheMargins(string expected, params int[] heights)
    {
        // A press at 240 still counts as inside, one at 239 does not and brings no down, move or
        // up, only held. A finger that slides from 260 to 100 is reported up at 260, its last
        // place inside. The frame of the press itself brings no held.
        Drag(heights);
        Pointer.Release();
        RunFrames();

        Assert.Equal(expected, string.Join(", ", _events));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheMarkerFollowsTheFingerButShowsOnlyOnRequest(bool requested)
    {
        var marker = SceneObject.Ui("Finger").Instantiate();
        marker.SetActive(false);
        _touches.finger = marker.Rect;
        TouchManager.ShowsFinger = () => requested;

        Drag(400, 500);
        // The position is checked in both cases, since the marker is moved even while it stays
        // hidden.
        Assert.Equal((requested, new Vector2(100f, 500f)), (marker.IsActive, marker.Rect.GetScreenPosition()));

        Pointer.Release();
        RunFrames();
        Assert.False(marker.IsActive);
    }

    private void Drag(params int[] heights)
    {
        foreach (int height in heights)
        {
            // The pointer moves before it is pressed, so the press lands on the first height;
            // later heights drag it, one frame each.
            Pointer.Move(new Vector2(100f, height));
            if (!Pointer.IsDown)
                Pointer.Press();
            RunFrames();
        }
    }
}
