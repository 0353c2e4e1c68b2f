/*
 * Tests a clock that takes its time from a server and falls back on the device. No request leaves
 * the process: SendGet stores the success callback in a list, and Answer calls it with a chosen
 * body, so each test decides when and what the server replies.
 */
using System.Text;

namespace Drevik.Foundation.Tests.Timekeeping;

public sealed class TrustedTimeTests : EngineTest
{
    private readonly List<Action<HttpResult>> _waiting = [];

    private long DeviceSeconds => WallClock.Now.ToUnixTimeSeconds();

    [Fact]
    public void TheServersAnswerSetsTheClockUntilTheNextRequestIsDue()
    {
        StartClock("time.example");
        Assert.Equal((DeviceSeconds, false), (TrustedTime.Timestamp, TrustedTime.Trusted));

        RunSeconds(2.5f);
        Answer("""{"epoch_seconds":1000}""");
        // The 2.5 s spent waiting are added to the answer and cut to whole seconds, hence 1002.
        Assert.Equal((1002, true), (TrustedTime.Timestamp, TrustedTime.Trusted));

        // Lets one frame last an hour. Five of them add 18000 s to 1002, and in that time only one
        // more request is made.
        Clock.MaxDelta = 3600f;
        for (int hour = 0; hour < 5; hour++)
            FrameLoop.Run(3600);
        Assert.Equal((19002, 2), (TrustedTime.Timestamp, _waiting.Count));
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("""{"epoch_seconds":-5}""")]
    [InlineData("<html>")]
    public void AnAnswerWithoutATimeIsAFailure(string text)
    {
        StartClock("time.example");
        RunFrames();
        Answer(text);

        ExpectError("ERROR in Trusted Time.");
        Assert.Equal((DeviceSeconds, false), (TrustedTime.Timestamp, TrustedTime.Trusted));
    }

    [Fact]
    public void WithoutAHostItFollowsTheDeviceAndKeepsDebugShifts()
    {
        StartClock("");
        // Stops game time, so the two days can only come from the device's clock; the debug shift
        // of -3600 s stays on top.
        Clock.Scale = 0f;
        TrustedTime.DEBUG_addHours(-1);
        WallClock.Advance(TimeSpan.FromDays(2));
        RunFrames();

        Assert.Equal((DeviceSeconds - 3600, false, true), (TrustedTime.Timestamp, TrustedTime.Trusted, TrustedTime.DebugUsed));
        Assert.Empty(_waiting);
    }

    private void StartClock(string host) => SceneObject.Create("Clock").Add(new TrustedTime
    {
        ServerEndpoint = TrustedTime.EndpointFor(host),
        SendGet = (_, onSuccess, _) => _waiting.Add(onSuccess),
    });

    /// <summary>
    /// Works only while exactly one request has been made, because Single throws otherwise. The
    /// callback stays in the list, so later counts include it.
    /// </summary>
    private void Answer(string text) => Assert.Single(_waiting)(new HttpResult("") { Bytes = Encoding.UTF8.GetBytes(text) });
}
