namespace Drevik.Game.Core.Sdk;

/// <summary>The publisher service's screens, drawn by the game's own screen frame.</summary>
public sealed class SdkScreens(UIFrame frame) : ISdkScreens
{
    public void PlayVideo(Action<bool> onComplete)
    {
        if (frame.GetScreen<RewardedVideoCard>() is { IsPlaying: true })
            onComplete(false);
        else
            frame.Open<RewardedVideoCard>(new RewardedVideoCard.ScreenProperties(onComplete));
    }

    // A second press while a popup is still on its way in or out changes nothing; privacy's caller goes on at once.
    public void ShowPrivacy(Action? onClosed)
    {
        if (frame.IsVisible<PrivacyPopup>())
            onClosed?.Invoke();
        else
            frame.Open<PrivacyPopup>(new PrivacyPopup.ScreenProperties(onClosed));
    }

    public void ShowCohortMenu() => OpenOnce<CohortMenu>();

    public void ShowDebugger() => OpenOnce<SdkDebugger>();

    private void OpenOnce<T>()
        where T : UIScreenBase
    {
        if (!frame.IsVisible<T>())
            frame.Open<T>();
    }
}
