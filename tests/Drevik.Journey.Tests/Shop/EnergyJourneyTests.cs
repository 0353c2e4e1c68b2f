using Drevik.Game.Meta.Energy;
using Drevik.Tools.Playing;
using static Drevik.Journey.Tests.NewHome;

namespace Drevik.Journey.Tests.Shop;

/// <summary>
/// A player's energy, by pointer: the last of it pays for a level, the next start finds the tank empty, twenty minutes away
/// bring back less than a level's worth, and gems fill the tank, which is kept across a close.
/// </summary>
public sealed class EnergyJourneyTests
{
    private const string EnergyOn = """{ "EnergySettings": { "Enabled": true } }""";

    private static EnergyManager Energy => Container.Get<EnergyManager>();

    [Fact]
    public void The_last_energy_pays_for_a_level_time_brings_some_back_and_gems_fill_the_tank_for_good()
    {
        var seen = GameSetup.SeenAnnouncementsBut();
        seen["level"] = 3;
        seen[EnergyManager.CurrentEnergyKey] = 5;
        using var sandbox = new Sandbox(new GameSetup { Configs = [EnergyOn], Preferences = seen });

        // A level's worth is spent by the start; given up, the level's next start finds the tank empty.
        var first = sandbox.Play(game =>
        {
            WaitFor(game);
            var gem = Container.Get<CurrencyConfigData>().GetCurrencyById(CurrencyData.Gem);
            Container.Get<PlayerModel>().ChangeCurrency(gem, 150, TransactionInfo.Cheat);
            game.Tap("common-play");
            game.WaitUntil(() => PlayingBot.LevelWaiting, seconds: 30f);
            int afterStart = Energy.CurrentEnergy;

            QxGameManager.instance.RestartButtonTapped();
            WaitFor(game);
            game.Tap("common-play");
            game.WaitUntil(() => Frame.IsOpen<OutOfEnergyPopup>());
            bool stayedHome = Container.Get<GameFSM>().CurrentState is MenuZunMetaState;
            game.Tap("close");
            return (afterStart, stayedHome, Energy.CurrentEnergy);
        });

        // Twenty minutes bring back four, one short of a level: gems fill the tank, and the level starts on a full one.
        sandbox.Now += TimeSpan.FromMinutes(20) + TimeSpan.FromSeconds(10);
        var second = sandbox.Play(game =>
        {
            WaitFor(game);
            int regained = Energy.CurrentEnergy;
            int gems = QxPlayerData.coins;
            game.Tap("common-play");
            game.WaitUntil(() => Frame.IsOpen<OutOfEnergyPopup>());
            game.Tap("energy-refill-gems");
            game.WaitUntil(() => PlayingBot.LevelWaiting, seconds: 30f);
            return (regained, paid: gems - QxPlayerData.coins, Energy.CurrentEnergy);
        });

        var third = sandbox.Play(game =>
        {
            WaitFor(game);
            return (Energy.CurrentEnergy, QxPlayerData.coins);
        });

        Assert.Equal((0, true, 0), first);
        Assert.Equal((4, 100, 45), second);
        Assert.Equal((45, 50), third);
    }
}
