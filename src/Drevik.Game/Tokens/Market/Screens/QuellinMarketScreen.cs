using Drevik.Game.Tokens.Wallet.Presenters;

namespace Drevik.Game.Tokens.Market.Screens;

/// <summary>
/// The token platform seen from inside the game: the game's page, all of its tokens and the player's own. While it is open
/// it counts as the wallet's view, so flows that wait for the wallet wait for it too.
/// </summary>
public sealed class QuellinMarketScreen : UIScreen
{
    internal Image gameBg = null!;
    internal Image gameIcon = null!;
    internal Label gameName = null!;
    internal Label gameDescription = null!;
    internal Button close = null!;

    [Inject] private readonly QuellinClient client = null!;

    private readonly string fqgn = QuellinClient.GameName;

    protected override void OnCreated() => close.Clicked += UI_Close;

    protected override void OnFirstFrame() => LoadGameView().Forget();

    protected override void OnOpening() => WalletPresenterCallbacks.Instance?.ForwardOnWalletShowEvent("");

    protected override void OnClosed() => WalletPresenterCallbacks.Instance?.ForwardOnWalletDismissEvent("");

    /// <summary>Fills in the page from the platform. The texts wait for both pictures, so the page changes only once.</summary>
    internal async Task LoadGameView()
    {
        try
        {
            var info = await client.GetGameInfo(fqgn);
            if (info is null)
                return;

            var background = await ImageHelper.GetRemoteSprite(info.backgroundImageUrl ?? "");
            var icon = await ImageHelper.GetRemoteSprite(info.imageUrl ?? "");
            if (!this.Exists())
                return;

            (gameBg.Sprite, gameIcon.Sprite) = (background ?? gameBg.Sprite, icon ?? gameIcon.Sprite);
            (gameName.Text, gameDescription.Text) = (info.displayName ?? "", info.description ?? "");
        }
        catch (Exception e) when (QuellinClient.IsFailure(e))
        {
            GameLog.LogWarning($"The game's page did not load: {e.Message}");
        }
    }
}
