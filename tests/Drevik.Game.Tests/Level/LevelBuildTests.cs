/*
 * Plays on a booted game whose first level has already been built. The constructor boots, lets the
 * level settle and records the crowd size, so the tests can state results as differences from
 * Crowd. Many tests then call ClearLevel followed by BuildLevel or SetupLevel to reach another
 * level, and look up its gates, chest or coins in Sections[1], the section above the yard. Walker
 * places single units below a gate. The rest check the camera's view, the prefab cache, the
 * settings button and the gem animation.
 */
using Drevik.Game.Battle;
using Drevik.Game.Battle.Units;
using Drevik.Game.Battle.Zones;
using Drevik.Game.Debug.Admin;
using Drevik.Game.Level;
using Drevik.Game.Level.Coins;
using Drevik.Game.Level.CrowdCamera;
using Drevik.Game.Level.Gates;
using Drevik.Game.Level.Sections;
using Drevik.Game.Level.Spawning;
using Drevik.Game.Level.Themes;

namespace Drevik.Game.Tests.Level;

/// <summary>The first level as the game builds it at start, and what its gates and gems do to the crowd.</summary>
public sealed class LevelBuildTests : BootedGameTest
{
    /// <summary>
    /// The test framework makes a new instance for each test case, so this boot runs before each of
    /// them. Crowd is read only after a second of play, when the yard's units have been placed.
    /// </summary>
    public LevelBuildTests()
    {
        Boot();
        RunSeconds(1f);
        Crowd = Level.goodGuys.Count;
    }

    /// <summary>The yard's crowd with the extra units of the offers.</summary>
    private int Crowd { get; }

    private static LevelManager Level => LevelManager.instance!;

    [Fact]
    public void The_first_level_stacks_its_section_over_the_yard_and_the_same_level_builds_the_same()
    {
        Assert.Equal(["Level/Sections/Zoning/Basic/InitialSection20", "Level/Sections/Campaign/FirstDig"], Level.sectionNames);
        var (yard, middle) = (Level.Sections[0], Level.Sections[1]);
        Assert.Equal(SectionType.Initial, yard.SectionType);
        Assert.InRange(Crowd, 20, 30);
        Assert.Equal(new Vector3(0f, 10f, 0f), middle.Transform.Position);
        Assert.All(Level.goodGuys, guy => Assert.InRange(guy.Transform.Position.Y, -12f, -2f));
        var final = Assert.Single(Level.BattleZones);
        Assert.Equal(27f, final.Transform.Position.Y);
        Assert.Equal(Level.zoneEnemies, final.RemainingBadGuys);

        // The gems are counted before ClearLevel and compared with a second build of level 0, so
        // any randomness in placing them has to repeat for the same level.
        int gems = middle.Object.FindAllInChildren<Coin>().Count();
        Level.ClearLevel();
        Level.BuildLevel(0);
        Assert.Equal(gems, Level.Sections[1].Object.FindAllInChildren<Coin>().Count());
        // No frame has run since the level was cleared and rebuilt, so the list is still empty:
        // building the sections does not itself put the crowd in place.
        Assert.Empty(Level.goodGuys);
    }

    [Fact]
    public void Levels_past_the_database_play_a_section_that_exists()
    {
        foreach (int level in (int[])[41, 44, 45, 50])
        {
            Level.ClearLevel();
            // The theme has to be set before the build, because the yard's path contains the
            // theme's name and BuildLevel is given only the level number.
            ThemeManager.instance.SetTheme(level);
            Level.BuildLevel(level);

            Assert.Equal($"Level/Sections/Zoning/{ThemeManager.theme}/InitialSection20", Level.sectionNames[0]);
            Assert.True(Assets.Has(Level.sectionNames[1]), Level.sectionNames[1]);
            Assert.Equal(2, Level.Sections.Count);
        }
    }

