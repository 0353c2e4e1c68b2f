using Drevik.Game.Battle;
using Drevik.Game.Battle.Units;
using Drevik.Game.Battle.Zones;
using Drevik.Game.Castle.Raid;
using Drevik.Game.Castle.Raid.Screens;
using Drevik.Game.Level;
using Drevik.Game.Level.CrowdCamera;
using Drevik.Game.Level.Terrain;

namespace Drevik.Game.Tests.Raid;

/// <summary>The village at the top of the booted game's first level, raided by knights put down in front of its bridge.</summary>
public sealed class RaidZoneTests : BootedGameTest
{
    private const int Minute = 60 * 60;

    private static RaidInfo Raid => Get<RaidInfo>();

    private static UIFrame Frame => Get<UIFrame>();

    private static RaidZone Zone => LevelManager.instance!.FinalZoneObject!.Get<RaidZone>();

    private static BattleZone Battle => LevelManager.instance!.FinalZoneObject!.Get<BattleZone>();

    [Fact]
    public void A_village_of_four_is_put_up_afresh_for_every_build_of_the_level()
    {
        Boot();
        Zone.Init();
        Zone.Init();

        var types = Zone.Buildings.Select(building => building.BuildingData.Type).ToList();
        Assert.Equal(4, Raid.TotalBuildings);
        Assert.Equal([BuildingType.DefenseWall, BuildingType.Townhall], types[..2]);
        Assert.Equal(2, types[2..].Distinct().Count());
        Assert.All(types[2..], type => Assert.Contains(type, new[] { BuildingType.GemMine, BuildingType.CoinMine, BuildingType.UnitBarrack }));
        float health = Zone.Buildings.Sum(building => building.Hp);
        Assert.Equal((int)MathF.Ceiling(health / QxPlayerData.RaidAttackDamage), Raid.UnitsNeededToFullRaid);
        Assert.Equal(4, Get<RaidBuildingManager>().GetAllBuildings().Count());
    }

    [Fact]
    public void Each_knight_that_gets_in_spends_itself_on_one_hit_and_steals_as_much()
    {
        Boot();
        Conquer();
        int sent = Send(12);
        RunUntil(() => Frame.IsOpen<GetMoreUnitScreenZun>() || Zone.completed, maxFrames: Minute);

        float damage = QxPlayerData.RaidAttackDamage;
        float dealt = Zone.Buildings.Sum(building => building.MaxHp - building.Hp);
        Assert.Equal(sent, Raid.SpentUnit);
        Assert.Equal(sent * damage, Raid.StolenCurrency, 3);
        // Every hit lands; only the last hit on a building that falls may be worth more than the health left in it.
        int fallen = Zone.Buildings.Count(building => building.Hp <= 0f);
        Assert.InRange(dealt, Math.Min(sent * damage, Zone.Buildings.Sum(building => building.MaxHp)) - fallen * damage + 0.001f, sent * damage + 0.001f);
        Assert.True(Frame.IsOpen<GetMoreUnitScreenZun>(), "Buildings stand, so the offer of more knights is made.");
        Assert.Equal(sent, Zone.Entered.Count);
        Assert.All(Zone.Entered, guy => Assert.True(guy.IsDead));
    }

    [Fact]
    public void The_last_building_to_fall_ends_the_raid_at_once_with_every_star_and_no_offer()
    {
        Boot();
        var manager = Get<RaidBuildingManager>();
        foreach (var building in Zone.Buildings)
            manager.Attack(building.BuildingController, building.Hp - 1f);

        Conquer();
        Send(10);
        RunUntil(() => Zone.completed, maxFrames: Minute);

        Assert.Equal((4, 3), (Raid.TotalBuildingsDestroyed, Raid.StarsEarned));
        Assert.False(Frame.IsOpen<GetMoreUnitScreenZun>());
        Assert.IsType<Drevik.Game.Core.Flow.States.LevelFinishedStateZun>(Get<GameFSM>().CurrentState);
        RunFrames(3 * 60);
        Assert.True(Frame.IsOpen<LevelFinishedScreenZun>());
    }

