namespace Drevik.Game.Tokens.Artifacts;

/// <summary>A property that can be rolled: its label, how often it comes, and the whole numbers it may take.</summary>
public sealed class PropertyConfig : IWeighted
{
    public ArtifactPropertyType type;

    /// <summary>The key of its label.</summary>
    public string locKey = "";

    public int weight = 1;

    public RangeValue range;

    /// <summary>The English label without apostrophes, as the token platform names the property.</summary>
    public string quellinLocalizedName = "";

    /// <summary>
    /// The draw weight. Attack and health bonuses act only where the player's stats follow the level curves, so while that is
    /// off they are never rolled, and every artifact rolled does something.
    /// </summary>
    public int Weight => AddsToUnitStats && !QxGameManager.LevelProgressionSettings.levelProgressionEnabled ? 0 : weight;

    private bool AddsToUnitStats => type is ArtifactPropertyType.Attack or ArtifactPropertyType.AttackPercent
        or ArtifactPropertyType.Defence or ArtifactPropertyType.DefencePercent;
}

/// <summary>Both ends included.</summary>
public record struct RangeValue(int min, int max);

/// <summary>How often artifacts of a tier are rolled.</summary>
public sealed class TierWeight : IWeighted
{
    public int weight;
    public ArtifactTier tier;

    public int Weight => weight;
}

/// <summary>The quality bands of one property type, ascending by their upper bound.</summary>
public sealed class PropertyTiersConfig
{
    public ArtifactPropertyType type;
    public List<PropertyTier> tiers = [];

    /// <summary>The first band that reaches the quality, or the last.</summary>
    public PropertyTier GetTier(float percent) => tiers.Find(band => band.to >= percent) ?? tiers[^1];
}

/// <summary>A band of quality, in per cent: what it adds towards the artifact's creature, and its item picture.</summary>
public sealed class PropertyTier
{
    public float from, to;
    public float weight;
    public Sprite icon = null!;
}

/// <summary>The creature of artifacts whose bands add up to at most <see cref="to"/>; its picture's name is the creature's word.</summary>
public sealed class CreatureTier
{
    public float to;
    public Sprite icon = null!;
}
