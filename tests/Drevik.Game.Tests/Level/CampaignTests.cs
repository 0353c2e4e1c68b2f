using Drevik.Content.Level;
using Newtonsoft.Json.Linq;

namespace Drevik.Game.Tests.Level;

/// <summary>The shipped campaign: every level of the default database is a section that ships, and none comes twice in a row.</summary>
public sealed class CampaignTests
{
    [Fact]
    public void The_default_database_plays_shipped_sections_with_enough_to_draw_from()
    {
        var shipped = AssetFiles.List(LevelPack.SectionFolder, "*.section").Select(LevelPack.SectionPath).ToHashSet();
        var database = JObject.Parse(AssetFiles.ReadText(LevelPack.DatabaseFolder + "/Default.json"));
        var levels = database["levels"]!.Select(level => (string)level["resourcePath"]!).ToList();
        var random = database["randomLevels"]!.Select(path => (string)path!).ToList();

        Assert.True(levels.Count >= 30);
        Assert.True(random.Count >= 12);
        Assert.All(levels.Concat(random), path => Assert.Contains(path, shipped));
        Assert.All(levels.Zip(levels.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        Assert.Equal(levels.Count, levels.Distinct().Count());
    }
}
