namespace Drevik.Game.Tokens.Server.Client;

/// <summary>A request to the game backend got no answer that could be read: no connection, no HTTP, or the time ran out.</summary>
public sealed class NakamaRequestException(string message, bool timedOut = false) : Exception(message)
{
    public bool TimedOut => timedOut;
}
