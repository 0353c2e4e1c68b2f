/*
 * Checks the debug showcase used for creatives: AdLevelManager lays out sections and battle zones
 * and toggles the death screen, and AdHand moves a hand picture with the pointer. The layout test
 * builds its own manager with fixed settings, while the others open the showcase through
 * DebugOptions and wait until its objects exist. They then drive units or pointer input and look
 * at what is active.
 */
using Drevik.Game.Debug.Creatives;
using Drevik.Game.Debug.Options;
using Drevik.Game.Level;

namespace Drevik.Game.Tests.Debug;

/// <summary>The trailers' showcase stacks its own track and says when the crowd is gone.</summary>
public sealed class AdShowcaseTests : BootedGameTest
{
    /// <summary>
    /// There are four templates for six sections, so the fifth and sixth must start again from the
    /// first.
    /// </summary>
    private static readonly string[] Templates =
        ["Level/Sections/Campaign/TwoGates", "Level/Sections/Campaign/Spinner", "Level/Sections/Campaign/BigKnight", "Level/Sections/Campaign/Sliders"];

    [Fact]
    public void Sections_take_the_templates_in_turn_and_each_battle_zone_sits_right_above_its_last_section()
    {
        Boot();
        var death = SceneObject.Create("Death");
        var showcase = SceneObject.Create("Showcase").Add(new AdLevelManager
        {
            _deathScreen = death,
            _sectionTemplates = Templates,
            _battleZoneTemplate = "Level/Sections/Zoning/Basic/FinalBattleZoneNoMulti",
            _battleZoneCount = 3,
            _betweenSectionsCount = 2,
            _sectionHeight = 10f,
            _beginLevelPos = new Vector3(0.5f, 99f, 0f),
        });
        RunFrames(2);

        // Zones are 14 high: each pair of sections and its zone take 34 of the track.
        Assert.Equal([5f, 15f, 39f, 49f, 73f, 83f], showcase.Sections.Select(section => section.Transform.Position.Y));
        // The first pair covers 0 to 20, with centres at 5 and 15. A zone 14 high then has its
        // centre at 20 + 7 = 27, and the next pair starts at 34, so its first centre is 39.
        Assert.Equal([27f, 61f, 95f], showcase.BattleZones.Select(zone => zone.Transform.Position.Y));
        Assert.Equal(["BattleZone0", "BattleZone1", "BattleZone2"], showcase.BattleZones.Select(zone => zone.Object.Name));
        Assert.All(showcase.Sections, section => Assert.Equal(0.5f, section.Transform.Position.X));
        // Object names carry the template path and a "(Clone)" suffix; only the last path segment
        // is compared.
        Assert.Equal(
            ["TwoGates", "Spinner", "BigKnight", "Sliders", "TwoGates", "Spinner"],
            showcase.Sections.Select(section => section.Object.Name.Split('/')[^1].Replace("(Clone)", "", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_death_screen_waits_for_a_crowd_to_be_gone_and_a_new_take_hides_it()
    {
        Boot();
        DebugOptions.Current.OpenAdShowcase();
        RunUntil(() => SceneLoader.Find<AdLevelManager>() is { Sections.Count: > 0 }, maxFrames: 30);
        var showcase = SceneLoader.Find<AdLevelManager>()!;
        // There is no death screen right after opening: a missing crowd counts only once there has
        // been one.
        Assert.False(showcase._deathScreen.ActiveSelf);

        RunSeconds(2f);
        Assert.NotEmpty(LevelManager.instance!.goodGuys);
        // Removing the units directly empties the crowd without playing a battle, and one frame is
        // enough for the showcase to notice.
        LevelManager.instance!.ClearUnits();
        RunFrames();
        Assert.True(showcase._deathScreen.ActiveSelf);

        showcase.Restart();
        RunFrames(3);
        Assert.False(showcase._deathScreen.ActiveSelf);

        showcase.Leave();
        RunSeconds(1f);
        Assert.Null(SceneLoader.Find<AdLevelManager>());
        // After leaving, the ordinary level has to be back with its sections, not just the
        // showcase gone.
        Assert.NotEmpty(LevelManager.instance.Sections);

        // Opening it once more shows that Leave left nothing behind that blocks a second visit.
        DebugOptions.Current.OpenAdShowcase();
        RunUntil(() => SceneLoader.Find<AdLevelManager>() is not null, maxFrames: 30);
    }

    [Fact]
    public void The_hand_follows_a_held_finger_and_goes_with_each_release()
    {
        Boot();
        DebugOptions.Current.OpenAdShowcase();
        RunUntil(() => SceneLoader.Find<AdHand>() is not null, maxFrames: 30);
        var hand = SceneLoader.Find<AdHand>()!._hand;
        RunFrames(2);
        Assert.False(hand.Object.ActiveSelf);

        // Two rounds show that the hand returns for a new press after a release has hidden it.
        foreach (var point in (Vector2[])[new(200f, 300f), new(260f, 420f)])
        {
            Pointer.Move(point);
            Pointer.Press();
            RunFrames();
            Pointer.Move(point + new Vector2(40f, 60f));
            RunFrames();
            Assert.True(hand.Object.ActiveSelf);
            // The hand must be at the moved point, not where the press began: a press at (200,
            // 300) ends at (240, 360).
            Assert.Equal(point + new Vector2(40f, 60f), hand.Position.XY);

            Pointer.Release();
            RunFrames(2);
            Assert.False(hand.Object.ActiveSelf);
        }
    }
}
