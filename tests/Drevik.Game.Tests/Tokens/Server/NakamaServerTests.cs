/*
 * Runs a NakamaServer against a backend on the loopback address and checks when it logs in,
 * renews, retries and stops. Each test sets Reply where the usual answers will not do, starts the
 * server, then moves the game on with RunUntil or RunSeconds, since requests and timers only
 * progress as frames run. What the server keeps between starts lies in Secrets, under
 * NakamaLoginState.Key for the device and NakamaServer.TokenKey for the session. Logins, Arrivals
 * and Logged are then read to see how often, when and with what complaint it acted.
 */
using Drevik.Game.Tokens.Server;
using Drevik.Game.Tokens.Server.Client;
using Drevik.Game.Tokens.Server.Login;
using Newtonsoft.Json.Linq;

namespace Drevik.Game.Tests.Tokens.Server;

public sealed class NakamaServerTests : BackendTest
{
    [Fact]
    public void AFirstStartMakesADeviceLogsItInAndKeepsTheSessionSecret()
    {
        var server = NewServer();
        int finished = 0;
        server.SubscribeOnInitFinishedEvent(() => finished++);
        server.StartServer("pelmora-7");
        // Being authenticated is not enough to wait for: the player's id is sent in a second
        // request after the login, and the checks below read it as Backend.Last.
        RunUntil(() => server.IsUserAuthenticated && Backend.Requests.Count == 2);

        string deviceId = (string)JObject.Parse(Secrets.Get(NakamaLoginState.Key))["_deviceID"]!;
        Assert.Matches("^[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}$", deviceId);
        Assert.Equal($"{{\"vars\":{{}},\"id\":\"{deviceId}\"}}", Backend.Requests[0].Text);
        Assert.Equal(("PUT", "/v2/account/associate_pelmora_id/pelmora-7"), (Backend.Last.Method, Backend.Last.Path));
        Assert.Equal((1, "user-1", deviceId), (finished, server.UserId, server.DeviceId));
        // A JSON web token starts with the base64 of an opening brace and quote, which gives "ey",
        // so this tells a stored token from other text.
        Assert.StartsWith("ey", Secrets.Get(NakamaServer.TokenKey));
        // Neither key may turn up in Preferences, as both the session and the device id belong in
        // Secrets only.
        Assert.False(Preferences.HasKey(NakamaServer.TokenKey) || Preferences.HasKey(NakamaLoginState.Key));

        // A subscriber who comes late runs at once.
        server.SubscribeOnInitFinishedEvent(() => finished++);
        Assert.Equal(2, finished);

        // The session is renewed when it ends, an hour on.
        RunSeconds(3590);
        // At 3590 seconds the 3600-second session still has a little to run, so there must be no
        // second login yet. The next 15 seconds carry the clock past its end.
        Assert.Equal(1, Logins);
        RunSeconds(15);
        RunUntil(() => Logins == 2);
    }

    [Fact]
    public void AKeptSessionIsUsedUntilItEndsAndAnUnreadableOneIsReplaced()
    {
        // The device id is planted in the same JSON shape the first test reads back, so a start
        // must reuse it instead of making a new one.
        Secrets.Set(NakamaLoginState.Key, "{\"_deviceID\":\"kept-device\"}");
        Secrets.Set(NakamaServer.TokenKey, Jwt("kept-user", TrustedTime.Timestamp + 600));
        var server = NewServer();
        server.StartServer("p");

        // No frame has run since StartServer, so a session that is still good must be taken up
        // within that call, without waiting for the backend.
        Assert.True(server.IsUserAuthenticated && server.IsInitFinished);
        Assert.Equal(("kept-user", "kept-device"), (server.UserId, server.DeviceId));
        RunUntil(() => Backend.Requests.Count == 1);
        Assert.Equal("/v2/account/associate_pelmora_id/p", Backend.Last.Path);
        Assert.Equal(0, Logins);

        // These are a readable token that ended a second ago, text without the three parts, a
        // middle part that is not base64, and an expiry far too large for a 64-bit integer. The
        // first is merely out of date, which is why only three of the four are logged as
        // unreadable.
        string[] unusable = [Jwt("old", TrustedTime.Timestamp - 1), "not a token", "a.%%%.b", Jwt("{\"sub\":\"x\",\"exp\":1e300}")];
        foreach (string kept in unusable)
        {
            Secrets.Set(NakamaServer.TokenKey, kept);
            int before = Logins;
            // The server is still authenticated from the round before, so this start has to clear
            // that state. Otherwise the wait below would end at once and the login count would not
            // have risen.
            server.StartServer("p");
            RunUntil(() => server.IsUserAuthenticated);
            Assert.Equal((before + 1, "user-1"), (Logins, server.UserId));
        }

        Assert.Equal(3, Logged.Count(entry => entry.Message.StartsWith("[Nakama] The kept session cannot be read", StringComparison.Ordinal)));
    }

