using Drevik.Game.Level.Screens;

namespace Drevik.Game.Tests.Level;

public sealed class ClassicScreenTests
{
    /// <summary>Boss levels close each world of ten, bonus levels sit in their middle from the second world on.</summary>
    [Theory]
    [InlineData(9, false, "boss-level")]
    [InlineData(19, true, "boss-level")]
    [InlineData(14, false, "bonus-level")]
    [InlineData(4, false, null)]
    [InlineData(10, true, "world-x")]
    [InlineData(10, false, null)]
    [InlineData(0, true, null)]
    public void A_level_is_announced_by_its_kind(int level, bool originalFlow, string? kind) =>
        Assert.Equal(kind, ClassicScreen.LevelKind(level, originalFlow));
}
