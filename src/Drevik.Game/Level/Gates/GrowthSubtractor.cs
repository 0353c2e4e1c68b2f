using Drevik.Game.Battle.Units;

namespace Drevik.Game.Level.Gates;

/// <summary>Kills the units that touch it while its value lasts, and thins as it is spent.</summary>
public sealed class GrowthSubtractor : AGrowthEffectorBehaviour
{
    /// <summary>Shown while the gate still kills.</summary>
    internal List<SceneObject> _toogleable = [];

    /// <summary>Half of one swell.</summary>
    internal float _duration = 0.05f;

    internal List<MeshRenderer> _backgrounds = [];

    private float _animationTime;
    private Vector3 _startScale, _endScale;
    private bool _animating;
    private int startValue;

    public override void OnInit()
    {
        foreach (var part in _toogleable)
            part.SetActive(true);
        startValue = Value;
        _startScale = new Vector3(1f, 1f, QxGameGlobals.shrinkGrowthSize);
        Body.LocalScale = _startScale;
        _animating = false;

        var color = Theme.Get(GrowthOperation.Subtract, Value);
        foreach (var background in _backgrounds)
            background.ColorOverride = color;
    }

    // A gate showing n kills n - 1 and lets the n-th through: that is how the levels were balanced.
    public override bool OnGuyInteraction(GuyController guy)
    {
        if (Value <= 1)
        {
            foreach (var part in _toogleable)
                part.SetActive(false);
            return false;
        }

        Value--;
        if (!_animating)
            (_animating, _animationTime) = (true, 0f);
        guy.DieInTrap();
        return true;
    }

    protected override void OnFrame()
    {
        if (!_animating)
            return;

        _animationTime += Clock.Delta;
        if (_animationTime > 2f * _duration)
        {
            _animating = false;
            return;
        }

        if (QxGameGlobals.shrinkGrowth)
            _startScale.Z = QxGameGlobals.shrinkGrowthSize * Value / Math.Max(startValue, 1);
        _endScale = _startScale + new Vector3(0.15f, 0f, 0.15f);
        Body.LocalScale = Interpolate.Between(_startScale, _endScale).In(_duration)
            .WithExtraLoops(1, LoopMode.Reverse).At(_animationTime);
    }
}
