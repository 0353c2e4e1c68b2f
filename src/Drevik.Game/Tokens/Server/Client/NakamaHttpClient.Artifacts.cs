/*
 * Posts to the game's own backend procedures with the session's token and reads each answer into
 * its response record. A session must exist first. A call can fail by exception, or return
 * normally with a status other than SUCCESS.
 */
using Drevik.Game.Tokens.Server.Api;

namespace Drevik.Game.Tokens.Server.Client;

/// <summary>The game's own procedures on its backend: the player's artifacts, minting them and tying a wallet.</summary>
public sealed partial class NakamaHttpClient
{
    /// <summary>
    /// Serialises to {}, the body for procedures without arguments; shared between calls, so it
    /// must stay empty.
    /// </summary>
    private static readonly Dictionary<string, string> NoArguments = [];

    public Task<DrevikArtifactSyncResponse> DrevikArtifactSyncAsync() =>
        Call<DrevikArtifactSyncResponse>("/v2/drevik/sync_artifact", NoArguments);

    public Task<DrevikArtifactGenerateResponse> DrevikArtifactGenerateAsync() =>
        Call<DrevikArtifactGenerateResponse>("/v2/drevik/generate_artifact", NoArguments);

    public Task<DrevikArtifactMintResponse> DrevikArtifactMintAsync(string artifactId) =>
        Call<DrevikArtifactMintResponse>("/v2/drevik/mint_artifact", new DrevikArtifactMintRequest { ArtifactId = artifactId });

    public Task<DrevikAddressLinkResponse> DrevikAddressLinkAsync(string walletAddress) => Call<DrevikAddressLinkResponse>(
        "/v2/drevik/link_address", new DrevikAddressLinkRequest { WalletAddress = walletAddress });
}
