namespace Drevik.Game.Tokens.Server.Api;

/// <summary>Logs in with an Apple account.</summary>
public sealed class AuthenticateAppleRequest : AuthenticateRequest<AccountApple>;
