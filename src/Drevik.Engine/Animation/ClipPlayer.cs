namespace Drevik.Engine.Animation;

/// <summary>
/// Plays one clip at a time on its object. Disabling it holds the clip still; deactivating the object stops it.
/// </summary>
public class ClipPlayer : Component
{
    private static readonly List<ClipPlayer> _players = [];

    private bool _isListed;

    static ClipPlayer() => Runtime.Stopped += _players.Clear;

    /// <summary>The clips that can be played by name.</summary>
    public AnimationClip[] Clips { get; set; } = [];

    /// <summary>Plays the first of <see cref="Clips"/> each time the object becomes active.</summary>
    public bool PlayOnEnable { get; set; }

    /// <summary>Plays in real time, so also while the game is paused.</summary>
    public bool Unscaled { get; set; }

    public float Speed { get; set; } = 1f;

    /// <summary>What is playing, or has played last.</summary>
    public ClipPlayback? Current { get; private set; }

    public bool IsPlaying => Current is { IsPlaying: true };

    private protected virtual bool HasWork => Current is { IsStopped: false, IsSettled: false };

    public bool IsPlayingClip(string name) => IsPlaying && Current!.Clip.Name == name;

    /// <summary>Starts a clip in place of the current one, and shows its first pose at once.</summary>
    public ClipPlayback Play(AnimationClip clip, float normalizedTime = 0f) => Start(clip, normalizedTime, fadeSeconds: 0f);

    /// <returns>None, with nothing changed, when no clip has that name.</returns>
    public ClipPlayback? Play(string name, float normalizedTime = 0f) =>
        FindClip(name) is { } clip ? Play(clip, normalizedTime) : null;

    public void Stop() => Current?.Stop();

    /// <summary>Moves on by hand, on top of what each frame does.</summary>
    public virtual void Evaluate(float seconds) => Current?.Advance(seconds, Speed);

    internal static void AdvanceAll()
    {
        for (int i = 0, count = _players.Count; i < count; i++)
        {
            try
            {
                if (_players[i] is { IsActiveAndEnabled: true } player)
                    player.Evaluate(player.Unscaled ? Clock.UnscaledDelta : Clock.Delta);
            }
            catch (Exception e)
            {
                EngineLog.Exception(e);
            }
        }

        _players.RemoveAll(static player => !(player._isListed = player.IsActiveAndEnabled && player.HasWork));
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable && Clips.Length > 0 && Current is not { IsStopped: false })
            Play(Clips[0]);
        Enlist();
    }

    protected override void OnDisable()
    {
        if (!Object.IsActive)
            Stop();
    }

    private protected virtual AnimationClip? FindClip(string name) => Array.Find(Clips, clip => clip.Name == name);

    private protected ClipPlayback Start(AnimationClip clip, float normalizedTime, float fadeSeconds)
    {
        Stop();
        var playback = Current = new ClipPlayback(clip, Object, normalizedTime * clip.Length, fadeSeconds);
        playback.Show();
        Enlist();
        return playback;
    }

    private void Enlist()
    {
        if (!_isListed)
            _players.Add(this);
        _isListed = true;
    }
}
