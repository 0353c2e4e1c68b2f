using Drevik.Game.Tokens.Server.Client;
using Drevik.Game.Tokens.Server.Providers;

namespace Drevik.Game.Tokens.Server;

/// <summary>
/// The game's one login to its backend server. Once started it restores the kept session or logs the device in, logs in
/// again before the session ends and whenever the server refuses it, waits longer after each failed try, and tells its
/// subscribers when the first try has ended. The account providers hang on it.
/// </summary>
public sealed partial class NakamaServer : Asset, INakamaCallbacks
{
    public const string EnvironmentKey = "Environment";
    public const string TokenKey = "nakama.token";
    public const int InitialSecondsToWait = 2;
    public const int MaxSecondsToWait = 120;

    /// <summary>The servers, at most one of each type counts: the first.</summary>
    public List<NakamaEnvironmentDefinition> environments = [];

    public NakamaLogLevel logLevel = NakamaLogLevel.Info;

    /// <summary>How long one request may take.</summary>
    public float requestTimeoutSeconds = 15f;

    private readonly List<Action> _onInitFinishedEvent = [];
    private string _pelmoraId = "";
    private NakamaLoginState? _loginState;
    private List<NakamaAuthProvider> _authProviders = [];
    private int _authenticationAttempts;
    private NakamaEnvironmentType? _customEnv;

    /// <summary>Counts starts and stops, so that an answer that comes after a stop is ignored.</summary>
    private int _run;

    /// <summary>Raised at every new session.</summary>
    public event Action? OnUserAuthenticated;

    /// <summary>The client of the current session; none while stopped.</summary>
    public NakamaHttpClient? Client { get; private set; }

    /// <summary>The first login attempt has ended, well or not.</summary>
    public bool IsInitFinished { get; private set; }

    /// <summary>A session is believed valid.</summary>
    public bool IsUserAuthenticated { get; private set; }

    public NakamaTimer? Timer { get; private set; }

    public string UserId => Client?.Session?.UserId ?? "";

    public string DeviceId => _loginState?.DeviceID ?? "";

    public IReadOnlyList<NakamaAuthProvider> AuthProviders => _authProviders;

    /// <summary>The environment chosen by the caller; else, in a debug build, the stored choice (Dev at first); else Prod.</summary>
    public NakamaEnvironmentType EnvironmentType => _customEnv ?? (Runtime.Host.IsDebugBuild
        ? (NakamaEnvironmentType)Preferences.GetInt(EnvironmentKey, (int)NakamaEnvironmentType.Dev)
        : NakamaEnvironmentType.Prod);

    /// <summary>There is a server to log in to: the chosen environment has a host.</summary>
    public bool HasServer => Definition(EnvironmentType) is { host.Length: > 0 };

    /// <summary>Starts the login. Without providers none are used; the game chooses no environment of its own.</summary>
    public void StartServer(
        string userId, List<NakamaAuthProvider>? providers = null, NakamaEnvironmentType? customEnv = null)
    {
        StopServer();
        (_pelmoraId, _authProviders, IsUserAuthenticated) = (userId, providers ?? [], false);
        NakamaLog.logLevel = logLevel;
        _loginState = NakamaLoginState.Load();

        var timer = new SceneObject("NakamaTimer");
        timer.KeepAcrossScenes();
        Timer = timer.Add<NakamaTimer>();

        if (Definition(NakamaEnvironmentType.Prod) is null)
        {
            NakamaLog.LogError("No production server defined. Your mobile build Will Not Work unless one exists "
                + "(define it in the Nakama environment).");
        }

        _customEnv = customEnv;
        Initialise();
    }

    /// <summary>Stops everything; a login still under way is ignored when it ends.</summary>
    public void StopServer()
    {
        _run++;
        Client = null;
        (IsInitFinished, IsUserAuthenticated, _authenticationAttempts) = (false, false, 0);
        if (Timer.Exists())
        {
            Timer.CancelAll();
            Timer.Object.Destroy();
        }

        Timer = null;
    }

    /// <summary>Runs the action when the first login attempt has ended: at once if it has.</summary>
    public void SubscribeOnInitFinishedEvent(Action action)
    {
        if (IsInitFinished)
            action();
        else
            _onInitFinishedEvent.Add(action);
    }

    public void UnSubscribeOnInitFinishedEvent(Action action) => _onInitFinishedEvent.Remove(action);

    /// <summary>A fresh client for the chosen environment, or none, with an error, when it has no server.</summary>
    public NakamaHttpClient? NewClient()
    {
        var type = EnvironmentType;
        if (Definition(type) is not { } server)
        {
            NakamaLog.LogError("No environment found for the type of " + type);
            return null;
        }

        return new NakamaHttpClient(server.scheme, server.host, server.port, server.serverKey, new NakamaHttpAdapter(), this)
        {
            Timeout = TimeSpan.FromSeconds(requestTimeoutSeconds),
        };
    }

    /// <summary>Forgets the session and the device's account, so that the next start makes a new one.</summary>
    public void DEBUG_ClearUserTokens()
    {
        Secrets.Delete(TokenKey);
        Secrets.Delete(NakamaLoginState.Key);
    }

    private NakamaEnvironmentDefinition? Definition(NakamaEnvironmentType type) =>
        environments.FirstOrDefault(environment => environment.type == type);
}
