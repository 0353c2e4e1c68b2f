using System.Globalization;

using Drevik.Game.Battle.Units;

namespace Drevik.Game.Level.Obstacles;

/// <summary>
/// A block that takes a number of knights with it: each that runs into it joins a queue, one dies each time the block has
/// settled from its last pop, and the block is gone when its count runs out.
/// </summary>
public sealed class NumberedBlock : Component
{
    /// <summary>What is left to take.</summary>
    internal int initialCount = 5;

    internal float _animationMaxScaleOffset = 0.3f;
    internal float _animSeconds = 0.4f;
    internal float _minSecondsBetweenDecreese = 0.25f;
    internal Transform _renderer = null!;
    internal WorldLabel _text = null!;
    internal PacedSound? _sound;

    /// <summary>Played as the block breaks.</summary>
    internal ParticleEmitter? _breakEffect;

    private readonly List<GuyController> _toKill = [];

    /// <summary>The queue's members, forgotten when their object is reused, so none dies twice or in another life.</summary>
    private readonly UnitSet _queued = new();

    private Vector3 _startAnimation, _targetAnimation;
    private float _timePassed;

    public int Count => initialCount;

    public int Queued => _queued.Count;

    protected override void OnWake()
    {
        _targetAnimation = _renderer.LocalScale;
        _startAnimation = _targetAnimation + new Vector3(_animationMaxScaleOffset, _animationMaxScaleOffset, 0f);
        _timePassed = _animSeconds;
        Show();
    }

    protected override void OnContactBegin(in Contact contact)
    {
        if (GuyPoolManager.Instance?.GetGuyForCollider(contact.Other) is { } guy && _queued.Add(guy))
            _toKill.Add(guy);
    }

    protected override void OnFrame()
    {
        _timePassed += Clock.Delta;
        _renderer.LocalScale = QxLerp.EaseOutBounce(_startAnimation, _targetAnimation, MathF.Min(_timePassed, _animSeconds), _animSeconds);
        if (_timePassed < _minSecondsBetweenDecreese)
            return;

        // Knights that died elsewhere, or whose objects went back to the pool, leave the queue without counting.
        while (_toKill.Count > 0 && (!_queued.Contains(_toKill[0]) || _toKill[0].IsDead))
        {
            _queued.Remove(_toKill[0]);
            _toKill.RemoveAt(0);
        }

        if (_toKill.Count == 0)
            return;

        var guy = _toKill[0];
        _toKill.RemoveAt(0);
        _queued.Remove(guy);
        initialCount--;
        Show();
        guy.DieInTrap();
        _sound?.Play();
        _timePassed = 0f;
        if (initialCount > 0)
            return;
        if (_breakEffect is not null)
        {
            _breakEffect.Object.SetParent(Object.Parent, keepWorld: true);
            _breakEffect.Play();
        }

        Object.SetActive(false);
    }

    protected override void OnDestroy() => _queued.Clear();

    private void Show() => _text.Text = initialCount.ToString(CultureInfo.InvariantCulture);
}
