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

    /// <summary>
    /// Colour tells the sides apart at a glance: a friend's gear is blue at every tier, and no land's enemy wears a friend's
    /// white or a recruit's gold on its head, whatever its tier.
    /// </summary>
    [Fact]
    public void Friends_stay_blue_at_every_tier_and_no_enemy_dresses_as_a_friend_or_a_recruit()
    {
        var friend = Pool.Get("GoodGuy")!;
        friend.ResetGuy();
        var look = friend.currentAppearance!;
        for (int level = 1; level <= QxGameGlobals.upgradeMaxDefense; level += 3)
        {
            look.Setup(level, level, isGood: true, cuteAnyway: true);
            foreach (var piece in Gear(look).Where(piece => piece.Enabled))
            {
                var colour = Average(piece);
                Assert.True(colour.B > colour.R + 0.15f && colour.B >= colour.G, $"A friend's {piece.Object.Name} at level {level} is {colour}.");
            }
        }

        foreach (var (theme, _) in UnitsPack.Armies)
        {
            var foe = Pool.Get($"{Enemies}{theme}/BadGuy")!;
            foe.ResetGuy();
            var dress = foe.currentAppearance!;
            foreach (int level in (int[])[0, 10, 30, 60])
            {
                dress.Setup(level, level, isGood: false, cuteAnyway: true);
                MeshRenderer?[] heads = [dress.cap, dress.helmet1, dress.helmet2, dress.helmet3, dress.helmet4];
                foreach (var piece in heads.OfType<MeshRenderer>().Where(piece => piece.Enabled))
                {
                    var colour = Average(piece);
                    bool white = MathF.Min(colour.R, MathF.Min(colour.G, colour.B)) > 0.75f;
                    bool gold = colour.R > 0.8f && colour.G > 0.6f && colour.B < 0.45f;
                    Assert.False(white || gold, $"The {theme} enemy's {piece.Object.Name} at level {level} is {colour}.");
                }
            }
        }
    }

    private static IEnumerable<MeshRenderer> Gear(AppearanceScript look) =>
        ((MeshRenderer?[])[look.helmet1, look.helmet2, look.helmet3, look.helmet4, look.armor1, look.armor2, look.armor3, look.armor4,
            look.shield1, look.shield2, look.shield3, look.shield4]).OfType<MeshRenderer>();

    /// <summary>The colour a piece shows on average over its corners: each corner's own, tinted by the piece's material.</summary>
    private static Color Average(MeshRenderer piece)
    {
        var tint = piece.SharedMaterial?.Color ?? Color.White;
        Vector3 sum = Vector3.Zero;
        var corners = piece.Mesh!.Vertices;
        foreach (var corner in corners)
        {
            var own = new Vector3(corner.Color.R, corner.Color.G, corner.Color.B) / 255f;
            sum += own * Vector3.Lerp(Vector3.One, new Vector3(tint.R, tint.G, tint.B), corner.Tint);
        }

        sum /= corners.Length;
        return new Color(sum.X, sum.Y, sum.Z);
    }
}
