/*
 * Levels are worked out from the real-time clock on each read, so a fade needs no per-frame
 * update.
 */
namespace Drevik.Engine.Audio;

/// <summary>The volume of each group on the way from one snapshot to the next.</summary>
internal sealed class GroupLevels
{
    private Dictionary<MixerGroup, (float From, float To)> _fades = [];
    private double _startTime;
    private float _seconds;

    public MixerSnapshot? Snapshot { get; private set; }

    /// <summary>
    /// Halfway through a fade from 1 to 0.2 this gives 0.6; zero seconds gives the target at once.
    /// </summary>
    public float this[MixerGroup? group] => group is not null && _fades.TryGetValue(group, out var fade)
        ? Scalar.Lerp(fade.From, fade.To, _seconds > 0f ? (float)(Clock.RealTime - _startTime) / _seconds : 1f)
        : 1f;

    public void FadeTo(MixerSnapshot snapshot, float seconds)
    {
        // Both steps read the old fades, so the fields must be replaced only afterwards.
        var fades = _fades.Keys.ToDictionary(group => group, group => (From: this[group], To: 1f));
        foreach (var (group, volume) in snapshot.Volumes)
            fades[group] = (this[group], volume);

        (Snapshot, _fades, _startTime, _seconds) = (snapshot, fades, Clock.RealTime, seconds);
    }
}
