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

        // The knight stands at home, with the castle's keep in the picture behind him rather than in an empty sky.
        var preview = UpgradeCamManager.Instance;
        var lens = preview.DefaultCamera.Get<Camera>()!;
        var keep = preview.Object.Child("Home/Keep")!.Transform.Position;
        var seen = lens.WorldToViewport(keep);
        Assert.InRange(seen.X, 0f, 1f);
        Assert.InRange(seen.Y, 0f, 1f);
        float Away(Vector3 point) => Vector3.Distance(lens.Transform.Position, point);
        Assert.True(Away(keep) > Away(preview.SingleGuy.Transform.Position), "The keep stands in front of the knight.");

        // The balances that pay for the upgrades show above them, clear of the settings' button.
        Assert.True(Get<UIFrame>().IsVisible<CurrencyHudScreen>());
        var balances = Get<UIFrame>().GetScreen<CurrencyHudScreen>()!.Object.FindAllInChildren<Label>().Select(label => label.Rect.WorldRect);
        Assert.DoesNotContain(balances, shown => shown.Overlaps(screen.settingsButton!.Rect.WorldRect));

        screen.playButton.Click();
        RunFrames(5);
        Assert.False(Get<UIFrame>().IsVisible<CurrencyHudScreen>());
        Assert.False(screen.active);
        Assert.False(UpgradeCamManager.Instance.Object.ActiveSelf);
        Assert.IsType<GamePlayState>(Get<GameFSM>().CurrentState);
        Assert.Equal(GameState.mainMenu, QxGameManager.instance.state);
        Assert.True(ClassicScreen.view!.active);
    }

    /// <summary>
    /// Every return to the menus rebuilds the level behind the upgrade screen. That level waits for Play: a drag over it
    /// once started it under the tabs, and a restart from there left the menus on no tab at all, with the play tab chosen and
    /// deaf to a press.
    /// </summary>
    [Fact]
    public void A_drag_behind_the_upgrade_screen_starts_nothing_and_a_restart_comes_back_to_the_play_tab()
    {
        Boot(Original, () =>
        {
            Preferences.SetInt("level", 5);
            SeeAnnouncementsBut();
        });
        RunUntil(() => Get<GameFSM>().CurrentState is MenuOriginalGameTabState, maxFrames: 120);
        RunSeconds(1f);

        Drag(Display.Size * new Vector2(0.5f, 0.75f), Display.Size * new Vector2(0.7f, 0.8f));
        RunFrames(3);
        Assert.Equal(GameState.upgrade, QxGameManager.instance.state);
        Assert.True(UpgradeScreen.view!.active);

        QxGameManager.instance.RestartButtonTapped();
        RunSeconds(1f);
        Assert.IsType<MenuOriginalGameTabState>(Get<GameFSM>().CurrentState);
        Assert.Equal(GameState.upgrade, QxGameManager.instance.state);
        Assert.True(UpgradeScreen.view.active);
    }

    private const string Original = """{ "GameGlobalsRemote": { "preserveOriginalGame": true } }""";
}
