using Drevik.Game.Level;
using Drevik.Game.Level.Coins;
using Drevik.Game.Level.Screens;
using Drevik.Game.Level.Spawning;
using Drevik.Game.Meta.Offers;
using Drevik.Tools.Playing;

namespace Drevik.Journey.Tests.Perks;

/// <summary>
/// The standing perks on the original flow's classic screens, as the playing bot meets them by pointer: every level starts
/// with the perk's extra knights and no offer to buy more, and the level-completed screen shows and pays its coins times the
/// perk's multiplier, on the first day and again after a close and a day away.
/// </summary>
public sealed class PerksJourneyTests
{
    private static DiContainer Container => ProjectContext.Instance.GetDiContainer();

    [Fact]
    public void Each_level_starts_with_the_extra_knights_and_pays_its_coins_times_the_perk_after_a_restart_too()
    {
        using var sandbox = new Sandbox(new GameSetup
        {
            Configs = ["original"],
            Preferences = new(GameSetup.SeenAnnouncementsBut()) { ["level"] = 1 },
        });

        var first = sandbox.Play(PlayOne);
        sandbox.Now += TimeSpan.FromDays(1);
        var second = sandbox.Play(game =>
        {
            // Back home after the close, the play button leads on.
            game.WaitUntil(() => game.CanTap("common-play"), seconds: 60f);
            int kept = QxPlayerData.coins;
            game.Tap("common-play");
            return (Kept: kept, Level: PlayOne(game));
        });

        var settings = first.Perks;
        Assert.True(settings.rewardsMultiplierValue > 1 && settings.extraUnitsValue > 0, "the perks are worth something");
        foreach (var level in (Level[])[first, second.Level])
        {
            Assert.True(level.Won, "the level was won");
            Assert.Equal(level.Spawned + settings.extraUnitsValue, level.Started);
            Assert.False(level.OfferedKnights);
            Assert.True(level.Collected > 0, "coins were collected");
            Assert.Equal(Scalar.CeilToInt(settings.rewardsMultiplierValue * level.Staircase * level.Collected), level.Shown);
            Assert.Equal(level.Shown, level.Paid);
        }

        Assert.Equal(first.Balance, second.Kept);
    }

    /// <summary>Plays the level that waits, watching its start and its end, and notes what the level-completed screen paid.</summary>
    private static Level PlayOne(GameDriver game)
    {
        game.WaitUntil(() => PlayingBot.LevelWaiting, seconds: 60f);
        var spawner = AreaSpawner.instance;
        game.WaitUntil(() => LevelManager.instance!.goodGuys.Count >= spawner.Count, seconds: 10f);
        game.Wait(1f);
        int started = LevelManager.instance!.goodGuys.Count;
        bool offered = game.CanTap("boost-video") || game.CanTap("boost-gems");

        // The screen's figures are read on the frame it opens, and the balance before it pays.
        (int Shown, int Collected, float Staircase, int Before)? end = null;
        void Watch()
        {
            if (end is null && LevelCompletedScreen.view is { active: true } screen)
                end = (screen.ShownCoins, QxPlayerData.collectedCoins + QxPlayerData.collectedLateCoins, CoinManager.instance.multiplier, QxPlayerData.coins);
        }

        game.Stepped += Watch;
        var row = new PlayingBot(game).PlayLevel();
        game.Stepped -= Watch;
        var (shown, collected, staircase, before) = end ?? default;
        return new Level(Container.Get<MicroOffersSettings>(), row.Won, spawner.Count, started, offered, collected, staircase, shown, QxPlayerData.coins - before, QxPlayerData.coins);
    }

    private sealed record Level(
        MicroOffersSettings Perks, bool Won, int Spawned, int Started, bool OfferedKnights, int Collected, float Staircase, int Shown, int Paid, int Balance);
}
