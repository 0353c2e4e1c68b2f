namespace Drevik.Game.Castle.Buildings;

/// <summary>One building instance. Logic tells it what happened; its views listen and show it.</summary>
public sealed class BuildingController : Component
{
    public event Action? OnBuild;

    public event Action<BuildingController>? OnDamaged;

    public event Action? OnUpgrade;

    public event Action? OnDestroyed;

    public event Action? OnCollect;

    public event Action? OnDown;

    /// <summary>Hears the action that makes the building whole, to run once its repair has been shown.</summary>
    public event Action<Action>? OnRepair;

    public Transform TooltipAnchor { get; set; } = null!;

    public Transform LevelAnchor { get; set; } = null!;

    public Transform HpAnchor { get; set; } = null!;

    /// <summary>The face of whoever holds the building, shown only where a village has an owner.</summary>
    public WorldSprite? AvatarSprite { get; set; }

    public SceneObject? AvatarGroup { get; set; }

    public IHealth? Health { get; set; }

    public void Initialize(IHealth health) => Health = health;

    public void NotifyBuild() => OnBuild?.Invoke();

    public void NotifyUpgrade() => OnUpgrade?.Invoke();

    public void NotifyDestroyed() => OnDestroyed?.Invoke();

    public void NotifyCollect() => OnCollect?.Invoke();

    public void NotifyDown() => OnDown?.Invoke();

    public void NotifyDamage() => OnDamaged?.Invoke(this);

    public void StartRepair(Action onComplete) => OnRepair?.Invoke(onComplete);

    protected override void OnWake() => AvatarGroup?.SetActive(false);
}
