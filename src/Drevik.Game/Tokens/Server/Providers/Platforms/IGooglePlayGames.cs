namespace Drevik.Game.Tokens.Server.Providers.Platforms;

/// <summary>The platform's Google Play Games service.</summary>
public interface IGooglePlayGames
{
    bool IsAuthenticated { get; }

    /// <summary>The player's id token for the backend; empty until signed in.</summary>
    string IdToken { get; }

    string UserDisplayName { get; }

    /// <summary>Turns the service's log on and starts it, asking for an id token and a server code that is not forced anew.</summary>
    void Activate();

    /// <summary>Signs in, showing the service's own screens whenever they are needed.</summary>
    void Authenticate(Action<GooglePlaySignInStatus> callback);

    void SignOut();
}
