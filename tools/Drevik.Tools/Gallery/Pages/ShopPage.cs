/*
 * Plays through the shop's features in one sitting, mostly by tapping named controls, with a wait
 * before each picture so that the screen can settle or be caught in motion. The lucky wheel comes
 * first, then the shop, the chest room and the end chest. Each part starts from where the one
 * before left the game, and the purse and the keys are set by hand just before they are needed, so
 * steps can't be reordered freely.
 */
using Drevik.Game.Meta.LuckyWheel;

namespace Drevik.Tools.Gallery.Pages;

/// <summary>The shop's features: the lucky wheel from its unlock to a paid prize, with the home's widget; the shop with its free chest and cards, a purchase, a refusal and a confirmation; the chest room from its first key to its refill.</summary>
internal sealed class ShopPage : GalleryPage
{
    /// <summary>
    /// The wheel's unlock, widget and spin keys are kept out of the announcements already seen.
    /// Show waits for the unlock popup without opening it, so it would stall there if that key
    /// counted as seen.
    /// </summary>
    public override GameSetup Setup => new()
    {
        Preferences = new(GameSetup.SeenAnnouncementsBut(Game.Meta.LuckyWheel.LuckyWheelUnlockPopup.UnlockedKey, Game.Meta.LuckyWheel.LuckyWheelWidget.TutorialKey, Game.Meta.LuckyWheel.LuckyWheelManager.SpinTutorialKey)) { ["level"] = 6 },
    };

    protected override void Show(GameDriver game)
    {
        var container = ProjectContext.Instance.GetDiContainer();
        game.WaitUntil(() => container.Has<GameFSM>() && container.Get<GameFSM>().CurrentState is MenuZunMetaState);
        var frame = container.Get<UIFrame>();
        game.WaitUntil(() => frame.IsVisible<LuckyWheelUnlockPopup>() && !frame.IsVisible<LoadingScreen>());
        game.Wait(1f);
        Snap("wheel-unlock");
        game.Tap("lucky-wheel-unlock-continue");
        game.Wait(1f);
        Snap("wheel-free");
        game.Tap("lucky-wheel-spin");
        game.Wait(1.2f);
        Snap("wheel-spinning");
        game.WaitUntil(() => !frame.GetScreen<LuckyWheelScreen>()!.IsSpinning, 12f);
        game.Wait(1f);
        Snap("wheel-paid");
        game.Wait(1f);
        Snap("wheel-won");
        game.Tap("lucky-wheel-prize-claim");
        game.Wait(1f);
        Snap("wheel-video");
        game.Tap("lucky-wheel-back");
        game.Wait(1.5f);
        Snap("wheel-widget-highlight");
        // A second short visit to the wheel takes its widget from the highlight to the countdown
        // in the next picture.
        game.Tap("lucky-wheel");
        game.Wait(1f);
        game.Tap("lucky-wheel-back");
        game.Wait(1f);
        Snap("wheel-widget-countdown");

        var player = container.Get<PlayerModel>();
        var currencies = container.Get<CurrencyConfigData>();
        // These sums have to cover the small coin pack and the shield but leave the large pack out
        // of reach, or the refusal below would not appear.
        player.ChangeCurrency(currencies.GetCurrencyById(CurrencyData.Gem), 320, TransactionInfo.Cheat);
        player.ChangeCurrency(currencies.GetCurrencyById(CurrencyData.Coin), 3_000, TransactionInfo.Cheat);
        game.Tap("tab-shop");
        game.Wait(1f);
        Snap("shop");
        game.Tap("shop-chest-open");
        game.Wait(1f);
        Snap("free-chest");
        game.Tap("chest-open");
        game.Wait(4f);
        Snap("free-chest-opened");
        game.Tap("chest-claim");
        game.Wait(1.5f);
        game.Tap("chest-continue");
        game.Wait(1f);
        Snap("free-chest-counting-down");
        game.Scroll(new Vector2(360f, 640f), -6f);
        game.Wait(0.5f);
        game.Tap("shop-buy-coins-small");
        game.Wait(0.5f);
        Snap("shop-bought");
        game.Tap("shop-buy-coins-large");
        game.Wait(0.2f);
        // One refusal is pictured twice, 0.2 seconds after the tap and again 1.2 seconds later.
        Snap("shop-not-enough");
        game.Wait(1.2f);
        Snap("shop-not-enough-told");
        game.Tap("shop-buy-shield");
        game.Wait(1f);
        Snap("shop-confirm");
        game.Tap("shop-confirm-buy");
        game.Wait(1.2f);
        Snap("shop-shield-bought");

        // The three keys are stored before the state changes, and the three chests tapped below
        // use them up, which leads to the out-of-keys picture.
        Preferences.SetInt(ChestRoomKeysManager.TOTAL_COLLECTED_KEY, 3);
        container.Get<GameFSM>().ChangeState<CheckChestOpenState>();
        game.Wait(1.5f);
        Snap("chest-room");
        var chests = SceneLoader.FindAll<Drevik.Game.Meta.ChestRoom.Room.Chest>().ToList();
        // The indices 4, 0 and 8 need at least nine chests in the list.
        game.Tap(chests[4]);
        game.Wait(0.3f);
        Snap("chest-room-opening");
        game.Wait(1f);
        Snap("chest-room-opened");
        game.Tap(chests[0]);
        game.Wait(0.2f);
        game.Tap(chests[8]);
        game.Wait(1.5f);
        Snap("chest-room-out-of-keys");
        game.Wait(3f);
        Snap("chest-room-no-thanks");
        game.Tap("chest-room-more-keys");
        game.Wait(4f);
        Snap("chest-room-refilled");

        ChestRoomAdapter.Instance!.OnNoThanksClicked();
        game.Wait(1f);
        var endChest = Drevik.Game.Meta.EndChest.EndChestView.instance!;
        endChest.Show();
        game.Wait(1f);
        Snap("end-chest");
        game.Tap("end-chest-no-thanks");
        game.Wait(1.5f);
        Snap("end-chest-grey-opened");
    }
}
