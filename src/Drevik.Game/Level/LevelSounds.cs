using Drevik.Game.Level.Coins;
using Drevik.Game.Level.Gates;
using Drevik.Game.Level.Spawning;

namespace Drevik.Game.Level;

/// <summary>
/// The sounds of the track: gates, recruits, gems and doors. A crowd sets them off by the dozen, so each kind plays at most
/// so often, and a rising run of notes answers a stream of them.
/// </summary>
public sealed class LevelSounds : Component
{
    /// <summary>The least time between two sounds of one kind.</summary>
    internal float _interval = 0.07f;

    internal AudioClip[] _multiply = [], _gems = [];
    internal AudioClip? _subtract, _recruit, _door;

    private readonly Dictionary<object, float> _lastPlayed = [];
    private AudioSource _source = null!;
    private int _run;
    private float _lastRun = float.NegativeInfinity;

    public static LevelSounds? instance { get; private set; }

    static LevelSounds() => Runtime.Stopped += () => instance = null;

    public void GatePassed(GrowthOperation operation)
    {
        if (operation == GrowthOperation.Multiply)
            PlayRising(_multiply);
        else
            Play(_subtract);
    }

    public void DoorBurst() => Play(_door);

    protected override void OnWake()
    {
        instance = this;
        Precompile.Methods(_lastPlayed.GetType());
        _source = Object.Find<AudioSource>() ?? Object.Add(new AudioSource());
        Spawner.OnSpawn += Recruited;
        LargeKnightSpawner.OnSpawn += Recruited;
        Coin.OnCoinPickedUp += CoinTaken;
    }

    protected override void OnDestroy()
    {
        Spawner.OnSpawn -= Recruited;
        LargeKnightSpawner.OnSpawn -= Recruited;
        Coin.OnCoinPickedUp -= CoinTaken;
        if (instance == this)
            instance = null;
    }

    private void Recruited() => Play(_recruit);

    private void CoinTaken(Coin coin) => PlayRising(_gems);

    /// <summary>Variants that climb while the sounds come close together, and start low again after a pause.</summary>
    private void PlayRising(AudioClip[] clips)
    {
        if (clips.Length == 0 || !Due(clips))
            return;
        _run = Clock.Time - _lastRun < 0.6f ? _run + 1 : 0;
        _lastRun = Clock.Time;
        _source.PlayOneShot(clips[Math.Min(_run, clips.Length - 1)]);
    }

    private void Play(AudioClip? clip)
    {
        if (clip is not null && Due(clip))
            _source.PlayOneShot(clip);
    }

    private bool Due(object kind)
    {
        if (_lastPlayed.TryGetValue(kind, out float last) && Clock.Time - last < _interval)
            return false;
        _lastPlayed[kind] = Clock.Time;
        return true;
    }
}
