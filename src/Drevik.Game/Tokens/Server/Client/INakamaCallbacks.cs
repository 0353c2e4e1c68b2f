namespace Drevik.Game.Tokens.Server.Client;

/// <summary>What the game backend client tells its owner.</summary>
public interface INakamaCallbacks
{
    /// <summary>A request with the session was refused as unauthenticated: the session must be made anew.</summary>
    void ReAuthenticate();
}
