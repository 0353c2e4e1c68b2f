namespace Drevik.Game.Tokens.Server.Api;

/// <summary>Logs in with an e-mail address and password.</summary>
public sealed class AuthenticateEmailRequest : AuthenticateRequest<AccountEmail>;
