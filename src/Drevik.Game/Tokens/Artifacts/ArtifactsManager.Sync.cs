using System.Globalization;
using Drevik.Game.Tokens.Market;
using Drevik.Game.Tokens.Market.Quellin;
using Drevik.Game.Tokens.Server.Api;
using Drevik.Game.Tokens.Wallet;
using Drevik.Game.Tokens.Wallet.AppConnect;

namespace Drevik.Game.Tokens.Artifacts;

/// <summary>
/// Token mode's merge of the backend's artifacts, the wallet's tokens and the wallet's sell offers into the stored list,
/// with the notices of what was bought and sold.
/// </summary>
public sealed partial class ArtifactsManager
{
    [Inject] private readonly QuellinClient quellinClient = null!;
    [Inject] private readonly InGameNotificationManager _inGameNotificationManager = null!;

    private QuellinHandler? quellinHandler;

    /// <summary>A synchronisation is running; at most one runs at a time.</summary>
    private bool syncing;

    /// <summary>The artifact that a sell flow is taking to the wallet: until the sale ends, its absence there means nothing.</summary>
    private Artifact? selling;

    /// <summary>The wallet connection; none outside token mode.</summary>
    public QuellinHandler? Quellin => quellinHandler;

    public bool Syncing => syncing;

    public void OnInitFinished()
    {
        EngineLog.Info("OnInitFinished");
        SyncArtifacts().Forget();
    }

    /// <summary>Brings the stored list in line with the backend and the wallet, when both are there and no pass runs.</summary>
    public async Task SyncArtifacts()
    {
        EngineLog.Info("SyncArtifacts");
        if (!server.IsUserAuthenticated || quellinHandler is not { status: AppConnectStatus.Connected } handler || syncing)
            return;

        syncing = true;
        EngineLog.Info("======= Start Sync Artifacts ======= ");
        var before = storage.Artifacts.ToList();
        try
        {
            var client = server.Client ?? throw new InvalidOperationException("The game backend has no session.");
            var answer = await client.DrevikArtifactSyncAsync();
            var owned = answer.OwnedArtifacts.Select(Convert).ToList();

            // A wallet that went away in the meantime says nothing about what it holds: leave every artifact as it is.
            if (handler.status != AppConnectStatus.Connected)
            {
                EngineLog.Warning("SyncArtifacts :: the wallet disconnected, nothing changes");
                return;
            }

            string address = handler.WalletAddress;
            var tokens = await quellinClient.GetUserTokens(address)
                ?? throw new InvalidOperationException("The wallet's tokens did not come.");
            var offers = await quellinClient.GetUserAllOffers(address);
            var held = tokens.Select(token => token.fqTn).Concat(offers.Select(offer => offer.fqTn)).OfType<string>().ToHashSet();
            var wallet = Converted(await quellinClient.GetTokens(tokens.Select(token => token.fqTn ?? "")));
            var onSale = Converted(await quellinClient.GetTokens(offers.Select(offer => offer.fqTn ?? "")));
            UpdateArtifacts(owned, wallet, onSale, offers, held, before);
        }
        catch (Exception e)
        {
            EngineLog.Error(e.Message);
        }
        finally
        {
            syncing = false;
            EngineLog.Info("======= Finish Sync Artifacts ======= ");
        }
    }

    /// <summary>The merge, with the wallet's presence taken from the converted lists alone.</summary>
    public void UpdateArtifacts(List<Artifact> owned, List<Artifact> wallet, List<Artifact> onSale, List<TokenOffersInfo> offers) =>
        UpdateArtifacts(
            owned, wallet, onSale, offers, wallet.Concat(onSale).Select(artifact => artifact.fqtn).OfType<string>().ToHashSet(),
            storage.Artifacts.ToList());

    /// <summary>The artifact of a backend record, new to the player.</summary>
    public Artifact Convert(DrevikArtifact record)
    {
        var iconInfo = new IconInfo
        {
            frameId = record.ImageProperties?.Frame ?? 0,
            creatureId = record.ImageProperties?.Animal ?? 0,
            itemId = record.ImageProperties?.Item ?? 0,
        };
        config.UpdateIconInfo(iconInfo);
        string words = (record.Name ?? "").ToLowerInvariant();
        return new Artifact
        {
            id = record.ArtifactId,
            tier = (ArtifactTier)record.Properties.Count,
            name = CultureInfo.CurrentCulture.TextInfo.ToTitleCase(words),
            dateCreated = DateTime.UtcNow,
            state = ArtifactState.New,
            iconInfo = iconInfo,
            properties = record.Properties
                .Select(property => new ArtifactProperty { type = (ArtifactPropertyType)property.PropertyType, value = property.Value })
                .ToList(),
            fqtn = record.FqTn,
            mintHash = record.TxHash,
            price = 0,
        };
    }

