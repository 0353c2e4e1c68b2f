using Drevik.Game.Battle.Hud;

namespace Drevik.Game.Level.CrowdCamera;

/// <summary>Shakes the level's camera when something bursts.</summary>
public sealed class CameraShaker : Component
{
    internal ShakerPreset _castleDoorPreset = null!;
    internal ShakerPreset _tapPreset = null!;

    private Shaker? _shaker;

    public static CameraShaker instance { get; private set; } = null!;

    public void PlayLightShake() => _shaker?.Shake(_tapPreset);

    public void PlayDoorShake() => _shaker?.Shake(_castleDoorPreset);

    protected override void OnWake()
    {
        instance = this;
        _shaker = Object.Find<Shaker>();
        TapTapUI.OnDamageIncreased += OnTap;
    }

    protected override void OnDestroy() => TapTapUI.OnDamageIncreased -= OnTap;

    private void OnTap(float gauge) => PlayLightShake();
}
