/*
 * Runs a raid by events once it is set up. Open resets the counters, settles the opponent and
 * their level, lays out the village and then opens the screens. Falling health and landing knights
 * lead to CompleteRaid, which either offers more knights or goes on to ShowResult, Payout, a
 * leaderboard and at last Close. While raidComplete is set OnFrame sends no knights; Open and
 * OnHire clear it. Knights sent stay in the player's balance until Payout, so sums made earlier
 * subtract raidInfo.SpentUnit.
 */
using Drevik.Game.Castle.Raid.Screens;
using Drevik.Game.Castle.Screens;
using Drevik.Game.Meta.Leagues;
using Drevik.Game.Meta.Trophies;

namespace Drevik.Game.Castle.Raid.Castle;

/// <summary>A raid from its opening to its payout.</summary>
public sealed partial class RaidManager
{
    /// <summary>Lays out a village for the opponent, and opens the raid's screens.</summary>
    public void Open()
    {
        // AutoSend finds its target by counting this number through the buildings' MaxHp. With a
        // wall of 3 and a mine of 2, knights 0 to 2 run at the wall and 3 and 4 at the mine, so
        // each raid must start from zero.
        spawnedUnitsNum = 0;
        (autoRaid, raidComplete, checkForMore) = (false, false, true);
        // Makes the elapsed time infinite, so the first automatic knight waits for no interval.
        lastSpawnTime = float.NegativeInfinity;
        signalHub.Get<GameModeStartSignal>().Dispatch(GameMode.Raid);
        Object.SetActive(true);
        Tessaline.TrackCustomEvent("RaidOpened");

        // A raid back arrives with the raider already chosen.
        bool matched = raidInfo.OpponentProfileInfo is null;
        if (matched)
        {
            raidInfo.Reset();
            raidInfo.ResetOpponentData();
            raidInfo.SetOpponentProfile(playerProfileData.GetRandom());
        }

        var townhall = buildingConfigData.GetBuildingByType(BuildingType.Townhall);
        int townhallLevel = townhall is null ? 0 : playerModel.GetBuildingLevel(townhall);
        // A missing drop adds nothing, and the level never falls below 1: a town hall at 4 with a
        // drop of 2 gives 6, while no town hall and no drop gives 1.
        raidInfo.OpponentLevel = Math.Max(1, townhallLevel + (LootTableData.Drop(raidConfigData.MatchmakingLevel, guaranteed: false)?.Quantity ?? 0));

        // The layout comes first because it fills the building list and the totals in raidInfo
        // before any screen opens.
        LayOut();
        OpenScreens(matched);
    }

    /// <summary>Ends the raid at once, paid or not, and goes back to the menus.</summary>
    public void Close()
    {
        buildingManager.OnBuildingDestroyed -= OnBuildingDestroyed;
        signalHub.Get<GameModeEndSignal>().Dispatch(GameMode.Raid);
        // The health listeners go before the buildings are cleared, so that the clearing cannot
        // set off CompleteRaid.
        foreach (var building in buildings)
            building.OnHpChanged -= OnBuildingHpChanged;
        buildingManager.ClearBuildings();
        Doobers?.UnregisterDooberPositionProvider(this);
        // Clear drops each knight's tweens and its OnComplete listener, so one still running
        // cannot land after the raid, nor change this list during the loop.
        foreach (var unit in activeUnits)
        {
            unit.Clear();
            unitPool.Put(unit);
        }

        activeUnits.Clear();
        buildings.Clear();
        _layout?.Destroy();
        _layout = null;
        townHallBridge = null;
        CloseIfOpen<OpponentAvatarScreen>();
        CloseIfOpen<MatchMakingScreen>();
        CloseIfOpen<RaidCompleteScreen>();
        CloseIfOpen<RaidBuildingHealthScreen>();
        CloseIfOpen<RaidHudScreen>();
        CloseIfOpen<RaidLeaderboardScreen>();
        CloseIfOpen<LeaguesRaidLeaderboardScreen>();
        CloseIfOpen<RaidBonusScreen>();
        CloseIfOpen<GetMoreUnitScreen>();
        Object.SetActive(false);
        if (_remoteConfigManager.GetConfig<NewMetaSettings>().NewInterstitialsFlow && QxGameManager.instance.OrNull() is { } game)
            game.ShowInterstitial(ExitRaid, "RaidEnded");
        else
            ExitRaid();
    }

    private void ExitRaid()
    {
        signalHub.Get<ExitRaidSignal>().Dispatch();
        _gameFsm.ChangeState<MainMenuState>();
    }

