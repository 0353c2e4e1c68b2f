namespace Drevik.Game.Tokens.Server.Providers.Platforms;

/// <summary>The platform's Facebook service.</summary>
public interface IFacebookSdk
{
    bool IsInitialized { get; }

    bool IsLoggedIn { get; }

    /// <summary>The text of the current access token; empty while logged out.</summary>
    string AccessToken { get; }

    /// <summary>Starts the service; the action runs when that has ended, whether or not it has worked.</summary>
    void Init(Action onInitComplete);

    void ActivateApp();

    /// <summary>Logs in asking for the permissions; the action gets the error text of a login that failed, else none.</summary>
    void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<string?> onResult);

    void LogOut();
}
