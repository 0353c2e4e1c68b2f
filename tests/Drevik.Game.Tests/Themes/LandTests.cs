using Drevik.Content.Themes;
using Drevik.Game.Castle.Raid;
using Drevik.Game.Level;
using Drevik.Game.Level.End;
using Drevik.Game.Level.Themes;

namespace Drevik.Game.Tests.Themes;

/// <summary>What ends each land's levels: its villages, put up as a level puts them up, and its zones above the battle.</summary>
public sealed class LandTests : BootedGameTest
{
    /// <summary>
    /// The original flow and survival end on the zone of the land's theme: each must carry the meadow's level end, the
    /// staircase of five steps and the resting yard, or the level never finishes.
    /// </summary>
    [Theory]
    [InlineData(EndtType.FinalBattleZoneClimbStairs)]
    [InlineData(EndtType.FinalBattleZoneNoMulti)]
    public void Every_land_ends_above_its_battle_as_the_meadow_does(EndtType end)
    {
        Boot();
        var meadow = Ends(ThemeType.Basic, end);
        Assert.NotNull(meadow.Manager);
        foreach (var theme in Enum.GetValues<ThemeType>())
        {
            var ends = Ends(theme, end);
            Assert.True(ends.Manager is not null, $"{theme} has no level end.");
            Assert.Equal(meadow.Steps, ends.Steps);
        }
    }

    private static (LevelEndManager? Manager, int Steps) Ends(ThemeType theme, EndtType end)
    {
        var zone = Assets.Load<SceneObject>($"Level/Sections/Zoning/{theme}/{end}");
        return (zone.FindInChildren<LevelEndManager>(includeInactive: true), zone.FindAllInChildren<PyramidBaseScript>(includeInactive: true).Count);
    }

    /// <summary>
    /// Each land builds in its own way: none of its buildings wears a look of the meadow's or of another land's, and a grand
    /// rival's buildings wear other looks than a humble one's.
    /// </summary>
    [Fact]
    public void Every_land_puts_up_buildings_of_its_own_that_grow_with_the_rival()
    {
        Boot();
        var worn = new Dictionary<Mesh, string>();
        foreach (var theme in Enum.GetValues<ThemeType>())
        {
            var humble = Looks(theme, level: 1);
            var grand = Looks(theme, level: 7);
            Assert.Empty(humble.Intersect(grand));
            foreach (var mesh in humble.Concat(grand))
            {
                Assert.False(worn.TryGetValue(mesh, out string? other), $"{theme} wears a look of {other}.");
                worn[mesh] = $"{theme}";
            }
        }
    }

    /// <summary>The meshes of the intact looks of a village's buildings at a rival's level.</summary>
    private static HashSet<Mesh> Looks(ThemeType theme, int level)
    {
        var raid = Get<RaidInfo>();
        raid.Reset();
        raid.OpponentLevel = level;
        var zone = Assets.Load<SceneObject>(ThemeBook.VillagePath($"{theme}")).Instantiate();
        var village = zone.Get<RaidZone>();
        village.Init();
        Assert.Equal(4, village.Buildings.Count);
        var meshes = village.Buildings
            .SelectMany(building => building.BuildingController.Object.Child("Look/Intact")!.FindAllInChildren<MeshRenderer>(includeInactive: true))
            .Select(renderer => renderer.Mesh!)
            .ToHashSet();
        zone.DestroyNow();
        return meshes;
    }

    /// <summary>
    /// A dug path must stand out from the ground it was cut from, in light as well as in hue: the dunes' pale sand once
    /// vanished into the gold sand beside it.
    /// </summary>
    [Fact]
    public void In_every_land_the_dug_floor_is_clearly_lighter_or_darker_than_the_uncut_ground()
    {
        static float Light(Color colour) => 0.3f * colour.R + 0.59f * colour.G + 0.11f * colour.B;
        Assert.All(Land.Others, land => Assert.True(
            MathF.Abs(Light(land.Grass) - Light(land.Floor)) >= 0.15f, $"{land.Name}: {land.Grass} over {land.Floor}."));
    }

    /// <summary>
    /// The yard where the crowd waits fills the foot of the picture at every level's start: in every land, the meadow too,
    /// it holds the land's plants and stones along its walls.
    /// </summary>
    [Fact]
    public void Every_land_dresses_the_yard_where_the_crowd_waits()
    {
        Boot();
        foreach (string theme in (string[])["Basic", .. Land.Others.Select(land => land.Name)])
        {
            foreach (var start in Enum.GetValues<Game.Level.Database.StartType>())
            {
                var yard = Assets.Load<SceneObject>($"Level/Sections/Zoning/{theme}/{start}");
                var decor = yard.FindAllInChildren<MeshRenderer>(includeInactive: true).Where(piece => piece.Object.Name == "Land").ToList();
                Assert.True(decor.Count == 1 && decor[0].Mesh!.Indices.Length > 300, $"The {theme} yard for {start} is bare.");
            }
        }
    }
}
