using Drevik.Game.Level.Terrain;

namespace Drevik.Game.Tests.Terrain;

public sealed class GrassSlideTests : TerrainTest
{
    /// <summary>A channel dug up from the grass's lower edge at x = 1, and a body pressing on that edge at each x.</summary>
    [Theory]
    [InlineData(-1.5f, 1f)]
    [InlineData(0.2f, 1f)]
    [InlineData(2.6f, -1f)]
    [InlineData(-2.9f, 0f)]
    public void ABodyAgainstTheGrassIsSentTowardsTheNearestOpening(float x, float side)
    {
        Sand._resolutionY = 6;
        Sand.BuildSand();
        RunFrames();
        Clipper.CutRoundedLine(1f, -2.5f, 1f, 3f, 0.6f);
        RunFrames();

        Assert.Equal(side, GrassSlide.SideOfOpening(x, new Vector2(x, -2f)));
    }

    [Fact]
    public void UncutGrassHasNoOpeningToSendABodyTo()
    {
        Sand._resolutionY = 6;
        Sand.BuildSand();
        RunFrames();

        Assert.Equal(0f, GrassSlide.SideOfOpening(0f, new Vector2(0f, -2f)));
    }
}