    /// <summary>
    /// After a battle the winners stand all over the field: out by the walls, under the kerbs beside the bridge, large knights
    /// among them. Every one of them crosses into the village; none is left pressing against the moat's banks.
    /// </summary>
    [Fact]
    public void Every_knight_left_anywhere_on_the_field_runs_into_the_village()
    {
        Boot();
        foreach (var building in Zone.Buildings)
            building.Hp = building.PendingHp = 100_000;
        Conquer();

        var at = Battle.Transform.Position;
        var crowd = new List<GuyController>();
        void Put(float x, float y, GoodGuyType type = GoodGuyType.GoodGuy) =>
            crowd.Add(LevelManager.instance!.AddGoodGuy(at + new Vector3(x, y, 0f), type, null)!);
        for (int i = 0; i < 78; i++)
            Put(-3.1f + i % 13 * 0.52f, -5f + i / 13 * 0.9f, i % 7 == 3 ? GoodGuyType.LargeKnight : GoodGuyType.GoodGuy);
        foreach (float x in (float[])[-3.25f, -2.4f, -1.5f, 1.5f, 2.4f, 3.25f])
            Put(x, 1f + (3.6f - Math.Abs(x)) * 0.55f - 0.35f);

        RunUntil(() => Zone.Entered.Count == crowd.Count, maxFrames: 30 * 60);
        Assert.All(crowd, knight => Assert.True(
            Zone.Entered.Contains(knight), $"A {knight.GuyType} stopped at {knight.Transform.Position - at}, {knight.state}."));
    }

    [Fact]
    public void When_nobody_comes_the_offer_opens_once_and_refusing_it_ends_the_level()
    {
        Boot();
        Conquer(entering: false);
        RunUntil(() => Frame.IsOpen<GetMoreUnitScreenZun>(), maxFrames: Minute);
        Assert.False(Zone.completed);

        Frame.GetScreen<GetMoreUnitScreenZun>()!.continueButton.Click();
        RunUntil(() => Zone.completed, maxFrames: 120);

        Assert.Equal(0, Raid.SpentUnit);
        Assert.Equal(0, Raid.StarsEarned);
        Assert.False(Frame.IsOpen<GetMoreUnitScreenZun>());
    }

    /// <summary>Both offers of the raid's end take an ad-skip token in place of the video, as every other offer does.</summary>
    [Fact]
    public void A_held_ticket_pays_for_more_knights_and_for_the_multiplier_without_a_video()
    {
        Boot();
        var tickets = Get<CurrencyConfigData>().GetCurrencyById(CurrencyData.Redode);
        Player.ChangeCurrency(tickets, 2, TransactionInfo.Cheat);
        Conquer(entering: false);
        RunUntil(() => Frame.IsOpen<GetMoreUnitScreenZun>(), maxFrames: Minute);
        var offer = Frame.GetScreen<GetMoreUnitScreenZun>()!;
        bool? hired = null;
        offer.OnHire += success => hired = success;
        offer.hireButton.Click();
        Assert.False(Frame.IsVisible<RewardedVideoCard>());
        RunSeconds(offer.rv._redodeDuration + 0.1f);
        Assert.Equal((true, 1), (hired, Player.GetCurrencyValue(tickets)));

        RunUntil(() => Frame.IsOpen<LevelFinishedScreenZun>(), maxFrames: 2 * Minute);
        var result = Frame.GetScreen<LevelFinishedScreenZun>()!;
        RunUntil(() => result._rv.Object.IsActive, maxFrames: Minute);
        RunSeconds(0.5f);
        result._rv.Object.Get<Button>().Click();

        // The arrow stops, the chosen multiplier bounces, and then the reward is asked for.
        RunSeconds(1.2f);
        Assert.False(Frame.IsVisible<RewardedVideoCard>());
        RunSeconds(result._rv._redodeDuration);
        Assert.Equal(0, Player.GetCurrencyValue(tickets));
    }

    [Fact]
    public void A_knight_back_from_the_pool_is_no_longer_steered()
    {
        Boot();
        Conquer();
        Send(3);
        RunUntil(() => Zone.Entered.Count > 0, maxFrames: Minute);
        var steered = Zone.Entered[0];
        Assert.NotNull(steered.Object.Find<RaidGuy>());

        LevelManager.instance!.ClearUnits();
        RunFrames(1);

        Assert.True(steered.InPool);
        Assert.Null(steered.Object.Find<RaidGuy>());
    }

