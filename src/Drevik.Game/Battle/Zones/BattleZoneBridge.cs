namespace Drevik.Game.Battle.Zones;

/// <summary>The drawbridge at the top of the final zone. It stands up while the enemies hold, and drops with a bounce on the last kill.</summary>
public sealed class BattleZoneBridge : Component
{
    /// <summary>Seconds into the drop after which the way is open.</summary>
    private const float OpenAfter = 0.2f;

    /// <summary>Block the way while the bridge is up.</summary>
    internal Collider[] _barriers = [];

    /// <summary>Angles about the x axis, up and down.</summary>
    internal float _startingDegrees = 90f, _targetDegrees;

    internal float _lowerSeconds = 0.9f;

    public AudioSource? audioSource;

    private BattleZone? _zone;
    private Quaternion _startingRot, _targetRot;
    private bool _lowering;
    private float _timePassed;

    public bool Lowering => _lowering;

    public void ResetBridge()
    {
        Transform.LocalRotation = _startingRot;
        _lowering = false;
        _timePassed = 0f;
        SetBarrier(true);
    }

    public void LowerBridge()
    {
        _lowering = true;
        if (SoundSettings.soundOn)
            audioSource?.Play();
        SoundManager.Instance.PlayWinMusic();
    }

    protected override void OnWake()
    {
        _startingRot = Quaternion.Euler(new Vector3(_startingDegrees, 0f, 0f));
        _targetRot = Quaternion.Euler(new Vector3(_targetDegrees, 0f, 0f));
        _zone = Object.FindInParents<BattleZone>();
        if (_zone is null)
            return;

        _zone.OnInit -= ResetBridge;
        _zone.OnInit += ResetBridge;
        _zone.OnConquered -= LowerBridge;
        _zone.OnConquered += LowerBridge;
    }

    protected override void OnDestroy()
    {
        if (_zone is null)
            return;
        _zone.OnInit -= ResetBridge;
        _zone.OnConquered -= LowerBridge;
    }

    protected override void OnFrame()
    {
        if (!_lowering)
            return;

        _timePassed += Clock.Delta;
        Transform.LocalRotation = Interpolate.Between(_startingRot, _targetRot).In(_lowerSeconds).WithEase(Ease.EaseOutBounce).At(_timePassed);
        if (_timePassed >= OpenAfter)
            SetBarrier(false);
    }

    private void SetBarrier(bool on)
    {
        foreach (var barrier in _barriers)
            barrier.Enabled = on;
    }
}
