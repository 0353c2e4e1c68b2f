/*
 * Checks the backend's HTTP client on the wire: what its calls send, how answers become records
 * and how failures become exceptions. Requests go to the loopback Backend, whose Reply a test may
 * replace, and Backend.Last is then compared exactly with the expected method, address, header and
 * body. Logins carry the server key, while later calls carry the session's token and so need a
 * login first. Refusals counts how often the client asks for a new login.
 */
using System.Text;
using Drevik.Game.Tokens.Server.Api;
using Drevik.Game.Tokens.Server.Client;
using Newtonsoft.Json;

namespace Drevik.Game.Tests.Tokens.Server;

public sealed class NakamaHttpClientTests : BackendTest
{
    /// <summary>
    /// In HTTP Basic form the server key is the user name and the password is empty, hence the
    /// colon at the end before encoding.
    /// </summary>
    private static readonly string Basic = "Basic " + Convert.ToBase64String(Encoding.UTF8.GetBytes(ServerKey + ":"));

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so the count starts at zero
    /// each time.
    /// </summary>
    private readonly Refusals _refusals = new();

    /// <summary>
    /// The columns are kind, path, query and body. An optional value that is set is sent even when
    /// false, and an unset one is left out. Each query member ends in "&amp;", so Create = true
    /// with Sync = false gives "create=true&amp;sync=false&amp;". The email password holds a quote,
    /// a newline and a control character, which must arrive as JSON escapes.
    /// </summary>
    public static TheoryData<string, string, string, string> LoginCases => new()
    {
        // The device's first login: an empty user name is sent empty, and no "create" at all.
        { "device", "/v2/account/authenticate/device", "username=&", "{\"vars\":{},\"id\":\"dev-1\"}" },
        { "apple", "/v2/account/authenticate/apple", "create=false&", "{\"vars\":{},\"token\":\"apple.jwt\"}" },
        // A name with "&" and "=" stays one member of the query.
        { "google", "/v2/account/authenticate/google", "username=Sir%20A%26B%3DC&", "{\"vars\":{},\"token\":\"g\"}" },
        { "facebook", "/v2/account/authenticate/facebook", "create=true&sync=false&", "{\"vars\":{},\"token\":\"fb\"}" },
        {
            "email", "/v2/account/authenticate/email", "create=false&",
            "{\"vars\":{},\"email\":\"a@b.c\",\"password\":\"p\\\"\\n\\u0001\"}"
        },
    };

    [Theory]
    [MemberData(nameof(LoginCases))]
    public void ALoginSendsItsAccountWithTheServerKeyAndKeepsTheSession(string kind, string path, string query, string body)
    {
        var client = NewClient(_refusals);
        var login = kind switch
        {
            "device" => client.AuthenticateDeviceAsync(new() { Account = new() { Id = "dev-1" }, Username = "" }),
            "apple" => client.AuthenticateAppleAsync(new() { Account = new() { Token = "apple.jwt" }, Create = false }),
            "google" => client.AuthenticateGoogleAsync(new() { Account = new() { Token = "g" }, Username = "Sir A&B=C" }),
            "facebook" => client.AuthenticateFacebookAsync(new() { Account = new() { Token = "fb" }, Create = true, Sync = false }),
            _ => client.AuthenticateEmailAsync(new() { Account = new() { Email = "a@b.c", Password = "p\"\n\u0001" }, Create = false }),
        };

        Assert.True(Finish(login).Created);
        Assert.Equal(("POST", path, query), (Backend.Last.Method, Backend.Last.Path, Backend.Last.Query));
        Assert.Equal((Basic, body), (Backend.Last.Header("Authorization"), Backend.Last.Text));
        // The login answer holds no user fields outside its token, so both values must have been
        // read from the token's "sub" and "name" claims.
        Assert.Equal(("user-1", "knight"), (client.Session!.UserId, client.Session.Username));
    }

