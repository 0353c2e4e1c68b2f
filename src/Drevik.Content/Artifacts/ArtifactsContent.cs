using Drevik.Game.Tokens.Artifacts;

namespace Drevik.Content.Artifacts;

/// <summary>
/// What artifacts can be. Flat bonuses stay small, since the castle's batches are single coins; shares go up to a third.
/// Properties, bands, creatures, frames and items are stored by their place in these lists: append only.
/// </summary>
internal static class ArtifactsContent
{
    /// <summary>The frames by number of properties, from bronze to the divine.</summary>
    public static readonly string[] FrameNames = ["bronze", "silver", "golden", "royal", "divine"];

    /// <summary>The creatures, the humblest first: artifacts with better bands earn the later ones.</summary>
    public static readonly (string Name, float To)[] Creatures = [("mouse", 2f), ("fox", 4f), ("owl", 6f), ("wolf", 8.5f), ("bear", 11.5f), ("dragon", 15f)];

    public static readonly string[] ItemNames = ["key", "gem", "heart", "crown", "star"];

    private static readonly (ArtifactPropertyType Type, int Min, int Max, int Weight)[] Properties =
    [
        (ArtifactPropertyType.Attack, 1, 5, 2),
        (ArtifactPropertyType.AttackPercent, 3, 15, 2),
        (ArtifactPropertyType.Defence, 5, 25, 2),
        (ArtifactPropertyType.DefencePercent, 3, 15, 2),
        (ArtifactPropertyType.Raid, 1, 5, 3),
        (ArtifactPropertyType.RaidPercent, 5, 25, 3),
        (ArtifactPropertyType.GoldPercent, 5, 30, 3),
        (ArtifactPropertyType.GemsPercent, 5, 30, 2),
        (ArtifactPropertyType.ExtraUnits, 1, 6, 3),
        (ArtifactPropertyType.Gold, 1, 2, 2),
        (ArtifactPropertyType.Gems, 1, 1, 1),
    ];

    public static ArtifactsManager Manager() => new() { config = Config(), server = Accounts.GameBackend.Server(), currencyData = Currencies.Seal };

    public static ArtifactsConfig Config()
    {
        var items = ItemNames.Select(Sprite.Icon).ToList();
        return new ArtifactsConfig
        {
            Name = "Artifacts",
            properties = [.. Properties.Select(entry => new PropertyConfig
            {
                type = entry.Type,
                locKey = LabelKey(entry.Type),
                weight = entry.Weight,
                range = new RangeValue(entry.Min, entry.Max),
            })],
            tierWeights =
            [
                new() { tier = ArtifactTier.Common, weight = 40 },
                new() { tier = ArtifactTier.Rare, weight = 30 },
                new() { tier = ArtifactTier.Epic, weight = 18 },
                new() { tier = ArtifactTier.Legendary, weight = 9 },
                new() { tier = ArtifactTier.God, weight = 3 },
            ],
            propertyTiers = [.. Properties.Select(entry => Bands(entry.Type, items))],
            creatures = [.. Creatures.Select(creature => new CreatureTier { to = creature.To, icon = Sprite.Icon(creature.Name) })],
            frames = [.. FrameNames.Select(Sprite.Icon)],
            items = items,
        };
    }

    public static string LabelKey(ArtifactPropertyType type) => $"artifact-property-{type}";

    /// <summary>Three bands: a plain roll, a good one, and the top fifth, whose picture is the grandest.</summary>
    private static PropertyTiersConfig Bands(ArtifactPropertyType type, List<Sprite> items)
    {
        bool share = type.ToString().Contains("Percent", StringComparison.Ordinal);
        return new PropertyTiersConfig
        {
            type = type,
            tiers =
            [
                new() { from = 0f, to = 40f, weight = 1f, icon = items[0] },
                new() { from = 41f, to = 80f, weight = 2f, icon = items[share ? 2 : 1] },
                new() { from = 81f, to = 100f, weight = 3f, icon = items[share ? 4 : 3] },
            ],
        };
    }
}