    /// <summary>
    /// Merges the three lists into the stored one. <paramref name="held"/> is every token name the wallet reported, converted
    /// or not; <paramref name="before"/> is the stored list as the pass began, the only artifacts it may remove.
    /// </summary>
    internal void UpdateArtifacts(
        List<Artifact> owned, List<Artifact> wallet, List<Artifact> onSale, List<TokenOffersInfo> offers, HashSet<string> held,
        List<Artifact> before)
    {
        EngineLog.Info("UpdateArtifacts " + $":: storage {storage.Artifacts.Count} " + $":: nakamaArtifacts {owned.Count}"
            + $":: quellinArtifacts {wallet.Count}" + $":: onSaleArtifacts {onSale.Count}");
        var merged = storage.Artifacts.ToList();
        var bought = new List<Artifact>();
        var sold = new List<Artifact>();
        int changes = 0;
        wallet = [.. wallet, .. onSale];

        foreach (var artifact in owned.Where(artifact => !merged.Contains(artifact)))
        {
            merged.Add(artifact);
            EngineLog.Info("added from Nakama : " + artifact.name);
            changes++;
        }

        foreach (var artifact in wallet.Where(artifact => !merged.Contains(artifact)))
        {
            merged.Add(artifact);
            bought.Add(artifact);
            EngineLog.Info("added from Quellin : " + artifact.name);
            changes++;
        }

        foreach (var artifact in merged)
        {
            bool inWallet = artifact.fqtn is { } name && held.Contains(name);
            if (artifact.state == ArtifactState.Sold && inWallet)
            {
                // Bought back, or never gone: a token held again is the player's again.
                artifact.state = ArtifactState.Normal;
                changes++;
            }
            else if (artifact.Minted && artifact.state != ArtifactState.Sold && !inWallet && !artifact.Equals(selling))
            {
                artifact.state = ArtifactState.Sold;
                sold.Add(artifact);
                changes++;
            }
        }

        foreach (var artifact in merged)
        {
            bool offered = onSale.Contains(artifact);
            if (artifact.state == ArtifactState.OnSale && !offered)
            {
                (artifact.state, artifact.price) = (ArtifactState.Normal, 0);
                changes++;
            }

            if (artifact.state != ArtifactState.OnSale && artifact.state != ArtifactState.Sold && offered)
            {
                artifact.price = offers.FirstOrDefault(offer => offer.fqTn == artifact.fqtn)?.price ?? 0;
                artifact.state = ArtifactState.OnSale;
                changes++;
            }
        }

        // Only what was stored as the pass began can have left: an artifact made while it ran is not in its lists yet.
        int removed = merged.RemoveAll(artifact => before.Contains(artifact)
            && ((artifact.state == ArtifactState.Sold && !owned.Contains(artifact))
                || (!owned.Any(other => other.id == artifact.id) && !wallet.Any(other => other.fqtn == artifact.fqtn))));
        changes += removed;
        EngineLog.Info($"Sync artifacts (changed {changes})");

        if (changes > 0)
        {
            storage.Sync(merged);
            OnArtifactsUpdated?.Invoke();
        }

        foreach (var artifact in bought)
        {
            _inGameNotificationManager.EnqueueNotification(string.Format(CultureInfo.InvariantCulture, Localization.GetTranslation("artifacts-bought"), ArtifactName.Of(artifact)));
            QxAnalyticsManager.NftTransactionDone(Report(artifact));
        }

        foreach (var artifact in sold)
        {
            _inGameNotificationManager.EnqueueNotification(SoldNotice(artifact));
            QxAnalyticsManager.NftOnSale(Report(artifact));
        }
    }

    /// <summary>What a sale tells the player: the price the relic was offered at, which is what the buyer paid, when known.</summary>
    private static string SoldNotice(Artifact artifact) => artifact.price > 0
        ? string.Format(CultureInfo.InvariantCulture, Localization.GetTranslation("artifacts-sold-for"), ArtifactName.Of(artifact), artifact.price)
        : string.Format(CultureInfo.InvariantCulture, Localization.GetTranslation("artifacts-sold"), ArtifactName.Of(artifact));

    /// <summary>The artifact that the backend makes for the player, or none when it refuses or cannot be reached.</summary>
    private async Task<Artifact?> GenerateOnBackend()
    {
        try
        {
            var client = server.Client ?? throw new InvalidOperationException("The game backend has no session.");
            var answer = await client.DrevikArtifactGenerateAsync();
            if (answer.Status != GenerateArtifactStatus.SUCCESS || answer.NewlyGeneratedArtifact is not { } record)
            {
                EngineLog.Error("GenerateNewArtifact :: " + answer.Status);
                return null;
            }

            return Convert(record);
        }
        catch (Exception e)
        {
            EngineLog.Error(e.Message);
            return null;
        }
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (focused && UseNFT)
            SyncArtifacts().Forget();
    }

    /// <summary>The artifacts of tokens that were read; a token that could not be read fails the pass.</summary>
    private List<Artifact> Converted(List<Token?> tokens) => tokens
        .Select(token => token ?? throw new InvalidOperationException("A token of the wallet could not be read."))
        .Select(config.ConvertToken)
        .OfType<Artifact>()
        .ToList();
}
