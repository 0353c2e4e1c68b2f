/*
 * Plays bursts of flying icons on a panel and checks where they land, what the payload's events
 * report and which icon objects remain. Watched payloads write progress, completion and
 * cancellation into one list, so a test reads the course of a burst from that list's order. The
 * constructor puts the panel on a canvas and runs frames before a test plays anything.
 */
namespace Drevik.Foundation.Tests.Ui;

public sealed class DooberTests : UiTest
{
    /// <summary>
    /// Linear from 0 to 1 over 0.5, so an icon is halfway along its path at 0.25 on the curve.
    /// </summary>
    private readonly DooberPanel _panel = new() { _tweenCurve = Curve.Linear((0f, 0f), (0.5f, 1f)) };
    private readonly List<string> _calls = [];

    public DooberTests()
    {
        Canvas(_panel);
        RunFrames();
    }

    /// <summary>
    /// Landed icons stay children of the panel for reuse but are not found here, so the count is of
    /// those in flight.
    /// </summary>
    private List<DooberElement> Flying => _panel.Object.FindAllInChildren<DooberElement>();

    [Fact]
    public void ABurstFliesToTheProviderOfHighestPriorityThatAnswersAndReusesItsIcons()
    {
        _panel.TryRegisterPositionProvider(new Counter(-1, new Vector2(1f)));
        // Priority 3 comes first but answers null, so the target falls to priority 0 at (400,
        // 800); priority -1 must lose although it was registered first.
        _panel.TryRegisterPositionProvider(new Counter(3, null));
        _panel.TryRegisterPositionProvider(new Counter(0, new Vector2(400f, 800f)));
        var payload = Watched(new DooberPayload(null, new Vector2(80f), new Vector2(100f, 200f), "coin"));
        List<Vector2> landings = [];
        payload.DooberReachedTarget += _ => landings.Add(Flying[^1].Transform.Position.XY);

        _panel.PlayDoober(payload, 4, 0.4f);
        RunFrames(16);
        Assert.Equal(new Vector2(80f), Flying[^1].Rect.Size);
        // (250, 500) is the midpoint between the start (100, 200) and the target (400, 800).
        Assert.True(Vector2.Distance(new Vector2(250f, 500f), Flying[^1].Transform.Position.XY) < 1f);
        RunSeconds(1f);

        // With four icons an arrival adds a quarter, and the reported share is the running total.
        Assert.Equal(["25", "50", "75", "100", "done"], _calls);
        Assert.All(landings, landing => Assert.True(Vector2.Distance(new Vector2(400f, 800f), landing) < 0.1f));
        Assert.Empty(Flying);

        int made = _panel.Object.Children.Count;
        _panel.PlayDoober(payload, 4);
        RunFrames(5);
        Assert.Equal((4, made), (Flying.Count, _panel.Object.Children.Count));
    }

    [Fact]
    public void OnlyTheFirstIconPlaysTheOutClipAndTheRequestWaitsForIt()
    {
        var template = DooberElement.Create(SceneObject.Ui("Templates"));
        template.AnimOut = new AnimationClip("Out", 1f);

        _panel.PlayDoober(Between(Vector2.Zero, ScreenCentre).SetPrefab(template), 2);
        // Both icons have arrived after this second, but the one-second out clip still holds a
        // single icon and with it the "done".
        RunSeconds(1f);
        Assert.Single(Flying);
        Assert.Equal(["50", "100"], _calls);

        RunSeconds(1f);
        Assert.Equal("done", _calls[^1]);
    }

    [Fact]
    public void ARequestWithNothingToFlyOrNowhereToGoCompletesAtOnce()
    {
        // The target can be resolved here, so it is the count of zero alone that completes the
        // request.
        _panel.PlayDoober(Between(Vector2.Zero, _panel.Rect), count: 0);
        _panel.PlayDoober(Between("chest", "coin"));
        ExpectError("Non-Fatal: Position is null for origin object 'chest' of type 'System.String'");
        _panel.PlayDoober(Between(Vector2.Zero, "coin"));
        ExpectError("Non-Fatal: Position is null for target object 'coin'");

        Assert.Equal(["done", "done", "done"], _calls);
    }

    [Fact]
    public void DisablingThePanelCancelsWhatIsInFlight()
    {
        var payload = Watched(new DooberPayload<RectTransform, Vector2>(null, Vector2.One, null, ScreenCentre));
        _panel.PlayDoober(payload, 3, 0.3f);
        // The same payload is in two requests now, so its cancelled event must come once for each.
        _panel.PlayDoober(payload);
        RunFrames(10);

        _panel.Enabled = false;
        RunSeconds(1f);

        Assert.Equal(["cancelled", "cancelled"], _calls);
        // Cancelled icons are not kept for reuse: only the default prefab's object is left under
        // the panel.
        Assert.Same(_panel._defaultDooberPrefab!.Object, Assert.Single(_panel.Object.Children));
    }

    private DooberPayload Between(object origin, object target) => Watched(new DooberPayload(null, Vector2.One, origin, target));

    private DooberPayload Watched(DooberPayload payload)
    {
        payload.DooberReachedTarget += share => _calls.Add($"{share * 100f:0}");
        payload.DooberCompleted += () => _calls.Add("done");
        payload.DooberCancelled += () => _calls.Add("cancelled");
        return payload;
    }

    private sealed class Counter(int priority, Vector2? point) : DooberPositionProvider<string>
    {
        public override int DooberProviderPriority => priority;

        public override Vector2? GetScreenPosition(string forVal, Camera? cam) => point;
    }
}