    private void LayOut()
    {
        _layout = Dice.Pick(layouts).Instantiate(worldContainer.Object);
        _layout.Transform.LocalEulerAngles = new Vector3(-90f, 0f, 0f);
        var slots = _layout.Find<RaidBuildingSlotListController>()
            ?? throw new InvalidOperationException($"The village {_layout.Name} has no list of building places.");
        townHallBridge = slots.TownHallBridge;
        // Without the automatic raid the bridge starts hidden, until OnBuildingDestroyed finds all
        // but the town hall down.
        townHallBridge?.SetActive(_remoteConfigManager.GetConfig<NewMetaSettings>().AutoRaidEnabled);

        foreach (var slot in slots.StaticSlots)
        {
            var building = Create(slot, slot.BuildingType);
            if (building?.BuildingController.Object.Find<CircleCollider>() is { } circle)
                circle.Radius /= 2f;
        }

        // A copy, since each draw removes a kind and the village's own list must stay whole. Each
        // entry is used at most once: three kinds for five places leave two places empty.
        var kinds = slots.BuildingDataList.ToList();
        foreach (var slot in slots.RandomSlots)
        {
            if (kinds.Count == 0)
                break;
            int index = Dice.Range(0, kinds.Count);
            Create(slot, kinds[index]);
            kinds.RemoveAt(index);
        }

        buildings.AddRange(buildingManager.GetAllBuildings());
        // AutoSend walks the list in this order, so the sort decides which building the knights
        // take first.
        buildings.Sort((x, y) => Priority(x).CompareTo(Priority(y)));
        raidInfo.TotalBuildings = buildings.Count;
        float damage = Math.Max(QxPlayerData.RaidAttackDamage, float.Epsilon);
        // Rounded up, as part of a hit still costs a knight: 50 health at 3 damage needs 17. The
        // floor on the damage keeps the divisor from being zero.
        raidInfo.UnitsNeededToFullRaid = (int)MathF.Ceiling(buildings.Sum(building => building.Hp) / damage);
    }

    /// <summary>Types missing from the priorities come last, in the order they were laid out.</summary>
    private int Priority(RaidBuildingInfo building)
    {
        int index = Array.IndexOf(buildingsAutoPriority, building.BuildingData.Type);
        // IndexOf gives -1 for a missing type, which would sort it ahead of everything else.
        return index < 0 ? buildingsAutoPriority.Length : index;
    }

    private RaidBuildingInfo? Create(BuildingSlot slot, BuildingType type)
    {
        // A type without data leaves its place empty, and the callers accept the null.
        if (buildingConfigData.GetBuildingByType(type) is not { } data)
            return null;

        var building = buildingManager.CreateBuilding(slot, data, worldContainer);
        // Inactive renderers are coloured too, so that one shown later does not appear in the
        // player's colours.
        foreach (var renderer in building.BuildingController.Object.FindAllInChildren<MeshRenderer>(includeInactive: true))
            renderer.ColorOverride = opponentColor;
        building.OnHpChanged += OnBuildingHpChanged;
        return building;
    }

    private void OpenScreens(bool matched)
    {
        if (uiFrame.Open<RaidHudScreen>() is { } hud)
        {
            // Removing before adding keeps a single handler when the same screen serves several
            // raids. Quitting goes straight to Close and so skips Payout.
            hud.OnQuit -= Close;
            hud.OnQuit += Close;
            hud.OnRaidStartButton -= StartAutoRaid;
            hud.OnRaidStartButton += StartAutoRaid;
            hud.SetInstructionInvisible(true);
        }

        uiFrame.Open<RaidBuildingHealthScreen>();
        uiFrame.Open<RaidBonusScreen>();
        if (matched)
            uiFrame.Open<MatchMakingScreen>();
        uiFrame.Open<OpponentAvatarScreen>();
        Doobers?.RegisterDooberPositionProvider(this);
        buildingManager.OnBuildingDestroyed -= OnBuildingDestroyed;
        buildingManager.OnBuildingDestroyed += OnBuildingDestroyed;
    }

    private void OnBuildingHpChanged()
    {
        if (!buildings.TrueForAll(building => building.Hp <= 0f))
            return;

        // With the castle flat, more knights would have nothing to hit, so the video offer is
        // ruled out.
        checkForMore = false;
        CompleteRaid();
    }

    private void OnBuildingDestroyed(BuildingData destroyed)
    {
        // The bridge to the town hall opens once everything in front of it is down.
        if (!autoRaid)
        {
            bool cleared = buildings.TrueForAll(building => building.BuildingData.Type == BuildingType.Townhall || building.Hp <= 0f);
            townHallBridge?.SetActive(cleared);
        }

        raidInfo.BuildingDestroyed(destroyed);
    }

