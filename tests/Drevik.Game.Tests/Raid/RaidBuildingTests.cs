/*
 * Covers the health and targeting of raid buildings and the wall's breaking pieces. RaidVillage
 * sets up the buildings and their manager from pairs of type and health. Targeting and damage are
 * separate steps: TryRequestAttack reserves pending health for a unit that sets out, and Attack
 * takes real health when a hit lands. The wall tests add a view with numbered pieces and read it
 * back as a string of S for shown and - for hidden.
 */
using Drevik.Game.Castle.Raid;

namespace Drevik.Game.Tests.Raid;

public sealed class RaidBuildingTests : EngineTest
{
    /// <summary>
    /// The order is the one GetAllBuildings is expected to keep, and 7.9 is there to show that
    /// health is cut to 7, not rounded to 8.
    /// </summary>
    private static readonly (BuildingType, float)[] Village =
        [(BuildingType.Townhall, 3f), (BuildingType.DefenseWall, 2f), (BuildingType.GemMine, 1f), (BuildingType.CoinMine, 7.9f)];

    [Fact]
    public void Buildings_stand_where_their_slots_were_with_truncated_health()
    {
        var village = new RaidVillage(Village);

        var mine = village.Info(BuildingType.CoinMine);
        Assert.Equal((7f, 7f, 7), (mine.Hp, mine.MaxHp, mine.PendingHp));
        Assert.Equal(new Vector3(9f, 10f, 0f), mine.BuildingController.Transform.Position);
        Assert.Same(mine, mine.BuildingController.Health);
        Assert.Equal(
            [BuildingType.Townhall, BuildingType.DefenseWall, BuildingType.GemMine, BuildingType.CoinMine],
            village.Manager.GetAllBuildings().Select(info => info.BuildingData.Type));
        // Removal shows after a frame has run, both for the slots here and for the cleared
        // buildings below.
        RunFrames();
        Assert.DoesNotContain(village.Root.Children, child => child.Name.StartsWith("Slot", StringComparison.Ordinal));

        village.Manager.ClearBuildings();
        RunFrames();
        Assert.Empty(village.Manager.GetAllBuildings());
        Assert.False(mine.BuildingController.Object.Exists());
    }

    [Fact]
    public void The_wall_takes_every_unit_first_and_the_town_hall_waits_for_the_mines()
    {
        var village = new RaidVillage(Village);
        var sent = new List<string>();
        // Records the building that was handed out, which may differ from the one touched, or
        // "none" when the request is turned down.
        void Touch(BuildingType type, int times = 1)
        {
            for (int i = 0; i < times; i++)
            {
                sent.Add(village.Manager.TryRequestAttack(village[type], out var target)
                    ? target!.Object.Name
                    : "none");
            }
        }

        // No hit lands in this test, so pending health alone decides. Two touches on the town hall
        // go to the wall and use up its 2; the third gets nothing because the mines still have
        // some. The gem mine takes one unit, the coin mine six of its 7. The town hall is refused
        // again until the seventh is sent.
        Touch(BuildingType.Townhall, 2);
        Touch(BuildingType.Townhall);
        Touch(BuildingType.GemMine, 2);
        Touch(BuildingType.CoinMine, 6);
        Touch(BuildingType.Townhall);
        Touch(BuildingType.CoinMine);
        Touch(BuildingType.Townhall);

        Assert.Equal(
            ["DefenseWall", "DefenseWall", "none", "GemMine", "none", .. Enumerable.Repeat("CoinMine", 6), "none", "CoinMine", "Townhall"],
            sent);
    }

    [Fact]
    public void Hits_wear_a_building_down_once_and_a_fallen_one_takes_no_more()
    {
        var village = new RaidVillage(Village);
        var wall = village[BuildingType.DefenseWall];
        var heard = new List<string>();
        village.Info(BuildingType.DefenseWall).OnHpChanged += () => heard.Add($"hp {village.Info(BuildingType.DefenseWall).Hp}");
        wall.OnDamaged += _ => heard.Add("damaged");
        wall.OnDestroyed += () => heard.Add("destroyed");
        wall.OnDown += () => heard.Add("down");
        village.Manager.OnBuildingDestroyed += data => heard.Add($"fell {data.Type}");

        // A hit of zero still reports health and damage. The hit of 4 on 1 remaining point stops
        // at 0 and brings the fall events in place of "damaged"; the last hit finds a fallen wall
        // and raises nothing.
        village.Manager.Attack(wall, 0f);
        village.Manager.Attack(wall, 1f);
        village.Manager.Attack(wall, 4f);
        village.Manager.Attack(wall, 4f);

        Assert.Equal(
            ["hp 2", "damaged", "hp 1", "damaged", "hp 0", "destroyed", "down", "fell DefenseWall"],
            heard);
    }

    /// <summary>
    /// With five pieces the expected index equals (1 - life) * 4, rounded with halves going to the
    /// even number: 0.625 gives 1.5, so 2. Pieces before the index are hidden; at zero life the
    /// last one goes too.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 2, "--SSS")]
    [InlineData(0.625f, 2, "--SSS")]
    [InlineData(1f, 0, "SSSSS")]
    [InlineData(0f, 4, "-----")]
    public void A_wall_shows_the_pieces_that_its_life_leaves(float life, int lastPart, string shown)
    {
        var wall = Wall(5);

        wall.Setup(life);

        Assert.Equal((lastPart, shown), (wall.LastPartIndex, Shown(wall)));
    }

    [Fact]
    public void A_hit_across_several_pieces_breaks_all_of_them()
    {
        var village = new RaidVillage((BuildingType.DefenseWall, 8f));
        var controller = village[BuildingType.DefenseWall];
        var wall = Wall(5, controller);

        village.Manager.Attack(controller, 1f);
        Assert.Equal((0, "SSSSS"), (wall.LastPartIndex, Shown(wall)));
        // Health falls from 7 to 3 of 8, so the index jumps from 0 to 2 and pieces 0 and 1 must
        // both vanish in one hit.
        village.Manager.Attack(controller, 4f);
        Assert.Equal((2, "--SSS"), (wall.LastPartIndex, Shown(wall)));
        village.Manager.Attack(controller, 3f);
        Assert.Equal("-----", Shown(wall));
    }

    /// <summary>
    /// Without a controller the wall gets one of its own, enough for calling Setup directly.
    /// Passing a village's controller ties the pieces to real hits.
    /// </summary>
    private static DefenseWallViewController Wall(int pieces, BuildingController? controller = null)
    {
        var root = SceneObject.Create("Wall");
        var parts = Enumerable.Range(0, pieces).Select(i => SceneObject.Create($"Piece {i}", root).Add(new MeshRenderer())).ToArray();
        return root.Add(new DefenseWallViewController
        {
            visualParts = parts,
            buildingController = controller ?? root.Add(new BuildingController()),
        });
    }

    private static string Shown(DefenseWallViewController wall) =>
        string.Concat(wall.visualParts.Select(part => part.Enabled ? 'S' : '-'));
}
