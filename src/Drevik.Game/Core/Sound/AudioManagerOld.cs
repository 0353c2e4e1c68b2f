/*
 * Plays a note on Spawner.OnSpawn unless the last one was too recent; the silence since then
 * decides whether _blockSemitone, and with it the pitch, climbs, stays or falls.
 */
using Drevik.Game.Level.Spawning;

namespace Drevik.Game.Core.Sound;

/// <summary>Climbs a scale as recruits join the crowd, and slides back down while none do.</summary>
public sealed class AudioManagerOld : Component
{
    /// <summary>
    /// About the twelfth root of two, so twelve steps double the pitch.
    /// </summary>
    private const float Semitone = 1.05946f;
    private const int HighestStep = 48;

    internal AudioSource _audio = null!;
    internal AudioClip _blockDestroyed = null!;

    /// <summary>Each silence of this many seconds costs one step.</summary>
    internal float _chromaticScaleDecayTime = 1f;

    internal float _minTimeBetweenSounds;

    private float _lastNotePlayedTime;
    private int _blockSemitone;

    public void ResetScale() => _blockSemitone = 0;

    protected override void OnEnable()
    {
        // Removing first keeps the subscription single.
        Spawner.OnSpawn -= PlayScale;
        Spawner.OnSpawn += PlayScale;
    }

    protected override void OnDisable() => Spawner.OnSpawn -= PlayScale;

    public void PlayScale()
    {
        var silence = Clock.Time - _lastNotePlayedTime;
        if (silence < _minTimeBetweenSounds)
            return;

        // With a decay time of 1, a silence of 0.4 seconds adds a step, 1.5 changes nothing and
        // 3.2 takes off two.
        _blockSemitone += 1 - (int)(silence / _chromaticScaleDecayTime);
        // Past either end the scale restarts at 0, so the note after step 48 drops to the base
        // pitch.
        if (_blockSemitone is < 0 or > HighestStep)
            ResetScale();

        _lastNotePlayedTime = Clock.Time;
        _audio.Pitch = MathF.Pow(Semitone, _blockSemitone);
        _audio.PlayOneShot(_blockDestroyed);
    }
}
