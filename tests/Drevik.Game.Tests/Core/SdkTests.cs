/*
 * Drives the static Tessaline facade and the AnalyticsJournal through their public calls and
 * checks what subscribers, callbacks and the journal end up holding. Tessaline is shared static
 * state, so within a test the order of subscribing, starting, swapping Screens and showing decides
 * the result. StutteringScreens stands in for the real video screen and misbehaves on purpose, by
 * reporting completion twice.
 */
namespace Drevik.Game.Tests.Core;

public sealed class SdkTests : EngineTest
{
    [Fact]
    public void Start_is_reported_once_to_early_and_late_subscribers()
    {
        List<string> heard = [];
        void Gone(TessalineInitCallbackResult _) => heard.Add("gone");
        Tessaline.SubscribeOnInitFinishedEvent(_ => heard.Add("early"));
        Tessaline.SubscribeOnInitFinishedEvent(Gone);
        // Unsubscribing comes before Start, so "gone" must be missing from the list heard.
        Tessaline.UnSubscribeOnInitFinishedEvent(Gone);

        Tessaline.Start(new GameConfiguration());
        // By now the start has already been reported; this handler must still be called, once, and
        // after "early".
        Tessaline.SubscribeOnInitFinishedEvent(_ => heard.Add("late"));

        Assert.Equal(["early", "late"], heard);
    }

    [Fact]
    public void A_video_completes_exactly_once_and_its_availability_is_announced()
    {
        List<bool> available = [], earned = [];
        Tessaline.Start(new GameConfiguration());
        Tessaline.SubscribeOnRewardedVideoLoaded(available.Add);
        Tessaline.ShowRewardedVideo(earned.Add);

        // From here each showing calls back with true and then false. The list earned may gain
        // only the true, so it ends as [false, true] and not [false, true, false].
        Tessaline.Screens = new StutteringScreens();
        Tessaline.ShowRewardedVideo(earned.Add);

        Assert.Equal([false, true], available);
        Assert.Equal([false, true], earned);
    }

    [Fact]
    public void Interstitials_keep_their_pace_and_always_complete()
    {
        Tessaline.Start(new GameConfiguration());
        Tessaline.SetInterstitialAdsDisplayConditions(1, 60, 2, 0);
        var completed = 0;
        int Ask()
        {
            Tessaline.ShowInterstitial(() => completed++);
            return Tessaline.Journal.Recent.Count(entry => entry.Name == "interstitial");
        }

        // Ask returns the number of interstitials in the journal so far: none at first, one after
        // 1.1 seconds, still one when asked again at once, and two after two finished games. All
        // four calls still run their callback, which is why completed is 4.
        Assert.Equal(0, Ask());
        RunSeconds(1.1f);
        Assert.Equal((1, 1), (Ask(), Ask()));
        Tessaline.OnGameFinished(new());
        Tessaline.OnGameFinished(new());
        Assert.Equal((2, 4), (Ask(), completed));
    }

    [Fact]
    public void The_journal_stays_bounded_and_private_and_the_privacy_switch_silences_it()
    {
        var folder = Directory.CreateTempSubdirectory();
        // The journal is disposed before the folder is measured, so its files are finished by
        // then.
        using (var journal = new AnalyticsJournal(Path.Join(folder.FullName, "events"), maxBytes: 1000))
        {
            for (var i = 0; i < 200; i++)
                journal.Append(new AnalyticsEvent(Clock.UtcNow, "design", "tick", i));
        }

        // 200 events go in with maxBytes at 1000, and all files together may take up to 2200
        // bytes.
        Assert.InRange(folder.GetFiles().Sum(file => file.Length), 1000, 2200);
        if (!OperatingSystem.IsWindows())
            Assert.All(folder.GetFiles(), file => Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, file.UnixFileMode));
        folder.Delete(recursive: true);

        Tessaline.AnalyticsEnabled = false;
        Tessaline.TrackCustomEvent("secret");
        Assert.Empty(Tessaline.Journal.Recent);
    }

    private sealed class StutteringScreens : ISdkScreens
    {
        public void PlayVideo(Action<bool> onComplete)
        {
            onComplete(true);
            onComplete(false);
        }

        public void ShowPrivacy(Action? onClosed) => throw new NotSupportedException();

        public void ShowCohortMenu() => throw new NotSupportedException();

        public void ShowDebugger() => throw new NotSupportedException();
    }
}
