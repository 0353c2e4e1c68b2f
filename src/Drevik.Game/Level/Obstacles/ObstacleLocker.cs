/*
 * Acts on the init and touch calls that ObstacleBehaviour passes on from the obstacle's events. A
 * touch freezes the body and zeroes a timer, which OnFrame then advances to ease the animated
 * object back to its rest scale; the next init lifts the freeze and the locked flag.
 */
using Drevik.Game.Battle.Units;

namespace Drevik.Game.Level.Obstacles;

/// <summary>
/// Locks the obstacle where it is at the first touch: it stops, changes colour and, when the touch does not switch it off,
/// bounces once.
/// </summary>
public sealed class ObstacleLocker : ObstacleBehaviour
{
    internal Material? _unlockedMaterial, _lockedMaterial;
    internal List<MeshRenderer> _renderers = [];
    internal Transform _animationTarget = null!;
    internal float _scaleOffset = 0.25f;
    internal float _animationSeconds = 0.6f;
    internal PacedSound? _sound;

    private Vector3 _restScale, _maxScale;
    private float _timePassed;
    private bool _locked;

    public bool Locked => _locked;

    protected override void OnWake()
    {
        _restScale = _animationTarget.LocalScale;
        // The bounce starts from this larger scale: a rest scale of 1 with the default offset
        // gives 1.25.
        _maxScale = _restScale + Vector3.One * _scaleOffset;
    }

    protected override void OnInit()
    {
        Obstacle.Body.Constraints = BodyConstraints.None;
        if (Object.Parent is { } parent)
            Obstacle.Body.Position = parent.Transform.Position.XY;
        // A timer already at the full length passes the limit on the next frame, so no bounce
        // plays before a touch.
        _timePassed = _animationSeconds;
        Paint(_unlockedMaterial);
        _locked = false;
    }

    protected override void OnGuyTouch(GuyController guy)
    {
        // Further touches end here until the next init, so neither the bounce nor the sound starts
        // over.
        if (_locked)
            return;
        Paint(_lockedMaterial);
        _timePassed = 0f;
        _locked = true;
        Obstacle.Body.Constraints = BodyConstraints.FreezeAll;
        _sound?.Play();
    }

    protected override void OnFrame()
    {
        _timePassed += Clock.Delta;
        if (_timePassed <= _animationSeconds)
            _animationTarget.LocalScale = QxLerp.EaseOutBounce(_maxScale, _restScale, _timePassed, _animationSeconds);
    }

    private void Paint(Material? material)
    {
        if (material is null)
            return;
        foreach (var renderer in _renderers)
            renderer.SharedMaterial = material;
    }
}
