/*
 * Exercises worn artifacts from stored JSON through to their effect on mining and raid damage. The
 * tests either boot with nothing stored or put Stored into Preferences from the prepare callback,
 * then read bonuses through ArtifactsManager. Stored makes artifact b the worn one and leaves a as
 * the alternative to equip. A second Boot stands for a restart and shows what the first run saved.
 */
namespace Drevik.Game.Tests.Core;

public sealed class ArtifactsTests : BootedGameTest
{
    private const string Stored = """
        {"Artifacts":[
          {"id":"b","tier":2,"name":"Worn","dateCreated":"2024-02-01T00:00:00Z","state":2,"price":0,
           "properties":[{"type":7,"value":15},{"type":10,"value":2}]},
          {"id":"a","tier":1,"name":"Old","dateCreated":"2024-01-01T00:00:00Z","state":1,"price":0,
           "properties":[{"type":6,"value":10}]}]}
        """;

    /// <summary>
    /// Looked up on each use, because a second Boot brings a new manager and a cached one would
    /// still belong to the closed game.
    /// </summary>
    private static ArtifactsManager Artifacts => Get<ArtifactsManager>();

    [Fact]
    public void Without_an_artifact_worn_nothing_is_added_and_the_feature_stays_off()
    {
        Boot();

        Assert.Null(Artifacts.SelectedArtifact);
        Assert.Empty(Artifacts.AllArtifacts);
        Assert.Equal(0f, Artifacts.GetBonus(ArtifactPropertyType.AttackPercent));
        Assert.Equal(0f, Artifacts.GetBonus(7f, Currencies.Coin));
        Assert.False(ArtifactsManager.Unlocked || ArtifactsManager.UseNFT);
    }

    [Fact]
    public void The_worn_artifact_adds_to_mined_batches_and_raids_and_equipping_another_is_kept()
    {
        Boot(prepare: () => Preferences.SetString(nameof(ArtifactsStorage), Stored));
        var baseDamage = QxPlayerData.RaidAttackDamage;

        Assert.Equal(["b", "a"], Artifacts.AllArtifacts.Select(artifact => artifact.id));
        // Worn b gives 15 percent of 7, which is 1.05, plus a flat 2, so 3.05; the next line shows
        // that neither part applies to gems.
        Assert.Equal(3.05f, Artifacts.GetBonus(7f, Currencies.Coin), precision: 4);
        Assert.Equal(0f, Artifacts.GetBonus(7f, Currencies.Gem));
        Assert.Throws<NotSupportedException>(() => Artifacts.GetBonus(ArtifactPropertyType.GoldPercent));

        // Index 1 is artifact a, whose value of 10 raises raid damage by the factor 1.1 checked
        // below.
        Artifacts.SelectArtifact(Artifacts.AllArtifacts[1]);
        Assert.Equal(baseDamage * 1.1f, QxPlayerData.RaidAttackDamage, precision: 4);
        Assert.Contains(Events, entry => entry.Name == "nft_equipped");
        // No prepare callback this time: writing Stored again would put b back and hide whether
        // the choice was saved.
        Boot();

        Assert.Equal("a", Assert.Single(Artifacts.AllArtifacts, artifact => artifact.state == ArtifactState.Selected).id);
        Assert.Equal("a", Artifacts.SelectedArtifact?.id);
    }

    [Fact]
    public void A_flat_coin_bonus_rides_only_on_batches_that_a_mine_made()
    {
        Boot(prepare: () => Preferences.SetString(nameof(ArtifactsStorage), Stored));
        var player = Get<PlayerModel>();
        var mine = Get<BuildingConfigData>().GetBuildingByType(BuildingType.CoinMine)!;
        while (player.GetBuildingLevel(mine) < 10)
            player.UpgradeBuilding(mine);
        var numbers = ((CurrencyGenModifierData)mine.BuildingModifier!).GetCurrencyGenInfo(9);
        // Takes away exactly what is pending, so the minute measured below starts from an empty
        // mine.
        player.ChangePendingCurrency(mine, Currencies.Coin, -player.GetPendingCurrency(mine, Currencies.Coin).Value);

        RunSeconds(60f);

        // Batches are single coins, so the worn +2 and 15 % make each batch three: never coins out of no batch at all.
        double batches = numbers.ProductionRatePerHour / 60.0;
        // Sixty seconds is a sixtieth of the hourly rate. The band allows one and a half batches
        // too few and half a batch too many, for the batch under way at either end.
        Assert.InRange(player.GetPendingCurrency(mine, Currencies.Coin).Value, 3 * (batches - 1.5), 3 * (batches + 0.5));
        Assert.True(3 * batches < numbers.Capacity / 2.0, "the mine's capacity would hide a flat bonus paid every frame");
    }
}
