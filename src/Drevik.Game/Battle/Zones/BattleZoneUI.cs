using System.Globalization;

namespace Drevik.Game.Battle.Zones;

/// <summary>The count of enemies still standing, over the final zone. It pops at every kill and turns into a cleared sign.</summary>
public sealed class BattleZoneUI : Component
{
    public BattleZone _battleZone = null!;

    /// <summary>Its parent is the counter's frame.</summary>
    public WorldLabel _remaining = null!;

    public SceneObject _zoneCleared = null!;

    internal float _animationMaxScale = 1.5f;
    internal float _animSeconds = 0.4f;

    private Vector3 _startAnimation, _targetAnimation;
    private int _previousRemaining;
    private float _timePassed = float.MaxValue / 2f;

    public void OnBattleZoneInit()
    {
        SetZoneUI(false);
        _previousRemaining = _battleZone.RemainingBadGuys;
        _remaining.Text = _previousRemaining.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnWake()
    {
        _battleZone.OnInit -= OnBattleZoneInit;
        _battleZone.OnInit += OnBattleZoneInit;
        _targetAnimation = Transform.LocalScale;
        _startAnimation = new Vector3(_animationMaxScale, _animationMaxScale, _targetAnimation.Z);
    }

    protected override void OnDestroy() => _battleZone.OnInit -= OnBattleZoneInit;

    protected override void OnFrame()
    {
        _timePassed += Clock.Delta;
        int remaining = _battleZone.RemainingBadGuys;
        if (remaining != _previousRemaining)
        {
            _previousRemaining = remaining;
            if (remaining == 0)
                SetZoneUI(true);
            else
                _remaining.Text = remaining.ToString(CultureInfo.InvariantCulture);
            _timePassed = 0f;
        }

        // Read in one go: every animation of the frame shares the chain.
        Transform.LocalScale = Interpolate.Between(_startAnimation, _targetAnimation).In(_animSeconds).WithEase(Ease.EaseOutBounce)
            .At(_timePassed);
    }

    private void SetZoneUI(bool cleared)
    {
        _remaining.Object.Parent?.SetActive(!cleared);
        _zoneCleared.SetActive(cleared);
    }
}
