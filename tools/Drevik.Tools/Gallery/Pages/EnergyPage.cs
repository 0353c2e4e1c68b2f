/*
 * Follows a player with too little energy from the home to a level. The page starts with 3 energy
 * stored, waits for the menu to be clear of the loading screen, and taps play, which brings the
 * pop-up.
 */
namespace Drevik.Tools.Gallery.Pages;

/// <summary>Energy, switched on: the counter on the home, the pop-up of an empty tank and its refill.</summary>
internal sealed class EnergyPage : GalleryPage
{
    public override GameSetup Setup => new()
    {
        Configs = ["everything"],
        Preferences = new() { ["level"] = 3, ["new_castle_unlocked"] = 1, ["daily_missions_unlocked"] = 1, ["currentEnergy"] = 3 },
    };

    protected override void Show(GameDriver game)
    {
        var container = ProjectContext.Instance.GetDiContainer();
        game.WaitUntil(() => container.Has<GameFSM>() && container.Get<GameFSM>().CurrentState is MenuZunMetaState
            && !container.Get<UIFrame>().IsVisible<LoadingScreen>());
        game.Wait(1f);
        Snap("home-counter");
        game.Tap("common-play");
        game.Wait(1f);
        Snap("out-of-energy");

        var player = container.Get<PlayerModel>();
        var gem = container.Get<CurrencyConfigData>().GetCurrencyById(CurrencyData.Gem);
        // The gems come only now, so the pop-up is pictured before the player can pay for the
        // refill.
        player.ChangeCurrency(gem, 120, TransactionInfo.Cheat);
        game.Tap("energy-refill-gems");
        game.Wait(1f);
        Snap("refilled-and-playing");
    }
}
