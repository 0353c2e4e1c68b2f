using Drevik.Content.Units;
using Drevik.Game.Battle;
using Drevik.Game.Battle.Units;

namespace Drevik.Game.Tests.Units;

public sealed class UnitModelTests : BattleTest
{
    private const string Enemies = "Level/Sections/Zoning/";

    /// <summary>
    /// A crowd of hundreds stays light. A knight or an archer, which is what a crowd is made of, keeps to about 300 triangles
    /// with all its gear at every tier; a bare one to well under; the few grand figures have room for their own silhouettes.
    /// </summary>
    [Fact]
    public void Every_figure_stays_within_its_triangle_budget_at_every_tier()
    {
        string[] plain =
        [
            "GoodGuy", "GoodArcher",
            .. UnitsPack.Armies.SelectMany(army => (string[])[$"{Enemies}{army.Theme}/BadGuy", $"{Enemies}{army.Theme}/BadArcherGuy"]),
        ];
        string[] grand =
        [
            "LargeKnight", "GoodHero", .. UnitsPack.Heroes.Select(hero => hero.Name),
            .. UnitsPack.Armies.Select(army => $"{Enemies}{army.Theme}/BadBoss"),
        ];
        var over = new List<string>();
        foreach (string path in plain.Concat(grand))
        {
            var guy = Pool.Get(path)!;
            guy.ResetGuy();
            foreach (int level in (int[])[0, 4, 10, 20, 31, 46, 60])
            {
                var look = guy.currentAppearance!;
                look.Setup(level, level, guy.IsGood, cuteAnyway: false);
                int triangles = KnightModel.TrianglesShown(look);
                int budget = !plain.Contains(path) ? 900 : level == 0 ? 260 : 305;
                if (triangles > budget)
                    over.Add($"{path} shows {triangles} triangles at level {level}.");
            }
        }

        Assert.True(over.Count == 0, string.Join("\n", over));
    }

    /// <summary>A cap, a land's brick block above all, would stick out of a helmet: it shows only on a bare head.</summary>
    [Theory]
    [InlineData("GoodGuy")]
    [InlineData("GoodArcher")]
    [InlineData(Enemies + "Plastic/BadGuy")]
    [InlineData(Enemies + "Nice/BadArcherGuy")]
    public void A_helmet_takes_the_place_of_the_cap_and_an_archer_always_shows_its_bow(string path)
    {
        var guy = Pool.Get(path)!;
        guy.ResetGuy();
        var look = guy.currentAppearance!;
        foreach (int level in (int[])[0, 1, 2, 10, 30, 0])
        {
            look.Setup(level, level, guy.IsGood, cuteAnyway: false);
            bool helmet = ((ReadOnlySpan<MeshRenderer?>)[look.helmet1, look.helmet2, look.helmet3, look.helmet4]).ToArray()
                .Any(piece => piece!.Enabled);
            Assert.Equal(AppearanceScript.Tiers(level, guy.IsGood).Helmet > 0, helmet);
            Assert.NotEqual(helmet, look.cap!.Enabled);
            Assert.Equal(guy.isArcher, look.bow?.Enabled == true);
        }
    }
}
