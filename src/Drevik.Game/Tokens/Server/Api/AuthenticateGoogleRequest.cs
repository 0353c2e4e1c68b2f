namespace Drevik.Game.Tokens.Server.Api;

/// <summary>Logs in with a Google Play Games account.</summary>
public sealed class AuthenticateGoogleRequest : AuthenticateRequest<AccountGoogle>;