    private void CompleteRaid()
    {
        // The knight that fells the last building may also be the last one left, so both
        // OnBuildingHpChanged and OnUnitLanded can ask for the end. Only the first request counts.
        if (raidComplete)
            return;

        raidComplete = true;
        if (checkForMore && Tessaline.IsRewardedVideoAvailable()
            && uiFrame.Open<GetMoreUnitScreen>(new GetMoreUnitScreen.ScreenProperties(raidConfigData.UnitForRv, "RaidUnitForRv")) is { } offer)
        {
            offer.OnHire -= OnHire;
            offer.OnHire += OnHire;
            offer.OnContinue -= ShowResult;
            offer.OnContinue += ShowResult;
            // Decides whether a later shortage of knights brings another offer; when false, this
            // was the raid's only one.
            checkForMore = _remoteConfigManager.GetConfig<NewMetaSettings>().RaidUnitsInfiniteRV;
            return;
        }

        ShowResult();
    }

    private void OnHire(bool success)
    {
        if (!success)
        {
            ShowResult();
            return;
        }

        // The hired knights join the balance, so UnitsAvailable rises by as many and OnFrame sends
        // again. They are also counted apart, so that Result can tell them from the player's own.
        raidInfo.AdditionalUnits += raidConfigData.UnitForRv;
        raidComplete = false;
        playerModel.ChangeCurrency(unitCurrency, raidConfigData.UnitForRv, TransactionInfo.Unit);
    }

    private void ShowResult() => StartRoutine(Result());

    private IEnumerator Result()
    {
        yield return Wait.Seconds(raidCompleteDelay);
        CloseIfOpen<RaidHudScreen>();
        if (uiFrame.Open<RaidCompleteScreen>() is { } result)
        {
            result.OnContinue -= Payout;
            result.OnContinue += Payout;
        }

        // The balance still holds the knights spent and hired. With 20 brought, 10 hired and 25
        // spent it reads 30, and the report gets 20, 10 and 5.
        int units = playerModel.GetCurrencyValue(unitCurrency);
        int destroyed = buildings.Count(building => building.Hp <= 0f);
        QxAnalyticsManager.instance?.Raid(
            units - raidInfo.AdditionalUnits, raidInfo.AdditionalUnits, units - raidInfo.SpentUnit,
            UnitCapacity.Of(buildingConfigData, playerModel),
            RaidLeaderboardScreen.TrophiesFor(destroyed, buildingConfigData.Buildings.Count, leagueConfigData.TrophyProgression),
            raidInfo.StolenAmount, raidInfo.TotalBuildingsDestroyed, raidInfo.UnitsNeededToFullRaid, QxPlayerData.RaidAttack,
            raidInfo.OpponentLevel);
    }

    /// <summary>Pays the loot, takes the knights spent, and shows the leaderboard.</summary>
    private void Payout()
    {
        // Detached before anything is paid, so a second press cannot pay the loot twice.
        if (uiFrame.GetScreen<RaidCompleteScreen>() is { } result)
            result.OnContinue -= Payout;

        // The video's share is already inside StolenAmount: 120 stolen with 20 from the video is
        // booked as 100 and 20.
        int extra = raidInfo.RvStolenCurrency;
        playerModel.ChangeCurrency(stolenCurrency, raidInfo.StolenAmount - extra, new TransactionInfo(TransactionPlacement.raid));
        playerModel.ChangeCurrency(stolenCurrency, extra, new TransactionInfo(TransactionPlacement.raid_rv));

        int balance = playerModel.GetCurrencyValue(unitCurrency);
        // Survivors above the capacity are lost. With a balance of 30 and a capacity of 20,
        // spending 25 leaves 5, a change of -25; spending 5 leaves 20, a change of -10.
        int left = Math.Min(UnitCapacity.Of(buildingConfigData, playerModel), balance - raidInfo.SpentUnit);
        playerModel.ChangeCurrency(unitCurrency, left - balance, TransactionInfo.Unit);

        CloseIfOpen<RaidCompleteScreen>();

        // Once the leagues are open, the raid's trophies climb the league's table instead.
        if (LeaguesManager.FeatureUnlocked && uiFrame.Open<LeaguesRaidLeaderboardScreen>() is { } league)
        {
            league.OnContinue -= Close;
            league.OnContinue += Close;
        }
        else if (!LeaguesManager.FeatureUnlocked && uiFrame.Open<RaidLeaderboardScreen>() is { } leaderboard)
        {
            leaderboard.OnContinue -= Close;
            leaderboard.OnContinue += Close;
        }
        else
        {
            // No leaderboard opened, so no continue button will call Close.
            Close();
        }
    }

    private void CloseIfOpen<T>()
        where T : UIScreenBase
    {
        // Close can run at any stage of the raid, when only some of the screens are open.
        if (uiFrame.IsOpen<T>())
            uiFrame.Close<T>();
    }
}