    [Fact]
    public void ARefusedLoginIsTriedAgainLaterAndLaterWhileTheDeviceIsOnline()
    {
        // A wrong server key: each login is refused as unauthenticated, which must not bring the next one forward.
        Reply = _ => LoopbackReply.Json("{\"message\":\"bad server key\",\"code\":16}", 401);
        var server = NewServer();
        int finished = 0;
        server.SubscribeOnInitFinishedEvent(() => finished++);
        server.StartServer("p");

        // The wait doubles from 4 to 64 seconds and is then held at 120, where doubling again
        // would give 128. The second 120 shows that it stays there.
        int[] waits = [4, 8, 16, 32, 64, 120, 120];
        // The loop runs once more than there are waits, because eight attempts are needed to bound
        // seven gaps.
        for (int attempt = 0; attempt <= waits.Length; attempt++)
        {
            // Only the last moments of each wait are run with time for the server to answer.
            if (attempt > 0)
                RunSeconds(waits[attempt - 1] - 1f);
            // Messages add up over the test, so attempt 0 needs one of them, attempt 1 needs two,
            // and so on.
            RunUntil(() => Logged.Count(entry => entry.Message.StartsWith("[Nakama] Failed to log in", StringComparison.Ordinal)) > attempt);
            ExpectError("bad server key");
        }

        float[] times = [.. Arrivals.Select(arrival => arrival.Time)];
        // Each gap may exceed its wait by up to a second, which leaves room for the answer to
        // arrive, but may never fall short of it.
        for (int i = 0; i < waits.Length; i++)
            Assert.InRange(times[i + 1] - times[i], waits[i], waits[i] + 1f);
        // The first failure already counts as the end of initialisation, so waiters are not held
        // up by a backend that refuses. The seven later failures must not call them again.
        Assert.Equal(1, finished);
        Assert.False(server.IsUserAuthenticated);
    }

    [Fact]
    public void OfflineTheLoginIsTriedEveryTwoSecondsWithoutComplaint()
    {
        // Only the reachability flag says offline. The loopback backend still gets the requests
        // and answers 500, which lets the attempts be counted and timed.
        Http.ForcedReachability = false;
        Reply = _ => LoopbackReply.Empty(500);
        var server = NewServer();
        server.StartServer("p");

        RunUntil(() => Logins == 4);
        float[] times = [.. Arrivals.Select(arrival => arrival.Time)];
        // Zipping the list with itself moved on by one pairs each arrival with the next, so four
        // logins give three gaps to check.
        Assert.All(times.Zip(times.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 2f, 3f));
        Assert.DoesNotContain(Logged, entry => entry.Message.Contains("Failed to log in", StringComparison.Ordinal));
    }

    [Fact]
    public void ARefusedSessionLogsInAgainAtOnce()
    {
        var server = NewServer();
        server.StartServer("p");
        RunUntil(() => server.IsUserAuthenticated && Backend.Requests.Count == 2);

        // From here the artifact call is refused with code 16 while a login yields user-2. The
        // earlier session belonged to user-1, so the changed id proves that a new one was fetched.
        Reply = request => request.Path.StartsWith("/v2/drevik", StringComparison.Ordinal)
            ? LoopbackReply.Json("{\"code\":16}", 401)
            : SessionAnswer(TrustedTime.Timestamp + 3600, "user-2");
        var sync = server.Client!.DrevikArtifactSyncAsync();
        RunUntil(() => sync.IsCompleted);
        // The caller still sees its own request fail: the new login does not repeat the call on
        // its behalf.
        Assert.True(sync.IsFaulted);
        RunUntil(() => server.IsUserAuthenticated && server.UserId == "user-2");
        Assert.Equal(2, Logins);
    }

    /// <summary>
    /// The HTTP status is 500 in all three cases, so the code alone decides. Codes 16 and 13 lead
    /// to a second login, while 5 leaves the session as it is.
    /// </summary>
    [Theory]
    [InlineData(16, 2)]
    [InlineData(13, 2)]
    [InlineData(5, 1)]
    public void AnErrorSaysWhetherTheSessionMustBeRenewed(int code, int logins)
    {
        var server = NewServer();
        server.StartServer("p");
        RunUntil(() => server.IsUserAuthenticated && Backend.Requests.Count == 2);

        server.HandleException(new ApiResponseException(500, "failed", code, null));
        RunUntil(() => server.IsUserAuthenticated && Logins == logins);
        // With code 5 the wait above is met at once, so this second gives an unwanted login time
        // to show itself.
        RunSeconds(1f);

        Assert.Equal(logins, Logins);
    }

    [Fact]
    public void AClockAheadOfTheServerDoesNotLogInEveryFrame()
    {
        // The session handed out ended two hours ago by the device's clock. Taken at its word it
        // would be renewed straight away, again and again.
        Reply = request => request.Path.Contains("authenticate", StringComparison.Ordinal)
            ? SessionAnswer(TrustedTime.Timestamp - 7200)
            : LoopbackReply.Json("{}");
        var server = NewServer();
        server.StartServer("p");
        RunUntil(() => server.IsUserAuthenticated);

        // A session is used for at least MinSessionSeconds whatever its expiry says. Five seconds
        // before that there is still one login, and five seconds after it the second is due.
        RunSeconds(NakamaServer.MinSessionSeconds - 5);
        Assert.Equal(1, Logins);
        RunSeconds(10);
        RunUntil(() => Logins == 2);
    }

