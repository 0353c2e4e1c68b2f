/*
 * Checks how the sign-in providers turn a platform's sign-in outcome into a link result, a backend
 * request and the IsLinked flag. Each test builds a provider over the shared NakamaServer, usually
 * with a scripted platform service, sets Reply when the backend should answer differently, and
 * drives the returned task with Finish. The constructor waits for the server's own start-up
 * requests first, so Sent holds just what came after them. ExpectError names a logged error after
 * the step that causes it.
 */
using System.Text;
using Drevik.Game.Tokens.Server;
using Drevik.Game.Tokens.Server.Providers;
using Drevik.Game.Tokens.Server.Providers.Platforms;

namespace Drevik.Game.Tests.Tokens.Server;

public sealed class AuthProviderTests : BackendTest
{
    private readonly NakamaServer _server;

    public AuthProviderTests()
    {
        _server = NewServer();
        _server.StartServer("p");
        // Both conditions are needed: Sent skips exactly two requests, so a start-up request
        // arriving after the constructor would be counted as the test's own.
        RunUntil(() => _server.IsUserAuthenticated && Backend.Requests.Count == 2);
    }

    /// <summary>
    /// Evaluated at each read, so it covers whatever has arrived by then.
    /// </summary>
    private IEnumerable<LoopbackRequest> Sent => Backend.Requests.Skip(2);

    [Fact]
    public void OnADesktopNoSignInServiceExistsAndNothingReachesTheBackend()
    {
        // Built without a service argument, so each provider has to cope with what a desktop
        // offers.
        var providers = new NakamaAuthProvider[]
        {
            new FacebookAuthProvider(_server), new AppleAuthProvider(_server), new GooglePlayAuthProvider(_server),
        };
        foreach (var provider in providers)
            provider.Init();

        Assert.Contains(Logged, entry => entry.Message == "Failed to Initialize the Facebook SDK");
        Assert.Contains(Logged, entry => entry.Message == "[Nakama] Sign in with Apple is not supported on this platform.");
        foreach (var provider in providers)
        {
            // A missing service shows up as Fail or null, not as an exception, so callers need no
            // try block for it.
            Assert.Equal(LinkResult.Fail, Finish(provider.Link()));
            Assert.Null(Finish(provider.Authenticate()));
            Assert.False(provider.IsLinked);
        }

        Assert.Empty(Sent);
    }

