namespace Drevik.Game.Castle.Raid;

/// <summary>The health of one opponent building in a raid.</summary>
public sealed class RaidBuildingInfo(int maxHp, BuildingController controller, BuildingData data) : IHealth
{
    public event Action? OnHpChanged;

    public BuildingController BuildingController { get; } = controller;

    public BuildingData BuildingData { get; } = data;

    public float Hp { get; set; } = maxHp;

    public float MaxHp { get; } = maxHp;

    /// <summary>The glow of its shield; the building counts as shielded while this is enabled.</summary>
    public MeshRenderer? ShieldAura { get; set; }

    /// <summary>The shield's dome, shown while shielded.</summary>
    public SceneObject? ShieldObject { get; set; }

    /// <summary>
    /// In a castle raid, the health that no unit on its way has claimed yet; at the end of a level, the hits that its shield can
    /// still take.
    /// </summary>
    public int PendingHp { get; set; } = maxHp;

    public bool IsShielded => ShieldAura is { Enabled: true };

    public void ChangeHp(float delta)
    {
        Hp = Math.Max(0f, Hp + delta);
        NotifyHpChanged();
    }

    /// <summary>Flashes the shield's glow.</summary>
    public void AttackBlockedByShield()
    {
        if (ShieldAura.OrNull() is not { } aura)
            return;

        Tween.CompleteAll(aura.Transform);
        aura.Transform.PunchScale(new Vector3(0.12f), 0.25f, vibrato: 4);
        aura.EmissionOverride = Color.White;
        Tween.To(() => aura.EmissionOverride ?? Color.Black, value => aura.EmissionOverride = value, Color.Black, 0.3f);
    }

    internal void NotifyHpChanged() => OnHpChanged?.Invoke();
}
