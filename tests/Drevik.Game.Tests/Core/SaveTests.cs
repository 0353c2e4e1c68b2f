/*
 * Plants saves before a boot, whole, damaged or from the older edition, and checks what the game
 * takes from them and what it writes back. The prepare step runs before the game loads, so a save
 * must be planted there, and a second Boot plays the next launch. Text that cannot be used is kept
 * under the same key with ".damaged" added. The autosave test goes another way: it builds its own
 * SaveManager, which writes files instead of Preferences.
 */
namespace Drevik.Game.Tests.Core;

public sealed class SaveTests : BootedGameTest
{
    [Fact]
    public void The_player_is_stored_in_the_frame_that_changes_them_and_on_quitting()
    {
        Boot(prepare: () => Preferences.SetString("player", """{"Currencies":{"gem":4},"Unknown":1}"""));
        var mine = Get<BuildingConfigData>().GetBuildingByType(BuildingType.GemMine)!;
        Player.UpgradeBuilding(mine);
        RunFrames();
        // These fragments pin the stored format, names and order included. The league is saved by
        // its backing field, so renaming the Entries property would change the key that older
        // saves use.
        Assert.Contains("""{"gem-mine":{"Level":1,"NormalizedHp":1.0}},"LastRaidedTimestamp":null""", Stored("player"));
        Assert.StartsWith("""{"<Entries>k__BackingField":[{"Nickname":""", Stored("league"));

        // ToList takes the rows now, so that the later comparison is with the game before the
        // restart.
        var rows = Get<LeagueManager>().GetLeaderboardEntries().ToList();
        // No frame runs between this change and the next Boot, so it is kept only if quitting
        // stores it.
        Player.ChangePendingCurrency(mine, Currencies.Gem, 6);
        var before = Player.GetPendingCurrency(mine, Currencies.Gem);
        (int value, string? stamp) = (before.Value, before.LastRefillTimestamp);
        Boot();

        var pending = Player.GetPendingCurrency(mine, Currencies.Gem);
        Assert.Equal((1, value, stamp), (Player.GetBuildingLevel(mine), pending.Value, pending.LastRefillTimestamp));
        Assert.Equal(rows, Get<LeagueManager>().GetLeaderboardEntries());
    }

    /// <summary>
    /// Covers text cut off midway, null where an object belongs, and JSON of the wrong shape for
    /// the league.
    /// </summary>
    [Theory]
    [InlineData("player", """{"UnitOverflowCount":5,"Currencies":{"gem":""")]
    [InlineData("player", """{"UnitOverflowCount":5,"Currencies":null}""")]
    [InlineData("player", """{"Buildings":{"townhall":null}}""")]
    [InlineData("player", "")]
    [InlineData("player", "null")]
    [InlineData("league", "{}")]
    [InlineData("league", "[1]")]
    public void A_damaged_save_is_set_aside_and_starts_afresh(string key, string text)
    {
        Boot(prepare: () => Preferences.SetString(key, text));

        // The text must be kept letter for letter; the fallback "missing" fails the test if the
        // key was not written at all.
        Assert.Equal(text, Preferences.GetString($"{key}.damaged", "missing"));
        // Two of the rows hold a count of 5 ahead of the damage, so 0 shows that nothing half read
        // is left in the player.
        Assert.Equal(0, Player.UnitOverflowCount);
        Assert.Equal("You", Get<LeagueModel>().GetPlayerProfile().Nickname);
    }

    [Fact]
    public void The_periodic_autosave_writes_files_in_real_time()
    {
        Restart(Runtime.Host with { DataFolder = DataFolder });
        var manager = SceneObject.Create("Saves").Add(new SaveManager { saver = new FileOnDiskSaver(), autoSave = true });
        var model = new PlayerModel();
        var file = Path.Join(DataFolder, "player");
        manager.TryLoad("player", model);
        RunFrames();
        // With the game's clock stopped, a save can come only from real time.
        Clock.Scale = 0f;

        model.DailyMissionCompleted();
        // The change is still waiting after 4.5 seconds and on disk after 5.5, so the interval
        // ends between the two.
        RunSeconds(4.5f);
        Assert.True(manager.IsDirty && !File.Exists(file));
        RunSeconds(1f);
        Assert.Contains("\"DailyMissionsCompleted\":1", File.ReadAllText(file));

        manager.Clear();
        Assert.False(File.Exists(file));
    }

