namespace Drevik.Engine.Audio;

/// <summary>The player's ears. Positional sounds are heard from the listener that was enabled last.</summary>
public sealed class AudioListener : Component
{
    /// <summary>Short of 1, because a sound in one ear only is tiring on headphones.</summary>
    private const float WidestPan = 0.6f;

    private static readonly List<AudioListener> _enabled = [];

    static AudioListener() => Runtime.Stopped += _enabled.Clear;

    /// <summary>How loud a sound made at a point is (0..1) and where it stands between the ears (-1..1).</summary>
    internal static (float Volume, float Pan) Hear(Vector3 point, float fullVolumeDistance)
    {
        if (_enabled.Count == 0)
            return (1f, 0f);

        var ears = _enabled[^1].Transform;
        var offset = point - ears.Position;
        float side = Vector3.Dot(offset.Normalized, ears.Rotation * Vector3.Right);
        float distance = offset.Length();
        float volume = distance > fullVolumeDistance ? fullVolumeDistance / distance : 1f;
        return (volume, Scalar.Clamp(2f * side, -WidestPan, WidestPan));
    }

    protected override void OnEnable() => _enabled.Add(this);

    protected override void OnDisable() => _enabled.Remove(this);
}
