namespace Drevik.Game.Tests.Support;

/// <summary>The publisher's screens with a video that plays until the test finishes it.</summary>
public sealed class HeldScreens : ISdkScreens
{
    private Action<bool>? _playing;

    public void PlayVideo(Action<bool> onComplete) => _playing = onComplete;

    public void Finish(bool earned) => _playing!(earned);

    public void ShowPrivacy(Action? onClosed) => throw new NotSupportedException();

    public void ShowCohortMenu() => throw new NotSupportedException();

    public void ShowDebugger() => throw new NotSupportedException();
}
