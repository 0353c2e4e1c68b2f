/*
 * Feeds a queue of screens with priorities and checks that one shows at a time, the lowest number
 * first: B at 1, C at 3, then A at 5. A close lets the next one open.
 */
using Drevik.Foundation.Ui.Queueing;

namespace Drevik.Foundation.Tests.Ui;

public sealed class ScreenQueueTests : FrameTest
{
    [Fact]
    public void ShowsScreensOneAfterAnotherByPriority()
    {
        Build(Panels(Screen<A>(), Screen<B>(), Screen<C>()));
        var queue = new ScreenQueueManager();
        queue.AddToQueue(new ScreenTask<A>(5, new Words("last"), Frame));
        queue.AddToQueue(new ScreenTask<B>(1, null, Frame));
        RunFrames(2);
        Assert.Equal("B", Shown("Panels"));

        queue.AddToQueue(new ScreenTask<C>(3, null, Frame));
        // Closing a screen opened by hand must not advance the queue while B is showing.
        Frame.Open<A>()!.UI_Close();
        RunFrames(2);
        Assert.Equal("B", Shown("Panels"));

        Frame.Close<B>();
        Assert.Equal("C", Shown("Panels"));
        Frame.Close<C>();
        Assert.Equal("last", Frame.GetScreen<A>()!.Properties.Text);
        Frame.Close<A>();

        // A queue that has run empty must start again.
        queue.AddToQueue(new ScreenTask<B>(9, null, Frame));
        RunFrames(2);
        Assert.Equal("B", Shown("Panels"));
    }
}
