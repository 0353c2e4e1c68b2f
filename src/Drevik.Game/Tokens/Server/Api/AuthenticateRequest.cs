namespace Drevik.Game.Tokens.Server.Api;

/// <summary>Logs in with an account. The account is the body; the other members go into the query.</summary>
public abstract class AuthenticateRequest<TAccount>
    where TAccount : Account
{
    public required TAccount Account { get; init; }

    /// <summary>Whether the server may make the account; left out when absent.</summary>
    public bool? Create { get; init; }

    /// <summary>Left out when absent; an empty one is sent empty.</summary>
    public string? Username { get; init; }
}
