using Drevik.Game.Tokens.Market.Quellin;
using Drevik.Game.Tokens.Server.Api;

namespace Drevik.Game.Tests.Tokens.Artifacts;

/// <summary>The merge of the backend's artifacts and the wallet's tokens and offers into the stored list.</summary>
public sealed class ArtifactSyncTests : BootedGameTest
{
    // "kept" is minted and held; "gone" is minted, no longer held and no longer listed; "back" was sold and is held again;
    // "local" was never on the backend.
    private const string Stored = """
        {"Artifacts":[
          {"id":"kept","tier":1,"name":"Kept","dateCreated":"2024-01-01T00:00:00Z","state":1,"fqtn":"g.kept","mintHash":"h1",
           "properties":[{"type":10,"value":2}]},
          {"id":"gone","tier":1,"name":"Gone","dateCreated":"2024-01-02T00:00:00Z","state":1,"fqtn":"g.gone","mintHash":"h2",
           "properties":[{"type":10,"value":2}]},
          {"id":"back","tier":1,"name":"Back","dateCreated":"2024-01-03T00:00:00Z","state":4,"fqtn":"g.back","mintHash":"h3",
           "properties":[{"type":10,"value":2}]},
          {"id":"local","tier":1,"name":"Local","dateCreated":"2024-01-04T00:00:00Z","state":1,
           "properties":[{"type":10,"value":2}]}]}
        """;

    private static ArtifactsManager Artifacts => Get<ArtifactsManager>();

    private static List<string> Notices => Get<InGameNotificationManager>().queue;

    [Fact]
    public void A_pass_adds_bought_tokens_marks_sales_and_returns_a_sold_artifact_held_again()
    {
        BootStored();
        var owned = Owned("kept", "gone", "back");
        var bought = Artifact("new", "g.new", "Bought");
        var offered = Artifact("back", "g.back", "Back");
        var before = Artifacts.AllArtifacts.ToList();

        // "gone" left the wallet but the backend still lists it; "back" returned to the wallet and is on offer.
        Artifacts.UpdateArtifacts(owned, [Artifact("kept", "g.kept", "Kept"), bought], [offered], [Offer("g.back", 40)],
            ["g.kept", "g.new", "g.back"], before);

        var states = Artifacts.AllArtifacts.ToDictionary(artifact => artifact.id!, artifact => (artifact.state, artifact.price));
        Assert.Equal((ArtifactState.Normal, 0), states["kept"]);
        Assert.Equal(ArtifactState.Sold, states["gone"].state);
        Assert.Equal((ArtifactState.OnSale, 40), states["back"]);
        Assert.Equal(ArtifactState.New, states["new"].state);
        Assert.False(states.ContainsKey("local"));
        Assert.Equal(["You've bought Bought!", "You've sold Gone!"], Notices);
        Assert.Equal(["nft_transaction_done", "nft_on_sale"], Events.Select(e => e.Name).Where(name => name.StartsWith("nft_", StringComparison.Ordinal)));

        // The offer ends and the token leaves the wallet: it goes back to Normal, then to Sold, and as the backend no longer
        // lists it, it is removed with "gone".
        Artifacts.UpdateArtifacts(Owned("kept", "new"), [Artifact("kept", "g.kept", "Kept"), bought], [], [],
            ["g.kept", "g.new"], Artifacts.AllArtifacts.ToList());
        Assert.Equal(["kept", "new"], Artifacts.AllArtifacts.Select(artifact => artifact.id).Order());

        // A sale whose offer was seen tells what it brought.
        Assert.Equal("You've sold Back for 40!", Notices[^1]);
    }

    [Fact]
    public void A_token_held_but_not_convertible_is_not_taken_for_sold_and_an_artifact_made_during_the_pass_stays()
    {
        BootStored();
        var before = Artifacts.AllArtifacts.ToList();
        Artifact? made = null;
        Artifacts.OnArtifactsUpdated += () => made ??= Artifacts.AllArtifacts.FirstOrDefault(artifact => artifact.state == ArtifactState.New);
        Artifacts.GenerateNewArtifact().Forget();
        RunUntil(() => made is not null);

        // The wallet reported all three tokens, though none of them converted.
        Artifacts.UpdateArtifacts(Owned("kept", "gone", "back", "local"), [], [], [], ["g.kept", "g.gone", "g.back"], before);

        Assert.Equal(5, Artifacts.AllArtifacts.Count);
        Assert.Contains(made!, Artifacts.AllArtifacts);
        Assert.DoesNotContain(Artifacts.AllArtifacts, artifact => artifact.state == ArtifactState.Sold);

        // Once it was stored as a pass began, an artifact that neither the backend nor the wallet knows is removed.
        Artifacts.UpdateArtifacts([], [], [], [], [], Artifacts.AllArtifacts.ToList());
        Assert.Empty(Artifacts.AllArtifacts);
        Assert.Equal("Fresh One", Artifacts.Convert(new DrevikArtifact { ArtifactId = "f", Name = "fRESH one", ImageProperties = new() { Frame = 1, Animal = 1, Item = 1 } }).name);
    }

    [Fact]
    public void A_pass_that_changes_nothing_saves_nothing_and_raises_nothing()
    {
        BootStored();
        int updates = 0;
        Artifacts.OnArtifactsUpdated += () => updates++;
        Preferences.SetString(nameof(ArtifactsStorage), "marker");

        Artifacts.UpdateArtifacts(Owned("kept", "gone", "back", "local"), [Artifact("kept", "g.kept", "Kept"), Artifact("gone", "g.gone", "Gone")],
            [], [], ["g.kept", "g.gone"], Artifacts.AllArtifacts.ToList());
        Artifacts.UpdateArtifacts(Owned("kept", "gone", "back", "local"), [], [], [], ["g.kept", "g.gone"], Artifacts.AllArtifacts.ToList());

        Assert.Equal(0, updates);
        Assert.Equal("marker", Preferences.GetString(nameof(ArtifactsStorage)));
        Assert.Empty(Notices);
    }

    [Fact]
    public void Outside_token_mode_a_pass_is_refused_and_the_menu_never_starts_one()
    {
        BootStored();
        var pass = Artifacts.SyncArtifacts();

        Assert.True(pass.IsCompletedSuccessfully);
        Assert.False(Artifacts.Syncing);
        Assert.Equal(4, Artifacts.AllArtifacts.Count);
        Assert.Null(Artifacts.Quellin);
    }

    private void BootStored() => Boot(
        """{ "ArtifactsSettings": { "EnableArtifacts": true } }""",
        () => Preferences.SetString(nameof(ArtifactsStorage), Stored));

    /// <summary>The backend's list, as the game converts it: minted ones carry their token names.</summary>
    private static List<Artifact> Owned(params string[] ids) => ids
        .Select(id => Artifacts.Convert(new DrevikArtifact
        {
            ArtifactId = id,
            Name = id,
            FqTn = id == "local" ? null : "g." + id,
            TxHash = id == "local" ? null : "h",
            Properties = [new() { PropertyType = 10, Value = 2 }],
            ImageProperties = new() { Frame = 1, Animal = 1, Item = 1 },
        }))
        .ToList();

    private static Artifact Artifact(string id, string fqtn, string name) =>
        new() { id = id, fqtn = fqtn, name = name, mintHash = "minted", tier = ArtifactTier.Common, properties = [new() { type = ArtifactPropertyType.ExtraUnits, value = 2 }] };

    private static TokenOffersInfo Offer(string fqtn, int price) => new() { fqTn = fqtn, price = price, amount = 1 };
}
