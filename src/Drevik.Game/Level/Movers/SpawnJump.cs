namespace Drevik.Game.Level.Movers;

/// <summary>A little figure by the track that hops twice now and then, in the cute look or the boxy one.</summary>
public sealed class SpawnJump : Component
{
    internal Transform? _target;
    internal float _height = 0.3f;

    /// <summary>Half a hop: up, or down.</summary>
    internal float _duration = 0.18f;

    internal float _minDelay = 0.8f, _maxDelay = 2.4f;
    internal SceneObject? boxy, cute;

    private float _delay;

    protected override void OnWake()
    {
        bool cuteBody = QxGameGlobals.cuteBody;
        boxy?.SetActive(!cuteBody);
        cute?.SetActive(cuteBody);
        _target = (cuteBody ? cute : boxy)?.Transform ?? _target;
        _delay = Dice.Range(_minDelay, _maxDelay);
    }

    protected override void OnFrame()
    {
        if (_target is null)
            return;
        _target.LocalPosition = _target.LocalPosition with { Z = HopAt(Clock.Time % (_delay + 4f * _duration)) };
    }

    /// <summary>The figure's z a given time into its cycle: still while it waits, then two hops that ease out at the top.</summary>
    private float HopAt(float time)
    {
        float hop = time - _delay;
        if (hop <= 0f)
            return 0f;
        float half = hop % (2f * _duration);
        float rise = half < _duration ? half / _duration : (2f * _duration - half) / _duration;
        return -_height * (1f - (1f - rise) * (1f - rise));
    }
}
