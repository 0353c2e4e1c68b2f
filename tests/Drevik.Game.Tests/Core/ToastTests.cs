/*
 * Checks that InGameNotificationManager shows queued texts one by one through
 * InGameNotificationScreen, and that the debug button numbers the texts it enqueues. Shown reads
 * the label of the visible screen, or null when none is up, and the tests poll it frame by frame
 * until the expected state is reached.
 */
using Drevik.Game.Core.Notifications;

namespace Drevik.Game.Tests.Core;

/// <summary>Toasts come one at a time, in order, each after the last has closed.</summary>
public sealed class ToastTests : BootedGameTest
{
    public ToastTests() => Boot();

    private static UIFrame Frame => Get<UIFrame>();

    private static string? Shown =>
        Frame.IsVisible<InGameNotificationScreen>() ? Frame.GetScreen<InGameNotificationScreen>()!._infoLabel.Text : null;

    [Fact]
    public void Texts_asked_for_in_one_frame_are_shown_one_after_another()
    {
        var toasts = Get<InGameNotificationManager>();
        toasts.EnqueueNotification("first");
        toasts.EnqueueNotification("second");
        toasts.EnqueueNotification("third");

        var seen = new List<string>();
        RunUntil(() =>
        {
            // Shown is read many times during one toast, so a text is added only when it differs
            // from the last one seen.
            if (Shown is { } text && (seen.Count == 0 || seen[^1] != text))
                seen.Add(text);
            return seen.Count == 3 && Shown is null;
        }, maxFrames: 60 * 20);

        Assert.Equal(["first", "second", "third"], seen);
        Assert.Empty(toasts.queue);
    }

    [Fact]
    public void A_toast_closes_in_real_time_while_the_game_stands_still()
    {
        Get<InGameNotificationManager>().EnqueueNotification("hello");
        RunUntil(() => Shown == "hello", maxFrames: 120);
        Clock.Scale = 0f;
        RunUntil(() => Shown is null, maxFrames: 60 * 6);
        // The clock is shared, so its normal speed is put back after the toast has closed at scale
        // zero.
        Clock.Scale = 1f;
    }

    [Fact]
    public void The_testers_button_numbers_its_toasts_from_zero()
    {
        var toasts = Get<InGameNotificationManager>();
        var button = new InGameNotificationsDebug(toasts);
        button.EnqueueTest();
        button.EnqueueTest();
        button.EnqueueTest();
        // No frame runs after the calls, so the texts are still waiting in the queue.
        Assert.Equal(["Test notification 0", "Test notification 1", "Test notification 2"], toasts.queue.Take(3));
    }
}
