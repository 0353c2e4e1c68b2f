using System.Globalization;

namespace Drevik.Game.Tokens.Artifacts;

/// <summary>
/// What artifacts can be: the properties and their ranges, how rare each tier is, the quality bands with their item pictures,
/// the creatures, and the frames by tier. It rolls new artifacts, names them and finds their pictures. List order is stored,
/// as 1-based ids: append only.
/// </summary>
public sealed partial class ArtifactsConfig : Asset
{
    /// <summary>The token platform names properties in English.</summary>
    private static readonly string EnglishCode = "EN";

    public List<PropertyConfig> properties = [];
    public List<TierWeight> tierWeights = [];
    public List<PropertyTiersConfig> propertyTiers = [];

    /// <summary>Ascending by <see cref="CreatureTier.to"/>.</summary>
    public List<CreatureTier> creatures = [];

    /// <summary>The frame of an artifact of n properties is entry n − 1.</summary>
    public List<Sprite> frames = [];

    /// <summary>Every band's picture is one of these.</summary>
    public List<Sprite> items = [];

    /// <summary>The last artifact that <see cref="GenerateTest"/> rolled, for whoever tunes the lists.</summary>
    public Artifact? test;

    /// <summary>How many of a thousand rolls earned each creature, from <see cref="GenerateTest1000"/>.</summary>
    public List<Test1000> test1000 = [];

    /// <summary>Fills the English labels that token names are matched against.</summary>
    public void Init()
    {
        foreach (var property in properties.Where(property => property.weight > 0))
            property.quellinLocalizedName = Localization.GetTranslation(property.locKey, EnglishCode).Replace("'", "", StringComparison.Ordinal);
    }

    /// <summary>Logs every band picture that is missing from the items, which would leave its artifacts without one.</summary>
    public void ValidateItems()
    {
        foreach (var band in propertyTiers.SelectMany(bands => bands.tiers).Where(band => !items.Contains(band.icon)))
            EngineLog.Error("missing " + band.icon?.Name);
    }

    public void GenerateTest() => test = GenerateArtifact();

    /// <summary>Rolls a thousand artifacts and counts them by their creature, the last word of their names.</summary>
    public void GenerateTest1000()
    {
        test1000.Clear();
        for (int i = 0; i < 1000; i++)
        {
            string creature = GenerateArtifact().name!.Split(' ')[^1];
            if (test1000.Find(entry => entry.creature == creature) is not { } entry)
                test1000.Add(entry = new Test1000 { amount = 0, creature = creature });
            entry.amount++;
        }
    }

    public ArtifactTier RandomizeArtifactTier() => tierWeights.GetWeightedRandom().tier;

    /// <summary>A new artifact of a rolled tier, each property of a different type, not yet looked at.</summary>
    public Artifact GenerateArtifact()
    {
        int count = (int)RandomizeArtifactTier();
        var pool = properties.Where(property => property.Weight >= 1).ToList();
        var rolled = new List<ArtifactProperty>();
        for (int i = 0; i < count && pool.Count > 0; i++)
        {
            var config = pool.GetWeightedRandom();
            pool.Remove(config);
            int value = Dice.Range(config.range.min, config.range.max + 1);
            rolled.Add(Rolled(config, value));
        }

        rolled.Sort((a, b) => a.quality.CompareTo(b.quality));
        var quality = GetArtifactQuality(rolled);
        return new Artifact
        {
            id = NewId(),
            tier = (ArtifactTier)rolled.Count,
            name = quality.name,
            dateCreated = Clock.UtcNow,
            state = ArtifactState.New,
            iconInfo = new IconInfo
            {
                frameId = quality.frameId,
                creatureId = quality.creatureId,
                itemId = quality.itemId,
                frame = quality.frame,
                creature = quality.creature,
                item = quality.item,
            },
            properties = rolled,
            fqtn = NewId(),
        };
    }

    /// <summary>The name and pictures of a sorted, non-empty list of properties.</summary>
    public ArtifactQualityInfo GetArtifactQuality(List<ArtifactProperty> rolled)
    {
        float sum = rolled.Sum(property => property.tier?.weight ?? 0f);
        var frame = frames[Math.Clamp(rolled.Count - 1, 0, frames.Count - 1)];
        var item = rolled[0].tier?.icon;
        var creature = GetCreatureTier(sum);
        string words = $"{frame.Name} {item?.Name} of {creature.icon.Name}".ToLowerInvariant();
        string name = CultureInfo.CurrentCulture.TextInfo.ToTitleCase(words);
        return new ArtifactQualityInfo(
            frames.IndexOf(frame) + 1, creatures.IndexOf(creature) + 1, item is null ? 0 : items.IndexOf(item) + 1,
            frame, creature.icon, item, name);
    }

    public CreatureTier GetCreatureTier(float value) => creatures.Find(creature => creature.to >= value) ?? creatures[^1];

    /// <summary>Fills an artifact's pictures from its ids; ids out of the lists leave them as they were.</summary>
    public void UpdateIconInfo(IconInfo? info)
    {
        if (info is null)
            return;

        if (info.frameId < 1 || info.frameId > frames.Count || info.creatureId < 1 || info.creatureId > creatures.Count
            || info.itemId < 1 || info.itemId > items.Count)
        {
            EngineLog.Error("bad icon");
            return;
        }

        (info.frame, info.creature, info.item) = (frames[info.frameId - 1], creatures[info.creatureId - 1].icon, items[info.itemId - 1]);
    }

    /// <summary>A property of this value with its quality and band.</summary>
    public ArtifactProperty Rolled(PropertyConfig config, float value)
    {
        float quality = config.range.min == config.range.max
            ? 0f
            : Scalar.Clamp01((value - config.range.min) / (config.range.max - config.range.min)) * 100f;
        var bands = propertyTiers.Find(bands => bands.type == config.type);
        return new ArtifactProperty { type = config.type, value = value, quality = quality, tier = bands?.GetTier(quality) };
    }

    public PropertyConfig? ConfigOf(ArtifactPropertyType type) => properties.Find(property => property.type == type);

    private static string NewId() => Guid.NewGuid().ToString("D", CultureInfo.InvariantCulture);
}