    [Fact]
    public void AKeptAppleLoginHoldsUntilItsEndAndIsForgottenWhenAppleNoLongerKnowsIt()
    {
        var apple = new ScriptedApple();
        var provider = new AppleAuthProvider(_server, apple);
        provider.Init();
        Assert.True(apple.Started);
        // After Init the provider has to call Update from the frame loop. The check asks for at
        // least two calls rather than an exact number.
        RunFrames(2);
        Assert.True(apple.Updates >= 2);

        Preferences.SetString(AppleAuthProvider.AppleUserIdKey, "apple-user");
        // The token ends at the current second and still counts as valid. Further down, Timestamp
        // - 1 counts as ended, so the boundary is inclusive.
        Secrets.Set(AppleAuthProvider.AppleTokenKey, AppleJwt(TrustedTime.Timestamp));
        Assert.Equal(AppleSignInStatus.Success, Finish(provider.EnsureLogin()));
        // Zero quick logins shows that the kept user id and token were enough on their own.
        Assert.Equal(0, apple.QuickLogins);

        // Apple no longer knows the user: both keys go, and the quick login signs in again.
        apple.State = AppleCredentialState.NotFound;
        // The new id differs from the kept "apple-user", so the assertion on the stored id proves
        // that it was replaced and not just left in place.
        apple.Quick = () => new AppleCredential(true, "apple-user-2", Encoding.UTF8.GetBytes(AppleJwt(TrustedTime.Timestamp + 60)));
        Assert.Equal(AppleSignInStatus.Success, Finish(provider.EnsureLogin()));
        Assert.Equal((1, "apple-user-2"), (apple.QuickLogins, Preferences.GetString(AppleAuthProvider.AppleUserIdKey)));
        // The token is kept through Secrets, and its key must not turn up in Preferences too.
        Assert.False(Preferences.HasKey(AppleAuthProvider.AppleTokenKey));

        // An ended token is forgotten too, and a full sign-in that the player cancels is a cancelled link.
        apple.State = AppleCredentialState.Authorized;
        // The state is Authorized again, so the expiry is the reason left for dropping this login.
        Secrets.Set(AppleAuthProvider.AppleTokenKey, AppleJwt(TrustedTime.Timestamp - 1));
        apple.Quick = () => throw new AppleSignInException(AppleAuthorizationErrorCode.Failed, "no");
        apple.Full = () => throw new AppleSignInException(AppleAuthorizationErrorCode.Canceled, "cancelled");
        // Link tries the quick login first and falls back to the full one. The quick failure is
        // only logged, and the full sign-in's Canceled code decides the result. Each message ends
        // with the code and then the exception text, as in "Failed no" and "Canceled cancelled".
        Assert.Equal(LinkResult.Cancel, Finish(provider.Link()));
        ExpectError("Quick Apple Login Failed Failed no");
        ExpectError("Sign in with Apple failed Canceled cancelled");
        Assert.False(Secrets.Has(AppleAuthProvider.AppleTokenKey) || Preferences.HasKey(AppleAuthProvider.AppleUserIdKey));
        Assert.Empty(Sent);

        // Withdrawn access forgets the login, and a disposed provider stops hearing the sign-in.
        Preferences.SetString(AppleAuthProvider.AppleUserIdKey, "apple-user");
        Secrets.Set(AppleAuthProvider.AppleTokenKey, AppleJwt(TrustedTime.Timestamp + 60));
        // Revoke is the callback that the provider handed to Start during Init, so it is null
        // until Init has run.
        apple.Revoke!("the player stopped using Apple ID");
        Assert.False(Secrets.Has(AppleAuthProvider.AppleTokenKey) || Preferences.HasKey(AppleAuthProvider.AppleUserIdKey));
        provider.Dispose();
        // The count is taken after Dispose, so any Update in the next two frames would show as a
        // difference.
        int updates = apple.Updates;
        RunFrames(2);
        Assert.Equal(updates, apple.Updates);
    }

    [Fact]
    public void LinksSendTheSignedInAccountAndOnlyASuccessChangesTheFlag()
    {
        string token = AppleJwt(TrustedTime.Timestamp + 600);
        // Quick succeeds here, so Link gets its token without reaching Full, which throws by
        // default.
        var apple = new ScriptedApple { Quick = () => new AppleCredential(true, "u", Encoding.UTF8.GetBytes(token)) };
        var provider = new AppleAuthProvider(_server, apple);
        provider.Init();

        Reply = _ => LoopbackReply.Json("{\"message\":\"linked elsewhere\",\"code\":6}", 409);
        Assert.Equal(LinkResult.AnotherAccountAlreadyExists, Finish(provider.Link()));
        ExpectError("MERGE Accounts!");
        // Doubled braces are literal ones in the interpolated string, so the body is
        // {"vars":{},"token":"..."}. The empty vars object is sent as well.
        Assert.Equal(("/v2/account/link/apple", $"{{\"vars\":{{}},\"token\":\"{token}\"}}"), (Backend.Last.Path, Backend.Last.Text));
        Assert.False(provider.IsLinked);

        Reply = _ => LoopbackReply.Json("{}");
        Assert.Equal(LinkResult.Success, Finish(provider.Link()));
        Assert.True(provider.IsLinked);

        Reply = _ => LoopbackReply.Json("{\"message\":\"down\",\"code\":13}", 500);
        // A failed unlink returns false and keeps the flag, because the backend still holds the
        // link.
        Assert.False(Finish(provider.Unlink()));
        ExpectError("Failed to unlink Apple.\ndown");
        Assert.True(provider.IsLinked);
    }

