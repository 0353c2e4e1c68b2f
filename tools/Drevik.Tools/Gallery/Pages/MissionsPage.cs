using Drevik.Game.Meta.Chests;
using Reward = Drevik.Game.Castle.Raid.LevelFinishRewards.Reward;

namespace Drevik.Tools.Gallery.Pages;

/// <summary>The chest that opens on its own screen, from the closed chest to the claimed cards.</summary>
internal sealed class MissionsPage : GalleryPage
{
    public override GameSetup Setup => new() { Preferences = new() { ["level"] = 11, ["new_castle_unlocked"] = 1 } };

    protected override void Show(GameDriver game)
    {
        var container = ProjectContext.Instance.GetDiContainer();
        game.WaitUntil(() => container.Has<GameFSM>() && container.Get<GameFSM>().CurrentState is MenuZunMetaState);
        var frame = container.Get<UIFrame>();
        var currencies = container.Get<CurrencyConfigData>();
        game.WaitUntil(() => !frame.IsVisible<LoadingScreen>());
        game.Wait(0.5f);

        // A held skip ticket takes the place of the video.
        container.Get<PlayerModel>().ChangeCurrency(currencies.GetCurrencyById(CurrencyData.Redode), 2, TransactionInfo.Cheat);
        frame.Open<OpenChestScreen>(new ChestScreenProperties
        {
            Rewards = [new Reward(currencies.GetCurrencyById(CurrencyData.Coin), 250), new Reward(currencies.GetCurrencyById(CurrencyData.Gem), 12)],
            TransactionInfo = TransactionInfo.Cheat,
        });
        game.Wait(1f);
        Snap("chest-closed");
        game.Tap("chest-open");
        game.Wait(0.3f);
        Snap("chest-squash");
        game.Wait(0.45f);
        Snap("chest-lid");
        game.Wait(2.5f);
        Snap("chest-cards");
        game.Tap("chest-claim-x2");
        game.Wait(0.4f);
        Snap("chest-skipping");
        game.Wait(1.2f);
        Snap("chest-claimed");
        game.Tap("chest-continue");
        game.Wait(0.6f);
    }
}
