namespace Drevik.Game.Core.Sdk;

/// <summary>What the publisher's service shows by itself, above the game.</summary>
public interface ISdkScreens
{
    /// <summary>Plays a rewarded video in unscaled time, and reports whether it was watched to its end.</summary>
    void PlayVideo(Action<bool> onComplete);

    void ShowPrivacy(Action? onClosed);

    void ShowCohortMenu();

    void ShowDebugger();
}
