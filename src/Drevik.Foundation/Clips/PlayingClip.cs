using System.Runtime.CompilerServices;

namespace Drevik.Foundation.Clips;

/// <summary>A clip being played. It can be awaited, yielded from a routine, listened to or stopped.</summary>
public sealed class PlayingClip : Wait, IDisposable
{
    private readonly ClipPlayback _playback;
    private readonly Task _task;
    private bool _finished;

    internal PlayingClip(ClipPlayer player, AnimationClip clip)
    {
        Player = player;
        _playback = player.Play(clip);
        _task = WaitForEnd();
        _task.Forget();
    }

    /// <summary>The clip ran to its end, which a looping clip never does.</summary>
    public event Action? OnClipEnded;

    public event Action? OnClipStopped;

    public ClipPlayer Player { get; }

    public AnimationClip Clip => _playback.Clip;

    public bool IsPlaying => _playback.IsPlaying;

    public override bool KeepWaiting => !_finished;

    public TaskAwaiter GetAwaiter() => _task.GetAwaiter();

    public void Stop() => Finish(OnClipStopped);

    public void Dispose() => Stop();

    private async Task WaitForEnd()
    {
        if (IsPlaying)
            await Await.Until(() => !IsPlaying);

        Finish(OnClipEnded);
    }

    private void Finish(Action? listeners)
    {
        if (_finished)
            return;

        _finished = true;
        _playback.Stop();
        listeners?.Invoke();
    }
}
