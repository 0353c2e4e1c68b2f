namespace Drevik.Game.Level.Obstacles;

/// <summary>
/// The voice of a level object. A crowd sets it off by the dozen, so it speaks at most so often, and picks a variant that
/// differs from the last.
/// </summary>
public sealed class PacedSound : Component
{
    internal AudioClip[] _clips = [];

    /// <summary>The least time between two sounds.</summary>
    internal float _interval = 0.12f;

    private AudioSource? _source;
    private float _last = float.NegativeInfinity;
    private int _variant;

    public void Play()
    {
        if (_clips.Length == 0 || Clock.Time - _last < _interval || !SoundSettings.soundOn)
            return;
        _last = Clock.Time;
        _variant = _clips.Length == 1 ? 0 : (_variant + 1 + Dice.Range(0, _clips.Length - 1)) % _clips.Length;
        (_source ??= Object.Find<AudioSource>() ?? Object.Add(new AudioSource { Positional = true })).PlayOneShot(_clips[_variant]);
    }
}
