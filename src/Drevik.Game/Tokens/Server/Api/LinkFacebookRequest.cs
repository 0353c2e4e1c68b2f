namespace Drevik.Game.Tokens.Server.Api;

/// <summary>Links a Facebook account to the current one. The account is the body; <see cref="Sync"/> goes into the query.</summary>
public sealed class LinkFacebookRequest
{
    public required AccountFacebook Account { get; init; }

    public bool? Sync { get; init; }
}
