/*
 * Covers artifacts from the roll to the screen: generated properties and names, the printed
 * configuration, quality bands, translated names, equality, loading from storage and the
 * comparison with the worn one. Most tests boot with artifacts enabled and go through
 * ArtifactsManager or its Config, while the formatting, equality and grid rules are called without
 * a boot. Generation by the manager is a task that advances with the game's frames, so Run drives
 * it to its end. The test that changes the static language restores English afterwards.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Drevik.Game.Tokens.Artifacts;
using Drevik.Game.Tokens.Artifacts.Screens;

namespace Drevik.Game.Tests.Heroes;

/// <summary>Relics as the game rolls, names, keeps and shows them.</summary>
public sealed partial class RelicTests : BootedGameTest
{
    private const string On = """{ "ArtifactsSettings": { "EnableArtifacts": true, "UnlockLevel": 0 } }""";

    private static ArtifactsManager Relics => Get<ArtifactsManager>();

    [Fact]
    public void A_rolled_relic_has_as_many_different_properties_as_its_tier_a_picture_and_a_name_of_its_words()
    {
        Boot(On);
        var config = Relics.Config;
        var seen = new HashSet<string>();
        // Rolls are random, so the rules are checked over 300 of them, and the set of seen token
        // names spans the whole loop.
        for (int i = 0; i < 300; i++)
        {
            var relic = config.GenerateArtifact();
            int count = relic.properties.Count;
            // The tier's numeric value is the property count, and the frame id below follows the
            // same number.
            Assert.Equal((int)relic.tier, count);
            Assert.Equal(count, relic.properties.Select(property => property.type).Distinct().Count());
            Assert.Equal(count, relic.iconInfo!.frameId);
            Assert.Matches(WordsOfAName(), relic.name);
            // Add returns false for a value already present, so a repeated token name fails here.
            Assert.True(seen.Add(relic.fqtn!));
            Assert.Equal(ArtifactState.New, relic.state);

            // With the level curves off, an attack or health bonus would do nothing, so none is rolled.
            Assert.DoesNotContain(relic.properties, property => property.type is ArtifactPropertyType.Attack
                or ArtifactPropertyType.AttackPercent or ArtifactPropertyType.Defence or ArtifactPropertyType.DefencePercent);
            Assert.All(relic.properties, property => Assert.InRange(property.quality, 0f, 100f));
        }
    }

    [Fact]
    public void The_printed_lists_replace_the_file_and_name_each_picture()
    {
        Boot(On);
        string file = Path.Join(DataFolder, ArtifactsConfig.PrintFileName);
        // The old content is meant to be longer than the new, so text left over from it would show
        // up after the closing brace.
        File.WriteAllText(file, new string('x', 100_000));
        // The printed file includes this test relic's name, so it must be generated before
        // printing.
        Relics.Config.GenerateTest();

        Relics.Config.PrintConfig();

        string printed = File.ReadAllText(file);
        Assert.EndsWith("}\n", printed, StringComparison.Ordinal);
        var json = Newtonsoft.Json.Linq.JObject.Parse(printed);
        Assert.Equal(Relics.Config.items.Select(item => item.Name), json["items"]!.Values<string>());
        Assert.Equal(Relics.Config.properties.Count, json["properties"]!.Count());
        Assert.Equal(Relics.Config.test!.name, (string?)json["test"]!["name"]);
    }

    [Fact]
    public void The_quality_of_a_value_places_it_in_a_band_from_the_bottom_to_the_top_of_its_range()
    {
        Boot(On);
        var config = Relics.Config;
        var coins = config.ConfigOf(ArtifactPropertyType.GoldPercent)!;
        var gems = config.ConfigOf(ArtifactPropertyType.Gems)!;
        // The bottom of the range has quality 0 and falls in the band that ends at 40. The top has
        // quality 100, in the band that ends at 100.
        Assert.Equal((0f, 40f), Band(config.Rolled(coins, coins.range.min)));
        Assert.Equal((100f, 100f), Band(config.Rolled(coins, coins.range.max)));
        Assert.Equal((0f, 40f), Band(config.Rolled(gems, gems.range.min)));

        static (float, float) Band(ArtifactProperty property) => (property.quality, property.tier!.to);
    }

    /// <summary>
    /// Up to 20 relics the grid is padded to 20. Beyond that rows hold three, and a full last row
    /// still gets another empty one: 22 needs 2, but 24 needs 3.
    /// </summary>
    [Theory]
    [InlineData(0, 20)]
    [InlineData(7, 13)]
    [InlineData(20, 0)]
    [InlineData(21, 3)]
    [InlineData(22, 2)]
    [InlineData(23, 1)]
    [InlineData(24, 3)]
    public void The_grid_fills_to_twenty_slots_and_then_to_whole_rows(int relics, int empty) =>
        Assert.Equal(empty, ArtifactsMenuScreen.Placeholders(relics));

    [Theory]
    [InlineData("EN", "Bronze Star Of Fox")]
    [InlineData("FR", "Étoile de bronze du renard")]
    [InlineData("DE", "Bronzestern des Fuchses")]
    [InlineData("ES", "Estrella de bronce del zorro")]
    public void A_relic_keeps_its_English_name_for_the_platform_and_shows_one_in_the_player_s_language(string language, string shown)
    {
        Boot(On);
        var config = Relics.Config;
        var coins = config.ConfigOf(ArtifactPropertyType.GoldPercent)!;
        var best = config.GetArtifactQuality([config.Rolled(coins, coins.range.max)]);
        var relic = Named(best.name, best.frame, best.item!, best.creature);
        // Has the same pictures but a name that does not come from their words, so it must be
        // shown unchanged in every language.
        var brought = Named("Moonlit Pendant", best.frame, best.item!, best.creature);
        try
        {
            Localization.SetLanguage(language);
            Assert.Equal(shown, ArtifactName.Of(relic));
            Assert.Equal("Moonlit Pendant", ArtifactName.Of(brought));

            // Every name the lists can make reads in the language, none in English where the language differs.
            foreach (var frame in config.frames)
                foreach (var item in config.items)
                    foreach (var creature in config.creatures.Select(tier => tier.icon))
                    {
                        // Written with a small "of", while the shown English name is in title
                        // case, so the comparison below puts this name in title case too.
                        var any = Named($"{frame.Name} {item.Name} of {creature.Name}", frame, item, creature);
                        Assert.Equal(language == "EN", ArtifactName.Of(any) == CultureInfo.InvariantCulture.TextInfo.ToTitleCase(any.name!));
                    }
        }
        finally
        {
            Localization.SetLanguage("EN");
        }

        // Showing a translation must not write it back, because the stored name stays English.
        Assert.Equal("Bronze Star Of Fox", relic.name);

        static Artifact Named(string name, Sprite frame, Sprite item, Sprite creature) =>
            new() { name = name, iconInfo = new IconInfo { frame = frame, item = item, creature = creature } };
    }

    [Fact]
    public void A_property_reads_as_a_share_or_an_amount()
    {
        Assert.Equal("+12%", ArtifactPropertyCell.Format(new ArtifactProperty { type = ArtifactPropertyType.AttackPercent, value = 12f }));
        Assert.Equal("+3", ArtifactPropertyCell.Format(new ArtifactProperty { type = ArtifactPropertyType.Gold, value = 3f }));
        Assert.Equal("+2.5", ArtifactPropertyCell.Format(new ArtifactProperty { type = ArtifactPropertyType.Raid, value = 2.5f }));
    }

    [Fact]
    public void Relics_without_token_names_are_told_apart_by_their_ids()
    {
        // Ids decide only while neither side has a token name. Once one has, the token names are
        // compared: equal ones match despite different ids, and one against none differs despite
        // equal ids.
        Assert.NotEqual(new Artifact { id = "a" }, new Artifact { id = "b" });
        Assert.Equal(new Artifact { id = "a" }, new Artifact { id = "a" });
        Assert.Equal(new Artifact { id = "a", fqtn = "x" }, new Artifact { id = "b", fqtn = "x" });
        Assert.NotEqual(new Artifact { id = "a", fqtn = "x" }, new Artifact { id = "a" });
    }

    /// <summary>
    /// Text that is not JSON and an object in place of the list both give no relics. A null entry
    /// in a list is dropped and the relic beside it is kept.
    /// </summary>
    [Theory]
    [InlineData("not json at all", 0)]
    [InlineData("""{"Artifacts":[null,{"id":"a","tier":1,"properties":[{"type":10,"value":2}]}]}""", 1)]
    [InlineData("""{"Artifacts":{"id":"a"}}""", 0)]
    public void A_damaged_store_of_relics_starts_with_what_can_be_read(string stored, int kept)
    {
        Boot(On, prepare: () => Preferences.SetString(nameof(ArtifactsStorage), stored));

        Assert.Equal(kept, Relics.AllArtifacts.Count);
        // Nothing is worn after loading, so even a relic that was kept adds no bonus.
        Assert.Equal(0f, Relics.GetBonus(7f, Currencies.Coin));
    }

    [Fact]
    public void A_new_relic_is_kept_announced_and_compared_with_the_one_worn()
    {
        Boot(On);
        int updates = 0;
        Relics.OnArtifactsUpdated += () => updates++;
        var first = Run(Relics.GenerateNewArtifact())!;
        var second = Run(Relics.GenerateNewArtifact())!;
        Assert.Equal((2, 2), (Relics.AllArtifacts.Count, updates));
        Assert.Contains(Events, entry => entry.Name == "nft_received");

        var property = first.properties[0];
        // With nothing worn, the difference is the property's whole value.
        Assert.Equal(property.value, Relics.CurrentArtifactDiff(property));
        Relics.SelectArtifact(second);
        // A property the worn relic lacks counts as 0. A value of 12 against a worn 5, for
        // example, gives 7.
        Assert.Equal(property.value - (second.GetProperty(property.type)?.value ?? 0f), Relics.CurrentArtifactDiff(property));
        Assert.True(Relics.HasBonus([.. second.properties.Select(owned => owned.type)]));
        Assert.False(Relics.HasBonus([]));

        // Removing the relics must also clear the worn one, or its bonus would outlive it.
        Relics.RemoveAllArtifacts();
        Assert.Null(Relics.SelectedArtifact);
        Assert.Empty(Relics.AllArtifacts);
    }

    [Fact]
    public void With_relics_off_none_is_made_and_nothing_is_announced()
    {
        Boot("""{ "ArtifactsSettings": { "EnableArtifacts": false } }""");
        int updates = 0;
        Relics.OnArtifactsUpdated += () => updates++;
        Assert.Null(Run(Relics.GenerateNewArtifact()));
        Assert.Equal(0, updates);
    }

    /// <summary>
    /// Runs up to 300 frames until the task completes. Result is read after that because it would
    /// block the thread that runs the frames, and it throws if the task failed.
    /// </summary>
    private T Run<T>(Task<T> task)
    {
        RunUntil(() => task.IsCompleted, maxFrames: 300);
        return task.Result;
    }

    /// <summary>
    /// Four capitalised words with "Of" in third place, letters only, so a leftover number or
    /// underscore from a picture's name fails.
    /// </summary>
    [GeneratedRegex("^[A-Z][a-z]+ [A-Z][a-z]+ Of [A-Z][a-z]+$")]
    private static partial Regex WordsOfAName();
}
