/*
 * Tests the castle's buildings, mines, repairs and dialogs by running the booted game rather than
 * isolated classes. A test starts with OpenCastle or Boot, puts levels and balances in place
 * through Raise and Player, then acts through a screen button, a tap or a manager call. Frames or
 * seconds must be run after an action before its outcome is read, since dialogs and production
 * advance with game time. Outcomes are read from the live player, the saved preferences, the
 * recorded events and the UIFrame. The player and clock carry over from step to step, so the order
 * of lines inside a test matters.
 */
using Drevik.Content.Castle;
using Drevik.Game.Castle.Attacks;
using Drevik.Game.Castle.Home;
using Drevik.Game.Castle.Screens;
using Drevik.Game.Core.Home.Tutorial;

namespace Drevik.Game.Tests.Castle;

public sealed class CastleTests : BootedGameTest
{
    private static BuildingData Townhall => Building(BuildingType.Townhall);

    private static BuildingData GemMine => Building(BuildingType.GemMine);

    private static CastleBuildingManager Buildings => Get<CastleBuildingManager>();

    /// <summary>
    /// The rows trace two comparisons. At 1 and 0 the others lag, so the townhall must wait while
    /// the mine, below it, may rise; at 1 and 1 the townhall is free again and the mine is held,
    /// because it may not pass the townhall.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true, false)]
    [InlineData(1, 0, false, true)]
    [InlineData(1, 1, true, false)]
    [InlineData(2, 1, false, true)]
    public void The_townhall_rises_only_when_every_building_has_caught_up_and_the_rest_stay_below_it(
        int townhall, int others, bool townhallMayRise, bool mineMayRise)
    {
        OpenCastle();
        // Levels are set on the whole configured set, since a single building left behind would be
        // enough to hold the townhall back.
        foreach (var building in Get<BuildingConfigData>().Buildings)
            Raise(building, building == Townhall ? townhall : others);

        Assert.Equal(townhallMayRise, Buildings.HasUpgradeRequirement(Townhall));
        Assert.Equal(mineMayRise, Buildings.HasUpgradeRequirement(GemMine));

        // Both dialogs follow the same rule, and say what is missing exactly when the button is off.
        var screen = others == 0
            ? Open<BuyBuildingScreen>(new BuyBuildingScreen.ScreenProperties { BuildingData = GemMine }) as UIScreenBase
            : Open<UpgradeBuildingScreen>(new UpgradeBuildingScreen.ScreenProperties { BuildingData = GemMine });
        // The two dialogs keep their button and requirement text in fields of their own, so the
        // switch pulls out the pair and lets one set of assertions serve both.
        var (button, requirement) = screen switch
        {
            BuyBuildingScreen buy => (buy.buyButton, buy.requirementText),
            UpgradeBuildingScreen upgrade => (upgrade.buyButton, upgrade.requirementText),
            _ => throw new InvalidOperationException(),
        };
        Assert.Equal(mineMayRise, button.Interactable);
        Assert.Equal(!mineMayRise, requirement.Object.ActiveSelf);
    }

