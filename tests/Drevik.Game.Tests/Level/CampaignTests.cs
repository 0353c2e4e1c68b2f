/*
 * Checks the shipped level data as plain text, without booting the game. Shipped turns the section
 * files into the resource paths that a database uses, and the first two tests look up database
 * entries and numbered section names in that set. The last test reads the section files themselves
 * and reduces their lines to short "kind" phrases, then looks for a fixed list of phrases plus one
 * for each placeable prop. A new section word is covered only once it is added to that list.
 */
using Drevik.Content.Level;
using Drevik.Content.Props;
using Newtonsoft.Json.Linq;

namespace Drevik.Game.Tests.Level;

/// <summary>
/// The shipped campaign: every level of the default database is a section that ships, none comes twice in a row, every
/// section that the builder's rules can name is there, and every kind of thing a section can hold is met somewhere.
/// </summary>
public sealed class CampaignTests
{
    [Fact]
    public void The_default_database_plays_shipped_sections_with_enough_to_draw_from()
    {
        var shipped = Shipped();
        var database = JObject.Parse(AssetFiles.ReadText(LevelPack.DatabaseFolder + "/Default.json"));
        var levels = database["levels"]!.Select(level => (string)level["resourcePath"]!).ToList();
        var random = database["randomLevels"]!.Select(path => (string)path!).ToList();

        Assert.True(levels.Count >= 30);
        Assert.True(random.Count >= 12);
        Assert.All(levels.Concat(random), path => Assert.Contains(path, shipped));
        Assert.All(levels.Zip(levels.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        Assert.Equal(levels.Count, levels.Distinct().Count());
    }

    private static HashSet<string> Shipped() => AssetFiles.List(LevelPack.SectionFolder, "*.section").Select(LevelPack.SectionPath).ToHashSet();

    [Theory]
    [InlineData("Bonus/Bonus", 1, 7)]
    [InlineData("Physics/ph", 1, 12)]
    [InlineData("LargeKnights/lkn", 1, 9)]
    [InlineData("Pivot/PivotSection", 2, 14)]
    [InlineData("Survival/SU", 1, 50)]
    public void Every_section_the_builder_can_draw_ships(string name, int first, int last)
    {
        var shipped = Shipped();

        // Both ends count, so PivotSection with 2 and 14 asks for thirteen names, PivotSection2 to
        // PivotSection14.
        Assert.All(Enumerable.Range(first, last - first + 1), number => Assert.Contains($"Level/Sections/{name}{number}", shipped));
    }

    [Fact]
    public void Every_kind_of_thing_stands_in_some_section()
    {
        var words = new HashSet<string>();
        foreach (var file in AssetFiles.List(LevelPack.SectionFolder, "*.section"))
        {
            foreach (var line in AssetFiles.ReadText(file).Split('\n').Select(line => line.Split('#')[0].Split(' ', StringSplitOptions.RemoveEmptyEntries)))
            {
                // Blank lines and lines holding only a # comment split into nothing, and line[0]
                // below would throw on them.
                if (line.Length == 0)
                    continue;
                // Only the first character of a gate's value is kept, so "gate x3" and "gate x5"
                // both count as "gate x".
                var kind = line[0] switch
                {
                    "gate" or "platform" => $"{line[0]} {line[1][0]}",
                    "prop" => $"prop {line[1]}",
                    _ => line[0],
                };
                words.Add(kind);
                // Options are recorded together with their kind, so "gate x2 0 9 random" also
                // yields "gate x random". The "to" of a portal is syntax, not an option. Surplus
                // phrases such as "gate x x2" do no harm, because the check only asks whether the
                // listed ones are present.
                words.UnionWith(line.Skip(1).Where(word => char.IsLetter(word[0]) && word != "to").Select(flag => $"{kind} {flag}"));
            }
        }

        string[] kinds =
        [
            "gate x", "gate -", "gate x random", "gate x mystery", "platform x", "platform x reverse", "door",
            "recruits", "knight", "bowmen", "coin", "coins", "chest", "key", "clear",
            "spinner", "spinner clockwise", "bumper", "slider", "tilter", "lock", "spikes", "spikes all", "lava", "portal", "block",
            "crates", "frogs", "camp", "archers", "post",
            .. PropsPack.Placeable.Keys.Select(prop => $"prop {prop}"),
        ];
        Assert.All(kinds, kind => Assert.Contains(kind, words));
    }
}
