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

    /// <summary>A second press while the popup is still on its way in or out changes nothing, and its caller goes on.</summary>
    public void ShowPrivacy(Action? onClosed)
    {
        if (frame.IsVisible<PrivacyPopup>())
            onClosed?.Invoke();
        else
            frame.Open<PrivacyPopup>(new PrivacyPopup.ScreenProperties(onClosed));
    }

    public void ShowCohortMenu() => frame.Open<CohortMenu>();

    public void ShowDebugger() => frame.Open<SdkDebugger>();
}
