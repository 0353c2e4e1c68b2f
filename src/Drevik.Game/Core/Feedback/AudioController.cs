namespace Drevik.Game.Core.Feedback;

/// <summary>A pooled player of cues, which reports when it has fallen silent.</summary>
public sealed class AudioController : Component
{
    public event Action<AudioController>? OnComplete;

    public AudioSource AudioSource { get; internal set; } = null!;

    protected override void OnFrame()
    {
        if (!AudioSource.IsPlaying)
            OnComplete?.Invoke(this);
    }
}