    [Fact]
    public void GoogleGoesOnToTheBackendOnlyAfterASignInThatSucceeded()
    {
        // The two failing statuses map to different results: NetworkError gives Fail and Canceled
        // gives Cancel. Neither may send a request.
        var games = new ScriptedGames { Status = GooglePlaySignInStatus.NetworkError, IdToken = "g-token", UserDisplayName = "Ser Anna" };
        var provider = new GooglePlayAuthProvider(_server, games);
        Assert.Equal(LinkResult.Fail, Finish(provider.Link()));
        games.Status = GooglePlaySignInStatus.Canceled;
        Assert.Equal(LinkResult.Cancel, Finish(provider.Link()));
        Assert.Empty(Sent);

        games.Status = GooglePlaySignInStatus.Success;
        Assert.Equal(LinkResult.Success, Finish(provider.Link()));
        Assert.Equal("{\"vars\":{},\"token\":\"g-token\"}", Backend.Last.Text);
        // Reply still has its default here, which answers authenticate paths with a session and
        // other paths with an empty object. The display name travels as the user name, with its
        // space escaped as %20.
        var client = Finish(provider.Authenticate());
        Assert.NotNull(client?.Session);
        Assert.Equal("username=Ser%20Anna&", Backend.Last.Query);
        // Authenticate hands back a separate client, so the server's own client is not the one
        // that was signed in.
        Assert.NotSame(_server.Client, client);

        Reply = _ => LoopbackReply.Json("{\"code\":13}", 500);
        Assert.False(Finish(provider.Unlink()));
        // This reply has no message, so the error stops after the fixed text. Where the server
        // sends one, it follows on a new line, as with "down" for Apple.
        ExpectError("Failed to unlink Google Play Games.");
        // The platform sign-out happens even though the backend refused the unlink, while IsLinked
        // stays true.
        Assert.Equal(1, games.SignOuts);
        Assert.True(provider.IsLinked);
    }

    [Fact]
    public void AFailedEmailUnlinkLeavesTheAccountLinked()
    {
        var provider = new EmailPasswordAuthProvider(_server);
        // SetEmailAndPassword has to come before Link. Without it the result is Fail with a logged
        // error.
        Assert.Equal(LinkResult.Fail, Finish(provider.Link()));
        ExpectError("Email and password wasn't set correctly!");

        provider.SetEmailAndPassword("knight@drevik.test", "pw");
        Assert.Equal(LinkResult.Success, Finish(provider.Link()));
        Assert.Equal("{\"vars\":{},\"email\":\"knight@drevik.test\",\"password\":\"pw\"}", Backend.Last.Text);

        Reply = _ => LoopbackReply.Json("{\"message\":\"try later\",\"code\":14}", 503);
        Assert.False(Finish(provider.Unlink()));
        ExpectError("Failed to unlink email/password.\ntry later");
        Assert.True(provider.IsLinked);

        Reply = _ => LoopbackReply.Json("{}");
        // The same provider can retry after a failed unlink, and only this success clears the
        // flag.
        Assert.True(Finish(provider.Unlink()));
        Assert.False(provider.IsLinked);
    }

    [Fact]
    public void FacebookWaitsForItsServiceAndLogsOutAfterAnUnlinkWhateverItsEnd()
    {
        var sdk = new ScriptedFacebook();
        var provider = new FacebookAuthProvider(_server, sdk);
        // Constructing the provider must not activate the app.
        Assert.Equal(0, sdk.Activations);

        var link = provider.Link();
        // ScriptedFacebook.Init never calls its callback, so the link can only go on by noticing
        // that IsInitialized has become true.
        RunFrames(3);
        Assert.False(link.IsCompleted);
        sdk.IsInitialized = true;
        // The link is still waiting at this point, so it meets this error once it goes on to log
        // in.
        sdk.LoginError = "The player declined.";
        Assert.Equal(LinkResult.Fail, Finish(link));
        ExpectError("The player declined.");

        sdk.LoginError = null;
        Assert.Equal(LinkResult.Success, Finish(provider.Link()));
        // The scripted token is empty unless the login asked for exactly the expected permissions,
        // so this body checks those too.
        Assert.Equal(("/v2/account/link/facebook", "{\"vars\":{},\"token\":\"fb-token\"}"), (Backend.Last.Path, Backend.Last.Text));

        Reply = _ => LoopbackReply.Json("{\"code\":13}", 500);
        Assert.False(Finish(provider.Unlink()));
        ExpectError("Failed to unlink facebook.");
        // The successful link left the player logged in, so false here comes from a LogOut after
        // the refused unlink.
        Assert.False(sdk.IsLoggedIn);
    }

