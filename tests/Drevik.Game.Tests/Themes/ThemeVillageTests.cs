using Drevik.Content.Themes;
using Drevik.Game.Castle.Raid;
using Drevik.Game.Level.Themes;

namespace Drevik.Game.Tests.Themes;

/// <summary>The villages that end each land's levels, put up as a level puts them up.</summary>
public sealed class ThemeVillageTests : BootedGameTest
{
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
}
