/*
 * Drives a running game through its home menu and takes a named picture at each stop. Setup seeds
 * the preferences that the game starts with; Show waits for the menu state, resolves services from
 * the project's container, then repeats one pattern: act, wait, Snap. All steps share one live
 * game, so a screen opened for a picture is closed before the next step, and currency granted
 * early still counts later.
 */
using System.Globalization;
using Drevik.Game.Core.Home.Settings;
using Drevik.Game.Core.Home.Tutorial;
using Drevik.Game.Core.Notifications;

namespace Drevik.Tools.Gallery.Pages;

/// <summary>The new flow's home with its bars, the heroes' badge, a balance counting up, the settings, a message, the ad-skip gift, a toast, the overlay pointing at a button and the way into the next level.</summary>
internal sealed class HomePage : GalleryPage
{
    public override GameSetup Setup => new()
    {
        Preferences = new()
        {
            ["level"] = 11,
            ["daily_missions_unlocked"] = 1,
            ["new_castle_unlocked"] = 1,
            ["lucky_wheel_unlocked"] = 1,
            ["leagues_unlocked"] = 1,
            ["heroes_unlocked"] = 1,
            [Game.Meta.LuckyWheel.LuckyWheelWidget.TutorialKey] = 1,
        },
    };

    protected override void Show(GameDriver game)
    {
        var container = ProjectContext.Instance.GetDiContainer();
        // Has guards Get, because the container may not hold the state machine yet while the game
        // is starting.
        game.WaitUntil(() => container.Has<GameFSM>() && container.Get<GameFSM>().CurrentState is MenuZunMetaState);
        var frame = container.Get<UIFrame>();
        var player = container.Get<PlayerModel>();
        var currencies = container.Get<CurrencyConfigData>();
        player.ChangeCurrency(currencies.GetCurrencyById(CurrencyData.Coin), 12_360, TransactionInfo.Cheat);
        player.ChangeCurrency(currencies.GetCurrencyById(CurrencyData.Gem), 233, TransactionInfo.Cheat);
        game.Wait(1.5f);
        Snap("home");

        // A power unlocked within reach calls the player to the heroes' tab.
        container.Get<SignalHub>().Get<PowerUnlockedSignal>().Dispatch();
        game.Wait(0.5f);
        Snap("heroes-badge");

        player.ChangeCurrency(currencies.GetCurrencyById(CurrencyData.Coin), 120, TransactionInfo.Cheat);
        // The new coins are pictured after only 0.55 seconds, to catch the balance on its way up;
        // a longer wait would show the final number.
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

        // Opened straight through the frame, so the picture needs no real loss of connection.
        frame.Open<MessageBoxPopUp>(new MessageBoxPopUpProperties(Localization.GetTranslation("common-no-internet")));
        game.Wait(1f);
        Snap("message");
        frame.Close<MessageBoxPopUp>();
        game.Wait(0.5f);

        frame.Open<RedodesIntroPopup>();
        game.Wait(1f);
        Snap("ad-skip-gift");
        frame.Close<RedodesIntroPopup>();
        game.Wait(0.5f);

        container.Get<InGameNotificationManager>().EnqueueNotification(string.Format(CultureInfo.InvariantCulture, Localization.GetTranslation("artifacts-sold"), Game.Tokens.Artifacts.ArtifactName.Compose("golden", "crown", "fox")));
        // The notification is queued, not opened here, so the picture waits for its screen. The
        // later wait for it to vanish keeps the toast out of the next picture.
        game.WaitUntil(() => frame.IsOpen<InGameNotificationScreen>());
        game.Wait(0.3f);
        Snap("toast");
        game.WaitUntil(() => !frame.IsVisible<InGameNotificationScreen>());

        // First throws when no control has this name, so the home screen must be showing its play
        // button here.
        var play = game.Controls.First(control => control.Object.Name == "common-play").Object;
        frame.Open<TutorialOverlayScreen>(new TutorialOverlayScreen.ScreenProperties([play]));
        game.Wait(1f);
        Snap("pointing-at-play");
        frame.Close<TutorialOverlayScreen>();
        game.Wait(0.5f);

        game.Tap("common-play");
        game.Wait(1f);
        Snap("play-pressed");
    }
}