    /// <summary>The upgrade dialog of a mine says when the worn artifact raises the mine's output, and of no other building.</summary>
    [Fact]
    public void The_upgrade_dialog_names_the_worn_artifact_s_bonus_for_the_mine_it_raises_alone()
    {
        OpenCastle();
        var relics = Get<Game.Tokens.Artifacts.ArtifactsManager>();
        // Keeps one artifact at a time and replaces it until it raises coins. Generation finishes
        // over several frames, hence the wait on its task. If 60 attempts bring none, First below
        // throws and the test fails there.
        for (int i = 0; i < 60 && !relics.AllArtifacts.Any(RaisesCoins); i++)
        {
            relics.RemoveAllArtifacts();
            var making = relics.GenerateNewArtifact();
            RunUntil(() => making.IsCompleted);
        }

        relics.SelectArtifact(relics.AllArtifacts.First(RaisesCoins));
        // The same artifact may happen to raise gems as well, so the expected answer for the gem
        // mine is asked of the manager instead of being fixed to false.
        bool gems = relics.HasBonus(UpgradeBuildingScreen.RaisedBy(BuildingType.GemMine));
        var shown = ((BuildingType[])[BuildingType.CoinMine, BuildingType.GemMine, BuildingType.DefenseWall]).Select(type =>
        {
            var building = Building(type);
            // Townhall at 2 and building at 1 leaves room for an upgrade. On later passes the
            // townhall is there already and this call does nothing.
            Raise(Townhall, 2);
            Raise(building, 1);
            var screen = Open<UpgradeBuildingScreen>(new UpgradeBuildingScreen.ScreenProperties { BuildingData = building });
            // The flag is read while this building's dialog is up, because the next pass closes
            // and reopens the same screen type. ToList makes the passes run here, in order, rather
            // than inside the assertion.
            return screen._artifactBonus!.root.IsActive;
        }).ToList();
        Assert.Equal([true, gems, false], shown);

        // A flat gold property or a percentage one is enough; GetProperty answers null for a
        // property the artifact lacks.
        static bool RaisesCoins(Game.Tokens.Artifacts.Artifact relic) =>
            relic.GetProperty(Game.Tokens.Artifacts.ArtifactPropertyType.Gold) is not null
            || relic.GetProperty(Game.Tokens.Artifacts.ArtifactPropertyType.GoldPercent) is not null;
    }

    [Fact]
    public void A_building_is_bought_and_raised_for_its_price_and_both_land_in_the_save_together()
    {
        OpenCastle();
        Raise(Townhall, 1);
        // ChangeCurrency takes a difference, not a new balance: with 150 coins in hand it adds
        // 250, and with 600 it takes 200, ending at 400 either way.
        Player.ChangeCurrency(Currencies.Coin, 400 - Coins, TransactionInfo.Cheat);

        Open<BuyBuildingScreen>(new BuyBuildingScreen.ScreenProperties { BuildingData = GemMine }).buyButton.Click();
        RunFrames();
        Assert.Equal((1, 400 - GemMine.BuildCost), (Player.GetBuildingLevel(GemMine), Coins));
        // Level and balance are both looked up in the single "player" entry, so a save holding the
        // building but not its payment, or the reverse, fails one of these two checks.
        Assert.Contains("\"gem-mine\":{\"Level\":1", Preferences.GetString("player"));
        Assert.Contains($"\"coin\":{400 - GemMine.BuildCost}", Preferences.GetString("player"));
        Assert.NotNull(Buildings.GetBuildingController(GemMine));

        // The bought mine now stands level with the townhall, which blocks its upgrade until the
        // townhall moves ahead.
        Raise(Townhall, 2);
        // Upgrade costs are indexed from zero by the level being left, less one: going from 1 to 2
        // reads index 0. Buying at level 0 uses BuildCost instead.
        int price = (int)GemMine.Costs.GetValue(0);
        Open<UpgradeBuildingScreen>(new UpgradeBuildingScreen.ScreenProperties { BuildingData = GemMine }).buyButton.Click();
        RunSeconds(0.5f);
        Assert.Equal((2, 400 - GemMine.BuildCost - price), (Player.GetBuildingLevel(GemMine), Coins));
        Assert.Contains(Events, entry => entry is { Name: "upgrade", Data: CustomEventParameters { Properties: var sent } }
            && sent!["upgrade_name"] is "gem_mine" && sent["upgrade_level"] is 2);

        // Booting again drops the running state, so the levels and coins compared next can only
        // come from what was saved.
        Boot();
        Assert.Equal((2, 2, 400 - GemMine.BuildCost - price), (Player.GetBuildingLevel(GemMine), Player.GetBuildingLevel(Townhall), Coins));
    }

    [Fact]
    public void The_castle_closes_quietly_while_the_knights_that_came_home_are_still_flying_in()
    {
        OpenCastle();
        Raise(Townhall, 1);
        var castle = Get<CastleManager>();
        var frame = Get<UIFrame>();

        // Left at any moment of the flight, from the first frame until the welcome has closed itself.
        for (int frames = 0; frames < 90; frames += 3)
        {
            castle.Close();
            // The units are added while the castle is closed, so that opening it has newcomers to
            // welcome. This is repeated for each round, as the former round's arrivals have been
            // dealt with.
            Player.ChangeUnitOverflow(12);
            castle.Open();
            RunFrames(frames);
            castle.Close();
            // Closing may take some frames to settle, so visibility is checked only after another
            // 90. A welcome that outlived the castle would still be showing then.
            RunFrames(90);
            Assert.False(frame.IsVisible<IncomingUnitScreen>(), $"left after {frames} frames");
        }
    }

