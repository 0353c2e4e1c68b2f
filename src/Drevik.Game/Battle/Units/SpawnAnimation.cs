namespace Drevik.Game.Battle.Units;

/// <summary>Pops its unit's figure in at every reset: a little too big, then bouncing down to size.</summary>
public sealed class SpawnAnimation : Component
{
    internal GuyController _guy = null!;
    internal float _duration = 0.35f;

    /// <summary>How much bigger than its size it starts, on every axis.</summary>
    internal float _scaleOffset = 0.6f;

    private Vector3 _defaultScale, _maxScale;
    private float _timePassed;

    public void Play()
    {
        _timePassed = 0f;
        Enabled = true;
    }

    protected override void OnWake()
    {
        _defaultScale = Transform.LocalScale;
        _maxScale = _defaultScale + new Vector3(_scaleOffset);
        _guy.OnReset -= Play;
        _guy.OnReset += Play;
        Enabled = false;
    }

    protected override void OnFrame()
    {
        _timePassed += Clock.Delta;
        float t = MathF.Min(_timePassed, _duration);
        Transform.LocalScale = Vector3.Lerp(_maxScale, _defaultScale, QxLerp.EaseOutBounce(0f, 1f, t, MathF.Max(_duration, 0.001f)));
        if (_timePassed >= _duration)
            Enabled = false;
    }
}