    [Fact]
    public void The_camera_fills_the_picture_with_the_village_and_its_raiders_to_the_end_and_stays_for_the_result()
    {
        Boot();
        Conquer();
        Send(12);
        var camera = Camera.Main!;
        float fence = LevelManager.instance!.FinalZoneObject!.FindAllInChildren<BoxCollider>()
            .Single(collider => collider.Object.Name == "Fence top").Transform.Position.Y;
        float Seen(float y) => camera.WorldToViewport(new Vector3(0f, y, 0f)).Y;

        int frames = 0;
        while (!Zone.completed && frames++ < Minute)
        {
            if (Frame.GetScreen<GetMoreUnitScreenZun>() is { } offer && Frame.IsOpen<GetMoreUnitScreenZun>())
                offer.continueButton.Click();
            RunFrames(1);
            Assert.All(Zone.Entered.Where(guy => !guy.IsDead), guy =>
                Assert.InRange(camera.WorldToViewport(guy.Transform.Position).Y, 0f, 1f));
        }

        Assert.True(Zone.completed);
        var rig = CrowdFollow.instance.Transform.Position;

        // The village from its gate to its back fence takes the middle of the picture, with the hill beyond, and the town
        // hall before the fence, with the bar over it, stands well under the raid's displays along the top fifth.
        var village = LevelManager.instance!.FinalZoneObject!;
        var side = village.FindAllInChildren<BoxCollider>().Single(collider => collider.Object.Name == "Fence left");
        Assert.InRange(Seen(side.Transform.Position.Y - side.Size.Y / 2f), 0f, 0.3f);
        Assert.InRange(Seen(fence), 0.5f, 0.75f);
        Assert.InRange(camera.WorldToViewport(new Vector3(0f, fence - 2.8f, -2.5f)).Y, 0.35f, 0.75f);
        RunFrames(3 * 60);
        Assert.True(Frame.IsOpen<LevelFinishedScreenZun>());
        Assert.Equal(rig, CrowdFollow.instance.Transform.Position);
    }

    [Fact]
    public void A_level_given_up_during_its_raid_leaves_no_raid_screen_behind_for_the_next_raid()
    {
        Boot();
        Conquer();
        Send(3);
        RunUntil(() => Frame.IsOpen<LevelEndRaidProgressBar>() && Frame.IsOpen<RaidBuildingHealthScreen>(), maxFrames: Minute);

        QxGameManager.instance.RestartButtonTapped();
        RunUntil(() => Get<GameFSM>().CurrentState is GamePlayState && LevelManager.instance!.FinalZoneObject is not null
            && QxGameManager.instance.state == GameState.mainMenu, maxFrames: Minute);
        Assert.False(Frame.IsVisible<LevelEndRaidProgressBar>());
        Assert.False(Frame.IsVisible<RaidBuildingHealthScreen>());

        Conquer();
        Send(3);
        RunUntil(() => Frame.IsOpen<LevelEndRaidProgressBar>(), maxFrames: Minute);
    }

    /// <summary>Wins the battle in front of the village: its enemies fall, and one knight walks in to see it.</summary>
    private void Conquer(bool entering = true)
    {
        Battle.Clip(ClippableTerrain.instance, 0);
        foreach (var enemy in Battle.ZoneBadGuys.ToArray())
            enemy.Die(sound: false, forceDeath: true);

        var witness = LevelManager.instance!.AddGoodGuy(Battle.Transform.Position, GoodGuyType.GoodGuy, null)!;
        RunUntil(() => Battle.Conquered, maxFrames: 120);

        // A knight that leaves before the raid begins would only muddle the count.
        witness.Die(sound: false, forceDeath: true);
        if (!entering)
            return;
        RunFrames(1);
    }

    /// <summary>Puts knights down in front of the bridge, who run up into the village by themselves.</summary>
    private static int Send(int count)
    {
        var at = Battle.Transform.Position;
        for (int i = 0; i < count; i++)
            LevelManager.instance!.AddGoodGuy(at + new Vector3((i % 4 - 1.5f) * 0.35f, i / 4 * 0.35f, 0f), GoodGuyType.GoodGuy, null);
        return count;
    }
}