    [Fact]
    public void A_short_balance_pays_nothing_and_says_which_building_makes_the_currency()
    {
        OpenCastle();
        Raise(Townhall, 2);
        Raise(GemMine, 1);
        Raise(Building(BuildingType.CoinMine), 1);
        // Leaves the balance exactly one coin under the upgrade price, the tightest case that must
        // still be refused.
        Player.ChangeCurrency(Currencies.Coin, (int)GemMine.Costs.GetValue(0) - 1 - Coins, TransactionInfo.Cheat);
        int before = Coins;

        Open<UpgradeBuildingScreen>(new UpgradeBuildingScreen.ScreenProperties { BuildingData = GemMine }).buyButton.Click();
        RunSeconds(0.5f);

        Assert.Equal((1, before), (Player.GetBuildingLevel(GemMine), Coins));
        var notEnough = Get<UIFrame>().GetScreen<NotEnoughCurrencyScreen>()!;
        Assert.True(Get<UIFrame>().IsVisible<NotEnoughCurrencyScreen>());
        // The upgrade is paid in coins, so the text has to name the building that makes coins, not
        // the gem mine being upgraded.
        Assert.Contains("Gold Mine", notEnough.descriptionText.Text);
        Assert.False(Get<UIFrame>().IsVisible<UpgradeBuildingScreen>());
    }

    /// <summary>
    /// Owning the mine decides first: with it, the text is the same at 5 energy and at 0. Energy
    /// matters only without a mine, where 5 points to levels and 0 to the refill.
    /// </summary>
    [Theory]
    [InlineData(true, 5, "Collect more from your Gem Mine")]
    [InlineData(false, 5, "Win more in levels and chests")]
    [InlineData(false, 0, "Your energy refills with time")]
    [InlineData(true, 0, "Collect more from your Gem Mine")]
    public void A_shortage_points_to_the_mine_only_for_a_player_who_has_one_and_else_to_levels_or_the_energy_refill(
        bool mine, int energy, string said)
    {
        Boot("""{ "EnergySettings": { "Enabled": true } }""", () => Preferences.SetInt("level", 5));
        RunFrames(3);
        if (mine)
            Raise(GemMine, 1);
        var energyManager = Get<Game.Meta.Energy.EnergyManager>();
        // Spends the surplus over the wanted amount, so a player with 30 energy and a row asking
        // for 5 spends 25.
        energyManager.SpendEnergy(energyManager.CurrentEnergy - energy);

        var notEnough = Open<NotEnoughCurrencyScreen>(new NotEnoughCurrencyScreen.ScreenProperties { CurrencyData = Currencies.Gem });

        Assert.Contains(said, notEnough.descriptionText.Text);
        Assert.Equal(mine ? GemMine.Icon : Currencies.Gem.Icon, notEnough.icon.Sprite);
    }

    [Fact]
    public void A_mine_makes_its_hourly_rate_however_often_the_game_looks_and_stops_at_its_capacity()
    {
        OpenCastle();
        var mine = Building(BuildingType.CoinMine);
        Raise(mine, 10);
        // Production figures are indexed from zero, so level 10 is read at index 9.
        var numbers = ((CurrencyGenModifierData)mine.BuildingModifier!).GetCurrencyGenInfo(9);
        // Adding the negative of what is pending empties the mine, so the next reading holds only
        // what the coming minute makes.
        Player.ChangePendingCurrency(mine, Currencies.Coin, -Player.GetPendingCurrency(mine, Currencies.Coin).Value);

        RunSeconds(60f);
        double perMinute = numbers.ProductionRatePerHour / 60.0;
        // The window is wider below than above, tolerating a coin not finished yet but no extra
        // one. A rate of 600 an hour gives 10 a minute and accepts 8.5 to 10.5.
        Assert.InRange(Player.GetPendingCurrency(mine, Currencies.Coin).Value, perMinute - 1.5, perMinute + 0.5);

        // Fills the mine to one short of its capacity, so that the half minute that follows would
        // overshoot if the limit were not kept.
        Player.ChangePendingCurrency(mine, Currencies.Coin, numbers.Capacity - 1 - Player.GetPendingCurrency(mine, Currencies.Coin).Value);
        RunSeconds(30f);
        Assert.Equal(numbers.Capacity, Player.GetPendingCurrency(mine, Currencies.Coin).Value);

        // A calendar put back a year leaves the mine's stamp ahead of now: it makes again from now, not a year on.
        Player.ChangePendingCurrency(mine, Currencies.Coin, -numbers.Capacity);
        WallClock.Advance(TimeSpan.FromDays(-365));
        RunSeconds(60f);
        Assert.InRange(Player.GetPendingCurrency(mine, Currencies.Coin).Value, perMinute - 1.5, perMinute + 0.5);
    }

