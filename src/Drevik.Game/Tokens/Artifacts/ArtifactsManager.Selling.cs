using Drevik.Game.Tokens.Artifacts.Screens;
using Drevik.Game.Tokens.Market;
using Drevik.Game.Tokens.Server.Api;
using Drevik.Game.Tokens.Wallet;

namespace Drevik.Game.Tokens.Artifacts;

/// <summary>
/// Selling an artifact: the wallet is connected and tied to the player's account, the artifact becomes a token, and the
/// wallet application takes over for the sale itself. A spinner pop-up says which step the sale is at.
/// </summary>
public sealed partial class ArtifactsManager
{
    /// <summary>How long a freshly minted token may take to show in the wallet before the sale gives up, in seconds.</summary>
    public const float TokenWaitSeconds = 120f;

    public const string TokenNotInWallet = "The token did not reach the wallet";

    [Inject] private readonly UIFrame uiFrame = null!;

    /// <summary>Sells one artifact; true when the flow ran to its end. <paramref name="onMinted"/> runs when it was minted now.</summary>
    public async Task<bool> SellArtifact(Artifact artifact, Action? onMinted = null)
    {
        uiFrame.Open<ArtifactsTransactionPopup>();
        selling = artifact;
        try
        {
            var handler = quellinHandler ?? throw new QuellinException(QuellinHandler.ConnectionFailed);
            var client = server.Client ?? throw new InvalidOperationException("The game backend has no session.");
            Show("AMULETS_STATE_CONNECTING", "Connecting");
            await handler.Connect(silent: false);
            Show("AMULETS_STATE_CONNECTED", "Connected");
            await Await.RealSeconds(0.5f);

            Show("AMULETS_STATE_LINKING", "Linking to " + handler.WalletAddress);
            var link = await client.DrevikAddressLinkAsync(handler.WalletAddress);
            if (link.Status is LinkAddressStatus.INVALID_ADDRESS or LinkAddressStatus.UNKNOWN_FAILURE)
                throw new InvalidOperationException($"Failed to link {handler.WalletAddress}. {link.Status}");
            Show("AMULETS_STATE_LINKED", $"Linked :: {link.Status}");
            await Await.RealSeconds(0.5f);

            if (!artifact.Minted)
            {
                Show("AMULETS_STATE_MINTING", "Minting");
                var mint = await client.DrevikArtifactMintAsync(artifact.id ?? "");
                if (mint.Status is not (MintArtifactStatus.SUCCESS or MintArtifactStatus.ALREADY_MINTED))
                    throw new InvalidOperationException($"Failed to mint {mint.Status}");
                Show("AMULETS_STATE_MINTED", "Minted");
                artifact.mintHash = mint.TxHash;
                storage.Save();
                if (mint.Status == MintArtifactStatus.SUCCESS)
                    onMinted?.Invoke();
                await Await.RealSeconds(1f);
            }

            Show("AMULETS_STATE_TRANSACTION", "Preparing for transaction");
            await ShowToken(artifact.fqtn ?? "", onSale: false);
            await Await.RealSeconds(0.3f);
            await handler.WaitWhileUIOpen();

            Show("AMULETS_STATE_SYNCING", "Syncing");
            await Await.RealSeconds(4f);
            selling = null;
            await SyncArtifacts();
            uiFrame.Close<ArtifactsTransactionPopup>();
            return true;
        }
        catch (Exception e)
        {
            selling = null;
            EngineLog.Error(e.Message);
            if (uiFrame.GetScreen<ArtifactsTransactionPopup>() is { } popup)
                popup.Text.Text = e.Message;
            await Await.RealSeconds(2f);
            uiFrame.Close<ArtifactsTransactionPopup>();
            return false;
        }
    }

    /// <summary>Opens the wallet on the game's page, once the wallet is connected.</summary>
    public void ShowWallet() => ShowWalletAsync().Forget();

    private async Task ShowWalletAsync()
    {
        try
        {
            await (quellinHandler ?? throw new QuellinException(QuellinHandler.ConnectionFailed)).Connect(silent: false);
        }
        catch (QuellinException e)
        {
            EngineLog.Warning(e.Message);
            return;
        }

        Sdk.WalletPresenter.ShowGame(QuellinClient.GameName);
        QxAnalyticsManager.NftStoreVisited(storage.Artifacts.Count);
    }

    /// <summary>
    /// Connects the wallet, waits until the token shows in it (among its tokens, or its offers when on sale), then opens the
    /// wallet on it. A token that has not come after <see cref="TokenWaitSeconds"/> fails the wait.
    /// </summary>
    public async Task ShowToken(string fqtn, bool onSale)
    {
        var handler = quellinHandler ?? throw new QuellinException(QuellinHandler.ConnectionFailed);
        await handler.Connect(silent: false);
        double giveUp = Clock.RealTime + TokenWaitSeconds;
        while (!await Visible(handler.WalletAddress, fqtn, onSale))
        {
            if (Clock.RealTime >= giveUp)
                throw new QuellinException(TokenNotInWallet);
            await Await.RealSeconds(QuellinHandler.PollSeconds);
        }

        Sdk.WalletPresenter.ShowToken(fqtn);
    }

    private async Task<bool> Visible(string address, string fqtn, bool onSale)
    {
        if (onSale)
            return (await quellinClient.GetUserAllOffers(address)).Any(offer => offer.fqTn == fqtn);
        return (await quellinClient.GetUserTokens(address) ?? []).Any(token => token.fqTn == fqtn);
    }

    /// <summary>Puts a step's text in the sale's pop-up, and its line in the log.</summary>
    private void Show(string key, string logLine)
    {
        EngineLog.Info(logLine);
        if (uiFrame.GetScreen<ArtifactsTransactionPopup>() is { } popup)
            popup.Text.Text = Localization.GetTranslation(key);
    }
}
