using Drevik.Content.Units;
using Drevik.Game.Battle;

namespace Drevik.Game.Tests.Units;

public sealed class UnitModelTests : BattleTest
{
    private const string Enemies = "Level/Sections/Zoning/";

    /// <summary>
    /// A crowd of hundreds stays light. A bare knight or archer, which is most of a crowd early on, keeps to about 300
    /// triangles; gear adds to that, and no figure at any tier it can reach grows past a ceiling.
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
                int triangles = KnightModel.TrianglesShown(look), budget = level == 0 && plain.Contains(path) ? 300 : 900;
                if (triangles > budget)
                    over.Add($"{path} shows {triangles} triangles at level {level}.");
            }
        }

        Assert.True(over.Count == 0, string.Join("\n", over));
    }
}
