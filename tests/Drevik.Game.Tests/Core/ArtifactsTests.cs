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
        Assert.Equal(3.05f, Artifacts.GetBonus(7f, Currencies.Coin), precision: 4);
        Assert.Equal(0f, Artifacts.GetBonus(7f, Currencies.Gem));
        Assert.Throws<NotSupportedException>(() => Artifacts.GetBonus(ArtifactPropertyType.GoldPercent));

        Artifacts.SelectArtifact(Artifacts.AllArtifacts[1]);
        Assert.Equal(baseDamage * 1.1f, QxPlayerData.RaidAttackDamage, precision: 4);
        Assert.Contains(Events, entry => entry.Name == "nft_equipped");
        Boot();

        Assert.Equal("a", Assert.Single(Artifacts.AllArtifacts, artifact => artifact.state == ArtifactState.Selected).id);
        Assert.Equal("a", Artifacts.SelectedArtifact?.id);
    }
}
