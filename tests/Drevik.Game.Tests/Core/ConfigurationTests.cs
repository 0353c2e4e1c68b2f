/*
 * Tests how settings are read, merged, checked and handed out. Overlay parses one JSON text over
 * the defaults and refuses wrong syntax, names and types, while Checked judges ranges afterwards.
 * Load does the same for named overlays or files. RemoteConfigManager then serves the records,
 * preferring an enabled debug asset over what Tessaline holds. The last tests cover single
 * settings: the level database name and the prices per cohort.
 */
namespace Drevik.Game.Tests.Core;

public sealed class ConfigurationTests : EngineTest
{
    /// <summary>
    /// The parser is strict: trailing commas, notes and repeated names are refused, names are
    /// case-sensitive, 9999999999 does not fit an int, and null is no text.
    /// </summary>
    [Theory]
    [InlineData("{", "not valid JSON")]
    [InlineData("[]", "not valid JSON")]
    [InlineData("""{ "SdkSettings": {}, }""", "not valid JSON")]
    [InlineData("""{ /* a note */ "SdkSettings": {} }""", "not valid JSON")]
    [InlineData("""{ "SdkSettings": { "Cohort": "a", "Cohort": "b" } }""", "not valid JSON")]
    [InlineData("""{ "Energy": {} }""", "unknown record Energy")]
    [InlineData("""{ "EnergySettings": true }""", "EnergySettings must be an object")]
    [InlineData("""{ "EnergySettings": { "enabled": true } }""", "unknown field EnergySettings.enabled")]
    [InlineData("""{ "EnergySettings": { "MaxEnergy": 1.5 } }""", "EnergySettings.MaxEnergy must be a whole number")]
    [InlineData("""{ "EnergySettings": { "MaxEnergy": 9999999999 } }""", "must be a whole number")]
    [InlineData("""{ "SdkSettings": { "Cohort": null } }""", "SdkSettings.Cohort must be a text")]
    public void A_bad_file_is_refused_with_one_line_that_names_it(string json, string problem)
    {
        // Overlay itself throws here, without Checked, and the file name passed in serves only to
        // name the culprit in the message.
        var error = Assert.Throws<ConfigurationException>(() => new GameConfiguration().Overlay(json, "mine.json"));

        Assert.Contains("mine.json", error.Message);
        Assert.Contains(problem, error.Message);
        Assert.DoesNotContain('\n', error.Message);
    }

    /// <summary>
    /// An EnergyPerLevel of 51 is refused on its own, yet 10000 passes below beside a MaxEnergy of
    /// 10000. The limit depends on another field, so ranges can be judged only after all overlays
    /// are in.
    /// </summary>
    [Theory]
    [InlineData("""{ "EnergySettings": { "MaxEnergy": 0 } }""", "MaxEnergy")]
    [InlineData("""{ "EnergySettings": { "MaxEnergy": 2000000000 } }""", "MaxEnergy")]
    [InlineData("""{ "EnergySettings": { "SecondsToRecoverOneEnergy": 2000000000 } }""", "SecondsToRecoverOneEnergy")]
    [InlineData("""{ "EnergySettings": { "SecondsToRecoverOneEnergy": -5 } }""", "SecondsToRecoverOneEnergy")]
    [InlineData("""{ "EnergySettings": { "EnergyPerLevel": 51 } }""", "EnergyPerLevel")]
    [InlineData("""{ "EnergySettings": { "EnergyRefillCost": -1 } }""", "EnergyRefillCost")]
    public void Values_out_of_their_range_are_refused_once_every_file_is_read(string json, string field)
    {
        var error = Assert.Throws<ConfigurationException>(() => new GameConfiguration().Overlay(json).Checked("mine.json"));

        Assert.Contains($"mine.json: EnergySettings.{field} must be", error.Message);
        // The counterpart that must not throw: the highest tank used here, a level that costs all
        // of it, and the shortest recovery of one second.
        new GameConfiguration().Overlay("""{ "EnergySettings": { "MaxEnergy": 10000, "EnergyPerLevel": 10000, "SecondsToRecoverOneEnergy": 1 } }""").Checked();
    }

    [Fact]
    public void Overlays_change_only_what_they_name()
    {
        var globals = GameConfiguration.Load("original", "everything").Find<GameGlobalsRemote>()!;

        Assert.Equal((true, true, 0.13f), (globals.preserveOriginalGame, globals.shopChest, globals.successRatioIncreaseOnWin));
        Assert.Contains("not found", Assert.Throws<ConfigurationException>(() => GameConfiguration.Load("missing.json")).Message);
    }

    [Fact]
    public void Records_are_handed_out_once_ready_and_the_debug_asset_wins_until_it_is_disabled()
    {
        Tessaline.Start(new GameConfiguration().Overlay("""{ "CastleSettings": { "unlocksAfterLevel": 4 } }"""));
        var manager = new RemoteConfigManager();
        var calls = 0;
        manager.OnReady += () => calls++;
        // Asking too early gives null and logs an error, which the next line has to expect.
        Assert.Null(manager.GetConfig<CastleSettings>());
        ExpectError("not ready yet");

        var debug = new DebugRemoteConfigSettings { Enabled = true, _castleSettings = new() { unlocksAfterLevel = 9 } };
        manager.Initialize(debug);
        manager.OnReady += () => calls++;
        manager.Initialize(debug);
        // Two calls for two listeners: the late one is still told, and the repeated Initialize
        // does not tell the first one again.
        Assert.Equal(2, calls);
        Assert.Equal(9, manager.GetConfig<CastleSettings>().unlocksAfterLevel);
        // Neither the overlay nor the debug asset sets PowerSettings, and Tessaline has no such
        // item, so 10 is the record's own default.
        Assert.Equal(10, manager.GetConfig<PowerSettings>().unlockAtLevel);
        Assert.Null(Tessaline.GetItem<PowerSettings>());

        manager.ForceDebugDisabled();
        // With the debug asset out of the way the 4 from the overlay shows through, so the 9 had
        // only covered it.
        Assert.Equal(4, manager.GetConfig<CastleSettings>().unlocksAfterLevel);
    }

    /// <summary>
    /// A number counts only if it belongs to a database: 4 does and 17 does not. Text in the wrong
    /// case falls back to Default instead of failing.
    /// </summary>
    [Theory]
    [InlineData("MetaFlowV2", LevelDatabaseName.MetaFlowV2)]
    [InlineData("4", LevelDatabaseName.FixedChurn)]
    [InlineData("metaflowv2", LevelDatabaseName.Default)]
    [InlineData("17", LevelDatabaseName.Default)]
    public void A_level_database_is_named_exactly_or_by_number(string text, LevelDatabaseName expected) =>
        Assert.Equal(expected, new LevelDatabaseSettings { databaseName = text }.ParsedDatabaseName);

    /// <summary>
    /// Index -1 gets the same prices as 44 rather than an exception, and Counter187 changes both
    /// prices, from 110 to 120 and from 4000 to 5000 at index 11.
    /// </summary>
    [Theory]
    [InlineData("", 11, 110, 4000)]
    [InlineData("", 44, 50_000, 100_000)]
    [InlineData("", -1, 50_000, 100_000)]
    [InlineData("Counter187", 11, 120, 5000)]
    [InlineData("Counter187", 17, 240, 200_000)]
    public void Prices_follow_the_cohort(string cohort, int index, int upgrade, int addedUnits)
    {
        Tessaline.OverridePlayerCohort(cohort);

        Assert.Equal((upgrade, addedUnits), (QxGameGlobals.GetPrice(index), QxGameGlobals.GetBasicAddedGuysPrice(index)));
    }
}
