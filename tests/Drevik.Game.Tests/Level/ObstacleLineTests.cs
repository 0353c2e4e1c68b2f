/*
 * Parses section text with SectionFile.Parse and inspects the objects it builds, without running a
 * level. The first test puts one line of each kind into a single plan and compares the component
 * fields with the numbers in the text. The second gives one faulty line at a time and checks that
 * the FormatException names the section, the line and the fault.
 */
using Drevik.Content.Level;
using Drevik.Content.Obstacles;
using Drevik.Game.Battle.Camps;
using Drevik.Game.Level.Movers;
using Drevik.Game.Level.Obstacles;

namespace Drevik.Game.Tests.Level;

/// <summary>The lines of a section file that place obstacles, movers and camps.</summary>
public sealed class ObstacleLineTests
{
    [Fact]
    public void Each_line_makes_its_thing_where_it_says_with_its_options()
    {
        var plan = SectionFile.Parse("Test", """
            height 24
            spinner 0 4 size 1.5 speed 120 clockwise
            bumper -2 6
            slider 0 8 length 4 seconds 3 start 0.5 turn 30
            tilter 1 10 length 2 swing 30
            lock 0 12 length 3
            lava -1 14 width 3 height 1.2 all
            portal -2 16 to 2 20
            block 7 0 18
            platform x3 0 21 width 2 length 2.5 reverse
            camp 9 1 22 radius 1.6
            archers 7 -1 23 rows 2
            post 2 2
            bowmen 4 -2 3
            """);

        // ToDictionary throws on a repeated key, so each kind may appear only once in the text
        // above. The height line makes no item, which leaves thirteen.
        var things = plan.Items.Cast<LevelObjectItem>().ToDictionary(item => item.Kind);
        Assert.Equal(13, things.Count);
        Assert.Equal(new Vector2(1f, 22f), things["camp"].At);
        // The text gives speed 120, and "clockwise" turns it negative.
        Assert.Equal(-120f, things["spinner"].Thing.FindInChildren<ObstacleRotator>()!._degreesPerSecond);
        var slider = things["slider"].Thing.Get<ObstacleMover>();
        Assert.Equal((4f, 3f, 0.5f, 30f), (slider._pathLenght, slider._pathTravelSeconds, slider._startingPathPercentage, slider._pathRotation));
        Assert.True(things["lava"].Thing.Get<DeathZone>()._alsoKillBadGuys);
        // The far end is stored relative to the near one: (2, 20) minus (-2, 16) is (4, 4).
        Assert.Equal(new Vector3(4f, 4f, 0f), things["portal"].Thing.Get<PortalSet>().portalB.Transform.LocalPosition);
        Assert.Equal(7, things["block"].Thing.Get<NumberedBlock>().initialCount);
        Assert.True(things["platform"].Thing.FindInChildren<Mover>()!._reverseInitialDirection);
        Assert.Equal(9, things["camp"].Thing.Get<MidBattleZone>()._enemiesCount);
        Assert.Equal(2, things["archers"].Thing.Get<ArcherZone>().enemyRows);
        Assert.Equal(4, things["bowmen"].Thing.FindAllInChildren<Game.Level.Spawning.Spawner>().Count(spawner => spawner.type == Drevik.Game.Battle.GoodGuyType.GoodArcher));
    }

    [Theory]
    [InlineData("spinner 0", "too few numbers")]
    [InlineData("spinner 0 4 size 0", "a size that is not above 0")]
    [InlineData("slider 0 4 start 2", "a start above 1")]
    [InlineData("portal 0 4 2 8", "a portal without \"to\"")]
    [InlineData("portal 0 4 to 9 8", "other end outside the section")]
    [InlineData("portal 0 4 to 0 5", "closer than 1.5")]
    [InlineData("block 2.5 0 4", "where a whole number from 1")]
    [InlineData("camp 8 0 40", "a place outside the section")]
    [InlineData("platform *3 0 4", "a gate value")]
    public void A_bad_line_names_its_line_and_fault(string line, string fault)
    {
        var error = Assert.Throws<FormatException>(() => SectionFile.Parse("Broken", "height 20\n" + line));

        Assert.Contains("Broken, line 2", error.Message);
        Assert.Contains(fault, error.Message);
    }
}