    [Fact]
    public void Only_the_templates_of_the_last_few_sections_built_are_kept_and_an_older_one_is_built_anew()
    {
        const string first = "Level/Sections/Campaign/FirstDig";
        var prefabs = PrefabManager.instance!;
        var template = prefabs.GetPrefab(first);
        HashSet<string> played = [];
        // Runs until eleven different sections have been built. The set ignores repeats, so a
        // section drawn twice does not count as pushing an older template out of the cache.
        for (int level = 1; played.Count <= 10; level++)
        {
            Level.ClearLevel();
            Level.BuildLevel(level);
            played.Add(Level.sectionNames[1]);
        }

        // The newest section is noted before level 0 is rebuilt, to show that bringing the old
        // section back does not drop the one built just before it.
        string last = Level.sectionNames[1];
        var lastTemplate = prefabs.GetPrefab(last);
        Level.ClearLevel();
        Level.BuildLevel(0);

        Assert.NotSame(template, prefabs.GetPrefab(first));
        // The asset store and the prefab manager have to agree on the new template; if one kept
        // the old object, the two would hand out different templates for the same path.
        Assert.Same(Assets.Load<SceneObject>(first), prefabs.GetPrefab(first));
        Assert.Same(lastTemplate, prefabs.GetPrefab(last));
        // The rebuilt level is checked for its sections and its army too, so a fresh template that
        // lacks its contents would fail here.
        Assert.Equal(2, Level.Sections.Count);
        Assert.Equal(Level.zoneEnemies, Assert.Single(Level.BattleZones).RemainingBadGuys);
    }

    [Fact]
    public void After_an_earlier_stroke_the_camera_stays_on_a_crowd_still_under_the_grass()
    {
        // A zone must be present for this test to mean anything, since digging changes the
        // followed height only when there are zones.
        Assert.NotEmpty(Level.BattleZones);
        var rig = CrowdFollow.instance;
        // A non-zero touch position stands for an earlier stroke; it is zero when no digging has
        // taken place.
        rig.lastTouchPos = new Vector2(300f, 400f);
        QxGameManager.instance.StartLevel();
        RunSeconds(2f);

        var camera = Camera.Main!;
        Assert.All(Level.goodGuys, guy =>
        {
            var seen = camera.WorldToViewport(guy.Transform.Position);
            Assert.InRange(seen.Y, 0f, 1f);
        });
    }

    [Fact]
    public void The_testers_low_camera_shows_the_whole_waiting_crowd_and_the_track_ahead()
    {
        var view = AdminSettingsView.view;
        view.ButtonTapped(view.cameraAngleButton);
        // The button is tapped first and the level then set up again, so the rig's state is
        // checked on a level that started with the new angle.
        Level.ClearLevel();
        QxGameManager.instance.SetupLevel();
        RunSeconds(1.5f);

        Assert.Equal(CrowdFollow.CameraState.Low, CrowdFollow.instance.state);
        var camera = Camera.Main!;
        Assert.NotEmpty(Level.goodGuys);
        Assert.All(Level.goodGuys, guy =>
        {
            var seen = camera.WorldToViewport(guy.Transform.Position);
            // Z must be positive because a point behind the camera can also project into the 0 to
            // 1 range. The limit of 0.8 keeps the crowd out of the top fifth of the picture.
            Assert.True(seen is { X: > 0f and < 1f, Y: > 0f and < 0.8f, Z: > 0f }, $"{guy.Transform.Position} is seen at {seen}");
        });

        // The grass of the section above begins in view, well up the picture.
        Assert.InRange(camera.WorldToViewport(new Vector3(0f, 6f, 0f)).Y, 0.5f, 1f);
    }

    [Fact]
    public void A_gate_multiplies_each_unit_once_and_a_unit_back_from_the_pool_again()
    {
        var gate = Level.Sections[1].Object.FindAllInChildren<GrowthEffector>().Single();
        Assert.Equal((GrowthOperation.Multiply, 2), (gate.Operation, gate.Value));

        var first = Walker(gate);
        RunSeconds(2f);
        // The walker adds one and its copy another, hence Crowd + 2. A gate that counted the same
        // unit twice would give more.
        Assert.Equal(Crowd + 2, Level.goodGuys.Count);

        first.LeaveLevel();
        var again = Walker(gate);
        // The pool must hand back the same object, otherwise the second pass would not test
        // whether the gate forgets a unit it has already multiplied. Leaving takes one off, and
        // the return and its copy add two, giving Crowd + 3.
        Assert.Same(first, again);
        RunSeconds(2f);
        Assert.Equal(Crowd + 3, Level.goodGuys.Count);
    }

