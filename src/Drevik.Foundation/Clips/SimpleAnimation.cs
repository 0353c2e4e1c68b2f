namespace Drevik.Foundation.Clips;

/// <summary>Plays one clip at a time, with no state machine to set up.</summary>
public sealed class SimpleAnimation : Component
{
    internal AnimationClip _animationClip = null!;
    internal bool _playOnAwake;
    internal ClipPlayer _animator = null!;

    /// <summary>Null while idle.</summary>
    public PlayingClip? PlayingClip
    {
        get => field is { KeepWaiting: true } ? field : null;
        private set;
    }

    public bool IsPlayingClip => PlayingClip is not null;

    public PlayingClip Play() => Play(_animationClip);

    /// <summary>Plays the clip in place of the current one.</summary>
    public PlayingClip Play(AnimationClip clip)
    {
        PlayingClip?.Stop();
        return PlayingClip = _animator.PlayClipSimple(clip);
    }

    protected override void OnWake()
    {
        if (_playOnAwake)
            Play();
    }
}
