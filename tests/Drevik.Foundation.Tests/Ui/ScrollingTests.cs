/*
 * Exercises a snapping pager and a list that hides items out of view, using a real pointer and
 * real layout. Pager builds four pages inside a scroll view and runs frames first, so that sizes
 * are settled before a test calls Initialize. AssertCentred then checks both the reported panel
 * and where that panel really lies on screen.
 */
using Drevik.Foundation.Ui.Scrolling;

namespace Drevik.Foundation.Tests.Ui;

public sealed class ScrollingTests : UiTest
{
    private static readonly Vector2 PageSize = new(400f, 250f);

    /// <summary>
    /// The pager starts at panel 1. Next follows the drag, so -50 leads to 2 and 50 to 0. The
    /// canvas is at half the reference resolution, so 150 pixels are 300 units, past half of a
    /// 400-unit page, and Nearest moves on; 50 pixels are 100 units and it stays. Previous falls
    /// back to 1 even after 150.
    /// </summary>
    [Theory]
    [InlineData(true, SnapTarget.Next, -50f, 2)]
    [InlineData(true, SnapTarget.Next, 50f, 0)]
    [InlineData(true, SnapTarget.Nearest, -50f, 1)]
    [InlineData(true, SnapTarget.Nearest, -150f, 2)]
    [InlineData(true, SnapTarget.Previous, -150f, 1)]
    [InlineData(false, SnapTarget.Next, -40f, 2)]
    public void ASwipeSettlesOnAPanel(bool horizontal, SnapTarget target, float pixels, int expected)
    {
        var pager = Pager(new UIScrollSnap { snapTarget = target }, horizontal);
        pager.Initialize(1);
        int changes = 0;
        pager.OnPanelChanged += () => changes++;

        Pointer.Move(ScreenCentre);
        Pointer.Press();
        // Step 0 holds still at the centre; the rest is spread over five frames, so the pager sees
        // a drag and not a jump.
        for (int step = 0; step <= 5; step++)
        {
            Pointer.Move(ScreenCentre + (horizontal ? Vector2.UnitX : Vector2.UnitY) * pixels * step / 5f);
            RunFrames();
        }

        Pointer.Release();
        RunSeconds(1.5f);

        AssertCentred(pager, expected);
        // Settling back on the starting panel must raise no change.
        Assert.Equal(expected == 1 ? 0 : 1, changes);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 3)]
    public void TheButtonsStopAtTheEndsUnlessThePanelsWrap(bool endless, int expected)
    {
        var previous = SceneObject.Create("Previous", Canvas()).Add<Button>();
        var pager = Pager(new UIScrollSnap { infinitelyScroll = endless, previousButton = previous }, horizontal: true);
        pager.Initialize(0);

        previous.Click();
        // Two frames with time stopped must not upset the movement that the click began.
        Clock.Scale = 0f;
        RunFrames(2);
        Clock.Scale = 1f;
        RunFrames();
        // Going from 0 to 3 the short way moves the content to the right. A negative X would mean
        // it runs back past panels 1 and 2.
        Assert.True(pager.Content.AnchoredPosition.X >= 0f, "It takes the short way round.");
        RunSeconds(1.5f);

        AssertCentred(pager, expected);
    }

    [Fact]
    public void PanelsAreAddedAndRemovedOnlyWithinRange()
    {
        var pager = Pager(new UIScrollSnap(), horizontal: true);

        // With four panels an insertion may use 0 to 4, since 4 appends, while a removal may use
        // only 0 to 3.
        Assert.Null(pager.Add(SceneObject.Ui("Late"), 5));
        ExpectError("[ScrollSnap] Index must be an integer from 0 to 4.");
        pager.Remove(4);
        ExpectError("from 0 to 3.");
        pager.AddToFront(SceneObject.Ui("Front"));
        // Five panels less four from the back leave only the one added in front.
        for (int i = 0; i < 4; i++)
            pager.RemoveFromBack();

        Assert.Equal("Front", Assert.Single(pager.Content.Object.Children).Name);
        pager.RemoveFromFront();
        pager.RemoveFromBack();
        ExpectError("There are no panels to remove.");
    }

    [Fact]
    public void OcclusionHidesFarItemsInPlaceUntilTheListChanges()
    {
        var items = Enumerable.Range(0, 20).Select(i => Box($"{i}", new Vector2(100f))).ToArray();
        var layout = new ColumnLayout();
        var view = new ScrollView { Content = Box("Content", new Vector2(100f, 2000f), [layout, .. items]).Rect };
        var occlusion = new UIScrollOcclusion();
        Canvas(Box("View", new Vector2(100f, 400f), view, view.Content.Object, occlusion));
        RunFrames();

        view.Content.AnchoredPosition = new Vector2(0f, 100f);
        RunFrames(2);
        // The 400-high view is centred 100 below the middle of the 2000-high content, so it spans
        // 900 to 1300 and shows items 9 to 12. Items 8 and 13 only touch its edges and stay active
        // too.
        Assert.Equal("8 9 10 11 12 13", string.Join(' ', items.Where(item => item.IsActive).Select(item => item.Name)));

        occlusion.SetDirty();
        RunFrames();
        // Everything must be active, with the layout on, so that a changed list can be arranged
        // anew.
        Assert.True(layout.Enabled && items.All(item => item.IsActive));

        occlusion.Init();
        ExpectError("[ScrollOcclusion] Control already initialized");
    }

    private static void AssertCentred(UIScrollSnap pager, int panel)
    {
        Assert.Equal(panel, pager.CurrentPanel);
        Assert.True(Vector2.Distance(ScreenCentre, pager.PanelsRT[panel].Position.XY) < 1f);
    }

    private UIScrollSnap Pager(UIScrollSnap pager, bool horizontal)
    {
        var content = Box("Content", PageSize, [.. Enumerable.Range(0, 4).Select(i => SceneObject.Ui($"{i}"))]);
        var view = new ScrollView { Content = content.Rect, Horizontal = horizontal, Vertical = !horizontal };
        Canvas(Box("Pager", PageSize, view, pager, content));
        RunFrames();
        return pager;
    }
}
