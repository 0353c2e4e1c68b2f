using System.Globalization;
using Newtonsoft.Json;

namespace Drevik.Foundation.Timekeeping;

/// <summary>A clock of Unix seconds that a server sets and frame time advances. It reads 0 until the component wakes.</summary>
public sealed class TrustedTime : Component
{
    public const float ServerRefreshInSec = 14400f;

    public static readonly DateTime UnixEpoch = DateTime.UnixEpoch;

    /// <summary>See <see cref="EndpointFor"/>. While it is empty, nothing is sent and the clock follows the device's.</summary>
    public string ServerEndpoint = "";

    /// <summary>How the server is asked.</summary>
    public GetRequest SendGet = (url, onSuccess, onError) => GetDirectly(url, onSuccess, onError).Forget();

    private static double _localSecs;
    private static long _epochSecs;
    private static DateTime _deviceTime;

    static TrustedTime() => Runtime.Stopped += () => (_localSecs, _epochSecs, Trusted, DebugUsed) = (0, 0, false, false);

    /// <summary>Sends a GET and calls exactly one of the two actions.</summary>
    public delegate void GetRequest(string url, Action<HttpResult> onSuccess, Action<HttpResult> onError);

    /// <summary>Whether the server has set the clock.</summary>
    public static bool Trusted { get; private set; }

    public static bool DebugUsed { get; private set; }

    public static long Timestamp => _epochSecs + (long)_localSecs;

    /// <summary>The time server's address on a host; empty without a host.</summary>
    public static string EndpointFor(string? host) => string.IsNullOrEmpty(host) ? "" : $"https://{host}:7350/v2/server_time";

    public static long TimestampFromNow(long secs) => Timestamp + secs;

    public static long TimestampFromNow(TimeSpan span) => Timestamp + (long)span.TotalSeconds;

    public static string ToString(long timestamp, string format) =>
        UnixEpoch.AddSeconds(timestamp).ToString(format, CultureInfo.InvariantCulture);

    /// <summary>The format is that of a date, so one with hours serves below a day.</summary>
    public static string GetRemainingTimeFormatted(long futureTime, string format) =>
        ToString(Math.Max(0, futureTime - Timestamp), format);

    public static bool IsExpired(long futureTimestamp) => futureTimestamp < Timestamp;

    public static void DEBUG_addTime(TimeSpan ts)
    {
        _epochSecs += (long)ts.TotalSeconds;
        DebugUsed = true;
    }

    public static void DEBUG_addHours(int hours) => DEBUG_addTime(TimeSpan.FromHours(hours));

    public static void DEBUG_resetTime()
    {
        Reset();
        DebugUsed = true;
    }

    protected override void OnWake()
    {
        Reset();
        if (Object.Scene is { IsPersistent: false })
            Object.KeepAcrossScenes();
    }

    protected override void OnFrame()
    {
        if (ServerEndpoint.Length == 0)
        {
            _localSecs += (Clock.UtcNow - _deviceTime).TotalSeconds;
            _deviceTime = Clock.UtcNow;
            return;
        }

        _localSecs += Clock.Delta;
        if (_localSecs <= ServerRefreshInSec)
            return;

        (_epochSecs, _localSecs) = (Timestamp, 0);
        SendGet(ServerEndpoint, OnAnswer, result => ReportFailure(result.Error));
    }

    /// <summary>Takes the device's time, split so that a request is due at once.</summary>
    private static void Reset()
    {
        Trusted = false;
        _deviceTime = Clock.UtcNow;
        _epochSecs = Tervadine.TimeUtils.GetTimestamp(_deviceTime) - (long)ServerRefreshInSec;
        _localSecs = ServerRefreshInSec;
    }

    private static async Task GetDirectly(string url, Action<HttpResult> onSuccess, Action<HttpResult> onError)
    {
        var result = await Http.Get(url);
        (result.IsSuccess ? onSuccess : onError)(result);
    }

    private static void OnAnswer(HttpResult result)
    {
        try
        {
            if (Json.Read<TimeResponse>(result.Text) is { EpochSeconds: > 0 } answer)
                (_epochSecs, Trusted) = (answer.EpochSeconds, true);
            else
                ReportFailure("The answer holds no time.");
        }
        catch (JsonException exception)
        {
            ReportFailure(exception.Message);
        }
    }

    private static void ReportFailure(string reason) => EngineLog.Error($"ERROR in Trusted Time. {reason}");
}
