/*
 * Feeds short texts to SectionFile.Parse and compares the plan it returns, or the message of the
 * FormatException it throws. The first tests fix the grammar and its defaults, the table of
 * mistakes fixes what an author of a section gets to read, and the last test parses the section
 * files that ship with the game.
 */
using Drevik.Content.Level;
using Drevik.Content.Props;

namespace Drevik.Game.Tests.Level;

/// <summary>
/// Needs no booted game and so has no base class.
/// </summary>
public sealed class SectionFileTests
{
    [Fact]
    public void A_file_lists_its_things_in_section_units()
    {
        // The gate lines give the value first, then x and y, then the options; whole-line and
        // trailing comments are passed over.
        var plan = SectionFile.Parse("Test", """
            # comment
            height 16
            enemies 35
            gate x3 0 8 width 4 random   # trailing comment
            gate -5 -1.5 12
            coins 0 1 to 0 4 count 4
            recruits 6 -2 5 spread 0.8
            clear 0 2 to 1 6 to -1 10 width 1.4
            """);

        Assert.Equal((16, 35), (plan.Height, plan.Enemies));
        Assert.Equal(new GateItem(new(0f, 8f), 3, 4f, Random: true, Mystery: false), plan.Items[0]);
        // The line names no width, so the gate gets the default of 3.
        Assert.Equal(new GateItem(new(-1.5f, 12f), -5, 3f, Random: false, Mystery: false), plan.Items[1]);
        // Both ends count: four coins from y = 1 to y = 4 stand one unit apart.
        Assert.Equal([1f, 2f, 3f, 4f], plan.Items.OfType<CoinItem>().Select(coin => coin.At.Y));
        Assert.Equal(new RecruitsItem(new(-2f, 5f), 6, 0.8f), plan.Items.OfType<RecruitsItem>().Single());
        var channel = plan.Items.OfType<ClearingItem>().Single();
        // The file gives the full width and the item keeps half of it, 1.4 to 0.7, along a path of
        // three points.
        Assert.Equal((0.7f, 3), (channel.Radius, channel.Path.Count));
    }

    [Fact]
    public void A_turn_may_go_either_way_and_past_a_full_circle()
    {
        var plan = SectionFile.Parse("Test", "height 20\nprop Bull 0 3 turn -90\nprop Bull 0 6 turn 450\nprop Bull 0 9 turn 0\nprop Bull 0 12");

        // Turns are brought into one circle: -90 + 360 = 270 and 450 - 360 = 90. A prop without a
        // turn gets 0.
        Assert.Equal([270f, 90f, 0f, 0f], plan.Items.OfType<PropItem>().Select(prop => prop.Turn));
    }

    /// <summary>
    /// Lines are counted from 1, with the height line included. A text without any height is a
    /// fault of the whole file, so its message has no line number. The misspelt "speeed" is the
    /// unknown word under test and must stay.
    /// </summary>
    [Theory]
    [InlineData("gate x3 0 8", "line 1: a thing before the height")]
    [InlineData("height 20\ngate x3 0", "line 2: too few numbers")]
    [InlineData("height 20\ngate *3 0 8", "line 2: a gate value")]
    [InlineData("height 20\ncoin 5 3", "line 2: a place outside the section")]
    [InlineData("height 20\ncoin 0 21", "line 2: a place outside the section")]
    [InlineData("height 20\ncoin 0 3 4", "line 2: \"4\" after the end")]
    [InlineData("height 20\ntree 0 3", "line 2: \"tree\", which is not")]
    [InlineData("height 2.5", "line 1: \"2.5\" where a whole number")]
    [InlineData("height 20\nheight 10", "line 2: a second height")]
    [InlineData("height 20\ngate x3 0 8 width -1", "line 2: a width that is not above 0")]
    [InlineData("height 20\ncoin 0 NaN", "line 2: \"NaN\" where a number belongs")]
    [InlineData("height 20\nprop Well 0 3", "line 2: \"Well\", which is not a prop")]
    [InlineData("height 20\nprop Hole 0 3 size 0", "line 2: a size that is not above 0")]
    [InlineData("height 20\nspinner 0 5 speeed 120", "line 2: \"speeed\", which \"spinner\" does not take")]
    [InlineData("height 20\nbumper 0 5 clockwise", "line 2: \"clockwise\", which \"bumper\" does not take")]
    [InlineData("height 20\ngate x2 0 5 random 3", "line 2: \"3\", which \"gate\" does not take")]
    [InlineData("height 20\nportal 0 3 to 0 4", "line 2: two ends of a portal closer than 1.5")]
    [InlineData("height 20\nslider 0 5 seconds", "line 2: too few numbers after \"slider\"")]
    [InlineData("# nothing", "says nothing about its height")]
    public void A_mistake_names_the_file_the_line_and_the_fault(string text, string fault)
    {
        var error = Assert.Throws<FormatException>(() => SectionFile.Parse("Broken", text));

        // The message opens with the name passed to Parse; the fault need only occur somewhere in
        // it, so the words around it are free to change.
        Assert.StartsWith("Broken", error.Message);
        Assert.Contains(fault, error.Message);
    }

    [Fact]
    public void Every_shipped_section_reads()
    {
        var files = AssetFiles.List(LevelPack.SectionFolder, "*.section").ToList();

        // Assert.All passes on an empty list, so without this check a wrong folder would go
        // unnoticed.
        Assert.NotEmpty(files);
        // Parse throws on a mistake, and Assert.All goes through the whole list, so one run
        // reports each broken file.
        Assert.All(files, file => SectionFile.Parse(LevelPack.SectionPath(file), AssetFiles.ReadText(file)));
        // The path loses its extension and its first two folders become "Level/Sections"; what
        // follows keeps its case.
        Assert.Equal("Level/Sections/Campaign/FirstDig", LevelPack.SectionPath("levels/sections/Campaign/FirstDig.section"));
    }
}
