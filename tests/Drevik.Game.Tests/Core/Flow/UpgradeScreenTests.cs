using Drevik.Game.Castle.Upgrades;
using Drevik.Game.Level.Screens;

namespace Drevik.Game.Tests.Core.Flow;

/// <summary>The original flow's play tab puts its level behind the upgrade screen; Play takes the player into the level.</summary>
public sealed class UpgradeScreenTests : BootedGameTest
{
    [Fact]
    public void The_play_tab_shows_the_upgrades_over_the_knight_and_play_starts_the_level()
    {
        Boot("""{ "GameGlobalsRemote": { "preserveOriginalGame": true } }""", () => Preferences.SetInt("level", 5));
        RunUntil(() => Get<GameFSM>().CurrentState is MenuOriginalGameTabState, maxFrames: 120);
        RunFrames(5);

        var screen = UpgradeScreen.view!;
        Assert.Same(UpgradeScreen.originalView, screen);
        Assert.True(screen.active);
        Assert.False(UpgradeScreen.zunView!.active);
        Assert.True(UpgradeCamManager.Instance!.Object.ActiveSelf);

        screen.playButton.Click();
        RunFrames(5);
        Assert.False(screen.active);
        Assert.False(UpgradeCamManager.Instance.Object.ActiveSelf);
        Assert.IsType<GamePlayState>(Get<GameFSM>().CurrentState);
        Assert.Equal(GameState.mainMenu, QxGameManager.instance.state);
        Assert.True(ClassicScreen.view!.active);
    }
}
