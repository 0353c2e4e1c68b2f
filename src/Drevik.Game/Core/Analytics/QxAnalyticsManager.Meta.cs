/*
 * Builds the events for leagues, races, artifacts and daily missions, and sends them through
 * SendToPublisher. Each method packs its arguments into a fresh property dictionary, and
 * SendToPublisher passes that same dictionary on twice, as properties and as context. The artifact
 * events share Describe and DescribeSale, so a key changed there changes in several events at
 * once. The totals come from the callers; nothing is counted or stored here.
 */
using Properties = System.Collections.Generic.Dictionary<string, object>;

namespace Drevik.Game.Core.Analytics;

// The events of the meta game, which go to the publisher alone.
public sealed partial class QxAnalyticsManager
{
    private static readonly AnalyticsProvider[] PublisherOnly = [AnalyticsProvider.PelmoraAnalytics];

    /// <summary>Sends an event to the publisher's own analytics, with its properties as its context too.</summary>
    public static void SendToPublisher(string name, Properties properties) =>
        Tessaline.TrackCustomEvent(name, properties, analyticsProviders: PublisherOnly, eventContextProperties: properties);

    public static void LeagueEnded(int league, int stars, int position, bool promoted) => SendToPublisher("league_end", new()
    {
        ["current_league"] = league,
        ["num_of_stars"] = stars,
        ["position"] = position,
        ["promoted"] = promoted,
    });

    public static void LevelRaceStarted(RaceReport race) => SendToPublisher("race_start", new()
    {
        ["start_level"] = race.StartLevel,
        ["finish_level"] = race.FinishLevel,
        ["bot_difficulty"] = race.BotGroup,
        ["races_completed"] = race.RacesCompleted,
    });

    /// <summary>
    /// The start must be in UTC, as it is subtracted from Clock.UtcNow. Days drops the fraction, so
    /// a race that began 47 hours ago reports 1.
    /// </summary>
    public static void LevelRaceEnded(RaceReport race, int position, DateTime startedUtc) => SendToPublisher("race_finish", new()
    {
        ["position"] = position,
        ["start_level"] = race.StartLevel,
        ["finish_level"] = race.FinishLevel,
        ["bot_difficulty"] = race.BotGroup,
        ["days_since_start"] = (Clock.UtcNow - startedUtc).Days,
        ["races_completed"] = race.RacesCompleted,
    });

    /// <summary>
    /// Copies the common properties and adds the token's name. The price is left out here, unlike
    /// in the two sale events.
    /// </summary>
    public static void NftReceived(ArtifactReport artifact) =>
        SendToPublisher("nft_received", new(Describe(artifact)) { ["nft_id"] = artifact.TokenName });

    public static void NftOnSale(ArtifactReport artifact) =>
        SendToPublisher("nft_on_sale", DescribeSale(artifact, "total_user_nfts"));

    /// <summary>
    /// Sends the same properties as NftOnSale, except that the owned count goes under the seller's
    /// key in place of total_user_nfts.
    /// </summary>
    public static void NftTransactionDone(ArtifactReport artifact) =>
        SendToPublisher("nft_transaction_done", DescribeSale(artifact, "total_user_nfts_seller"));

    public static void NftEquipped(ArtifactReport artifact) => SendToPublisher("nft_equipped", Describe(artifact));

    public static void NftStoreVisited(int owned) => SendToPublisher("nft_store_visited", new() { ["total_user_nfts"] = owned });

    /// <summary>
    /// The goal belongs to the one mission, while the two counts cover today and all time. The
    /// caller must have updated both before the call if they are to include this mission.
    /// </summary>
    public void DailyMissionCompleted(string missionType, int goal, int missionsCompleted, int totalMissionsCompleted) =>
        SendToPublisher("daily_mission_completed", new()
        {
            ["mission_type"] = missionType,
            ["goal_value"] = goal,
            ["missions_completed_today"] = missionsCompleted,
            ["missions_completed_total"] = totalMissionsCompleted,
        });

    public void DailyMissionReplaced(string missionType, int goal, int totalMissionsReplaced) =>
        SendToPublisher("daily_mission_replaced", new()
        {
            ["mission_type"] = missionType,
            ["goal_value"] = goal,
            ["missions_replaced_total"] = totalMissionsReplaced,
        });

    /// <summary>
    /// The key of the owned count is a parameter because a finished sale reports it under another
    /// name.
    /// </summary>
    private static Properties Describe(ArtifactReport artifact, string ownedKey = "total_user_nfts") =>
        new() { ["nft_object"] = artifact.Name, ["nft_rarity"] = artifact.Tier, [ownedKey] = artifact.Owned };

    /// <summary>
    /// Adds price and token name on top of Describe's three properties, passing the key for the
    /// owned count through.
    /// </summary>
    private static Properties DescribeSale(ArtifactReport artifact, string ownedKey) =>
        new(Describe(artifact, ownedKey)) { ["nft_set_price"] = artifact.Price, ["nft_id"] = artifact.TokenName };
}