    /// <summary>
    /// Only the middle of the three parts is encoded JSON, carrying the expiry in Unix seconds. It
    /// is base64url: padding is cut, and '+' and '/' become '-' and '_'.
    /// </summary>
    private static string AppleJwt(long expiry)
    {
        string payload = Convert.ToBase64String(Encoding.UTF8.GetBytes($"{{\"iss\":\"apple\",\"exp\":{expiry},\"sub\":\"u\"}}"));
        return $"h.{payload.TrimEnd('=').Replace('+', '-').Replace('/', '_')}.s";
    }

    private sealed class ScriptedApple : IAppleSignIn
    {
        public bool Started { get; private set; }

        public int Updates { get; private set; }

        public int QuickLogins { get; private set; }

        public AppleCredentialState State { get; set; } = AppleCredentialState.Authorized;

        /// <summary>
        /// Throws unless a test scripts it, so an unplanned login ends as a failed sign-in instead
        /// of passing unnoticed.
        /// </summary>
        public Func<AppleCredential> Quick { get; set; } = () => throw new AppleSignInException(AppleAuthorizationErrorCode.Failed, "none");

        public Func<AppleCredential> Full { get; set; } = () => throw new AppleSignInException(AppleAuthorizationErrorCode.Failed, "none");

        public bool IsCurrentPlatformSupported => true;

        public Action<string>? Revoke { get; private set; }

        public void Start(Action<string> credentialsRevoked) => (Started, Revoke) = (true, credentialsRevoked);

        public void Update() => Updates++;

        /// <summary>
        /// Reads State at the time of the call and ignores the user id.
        /// </summary>
        public Task<AppleCredentialState> GetCredentialState(string userId) => Task.FromResult(State);

        public Task<AppleCredential> QuickLogin()
        {
            // Counted before the script runs, so failed attempts count too.
            QuickLogins++;
            // Task.Run turns an exception thrown by the script into a faulted task, where a direct
            // call would throw at the caller.
            return Task.Run(Quick);
        }

        public Task<AppleCredential> LoginWithAppleId() => Task.Run(Full);
    }

    private sealed class ScriptedGames : IGooglePlayGames
    {
        public GooglePlaySignInStatus Status { get; set; }

        public int SignOuts { get; private set; }

        public bool IsAuthenticated => false;

        public string IdToken { get; set; } = "";

        public string UserDisplayName { get; set; } = "";

        public void Activate()
        {
        }

        /// <summary>
        /// The callback runs before this method returns, so a provider must be ready for an answer
        /// within the call.
        /// </summary>
        public void Authenticate(Action<GooglePlaySignInStatus> callback) => callback(Status);

        public void SignOut() => SignOuts++;
    }

    private sealed class ScriptedFacebook : IFacebookSdk
    {
        public bool IsInitialized { get; set; }

        public bool IsLoggedIn { get; private set; }

        public string AccessToken => IsLoggedIn ? "fb-token" : "";

        public string? LoginError { get; set; }

        public int Activations { get; private set; }

        public void Init(Action onInitComplete)
        {
        }

        public void ActivateApp() => Activations++;

        public void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<string?> onResult)
        {
            // SequenceEqual also compares order. With other permissions onResult still reports no
            // error, but the player is not logged in and AccessToken stays empty.
            IsLoggedIn = LoginError is null && permissions.SequenceEqual(["public_profile", "email"]);
            onResult(LoginError);
        }

        public void LogOut() => IsLoggedIn = false;
    }
}
