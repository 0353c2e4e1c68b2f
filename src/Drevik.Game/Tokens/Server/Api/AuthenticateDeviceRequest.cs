namespace Drevik.Game.Tokens.Server.Api;

/// <summary>Logs in with the device's account.</summary>
public sealed class AuthenticateDeviceRequest : AuthenticateRequest<AccountDevice>;
