using Drevik.Game.Tokens.Artifacts;

namespace Drevik.Tools.Gallery.Pages;

/// <summary>
/// The relics: the popup that brings them, where to find them, the grid, one relic's properties and the one worn; the sale's
/// screens and the shop's seals.
/// </summary>
internal sealed class ArtifactsPage : GalleryPage
{
    public override GameSetup Setup =>
        new() { Preferences = new(GameSetup.SeenAnnouncementsBut(Game.Tokens.Artifacts.Screens.ArtifactsUnlockPopup.PrefKey)) { ["level"] = 17 } };

    protected override void Show(GameDriver game)
    {
        var container = ProjectContext.Instance.GetDiContainer();
        game.WaitUntil(() => container.Has<GameFSM>() && container.Get<GameFSM>().CurrentState is MenuZunMetaState);
        game.WaitUntil(() => !container.Get<UIFrame>().IsVisible<LoadingScreen>());
        game.Wait(1f);
        Snap("unlock-popup");

        game.Tap("artifacts-unlock-continue");
        game.Wait(1f);
        Snap("where-to-find");
        game.Tap("artifacts-get-close");
        game.Wait(0.6f);
        Snap("empty-grid");

        var artifacts = container.Get<ArtifactsManager>();
        for (int i = 0; i < 7; i++)
            artifacts.GenerateNewArtifact().Forget();
        game.Wait(1.5f);
        Snap("grid");

        // In token mode the grid is headed by the seals owned, which the shop's seals head as well.
        var player = container.Get<PlayerModel>();
        player.ChangeCurrency(artifacts.CurrencyData!, 3, TransactionInfo.Cheat);
        var grid = game.Find<Game.Tokens.Artifacts.Screens.ArtifactsMenuScreen>();
        grid.nftPanel!.SetActive(true);
        grid.artifactsPanel!.SetActive(false);
        game.Wait(0.5f);
        Snap("grid-seals");
        grid.nftPanel.SetActive(false);
        grid.artifactsPanel.SetActive(true);

        game.Tap("artifact-card");
        game.Wait(0.8f);
        Snap("properties");
        game.Tap("artifact-equip");
        game.Wait(0.8f);
        Snap("worn");
        game.Tap(game.Find<Game.Tokens.Artifacts.Screens.ArtifactsMenuScreen>().Object.FindAllInChildren<Game.Tokens.Artifacts.Screens.ArtifactsMenuCell>()[1].Object);
        game.Wait(0.8f);
        Snap("compared");

        // The sale's screens, which only token mode reaches.
        var frame = container.Get<UIFrame>();
        frame.GetScreen<Game.Tokens.Artifacts.Screens.ArtifactInfoPopup>()!.sellButton!.Object.SetActive(true);
        game.Wait(0.3f);
        Snap("sellable");
        frame.Close<Game.Tokens.Artifacts.Screens.ArtifactInfoPopup>();
        frame.Open<Game.Tokens.Artifacts.Screens.ArtifactsTutorialScreen>();
        game.Wait(0.8f);
        Snap("sell-tutorial");
        game.Tap("artifacts-sell-close");
        frame.Open<Game.Tokens.Artifacts.Screens.ArtifactsTransactionPopup>()!.Text.Text = Localization.GetTranslation("AMULETS_STATE_MINTING");
        game.Wait(0.8f);
        Snap("transaction");
        frame.Close<Game.Tokens.Artifacts.Screens.ArtifactsTransactionPopup>();
        frame.Open<Game.Tokens.Artifacts.Screens.NotEnoughTokenPopup>();
        game.Wait(0.8f);
        Snap("not-enough-seals");

        // Where the seals are sold: the foot of the shop, shown in token mode.
        frame.Close<Game.Tokens.Artifacts.Screens.NotEnoughTokenPopup>();
        game.Wait(0.5f);
        game.Tap("tab-shop");
        game.Wait(1f);
        game.Find<Game.Meta.Shop.ShopScreen>().tokenSection!.SetActive(true);
        for (int i = 0; i < 4; i++)
            game.Scroll(new Vector2(360f, 640f), -8f);
        game.Wait(1f);
        Snap("shop-seals");

        // What the wallet and a sale tell: a minted relic on sale for 40 that left the wallet is sold, for its price.
        var sold = artifacts.AllArtifacts[0];
        (sold.mintHash, sold.fqtn, sold.state, sold.price) = ("0x5a1e", "com.pelmora.drevik.weapons.5a1e", ArtifactState.OnSale, 40);
        artifacts.UpdateArtifacts([sold], [], [], []);
        game.Wait(1.5f);
        Snap("sold-told");
        container.Get<Game.Core.Notifications.InGameNotificationManager>().EnqueueNotification(Localization.GetTranslation("wallet-connected"));
        game.Wait(4f);
        Snap("wallet-told");
    }
}
