using Drevik.Game.Core.Home.Settings;

namespace Drevik.Tools.Gallery.Pages;

/// <summary>The home of the new flow with its bars, a balance counting up, the settings, and the original flow's bar.</summary>
internal sealed class HomePage : GalleryPage
{
    public override GameSetup Setup => new() { Preferences = new() { ["level"] = 11 } };

    protected override void Show(GameDriver game)
    {
        var container = ProjectContext.Instance.GetDiContainer();
        game.WaitUntil(() => container.Has<GameFSM>() && container.Get<GameFSM>().CurrentState is not null);
        var frame = container.Get<UIFrame>();
        var player = container.Get<PlayerModel>();
        var currencies = container.Get<CurrencyConfigData>();
        player.ChangeCurrency(currencies.GetCurrencyById(CurrencyData.Coin), 12_360, TransactionInfo.Cheat);
        player.ChangeCurrency(currencies.GetCurrencyById(CurrencyData.Gem), 233, TransactionInfo.Cheat);
        player.ChangeCurrency(currencies.GetCurrencyById(CurrencyData.Star), 57, TransactionInfo.Cheat);

        frame.Open<HomeScreen>();
        frame.Open<CurrencyHudScreenZun>();
        frame.Open<NavBarScreenZun>();
        game.Wait(1f);
        Snap("home");

        player.ChangeCurrency(currencies.GetCurrencyById(CurrencyData.Coin), 120, TransactionInfo.Cheat);
        game.Wait(0.55f);
        Snap("counting");

        game.Tap("settings");
        game.Wait(1f);
        Snap("settings");
        game.Tap("music");
        game.Tap("vibration");
        game.Wait(0.5f);
        Snap("settings-switched");
        frame.Close<SettingsScreenZun>();
        game.Wait(0.5f);

        frame.Close<NavBarScreenZun>();
        frame.Close<CurrencyHudScreenZun>();
        frame.Close<HomeScreen>();
        frame.Open<CurrencyHudScreen>();
        frame.Open<NavBarScreen>();
        game.Wait(1f);
        Snap("original-bar");
    }
}
