using Drevik.Game.Tokens.Server;
using Drevik.Game.Tokens.Server.Login;
using Drevik.Game.Tokens.Server.Providers;
using Drevik.Game.Tokens.Wallet;

namespace Drevik.Game.Tokens.Artifacts;

/// <summary>Token mode's login to the game backend, with the account providers.</summary>
public sealed partial class ArtifactsManager
{
    /// <summary>The game backend session; its servers come from the settings.</summary>
    internal NakamaServer server = new();

    private bool _toldNoServer;

    public NakamaServer Server => server;

    /// <summary>
    /// Logs in to the game backend, as a prepared tester's account or as this player. Without a server in the settings it
    /// says so, once, and token mode stays without a backend.
    /// </summary>
    public void StartServer(FakeDeviceAccount? account = null)
    {
        if (!server.HasServer)
        {
            if (!_toldNoServer)
                EngineLog.Warning($"Token mode needs the game backend's address in {nameof(ServerSettings)}; it stays offline.");
            _toldNoServer = true;
            return;
        }

        server.UnSubscribeOnInitFinishedEvent(OnInitFinished);
        server.SubscribeOnInitFinishedEvent(OnInitFinished);
        string userId = account?.pelmoraId ?? AnalyticsUserIdHelper.GetUserId();
        server.StartServer(userId, [new FacebookAuthProvider(server), new AppleAuthProvider(server), new GooglePlayAuthProvider(server)]);
        if (quellinHandler is null)
        {
            quellinHandler = new QuellinHandler();
            quellinHandler.Connected += () => _inGameNotificationManager.EnqueueNotification(Localization.GetTranslation("wallet-connected"));
        }
    }

    protected override void OnDestroy()
    {
        server.StopServer();
        quellinHandler?.Dispose();
    }
}
