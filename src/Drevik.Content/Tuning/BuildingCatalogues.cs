using Drevik.Content.Castle;

namespace Drevik.Content.Tuning;

/// <summary>The buildings' numbers. Both flows share their ids, so a castle survives a change of flow.</summary>
internal sealed class BuildingCatalogues : IContentPack
{
    private const string OriginalPath = "Tuning/Buildings", MainPath = "Tuning/BuildingsZun";

    public static BuildingConfigData Original => Assets.Load<BuildingConfigData>(OriginalPath);

    public static BuildingConfigData Main => Assets.Load<BuildingConfigData>(MainPath);

    public void Register(ContentRegistry content)
    {
        // Coins are scarcer in the original flow, where only raids from the castle bring them. Only there do knights wait in
        // the castle to be sent out, so only there does the barracks train them.
        // A knight of the castle raid strikes once, for a point, where the level's raid strikes with the raid attack: the
        // original flow's buildings are built to fall to a town hall's worth of knights and a video's more. A level's village
        // falls to the twenty-odd knights that a well played level brings to it, and even a dozen take a star from it.
        // A rival's buildings stand firmer with its level; in the new flow a little slower than the knights' raid attack
        // grows, since the rival's town hall keeps pace with the player's, which coins raise, while the raid attack waits on
        // gems: a village that outgrew the knights would leave a player who wins their battles with no star.
        content.Asset(OriginalPath, () => Catalogue(priceScale: 0.6f, barracks: true, hpScale: 0.12f, hpGrowth: 1.14f));
        content.Asset(MainPath, () => Catalogue(priceScale: 1f, barracks: false, hpScale: 0.38f, hpGrowth: 1.07f));
    }

    private static BuildingConfigData Catalogue(float priceScale, bool barracks, float hpScale, float hpGrowth)
    {
        var coinMine = Building(BuildingType.CoinMine, "coin-mine", build: 0, upgrade: 90, hp: 90, CoinYield(), bonus: 1f);
        var gemMine = Building(BuildingType.GemMine, "gem-mine", build: 100, upgrade: 140, hp: 90, GemYield(), bonus: 1f);
        var trainer = Building(BuildingType.UnitBarrack, "barracks", build: 60, upgrade: 70, hp: 100, Training());
        var wall = Building(BuildingType.DefenseWall, "defense", build: 60, upgrade: 80, hp: 120, null);
        var capacity = new SingleValueModifierData(new(60, 1.18f));
        // The town hall leads the castle and is raised least often, so each of its first levels shows: a hall, a keep with
        // towers, a citadel. The others step up a look every three levels.
        var townhall = Building(
            BuildingType.Townhall, "townhall", build: 0, upgrade: 200, hp: 160, capacity, bonus: 2f, tierInterval: 1);

        (Currencies.Coin.Source, Currencies.Gem.Source, Currencies.Unit.Source) = (coinMine, gemMine, trainer);
        return barracks
            ? new BuildingConfigData(townhall, wall, gemMine, coinMine, trainer)
            : new BuildingConfigData(townhall, wall, gemMine, coinMine);

        BuildingData Building(
            BuildingType type,
            string id,
            int build,
            int upgrade,
            int hp,
            BuildingModifierData? modifier,
            float bonus = 0f,
            int tierInterval = 3) =>
            new()
            {
                Name = id,
                Uid = id,
                Type = type,
                Title = $"building-{id}",
                Description = $"building-{id}-description",
                Icon = Sprite.Icon($"building-{id}"),
                TierInterval = tierInterval,
                BuildCostCurrency = Currencies.Coin,
                BuildCost = (int)(build * priceScale),
                CostCurrency = Currencies.Coin,
                // A quarter more each level: with the town hall leading and the rest following it, a player who spends
                // what the levels pay raises something every level or two all the way to level 80.
                Costs = new(upgrade * priceScale, 1.25f),
                maxHp = new(hp * hpScale, hpGrowth),
                RaidBonusOnDestroy = bonus,
                BuildingModifier = modifier,
                DooberFeedback = Cues.Of(Sfx.Collect, HapticPreset.LightImpact),
                tiers = BuildingTemplates.Tiers(type),
                Tooltip = modifier switch
                {
                    CurrencyGenModifierData => CastleTooltips.Mine,
                    CurrencyConverterModifierData => CastleTooltips.Barracks,
                    _ => null,
                },
                UpgradeContentUI = Assets.Load<SceneObject>(modifier switch
                {
                    CurrencyGenModifierData { CurrencyData.Uid: CurrencyData.Gem } => UpgradeContents.GemMinePath,
                    CurrencyGenModifierData => UpgradeContents.MinePath,
                    CurrencyConverterModifierData => UpgradeContents.BarracksPath,
                    SingleValueModifierData => UpgradeContents.TownhallPath,
                    _ => UpgradeContents.WallPath,
                }),
            };
    }

    private static CurrencyGenModifierData CoinYield() => new()
    {
        CurrencyData = Currencies.Coin,
        Interval = 120f,
        value = new(5, 1.3f),
        minCurrency = new(4, 1.3f),
        maxCurrency = new(150, 1.3f),
        minShowCurrency = new(4, 1.3f),
        productionRatePerHour = new(120, 1.3f),
        capacity = new(240, 1.3f),
    };

    private static CurrencyGenModifierData GemYield() => new()
    {
        CurrencyData = Currencies.Gem,
        Interval = 300f,
        value = new(2, 1.2f),
        minCurrency = new(1, 1.2f),
        maxCurrency = new(30, 1.2f),
        minShowCurrency = new(1, 1.2f),
        productionRatePerHour = new(20, 1.2f),
        capacity = new(40, 1.2f),
    };

    private static CurrencyConverterModifierData Training() => new()
    {
        Origin = Currencies.Coin,
        Destination = Currencies.Unit,
        originValue = new(16, 1.25f),
        destinationValue = new(15, 1.2f),
    };
}
