using Drevik.Game.Level.Screens;

namespace Drevik.Game.Core.Flow;

// The one way to an advertisement. While one is on screen the game stands still and is silent.
public sealed partial class QxGameManager
{
    /// <summary>The completion of the advertisement on screen; null while there is none.</summary>
    private Action<bool>? _advertDone;

    public static bool IsRewardedVideoAvailable() => Tessaline.IsRewardedVideoAvailable();

    /// <summary>Shows an interstitial if one is due, and calls <paramref name="InterstitialDone"/> in any case.</summary>
    /// <param name="interstitialType">The placement, or null.</param>
    public void ShowInterstitial(Action? InterstitialDone, string? interstitialType)
    {
        if (AdminSettingsView.view.selfPlayingButton.changed)
        {
            EngineLog.Info("Do not show interstitial in self playing");
            InterstitialDone?.Invoke();
            return;
        }

        if (QxPlayerData.levelIndex < 2)
        {
            EngineLog.Info($"Do not show interstitial on level:{QxPlayerData.levelNumber}");
            InterstitialDone?.Invoke();
            return;
        }

        // The season pass's premium track and the no-ads perk both take interstitials away. Every player holds the perk;
        // it is asked all the same, as it may change.
        if (_seasonPassManager.HasPremium()
            || _microOffersManager.IsOfferActive(MicroOfferData.OfferType.NoAds)
            || _advertDone is not null)
        {
            InterstitialDone?.Invoke();
            return;
        }

        Freeze(_ => InterstitialDone?.Invoke());
        Tessaline.ShowInterstitial(() =>
        {
            Unfreeze(true);
            _microOffersManager.Trigger(MicroOfferData.Trigger.AfterWatchingFS);
        }, ignoreConditions: false, interstitialType);
    }

    /// <summary>An interstitial when one can be shown; else the game's own card, when its cooldown allows.</summary>
    private void ShowInterstitialOrOwnAdvert(Action? InterstitialDone)
    {
        if (Tessaline.IsInterstitialAvailable())
        {
            OfflinePopup.view.OrNull()?.ResetTimer();
            ShowInterstitial(InterstitialDone, null);
        }
        else if (OfflinePopup.view.OrNull() is { } offline)
        {
            offline.ShowOffline(InterstitialDone);
        }
        else
        {
            InterstitialDone?.Invoke();
        }
    }

    /// <summary>Plays a rewarded video. A second request while one plays is refused at once.</summary>
    public void ShowRewardedVideo(Action<bool>? RewardedVideoCallback, string rvType)
    {
        if (_advertDone is not null)
        {
            RewardedVideoCallback?.Invoke(false);
            return;
        }

        Freeze(success => RewardedVideoCallback?.Invoke(success));
        Tessaline.ShowRewardedVideo(Unfreeze, rvType);
    }

    private void Freeze(Action<bool> done)
    {
        paused = true;
        _advertDone = done;
        IdleTimer.instance.OrNull()?.StopCountdown();
        if (gameGlobalsRemoteTune.freezeTimeDuringAds)
            (Clock.Scale, PhysicsWorld.AutoStep) = (0f, false);
        SoundManager.Instance.StartInterstitial();
    }

    private void Unfreeze(bool success)
    {
        if (gameGlobalsRemoteTune.freezeTimeDuringAds)
            (PhysicsWorld.AutoStep, Clock.Scale) = (true, 1f);
        paused = false;
        SoundManager.Instance.EndInterstitial();

        var done = _advertDone;
        _advertDone = null;
        done?.Invoke(success);
    }
}
