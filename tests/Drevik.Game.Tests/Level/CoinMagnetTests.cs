using Drevik.Game.Level.Coins;

namespace Drevik.Game.Tests.Level;

public sealed class CoinMagnetTests
{
    /// <summary>The coins are left to the hero only when the level will have one to take them.</summary>
    [Theory]
    [InlineData(false, true, 3f, false, false, 0f)]
    [InlineData(true, true, 3f, true, true, 3f)]
    [InlineData(true, false, 3f, true, false, CoinMagnet.CrowdRadius)]
    [InlineData(true, true, 0f, true, false, CoinMagnet.CrowdRadius)]
    public void Only_a_level_with_the_magnet_hero_leaves_the_coins_to_it(
        bool selected, bool hasHero, float heroRadius, bool magnet, bool heroOnly, float radius)
    {
        Assert.Equal(new CoinMagnet(magnet, heroOnly, radius), CoinMagnet.For(selected, hasHero, heroRadius));
    }
}
