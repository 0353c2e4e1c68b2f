namespace Drevik.Engine.Animation;

/// <summary>One playing of a clip on one object.</summary>
public sealed class ClipPlayback
{
    private readonly SceneObject _root;
    private readonly ClipPose[] _poses;
    private readonly float _fadeSeconds;
    private float _age;

    /// <summary>Counts on through the laps of a looping clip.</summary>
    private int _nextEvent;

    internal ClipPlayback(AnimationClip clip, SceneObject root, float startTime, float fadeSeconds)
    {
        (Clip, _root, _poses, Time, _fadeSeconds) = (clip, root, clip.Bind(root), startTime, fadeSeconds);
        while (NextEventTime < startTime)
            _nextEvent++;
    }

    public AnimationClip Clip { get; }

    /// <summary>Seconds since the clip's start. It counts on past the end.</summary>
    public float Time { get; private set; }

    /// <summary>Time in clip lengths: above 1 once the clip has ended or come round.</summary>
    public float NormalizedTime => Time / MathF.Max(Clip.Length, 1e-6f);

    public bool IsStopped { get; private set; }

    public bool IsPlaying => !IsStopped && (Loops || Time < Clip.Length);

    /// <summary>True once the last pose has been shown; from then on the clip leaves its objects alone.</summary>
    internal bool IsSettled { get; private set; }

    private bool Loops => Clip is { Loops: true, Length: > 0f };

    private float NextEventTime => Clip.Events.Count is var count && (_nextEvent < count || (Loops && count > 0))
        ? _nextEvent / count * Clip.Length + Clip.Events[_nextEvent % count].Time
        : float.PositiveInfinity;

    /// <summary>Leaves the pose as it is, and raises no more events.</summary>
    public void Stop() => IsStopped = true;

    /// <param name="speed">Scales the clip's time, but not its fading in.</param>
    internal void Advance(float seconds, float speed)
    {
        if (IsStopped)
            return;

        Time += seconds * MathF.Max(speed, 0f);
        _age += seconds;
        Show();

        // An event may stop this playback or start another in its place.
        while (!IsStopped && NextEventTime <= Time)
            Clip.Events[_nextEvent++ % Clip.Events.Count].Raise(_root);
    }

    internal void Show()
    {
        if (IsSettled)
            return;

        IsSettled = !IsPlaying;
        float weight = _age < _fadeSeconds && IsPlaying ? _age / _fadeSeconds : 1f;
        foreach (var pose in _poses)
            pose(Loops ? Time % Clip.Length : Time, weight);
    }
}
