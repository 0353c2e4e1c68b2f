namespace Drevik.Game.Tokens.Server.Api;

/// <summary>Logs in with a Facebook account; <see cref="Sync"/> also goes into the query.</summary>
public sealed class AuthenticateFacebookRequest : AuthenticateRequest<AccountFacebook>
{
    public bool? Sync { get; init; }
}
