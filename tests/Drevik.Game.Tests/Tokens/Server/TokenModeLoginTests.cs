/*
 * Boots the game with JSON settings and follows the token-mode login from there through
 * ArtifactsManager.instance.Server to a loopback backend. Booting alone starts the login when the
 * settings allow it, and the backend answers with a session built by Token. The test login goes
 * through FakeLoginScreen, whose OnLogin receives the chosen account, or null for the normal
 * login, after which the server is started anew.
 */
using Drevik.Game.Tokens.Server;
using Drevik.Game.Tokens.Server.Login;

namespace Drevik.Game.Tests.Tokens.Server;

/// <summary>The game's own start of the backend login in token mode, and the testers' login screen.</summary>
public sealed class TokenModeLoginTests : BootedGameTest
{
    private readonly LoopbackServer _backend = new();

    public override void Dispose()
    {
        _backend.Dispose();
        base.Dispose();
    }

    [Fact]
    public void TokenModeWithoutAServerSaysSoOnceAndSendsNothing()
    {
        // Token mode is switched on, but there are no ServerSettings and so no backend address.
        Boot("""{ "ArtifactsSettings": { "EnableArtifacts": true, "NFT": true } }""");
        // Booting has already tried to start the server, so this is a second try, and the single
        // log entry below shows that the complaint is not repeated.
        ArtifactsManager.instance.StartServer();
        RunSeconds(3f);

        Assert.Single(Logged, entry => entry.Message.StartsWith("Token mode needs the game backend's address", StringComparison.Ordinal));
        Assert.Null(ArtifactsManager.instance.Server.Client);
        Assert.Empty(SceneLoader.FindAll<NakamaTimer>());
    }

    [Fact]
    public void TokenModeLogsTheDeviceInAndTheTestLoginLogsInAgain()
    {
        // Only the login path gets a session. Other requests, such as the one that passes on the
        // player's id, are content with an empty object.
        _backend.Answer = request => request.Path.Contains("authenticate", StringComparison.Ordinal)
            ? LoopbackReply.Json($"{{\"token\":\"{Token()}\"}}")
            : LoopbackReply.Json("{}");
        Boot($$"""
            { "ArtifactsSettings": { "EnableArtifacts": true, "NFT": true },
              "ServerSettings": { "GameBackendUrl": "{{_backend.Url}}", "GameBackendKey": "drevik-key" } }
            """);
        var server = ArtifactsManager.instance.Server;
        RunUntil(() => server.IsUserAuthenticated && _backend.Requests.Count == 2);
        Assert.Equal("/v2/account/authenticate/device", _backend.Requests[0].Path);
        // There is no session yet when the login is sent, so it is authorised with the
        // GameBackendKey from the settings.
        Assert.Equal("Basic ZHJldmlrLWtleTo=", _backend.Requests[0].Header("Authorization"));
        Assert.Equal("/v2/account/associate_pelmora_id/" + AnalyticsUserIdHelper.GetUserId(), _backend.Last.Path);
        Assert.Equal(3, server.AuthProviders.Count);

        TestLoginOptions.Current.OpenTestLogin();
        RunSeconds(1f);
        var screen = Get<UIFrame>().GetScreen<FakeLoginScreen>()!;
        // No test accounts are listed here, which leaves the normal login as the only way on.
        Assert.Empty(screen.contentRoot.Children);
        screen.normalLoginButton.Click();
        RunSeconds(1f);

        // The kept session serves the new start, which tells the backend the player's id again.
        RunUntil(() => _backend.Requests.Count == 3);
        // The third request is therefore not a login: the count of those is still one.
        Assert.Equal(1, _backend.Requests.Count(request => request.Path.Contains("authenticate", StringComparison.Ordinal)));
        Assert.False(Get<UIFrame>().IsVisible<FakeLoginScreen>());
        Assert.Equal(("logged in", "drevik-user"), (TestLoginOptions.Current.BackendLogin, server.UserId));
    }

    [Fact]
    public void TheLoginScreenOpensEmptyEveryTimeAndMayHaveNoListener()
    {
        Boot();
        var frame = Get<UIFrame>();
        for (int opening = 0; opening < 2; opening++)
        {
            frame.Open<FakeLoginScreen>(new FakeLoginScreen.ScreenProperties());
            RunSeconds(1f);
            var screen = frame.GetScreen<FakeLoginScreen>()!;
            // A cell is left in the list on purpose, so that the next opening has something to
            // clear.
            screen.cellTemplate.Object.Instantiate(screen.contentRoot);
            // These properties carry no OnLogin, and the click must still close the screen without
            // failing.
            screen.normalLoginButton.Click();
            RunSeconds(1f);
            Assert.False(frame.IsVisible<FakeLoginScreen>());
        }

        // This third opening is needed to check the cell left behind by the second round.
        frame.Open<FakeLoginScreen>(new FakeLoginScreen.ScreenProperties());
        RunSeconds(1f);
        Assert.Empty(frame.GetScreen<FakeLoginScreen>()!.contentRoot.Children);
    }

    [Fact]
    public void AnAccountCellShowsItsAccountAndLogsInAsIt()
    {
        Boot();
        var frame = Get<UIFrame>();
        FakeDeviceAccount? chosen = null;
        frame.Open<FakeLoginScreen>(new FakeLoginScreen.ScreenProperties { OnLogin = account => chosen = account });
        RunSeconds(1f);
        var screen = frame.GetScreen<FakeLoginScreen>()!;
        var cell = screen.cellTemplate.Object.Instantiate(screen.contentRoot).Get<FakeLoginAcountCell>();
        var account = new FakeDeviceAccount { name = "Tester 3", deviceId = "dev-3", quellinId = "q-3", pelmoraId = "" };
        // The cell is given its own callback here, separate from the screen's OnLogin, though both
        // write to the same variable.
        cell.Init(account, picked => chosen = picked);

        Assert.Equal(("Tester 3", "dev-3", "q-3"), (cell.nameLabel.Text, cell.deviceLabel.Text, cell.quellinLabel.Text));
        cell.button.Click();
        Assert.Same(account, chosen);
        screen.normalLoginButton.Click();
        // The variable held the account until now, so null proves that the normal login did call
        // OnLogin, and passed no account.
        Assert.Null(chosen);
    }

    /// <summary>
    /// Builds a three-part token of which only the middle part, the claims, matters here. Base64 is
    /// turned into its URL form by dropping the padding and replacing '+' with '-' and '/' with
    /// '_'. The expiry lies a day ahead, so the session outlasts every wait in these tests.
    /// </summary>
    private static string Token()
    {
        long expiry = TrustedTime.Timestamp + 86400;
        string claims = Convert.ToBase64String(System.Text.Encoding.UTF8.GetBytes($"{{\"sub\":\"drevik-user\",\"exp\":{expiry}}}"));
        return $"e30.{claims.TrimEnd('=').Replace('+', '-').Replace('/', '_')}.c2ln";
    }
}
