using Drevik.Game.Debug.Admin;
using Drevik.Game.Meta.Energy;
using Drevik.Tools.Playing;

namespace Drevik.Journey.Tests.Monkey;

/// <summary>
/// The bot's walk back to a level, which the monkey takes as the proof that play can go on, from the places where it once
/// gave up on a game that still had a way on.
/// </summary>
public sealed class WayBackToPlayTests
{
    /// <summary>With the energy for a level spent and gems short of a refill, the free video fills the tank and the level starts.</summary>
    [Fact]
    public void Spent_energy_is_refilled_by_a_video_on_the_way_to_a_level()
    {
        var preferences = GameSetup.SeenAnnouncementsBut();
        preferences["level"] = 3;
        preferences[EnergyManager.CurrentEnergyKey] = 2;
        using var sandbox = new Sandbox(new GameSetup { Configs = ["""{ "EnergySettings": { "Enabled": true } }"""], Preferences = preferences });

        var (found, energy) = sandbox.Play(game =>
        {
            WaitForHome(game);
            return (new PlayingBot(game).FindTheWayToPlay(), Container.Get<EnergyManager>().CurrentEnergy);
        });

        Assert.True(found);
        Assert.Equal(45, energy);
    }

    /// <summary>The testers' panel has buttons called Next of its own, which lead nowhere: the bot closes the panel first.</summary>
    [Fact]
    public void The_testers_panel_is_closed_on_the_way_to_a_level()
    {
        var preferences = GameSetup.SeenAnnouncementsBut();
        preferences["level"] = 3;
        using var sandbox = new Sandbox(new GameSetup { Configs = ["everything"], Preferences = preferences });

        var (found, level) = sandbox.Play(game =>
        {
            WaitForHome(game);
            game.Tap("settings");
            game.Tap("settings-admin");
            game.WaitUntil(() => AdminSettingsView.view.active);
            return (new PlayingBot(game).FindTheWayToPlay(), QxPlayerData.levelIndex);
        });

        Assert.True(found);
        Assert.Equal(3, level);
    }

    private static DiContainer Container => ProjectContext.Instance.GetDiContainer();

    private static void WaitForHome(GameDriver game)
    {
        game.WaitUntil(() => Container?.Has<GameFSM>() == true && Container.Get<GameFSM>().CurrentState is MenuZunMetaState
            && !Container.Get<UIFrame>().IsVisible<LoadingScreen>(), seconds: 30f);
        game.Wait(1f);
    }
}