    [Fact]
    public void CallsWithTheSessionCarryItsTokenAndTheirOwnBodies()
    {
        var client = NewClient(_refusals);
        Finish(client.AuthenticateDeviceAsync(new() { Account = new() { Id = "d" } }));
        string bearer = "Bearer " + client.Session!.AuthToken;
        // The calls are kept as delegates so that each one starts inside the loop. Started
        // together, they would race and Backend.Last could belong to another call. Targets include
        // the query, and an id in the path is escaped as one segment: "a/b c" becomes "a%2Fb%20c".
        var calls = new (Func<Task> Call, string Method, string Target, string Body)[]
        {
            (() => client.LinkAppleAsync(new() { Token = "a" }), "POST", "/v2/account/link/apple", "{\"vars\":{},\"token\":\"a\"}"),
            (() => client.LinkEmailAsync(new() { Email = "e", Password = "p" }), "POST", "/v2/account/link/email",
                "{\"vars\":{},\"email\":\"e\",\"password\":\"p\"}"),
            (() => client.LinkFacebookAsync(new() { Account = new() { Token = "f" }, Sync = true }), "POST",
                "/v2/account/link/facebook?sync=true&", "{\"vars\":{},\"token\":\"f\"}"),
            (() => client.LinkGoogleAsync(new() { Token = "g" }), "POST", "/v2/account/link/google", "{\"vars\":{},\"token\":\"g\"}"),
            (() => client.UnlinkAppleAsync(new() { Token = "" }), "POST", "/v2/account/unlink/apple", "{\"vars\":{},\"token\":\"\"}"),
            (() => client.UnlinkEmailAsync(new() { Email = "e", Password = "p" }), "POST", "/v2/account/unlink/email",
                "{\"vars\":{},\"email\":\"e\",\"password\":\"p\"}"),
            (() => client.UnlinkFacebookAsync(new() { Token = "" }), "POST", "/v2/account/unlink/facebook", "{\"vars\":{},\"token\":\"\"}"),
            (() => client.UnlinkGoogleAsync(new() { Token = "" }), "POST", "/v2/account/unlink/google", "{\"vars\":{},\"token\":\"\"}"),
            (() => client.AssociatePelmoraIdAsync("a/b c"), "PUT", "/v2/account/associate_pelmora_id/a%2Fb%20c", ""),
            (() => client.DrevikArtifactSyncAsync(), "POST", "/v2/drevik/sync_artifact", "{}"),
            (() => client.DrevikArtifactGenerateAsync(), "POST", "/v2/drevik/generate_artifact", "{}"),
            (() => client.DrevikArtifactMintAsync("7"), "POST", "/v2/drevik/mint_artifact", "{\"artifact_id\":\"7\"}"),
            (() => client.DrevikAddressLinkAsync("0xAB"), "POST", "/v2/drevik/link_address", "{\"wallet_address\":\"0xAB\"}"),
        };

        foreach (var (call, method, target, body) in calls)
        {
            var task = call();
            RunUntil(() => task.IsCompleted);
            // The target is the assertion's message, so a failure tells which row broke.
            Assert.True(task.IsCompletedSuccessfully, target);
            Assert.Equal((method, target, body, bearer), (Backend.Last.Method, Backend.Last.Target, Backend.Last.Text,
                Backend.Last.Header("Authorization")));
        }

        Assert.Equal(0, _refusals.Count);
    }

    [Fact]
    public void AnswersAreReadIntoTheirRecordsAndStatusesOnlyByNameOrNumber()
    {
        var client = SignedIn();
        // The answer includes an unknown member, "extra", which must be ignored, and a null list.
        Reply = _ => LoopbackReply.Json("""
            {"newly_generated_artifact":{"image_properties":{"animal":2,"frame":1,"item":4},"properties":[{"property_type":3,
            "value":12,"percent":40}],"artifact_id":"a1","fq_tn":"drevik.a1","name":"Gold Key Of Fox","extra":true},
            "owned_artifacts":null,"status":"COOL_DOWN","seconds_until_next_generate":30}
            """);
        var made = Finish(client.DrevikArtifactGenerateAsync());
        // The status came as a name here. The mint answer below gives the number 4, which must be
        // read as ALREADY_MINTED.
        Assert.Equal((GenerateArtifactStatus.COOL_DOWN, 30, "a1"), (made.Status, made.SecondsUntilNextGenerate, made.NewlyGeneratedArtifact!.ArtifactId));
        Assert.Equal((2, 4, 12), (made.NewlyGeneratedArtifact.ImageProperties!.Animal, made.NewlyGeneratedArtifact.ImageProperties.Item,
            made.NewlyGeneratedArtifact.Properties[0].Value));
        // A null list in the answer is read as an empty one, so callers can loop over it without a
        // null check.
        Assert.Empty(made.OwnedArtifacts);

        Reply = _ => LoopbackReply.Json("{\"status\":4,\"tx_hash\":\"0x1\"}");
        Assert.Equal(MintArtifactStatus.ALREADY_MINTED, Finish(client.DrevikArtifactMintAsync("a1")).Status);

        // An undefined name, an undefined number, text that is not JSON and a bare null must each
        // fail as a JsonException, not yield a default status or a null record.
        foreach (string answer in new[] { "{\"status\":\"BOGUS\"}", "{\"status\":9}", "not json", "null" })
        {
            Reply = _ => LoopbackReply.Json(answer);
            Assert.IsAssignableFrom<JsonException>(Failure(client.DrevikAddressLinkAsync("0x")));
        }
    }

