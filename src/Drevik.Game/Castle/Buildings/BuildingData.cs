namespace Drevik.Game.Castle.Buildings;

/// <summary>One kind of building at every level. Level 0 is not built. Its id is its key in the save.</summary>
public sealed class BuildingData : UniqueDataAsset
{
    internal SceneObject[] tiers = [];
    internal IncrementalProgressionData maxHp;

    public BuildingType Type { get; init; }

    /// <summary>The text key of its name, which also names it in analytics.</summary>
    public string Title { get; init; } = "";

    /// <summary>The text key of what it is for.</summary>
    public string Description { get; init; } = "";

    public Sprite Icon { get; init; } = null!;

    /// <summary>The templates of its looks, from humble to grand.</summary>
    public IReadOnlyList<SceneObject> Tiers => tiers;

    /// <summary>How many levels share one look; 0 keeps the first.</summary>
    public int TierInterval { get; init; }

    public CurrencyData BuildCostCurrency { get; init; } = null!;

    public int BuildCost { get; init; }

    /// <summary>The price of upgrading from level L, at factor L - 1.</summary>
    public IncrementalProgressionData Costs { get; init; }

    public CurrencyData CostCurrency { get; init; } = null!;

    /// <summary>Factor of the bonus for destroying it in a raid; 0 or less for none.</summary>
    public float RaidBonusOnDestroy { get; init; }

    /// <summary>The template of its block in the upgrade screen.</summary>
    public SceneObject? UpgradeContentUI { get; internal set; }

    public BuildingModifierData? BuildingModifier { get; init; }

    /// <summary>The template of the tooltip that floats over it.</summary>
    public SceneObject? Tooltip { get; internal set; }

    /// <summary>Played when its production is collected.</summary>
    public FeedbackData DooberFeedback { get; init; } = null!;

    public SceneObject GetBuildingTierAtLevel(int level) => tiers[TierAtLevel(level, tiers.Length)];

    /// <summary>Which of a row of looks a building of this level wears: a step every <see cref="TierInterval"/> levels.</summary>
    public int TierAtLevel(int level, int looks) => TierInterval == 0 ? 0 : Math.Clamp((level - 1) / TierInterval, 0, looks - 1);

    public float GetMaxHp(int level) => maxHp.GetValue(level - 1);
}
