namespace Drevik.Game.Tokens.Server.Providers.Platforms;

/// <summary>What a sign-in gave: an Apple id's user and identity token (UTF-8 bytes of a JWT), or some other credential.</summary>
public sealed record AppleCredential(bool IsAppleId, string UserId, byte[] IdentityToken);