    [Fact]
    public void ARefusedSessionAsksForANewLoginButARefusedLoginDoesNot()
    {
        var client = SignedIn();
        // Only the artifact sync path contains "sync", so the login below gets the other message
        // with the same status and code.
        Reply = request => request.Path.Contains("sync", StringComparison.Ordinal)
            ? LoopbackReply.Json("{\"message\":\"token expired\",\"code\":16}", 401)
            : LoopbackReply.Json("{\"message\":\"bad key\",\"code\":16}", 401);

        var refused = Assert.IsType<ApiResponseException>(Failure(client.DrevikArtifactSyncAsync()));
        Assert.Equal((401, 16, "token expired"), (refused.StatusCode, refused.GrpcStatusCode, refused.Message));
        Assert.Equal(1, _refusals.Count);

        Assert.IsType<ApiResponseException>(Failure(client.AuthenticateDeviceAsync(new() { Account = new() { Id = "d" } })));
        // Still one: the login was refused with the same 401 and code 16. If that asked for a new
        // login too, a bad key could make logins repeat without end.
        Assert.Equal(1, _refusals.Count);

        // Code 16 alone counts, whatever the status.
        Reply = _ => LoopbackReply.Json("{\"code\":16}", 500);
        Failure(client.DrevikArtifactMintAsync("x"));
        // Goes from one to two through code 16 alone, since the status was 500.
        Assert.Equal(2, _refusals.Count);
    }

    [Fact]
    public void OtherFailuresCarryWhatTheServerSaidOrThatItSaidNothing()
    {
        var client = SignedIn();
        // Each reply is paired with the check for its exception. A body that is not JSON still
        // gives an ApiResponseException with the HTTP status, but with code 0 and an empty
        // message. An answer that is not valid HTTP gives a NakamaRequestException that is not a
        // timeout.
        var cases = new (LoopbackReply Reply, Action<Exception> Check)[]
        {
            (LoopbackReply.Json("{\"message\":\"no such thing\",\"code\":5,\"error\":{\"x\":1}}", 404), error =>
            {
                var refused = Assert.IsType<ApiResponseException>(error);
                Assert.Equal((404, 5, "no such thing", 1), (refused.StatusCode, refused.GrpcStatusCode, refused.Message, (int)refused.Error!["x"]!));
            }),
            (LoopbackReply.Text("<html>oops</html>", 500), error =>
                Assert.True(error is ApiResponseException { StatusCode: 500, GrpcStatusCode: 0, Message: "" })),
            (LoopbackReply.Garbage, error => Assert.True(error is NakamaRequestException { TimedOut: false })),
        };

        foreach (var (reply, check) in cases)
        {
            Reply = _ => reply;
            check(Failure(client.DrevikArtifactSyncAsync()));
        }

        // Shortened only after the loop, so the earlier cases keep the client's usual limit and
        // this one ends soon without an answer.
        client.Timeout = TimeSpan.FromMilliseconds(200);
        Reply = _ => LoopbackReply.Nothing;
        Assert.True(Failure(client.DrevikArtifactSyncAsync()) is NakamaRequestException { TimedOut: true });
        // None of these failures had status 401 or code 16, so no new login was asked for.
        Assert.Equal(0, _refusals.Count);
    }

    [Fact]
    public void WithoutASessionNothingIsSent()
    {
        // Failure takes a task, so the exception must arrive through it. One thrown directly by
        // the call would escape and fail the test.
        Assert.IsType<InvalidOperationException>(Failure(NewClient().DrevikArtifactSyncAsync()));
        // No server or login was started in this test, so the full request list must be empty.
        Assert.Empty(Backend.Requests);
    }

    /// <summary>
    /// Relies on the default Reply, which answers a login with a session, so call it before
    /// replacing Reply.
    /// </summary>
    private NakamaHttpClient SignedIn()
    {
        var client = NewClient(_refusals);
        Finish(client.AuthenticateDeviceAsync(new() { Account = new() { Id = "d" } }));
        return client;
    }

    private sealed class Refusals : INakamaCallbacks
    {
        public int Count { get; private set; }

        /// <summary>
        /// Only counts and does not log in, so the client keeps its session and the test's next
        /// calls are still sent.
        /// </summary>
        public void ReAuthenticate() => Count++;
    }
}
