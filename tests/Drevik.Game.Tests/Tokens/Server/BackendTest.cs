using System.Collections.Concurrent;
using System.Text;
using Drevik.Game.Tokens.Server;
using Drevik.Game.Tokens.Server.Client;

namespace Drevik.Game.Tests.Tokens.Server;

/// <summary>
/// A test of the game backend's client against a loopback server, in an engine with a data folder and the trusted clock.
/// The server answers every login with a session of an hour unless told otherwise.
/// </summary>
public abstract class BackendTest : EngineTest
{
    protected const string ServerKey = "s3cret-key";

    private readonly ScratchFolder _folder = new();

    protected BackendTest()
    {
        Restart(Runtime.Host with { DataFolder = _folder.Path });
        SceneObject.Create("Clock").Add<TrustedTime>();
        RunFrames();
        Http.ForcedReachability = true;
        Backend.Answer = request =>
        {
            Arrivals.Enqueue((Clock.UnscaledTime, request));
            return Reply(request);
        };
    }

    protected LoopbackServer Backend { get; } = new();

    /// <summary>How the backend answers; called on a worker thread.</summary>
    protected Func<LoopbackRequest, LoopbackReply> Reply { get; set; } = request =>
        request.Path.StartsWith("/v2/account/authenticate/", StringComparison.Ordinal)
            ? SessionAnswer(TrustedTime.Timestamp + 3600)
            : LoopbackReply.Json("{}");

    /// <summary>The game time at which each request arrived.</summary>
    protected ConcurrentQueue<(float Time, LoopbackRequest Request)> Arrivals { get; } = new();

    protected string DataFolder => _folder.Path;

    public override void Dispose()
    {
        Backend.Dispose();
        base.Dispose();
        _folder.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>An unsigned JWT of that user, ending at that Unix second.</summary>
    protected static string Jwt(string userId, long expiry, string name = "knight") =>
        Jwt($"{{\"sub\":\"{userId}\",\"name\":\"{name}\",\"exp\":{expiry}}}");

    /// <summary>An unsigned JWT of those claims.</summary>
    protected static string Jwt(string claims)
    {
        static string Part(string json) => Convert.ToBase64String(Encoding.UTF8.GetBytes(json)).TrimEnd('=').Replace('+', '-').Replace('/', '_');
        return $"{Part("{\"alg\":\"HS256\",\"typ\":\"JWT\"}")}.{Part(claims)}.c2ln";
    }

    protected static LoopbackReply SessionAnswer(long expiry, string userId = "user-1") =>
        LoopbackReply.Json($"{{\"token\":\"{Jwt(userId, expiry)}\",\"refresh_token\":\"r\",\"created\":true}}");

    protected NakamaServer NewServer(NakamaLogLevel level = NakamaLogLevel.Info) => new()
    {
        environments = [new(NakamaEnvironmentType.Prod, "http", "127.0.0.1", Backend.Port, ServerKey)],
        logLevel = level,
        requestTimeoutSeconds = 2f,
    };

    protected NakamaHttpClient NewClient(INakamaCallbacks? callbacks = null) =>
        new("http", "127.0.0.1", Backend.Port, ServerKey, new NakamaHttpAdapter(), callbacks);

    protected T Finish<T>(Task<T> task)
    {
        RunUntil(() => task.IsCompleted);
        return task.Result;
    }

    /// <summary>The failure of a call that must fail.</summary>
    protected Exception Failure(Task task)
    {
        RunUntil(() => task.IsCompleted);
        return Assert.IsAssignableFrom<Exception>(task.Exception?.InnerException);
    }

    protected int Logins => Backend.Requests.Count(request => request.Path == "/v2/account/authenticate/device");
}
