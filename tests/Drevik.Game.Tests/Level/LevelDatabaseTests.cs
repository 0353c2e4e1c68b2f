/*
 * Feeds small JSON texts to the level database and checks what comes out. Set builds a
 * LevelDataSet from a default text and optional named ones, and GetLevelData picks and parses one
 * of them. RandomLevelList then turns the parsed random list into a repeatable order. The last
 * test reads the shipped database files, so an edit to those can fail here without any code
 * change.
 */
using Drevik.Game.Level;
using Drevik.Game.Level.Database;

namespace Drevik.Game.Tests.Level;

public sealed class LevelDatabaseTests : EngineTest
{
    private const string Standard = """
        { "levels": [ { "resourcePath": "A", "RaidLevel": 4, "overrideInitialSection": true, "startType": 3 },
                      { "resourcePath": "" }, { "resourcePath": "C" } ],
          "randomLevels": [ "R1", "R2", "R3", "R4", "R5", "R6" ] }
        """;

    /// <summary>
    /// Texts are passed unparsed, so a broken one surfaces only when its name is asked for.
    /// </summary>
    private static LevelDataSet Set(string defaultText = Standard, params (LevelDatabaseName, string)[] named) => new()
    {
        defaultDatabaseJson = new DatabaseText("Default", defaultText),
        levelDatabaseJsons = [.. named.Select(entry => new NamedDatabase(entry.Item1, new DatabaseText($"{entry.Item1}", entry.Item2)))],
    };

    [Fact]
    public void Entries_keep_their_defaults_and_an_empty_path_is_no_entry()
    {
        var data = Set().GetLevelData(LevelDatabaseName.Default);

        Assert.True(data.TryGetLevel(0, out var first));
        Assert.Equal(("A", 4, true, StartType.i2x2), (first.resourcePath, first.RaidLevel, first.overrideInitialSection, first.startType));
        Assert.False(data.TryGetLevel(1, out _));
        Assert.True(data.TryGetLevel(2, out var third));
        // The third entry gives only a path, so these values are the defaults: raid level 1, no
        // override and InitialSection20.
        Assert.Equal((1, false, StartType.InitialSection20), (third.RaidLevel, third.overrideInitialSection, third.startType));
        Assert.False(data.TryGetLevel(3, out _));
        Assert.False(data.TryGetLevel(-1, out _));
        // The entry with the empty path still counts towards the 3, so a count does not promise
        // that TryGetLevel succeeds at each index below it.
        Assert.Equal((3, 6), (data.StandardLevelCount, data.RandomLevelCount));
    }

    [Fact]
    public void A_named_database_is_chosen_and_a_broken_one_falls_back_to_the_default()
    {
        var set = Set(Standard, (LevelDatabaseName.FixedChurn, """{ "levels": [], "randomLevels": ["F"] }"""),
            (LevelDatabaseName.MetaFlowV2, "{ levels: [ oops"));

        Assert.Equal(["F"], set.GetLevelData(LevelDatabaseName.FixedChurn).RandomLevels);
        // This name has no entry in the set, so the default's six random levels are returned.
        Assert.Equal(6, set.GetLevelData(LevelDatabaseName.KeshRandomOnly).RandomLevelCount);

        Assert.Equal(6, set.GetLevelData(LevelDatabaseName.MetaFlowV2).RandomLevelCount);
        // The fallback is not silent: the error naming the broken database is expected here.
        ExpectError("Invalid LevelData :: MetaFlowV2");
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("""{ "levels": null, "randomLevels": [ null, "X" ] }""")]
    public void Missing_lists_read_as_empty(string text)
    {
        var data = LevelData.Parse(text)!;

        Assert.Equal(0, data.StandardLevelCount);
        // The null in the second text has to be dropped while parsing. For "{}" the list is empty
        // and this check passes without testing anything.
        Assert.All(data.RandomLevels, path => Assert.False(string.IsNullOrEmpty(path)));
    }

    [Fact]
    public void Random_sections_are_a_permutation_per_block_and_the_same_for_the_same_level()
    {
        var data = Set().GetLevelData(LevelDatabaseName.Default);
        var list = new LevelManager.RandomLevelList(data);

        var firstBlock = Enumerable.Range(0, 6).Select(list.GetRandomLevel).ToList();
        var secondBlock = Enumerable.Range(6, 6).Select(list.GetRandomLevel).ToList();
        // Asked again after the second block was drawn, to show that going back to an earlier
        // level gives the same section. Level 2 is in the first block of six, level 8 in the
        // second.
        var levelTwoAgain = list.GetRandomLevel(2);

        Assert.Equal(data.RandomLevels.Order(), firstBlock.Order());
        Assert.Equal(data.RandomLevels.Order(), secondBlock.Order());
        Assert.NotEqual(firstBlock, secondBlock);
        Assert.Equal(firstBlock[2], levelTwoAgain);
        // A fresh list gives the same order, so it depends on the data and the level, not on which
        // calls came before.
        Assert.Equal(firstBlock, Enumerable.Range(0, 6).Select(new LevelManager.RandomLevelList(data).GetRandomLevel));
        Assert.Null(new LevelManager.RandomLevelList(new LevelData()).GetRandomLevel(3));
    }

    [Fact]
    public void The_shipped_databases_parse_and_never_leave_the_random_list_empty()
    {
        var files = AssetFiles.List("levels/databases", "*.json").ToList();

        Assert.Contains("levels/databases/Default.json", files);
        Assert.All(files, file => Assert.True(LevelData.Parse(AssetFiles.ReadText(file))?.RandomLevelCount > 0, file));
    }
}
