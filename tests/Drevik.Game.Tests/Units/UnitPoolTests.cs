using Drevik.Game.Battle;
using Drevik.Game.Battle.Units;

namespace Drevik.Game.Tests.Units;

public sealed class UnitPoolTests : BattleTest
{
    [Fact]
    public void A_unit_is_out_in_play_or_back_in_its_pool_and_returning_it_twice_changes_nothing()
    {
        var guy = Friend();
        Assert.True(guy.Object.IsActive);
        Assert.Same(guy, Pool.GetGuyForCollider(guy.Collider));
        Assert.Contains(guy, Level.goodGuys);

        guy.RemoveGuy();
        Assert.False(guy.Object.IsActive);
        Assert.Empty(Level.goodGuys);
        Pool.Return(guy);
        ExpectError("Tried to return a Guy that was not currently unpooled");

        Assert.Same(guy, Friend());
    }

    [Fact]
    public void Every_template_loads_by_its_path_and_wears_a_model_with_a_head()
    {
        string[] paths =
        [
            "GoodGuy", "LargeKnight", "GoodArcher", "GoodHero", "EarthHero", "MagnetHero",
            "Level/Sections/Zoning/Basic/BadGuy", "Level/Sections/Zoning/Basic/BadArcherGuy", "Level/Sections/Zoning/Basic/BadBoss",
        ];
        foreach (string path in paths)
        {
            var guy = Pool.Get(path)!;
            guy.ResetGuy();
            Assert.NotNull(guy.currentAppearance?.head);
            Assert.True(guy.currentAppearance!.Object.IsWithin(guy.Object));
        }

        Assert.Null(Pool.Get("Level/Sections/Zoning/Nowhere/BadGuy"));
        ExpectError("Could not load prefab: Level/Sections/Zoning/Nowhere/BadGuy");
    }
}
