/*
 * Points a Stage client's staging URL at an in-process loopback server, so a derived test scripts
 * answers with Serve, starts a client call, and hands its task to Finish or Failure, which run the
 * engine until it ends.
 */
using Drevik.Game.Tokens.Market;

namespace Drevik.Game.Tests.Tokens.Market;

/// <summary>A test against a token platform on the loopback address.</summary>
public abstract class TokenPlatformTest : EngineTest
{
    protected const string Game = "/tokens/com.pelmora.drevik";

    /// <summary>
    /// Property initialisers run before this body, so Server.Url can already be read here.
    /// </summary>
    protected TokenPlatformTest() =>
        Client = new QuellinClient(QuellinServerEnvironment.Stage, new ServerSettings { TokenBackendStagingUrl = Server.Url + "/" });

    protected LoopbackServer Server { get; } = new();

    protected QuellinClient Client { get; }

    public override void Dispose()
    {
        Server.Dispose();
        base.Dispose();
    }

    /// <summary>Answers each path (with its query) from the table; anything else is a 404.</summary>
    protected void Serve(params (string Target, LoopbackReply Reply)[] routes) => Server.Answer = request =>
        routes.FirstOrDefault(route => route.Target == request.Target).Reply ?? LoopbackReply.Text("no such thing", 404);

    protected T Finish<T>(Task<T> task)
    {
        RunUntil(() => task.IsCompleted);
        return task.GetAwaiter().GetResult();
    }

    protected Exception Failure<T>(Task<T> task)
    {
        RunUntil(() => task.IsCompleted);
        // A task that succeeded or was cancelled has a null Exception, so this check fails for it
        // as well.
        return Assert.IsType<AggregateException>(task.Exception).InnerException!;
    }

    protected IEnumerable<string> Warnings => Logged.Where(entry => entry.Severity == LogSeverity.Warning).Select(entry => entry.Message);
}