    [Fact]
    public void The_older_edition_is_imported_once()
    {
        var old = new PlayerData { Level = 12, Coins = 500 };
        Boot(prepare: () => SerializationUtility.SaveToPersistentDataPath(PlayerData.FileName, old));
        Assert.Equal((12, 500), (QxPlayerData.levelIndex, QxPlayerData.coins));

        // Takes the coins from 500 to 300, which makes a second import visible: it would bring
        // back 500.
        QxPlayerData.SpendGems(200, TransactionInfo.Cheat);
        Boot();

        Assert.Equal(300, QxPlayerData.coins);
    }

    [Fact]
    public void A_value_of_the_wrong_kind_costs_that_value_alone_and_no_balance_starts_below_nothing()
    {
        // The word for gems, the negative coins and the mine's level "two" each fall to 0, while
        // star 7, townhall 2 and 3 missions survive beside them.
        const string Text = """{"Currencies":{"gem":"many","coin":-40,"star":7},"Buildings":{"gem-mine":{"Level":"two"},"townhall":{"Level":2}},"DailyMissionsCompleted":3}""";
        Boot(prepare: () =>
        {
            Preferences.SetString("player", Text);
            Preferences.SetInt("level", 3);
        });
        var buildings = Get<BuildingConfigData>();

        Assert.Equal((0, 0, 7), (Player.GetCurrencyValue(Currencies.Gem), Player.GetCurrencyValue(Currencies.Coin), Player.GetCurrencyValue(Currencies.Star)));
        Assert.Equal((0, 2, 3), (Player.GetBuildingLevel(buildings.GetBuildingByType(BuildingType.GemMine)!), Player.GetBuildingLevel(buildings.GetBuildingByType(BuildingType.Townhall)!), Player.GetCompletedMissionsCount()));
        // The whole text is set aside although most of it is used, so the values that were dropped
        // can still be looked up.
        Assert.Equal(Text, Stored("player.damaged"));
        Assert.Contains(Logged, entry => entry.Severity == LogSeverity.Warning && entry.Message.Contains("the rest is kept", StringComparison.Ordinal));
        RunFrames();
        Assert.Contains("\"star\":7", Stored("player"));
    }

    [Theory]
    [InlineData("level", int.MaxValue)]
    [InlineData("level", -3)]
    [InlineData("attack", int.MaxValue)]
    [InlineData("defense", int.MaxValue)]
    [InlineData("raidAttack", int.MaxValue)]
    public void An_impossible_stored_level_is_set_aside_and_the_home_still_opens(string key, int value)
    {
        Boot(prepare: () =>
        {
            Preferences.SetInt("level", 3);
            // Comes after the line above on purpose: rows for "level" replace the 3, and the
            // others keep it as a sound level beside the impossible value.
            Preferences.SetInt(key, value);
        });
        var frame = Get<UIFrame>();
        RunUntil(() => !frame.IsVisible<LoadingScreen>());
        // The boot may end on another screen, so the home is opened by hand to show that it still
        // can be.
        if (!frame.IsVisible<HomeScreen>())
            frame.Open<HomeScreen>();
        RunSeconds(0.5f);

        Assert.Equal(value.ToString(System.Globalization.CultureInfo.InvariantCulture), Stored($"{key}.damaged"));
        // The bad value is moved, not copied: its own key is gone, so the next launch does not
        // meet it again.
        Assert.False(Preferences.HasKey(key));
        Assert.Contains(Logged, entry => entry.Severity == LogSeverity.Warning && entry.Message.Contains($"\"{key}.damaged\"", StringComparison.Ordinal));
    }

    [Fact]
    public void The_level_stops_at_its_highest_and_an_impossible_import_is_refused()
    {
        Boot(prepare: () =>
        {
            Preferences.SetInt("level", QxPlayerData.MaxLevelIndex);
            // The import is refused as a whole: its level is impossible, so its 900 coins are not
            // taken either and the balance stays 0.
            SerializationUtility.SaveToPersistentDataPath(PlayerData.FileName, new PlayerData { Level = int.MaxValue, Coins = 900 });
        });
        // Already at MaxLevelIndex, the level must stay there rather than go one past it.
        QxPlayerData.LevelUp();

        Assert.Equal((QxPlayerData.MaxLevelIndex, 0), (QxPlayerData.levelIndex, QxPlayerData.coins));
    }

    /// <summary>
    /// Reads the raw text past the game's models, so a test sees what the next launch would load.
    /// </summary>
    private static string Stored(string key) => Preferences.GetString(key);
}
