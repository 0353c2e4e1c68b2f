using Drevik.Game.Level.Screens;

namespace Drevik.Game.Tests.Level;

/// <summary>The game's own card stands in for an interstitial: past the first levels, once per cooldown, and never swallows what waits.</summary>
public sealed class OfflinePopupTests : BootedGameTest
{
    public OfflinePopupTests()
    {
        Boot();
        RunUntil(() => OfflinePopup.view is not null, maxFrames: 60);
    }

    private static OfflinePopup Popup => OfflinePopup.view!;

    [Fact]
    public void The_card_runs_what_waits_when_it_closes_and_then_rests_for_its_cooldown()
    {
        QxPlayerData.levelIndex = 3;
        var done = 0;
        Popup.ShowOffline(() => done++);
        Assert.True(Popup.active);
        Assert.Equal(0, done);

        Popup.closeButton.Click();
        Assert.False(Popup.active);
        Assert.Equal(1, done);
        Popup.closeButton.Click();
        Assert.Equal(1, done);

        // Within the cooldown the action runs at once; after it the card comes back.
        Popup.ShowOffline(() => done++);
        Assert.False(Popup.active);
        Assert.Equal(2, done);
        RunSeconds(QxGameGlobals.offlineAdsCooldown + 1f);
        Popup.ShowOffline(null);
        Assert.True(Popup.active);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void Early_levels_never_show_it(int level)
    {
        QxPlayerData.levelIndex = level;
        var done = 0;
        Popup.ShowOffline(() => done++);
        Popup.ShowOffline(null);
        Assert.False(Popup.active);
        Assert.Equal(1, done);
    }

    [Fact]
    public void Showing_an_interstitial_counts_as_a_showing()
    {
        QxPlayerData.levelIndex = 3;
        Popup.ResetTimer();
        var done = 0;
        Popup.ShowOffline(() => done++);
        Assert.False(Popup.active);
        Assert.Equal(1, done);
    }
}
