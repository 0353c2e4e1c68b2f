using Drevik.Game.Castle.Raid;

namespace Drevik.Tools.Gallery.Pages;

/// <summary>The original flow's menus: the play tab behind its bar, the castle's badge, and the castle tab.</summary>
internal sealed class OriginalHomePage : GalleryPage
{
    public override GameSetup Setup => new() { Configs = ["original"], Preferences = new() { ["level"] = 5, ["new_castle_unlocked"] = 1, ["lucky_wheel_unlocked"] = 1 } };

    protected override void Show(GameDriver game)
    {
        var container = ProjectContext.Instance.GetDiContainer();
        game.WaitUntil(() => container.Has<GameFSM>() && container.Get<GameFSM>().CurrentState is MenuOriginalGameTabState);
        game.Wait(1.5f);
        Snap("play-tab");

        // Knights enough for a raid call the player to the castle; choosing it takes the badge away.
        var units = container.Get<CurrencyConfigData>().GetCurrencyById(CurrencyData.Unit);
        container.Get<PlayerModel>().ChangeCurrency(units, container.Get<RaidConfigData>().MinUnitForRaid, TransactionInfo.Cheat);
        game.Wait(0.5f);
        Snap("castle-badge");

        game.Tap("tab-castle");
        game.Wait(2f);
        Snap("castle-tab");
    }
}