    [Fact]
    public void A_mines_upgrade_sets_apart_the_thousands_of_its_rate_and_what_it_holds()
    {
        OpenCastle();
        var mine = Building(BuildingType.CoinMine);
        Raise(Townhall, 10);
        // A high level is needed for figures that reach the thousands; with small numbers the
        // first check below would find no separator to match.
        Raise(mine, 9);

        var content = Open<UpgradeBuildingScreen>(new UpgradeBuildingScreen.ScreenProperties { BuildingData = mine })
            .Object.FindAllInChildren<CurrencyGenUpgradeContent>()[0];
        RunFrames();

        string[] figures = [content.currentRateText.Text, content.currentMaxText.Text, content.nextRateText.Text, content.nextMaxText.Text];
        // One figure must show a separated thousand and none may have four digits in a row:
        // "1,250" meets both patterns' demands, "1250" breaks the second.
        Assert.Contains(figures, text => System.Text.RegularExpressions.Regex.IsMatch(text, @"\d,\d{3}"));
        Assert.DoesNotContain(figures, text => System.Text.RegularExpressions.Regex.IsMatch(text, @"\d{4}"));
    }

    [Fact]
    public void A_repair_is_paid_once_however_often_the_building_is_tapped_and_is_kept_when_the_castle_closes_early()
    {
        OpenCastle();
        Raise(Townhall, 1);
        var wall = Building(BuildingType.DefenseWall);
        Raise(wall, 1);
        Player.ChangeCurrency(Currencies.Coin, 500 - Coins, TransactionInfo.Cheat);
        Buildings.SetBuildingDown(wall);
        int price = Get<VillageAttackSettings>().GetRepairCost(wall)!.PriceAt(1);

        var castle = Get<CastleManager>();
        var slot = Buildings.GetBuildingSlot(wall);
        // No frame runs between the two repair calls and the close, so the second call and the
        // closing both arrive before the repair has had time to play out.
        castle.TryRepair(slot);
        castle.TryRepair(slot);
        castle.Close();
        RunFrames();

        // With a price of 50 the balance must be 450; 400 would mean the second tap was charged
        // too. Full health shows that closing early did not lose the paid repair.
        Assert.Equal((500 - price, 1f), (Coins, Player.GetBuilding(wall)!.NormalizedHp));
    }

    private static int Coins => Player.GetCurrencyValue(Currencies.Coin);

    private static BuildingData Building(BuildingType type) => Get<BuildingConfigData>().GetBuildingByType(type)!;

    [Fact]
    public void A_tap_on_a_place_while_its_dialog_is_still_closing_opens_nothing_twice()
    {
        OpenCastle();
        var slot = Get<CastleBuildingManager>().GetBuildingSlot(BuildingType.Townhall);
        // The tap needs screen coordinates, so the slot's position in the world is projected
        // through the castle's own camera.
        var place = Get<CastleManager>().mainCamera.WorldToScreen(slot.Transform.Position).XY;
        TapAt(place);
        RunUntil(() => Get<UIFrame>().IsOpen<BuyBuildingScreen>(), maxFrames: 120);

        Get<UIFrame>().Close<BuyBuildingScreen>();
        // Only a moment passes after the close, which puts the second tap inside the closing
        // animation. A longer wait here would test an ordinary reopening instead.
        RunFrames();
        TapAt(place);
        RunSeconds(1f);

        Assert.False(Get<UIFrame>().IsVisible<BuyBuildingScreen>());
    }

