using Drevik.Game.Battle.Hud;
using Drevik.Game.Battle.Zones;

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
        BattleZone.OnBattleZoneConquered += Conquered;
        TapTapUI.OnDamageIncreased += OnTap;
    }

    protected override void OnDestroy()
    {
        BattleZone.OnBattleZoneConquered -= Conquered;
        TapTapUI.OnDamageIncreased -= OnTap;
    }

    /// <summary>In the original flow a taken zone's gates burst open; the new flow goes on to the raid instead.</summary>
    private void Conquered(BattleZone zone)
    {
        if (QxGameManager.gameGlobalsRemoteTune.preserveOriginalGame)
            PlayDoorShake();
    }

    private void OnTap(float gauge) => PlayLightShake();
}