    [Fact]
    public void AfterAStopNothingMoreHappens()
    {
        var server = NewServer();
        using var answer = new ManualResetEventSlim();
        Reply = _ =>
        {
            // The answer is held back until the server has been stopped, so that it comes in late.
            // The ten-second limit frees the backend should the test fail before it sets the
            // event.
            answer.Wait(TimeSpan.FromSeconds(10));
            return SessionAnswer(TrustedTime.Timestamp + 3600);
        };
        server.StartServer("p");
        RunUntil(() => Backend.Requests.Count == 1);
        server.StopServer();
        answer.Set();
        RunSeconds(1);
        // The late answer carries a good session, yet it must neither be stored nor end the
        // initialisation.
        Assert.False(server.IsUserAuthenticated || server.IsInitFinished);
        Assert.False(Secrets.Has(NakamaServer.TokenKey));

        // A retry that was waiting when the server stopped never comes.
        Reply = _ => LoopbackReply.Empty(500);
        server.StartServer("p");
        RunUntil(() => server.IsInitFinished);
        ExpectError("Failed to log in");
        server.StopServer();
        // Ten seconds is well beyond the first retry, due after four, so a timer that survived the
        // stop would have made a third login. The two counted are the one held back and the one
        // refused.
        RunSeconds(10);
        Assert.Equal(2, Logins);
    }

    [Fact]
    public void WithoutAServerForTheEnvironmentNothingStartsButWaitersGoOn()
    {
        // The only environment defined is Dev, while this build asks for Prod, so there is no
        // match to connect to.
        var server = new NakamaServer { environments = [new(NakamaEnvironmentType.Dev, "http", "127.0.0.1", Backend.Port, "k")] };
        Assert.False(server.HasServer);
        bool finished = false;
        server.SubscribeOnInitFinishedEvent(() => finished = true);
        server.StartServer("p");
        ExpectError("No production server defined");
        ExpectError("No environment found for the type of Prod");

        // Waiters are called although no client or timer was made, so game code that waits for the
        // login does not hang.
        Assert.True(finished);
        Assert.Null(server.Client);
        Assert.Null(server.Timer);
        RunSeconds(5);
        Assert.Empty(Backend.Requests);
    }

    [Fact]
    public void ADebugBuildLogsInWhereTheTestersChose()
    {
        Restart(Runtime.Host with { IsDebugBuild = true });
        SceneObject.Create("Clock").Add<TrustedTime>();
        var server = NewServer();
        Assert.Equal(NakamaEnvironmentType.Dev, server.EnvironmentType);
        Assert.False(server.HasServer);

        // The same server object now reports Prod, so the tester's choice is read at each use and
        // not fixed when the server is made.
        TestLoginOptions.Current.BackendEnvironment = 7;
        Assert.Equal(NakamaEnvironmentType.Prod, server.EnvironmentType);
        server.StartServer("p");
        RunUntil(() => server.IsUserAuthenticated);
    }

    [Fact]
    public void AtLevelNoneTheLogIsSilent()
    {
        Reply = _ => LoopbackReply.Empty(500);
        var server = NewServer(NakamaLogLevel.None);
        server.StartServer("p");
        // Waiting for the second login makes sure the first has failed, which is what would be
        // logged at other levels.
        RunUntil(() => Logins == 2);

        Assert.DoesNotContain(Logged, entry => entry.Message.StartsWith("[Nakama] ", StringComparison.Ordinal));
    }

    [Fact]
    public void TheTimerRunsDueCallbacksOnceAndPeriodicOnesUntilCancelled()
    {
        var timer = SceneObject.Create("NakamaTimer").Add<NakamaTimer>();
        var calls = new List<string>();
        void Once() => calls.Add("once");
        void Every() => calls.Add("every");
        void Cancelling()
        {
            calls.Add("cancel");
            timer.CancelCallback(Once);
        }

        timer.DelayedCallback(Once, 1f);
        timer.UpdateCallback(Every);
        RunFrames(2);
        // The periodic callback has run once in each of the two frames, and the one due after a
        // second has not run yet.
        Assert.Equal(["every", "every"], calls);

        calls.Clear();
        // This one is due at half a second and cancels Once, due at one second, from inside a
        // running callback. Two seconds cover both times, so a missed cancellation or a repeated
        // call would be seen.
        timer.DelayedCallback(Cancelling, 0.5f);
        RunSeconds(2);
        Assert.Equal(1, calls.Count(call => call == "cancel"));
        Assert.Equal(0, calls.Count(call => call == "once"));

        // Cancelling matches by delegate equality: converting the same local function again gives
        // a delegate equal to the one registered.
        timer.CancelCallback(Every);
        calls.Clear();
        RunFrames(3);
        Assert.Empty(calls);
    }
}