    [Fact]
    public void A_subtract_gate_kills_one_fewer_than_it_shows_and_then_lets_the_crowd_by()
    {
        Level.ClearLevel();
        Level.BuildLevel(1);
        var gate = Level.Sections[1].Object.FindAllInChildren<GrowthEffector>().Single(gate => gate.Operation == GrowthOperation.Subtract);
        Assert.Equal(6, gate.Value);

        // Eight walkers stand in two rows of four, at x from -0.45 to 0.45, with the second row
        // 0.35 lower. That is more than the gate can kill, so survivors are left to pass.
        var walkers = Enumerable.Range(0, 8).Select(i => Walker(gate, (i % 4 - 1.5f) * 0.3f, i / 4 * 0.35f)).ToList();
        RunSeconds(3f);
        // The gate shows 6 and kills 5, leaving three. A dead unit may already be inactive by the
        // time of the count, so either sign is accepted.
        Assert.Equal(5, walkers.Count(guy => guy.IsDead || !guy.Object.IsActive));
    }

    [Fact]
    public void The_chest_opens_for_the_first_unit_and_pays_once()
    {
        Level.ClearLevel();
        Level.BuildLevel(2);
        var chest = Level.Sections[1].Object.FindAllInChildren<Chest>().Single();
        int gems = QxPlayerData.coins;

        // Two units stand at the chest so that a second payment would show up: the gems must rise
        // by exactly one reward.
        Level.AddGoodGuy(chest.Transform.Position - new Vector3(0f, 0.5f, 0f), GoodGuyType.GoodGuy, null);
        Level.AddGoodGuy(chest.Transform.Position - new Vector3(0.3f, 0.5f, 0f), GoodGuyType.GoodGuy, null);
        RunSeconds(1f);

        Assert.True(chest.Opened);
        Assert.Equal(gems + QxGameGlobals.GetNewBalancingEndReward(QxPlayerData.levelIndex + 1), QxPlayerData.coins);
    }

    /// <summary>The screen before a level opens the settings, and the press on it starts no level.</summary>
    [Fact]
    public void The_settings_button_before_a_level_opens_the_settings_and_starts_nothing()
    {
        var classic = Game.Level.Screens.ClassicScreen.view!;
        Assert.True(classic.active);
        // The button is found by its object name, and Single throws if the name is missing or used
        // twice, so renaming the object breaks this test.
        classic.container.FindAllInChildren<Button>().Single(button => button.Object.Name == "classic-settings").Click();
        RunSeconds(0.5f);
        Assert.True(Game.Core.Home.Settings.SettingsView.view!.active);
        Assert.Equal(GameState.mainMenu, QxGameManager.instance.state);
    }

    /// <summary>A board that flew unit icons to its own cell leaves the next level's pickups flying as gems to the counter.</summary>
    [Fact]
    public void A_new_level_sends_pickups_as_gems_to_the_counter_whatever_flew_before()
    {
        var gems = Game.Battle.Hud.GemUIAnimator.instance!;
        // The counter is remembered before SetupBlastProperties is given the cell, so the last
        // check compares against the target set at start-up.
        var counter = gems._destination;
        var cell = SceneObject.Ui("Board cell").Rect;
        gems.SetupBlastProperties(null, cell, small: true, guyIcon: true);

        Level.ClearLevel();
        Level.BuildLevel(2);
        Assert.Same(counter, gems._destination);
        Assert.False(gems.useGuyIcon);
    }

    [Fact]
    public void A_zone_that_no_builder_sets_up_stands_its_own_army()
    {
        var zone = SceneObject.Create("Lone zone");
        // Placed far up the track, well clear of the first level's final zone at 27, so the two
        // armies do not meet.
        zone.Transform.Position = new Vector3(0f, 200f, 0f);
        zone.Add<BattleZone>();
        zone.Add(new AwakeBattleZoneSpawner { _enemiesCount = 12 });
        RunFrames();

        Assert.Equal(12, zone.Get<BattleZone>().RemainingBadGuys);
    }

    /// <summary>A unit in the gate's clearing, just below it, that has come a long way.</summary>
    private static GuyController Walker(GrowthEffector gate, float x = 0f, float below = 0f)
    {
        // The offset is subtracted, so x is negated to end up added: x 0.3 and below 0.35 put the
        // unit at the gate's position plus (0.3, -1.35).
        var guy = Level.AddGoodGuy(gate.Transform.Position - new Vector3(-x, 1f + below, 0f), GoodGuyType.GoodGuy, null)!;
        // Set after spawning, because the unit is created right at the gate. Ten below its place
        // makes it look as if it had walked that far.
        guy.birthPosition = guy.Transform.Position - new Vector3(0f, 10f, 0f);
        return guy;
    }
}