    [Fact]
    public void Each_of_the_town_hall_s_first_levels_is_grander_than_the_one_before_at_home_and_in_every_land_s_village()
    {
        Boot();
        // The player's own in either flow, then a raided village of each land, each picked by level as the game picks it.
        var rows = new[] { BuildingCatalogues.Main, BuildingCatalogues.Original }
            .Select(catalogue => catalogue.GetBuildingByType(BuildingType.Townhall)!)
            .Select(hall => (Hall: hall, Looks: hall.Tiers))
            .Concat(BuildingStyle.ByTheme.Values.Distinct()
                .Select(style => (Hall: Townhall, Looks: (IReadOnlyList<SceneObject>)BuildingTemplates.Tiers(BuildingType.Townhall, style))));
        // Styles shared by several themes appear once, thanks to Distinct. Each hall turns a level
        // into an index through TierAtLevel, given how many looks that row has.
        foreach (var (hall, looks) in rows)
        {
            var models = Enumerable.Range(1, 3)
                .Select(level => looks[hall.TierAtLevel(level, looks.Count)].Child("Look/Intact")!.Get<MeshRenderer>().Mesh!)
                .ToArray();
            // Starts at index 1 because each model is compared with the one before it. Index 0 is
            // level 1, hence level + 1 in the messages.
            for (int level = 1; level < models.Length; level++)
            {
                Assert.True(models[level].TriangleCount > models[level - 1].TriangleCount, $"level {level + 1} is no richer");
                Assert.True(models[level].Bounds.Size.X > models[level - 1].Bounds.Size.X, $"level {level + 1} is no wider");
            }
        }
    }

    [Fact]
    public void A_tap_on_the_arrow_over_a_building_that_can_rise_opens_its_upgrade()
    {
        OpenCastle(seen: true);
        // With all buildings at level 1 the townhall has been caught up with and may rise, and the
        // coins added next cover its price, so an arrow has a reason to appear.
        foreach (var building in Get<BuildingConfigData>().Buildings)
            Raise(building, 1);
        Player.ChangeCurrency(Currencies.Coin, 100_000, TransactionInfo.Cheat);
        RunSeconds(1f);
        var arrows = Get<UIFrame>().GetScreen<UpgradeNotificationScreen>()!.Object.FindAllInChildren<WorldTargetPin>();
        Assert.NotEmpty(arrows);

        TapOn(arrows[0].Rect);
        RunSeconds(0.5f);

        Assert.True(Get<UIFrame>().IsVisible<UpgradeBuildingScreen>());
    }

    /// <summary>
    /// Upgrades the player's record directly, without charging coins or asking for the townhall
    /// requirement. It only goes upward: a building already at or above the level is left as it is.
    /// </summary>
    private static void Raise(BuildingData building, int level)
    {
        while (Player.GetBuildingLevel(building) < level)
            Player.UpgradeBuilding(building);
    }

    /// <param name="seen">Every feature announced already, so that no popup stands over the island.</param>
    private void OpenCastle(bool seen = false)
    {
        // The level is stored in the prepare step so that the game finds it while starting up.
        Boot(prepare: () =>
        {
            Preferences.SetInt("level", 3);
            if (seen)
                SeeAnnouncementsBut();
        });
        // The home's menu state opens the castle once its scene is up.
        RunUntil(() => ProjectContext.Instance.GetDiContainer().Has<CastleManager>() && Get<CastleManager>().IsOpen);
        RunFrames();
        if (seen)
            RunUntil(() => !Get<UIFrame>().IsVisible<LoadingScreen>());
    }

    /// <summary>
    /// Closes a screen of this type that is still up, so it is opened afresh with the new
    /// properties. The first half second lets that closing finish, the second lets the opening
    /// finish before buttons are clicked or texts read.
    /// </summary>
    private T Open<T>(IScreenProperties properties)
        where T : UIScreenBase
    {
        var frame = Get<UIFrame>();
        if (frame.IsVisible<T>())
            frame.Close<T>();
        RunSeconds(0.5f);
        frame.Open(typeof(T), properties);
        RunSeconds(0.5f);
        return frame.GetScreen<T>()!;
    }
}
