namespace Drevik.Game.Core.Boot;

/// <summary>
/// Counts the frames in a row that the home has stood idle: waiting for the first stroke, with no loading screen, no screen on
/// its way in or out and no finger down. Work done ahead waits for a run of them, which keeps it off the way to the first
/// playable frame and out of the way of a player who has just arrived or just let go.
/// </summary>
/// <param name="whileLoading">Whether the frames under the loading screen count: for work light enough to share them.</param>
public sealed class IdleHome(UIFrame frame, bool whileLoading = false)
{
    /// <summary>Idle frames in a row before work may be done ahead.</summary>
    public const int StillFrames = 20;

    /// <summary>The share of an idle frame that steps of work done ahead may begin in.</summary>
    public static readonly TimeSpan TimePerFrame = TimeSpan.FromMilliseconds(2);

    private int _still;

    /// <summary>Counts this frame, and tells whether the home has now been idle long enough.</summary>
    public bool Tick()
    {
        _still = IsIdle ? _still + 1 : 0;
        return _still >= StillFrames;
    }

    private bool IsIdle =>
        frame.IsInteractable && !Pointer.IsDown && QxGameManager.instance.OrNull() is { state: GameState.mainMenu }
        && (whileLoading || !frame.IsVisible<LoadingScreen>());
}
