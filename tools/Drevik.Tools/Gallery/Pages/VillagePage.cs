using Drevik.Content.Raid;
using Drevik.Content.Themes;
using Drevik.Game.Battle;
using Drevik.Game.Battle.Zones;
using Drevik.Game.Castle.Raid;
using Drevik.Game.Castle.Raid.Screens;
using Drevik.Game.Level;
using Drevik.Game.Level.CrowdCamera;
using Drevik.Game.Level.Screens;
using Drevik.Game.Level.Themes;

namespace Drevik.Tools.Gallery.Pages;

/// <summary>The rival's village at the end of a level, raided from the conquest to the result, and its buildings one by one.</summary>
internal sealed class VillagePage : GalleryPage
{
    private const float ZoneY = 27f;

    protected override void Show(GameDriver game)
    {
        var container = Started(game);
        var (raid, frame) = (container.Get<RaidInfo>(), container.Get<UIFrame>());
        game.WaitUntil(() => !frame.IsVisible<LoadingScreen>());

        // The level's own village would answer the knights too.
        LevelManager.instance?.ClearLevel();
        HideLevelDisplays();
        game.Wait(0.1f);
        raid.Reset();
        raid.ResetOpponentData();
        raid.SetOpponentProfile(container.Get<PlayerProfileData>().GetRandom());
        raid.OpponentLevel = 2;
        var zone = Assets.Load<SceneObject>(RaidVillage.MeadowPath).Instantiate();
        zone.Transform.Position = new Vector3(0f, ZoneY, 0f);
        var (village, battle) = (zone.Get<RaidZone>(), zone.Get<BattleZone>());
        village.Init();
        battle.Init(new BattleZoneInfo(8, false, default));
        FrameAsTheRaid(battle);
        frame.Open<OpponentAvatarScreen>();
        game.Wait(0.6f);
        Snap("village");

        var levels = LevelManager.instance ?? SceneObject.Create("Level").Add<LevelManager>();
        for (int i = 0; i < 64; i++)
            levels.AddGoodGuy(new Vector3(-2.4f + i % 9 * 0.6f, ZoneY - 2f - i / 9 * 0.55f, 0f), GoodGuyType.GoodGuy, null);
        game.WaitUntil(() => battle.Conquered, 40f);
        game.WaitUntil(() => raid.SpentUnit >= 6, 20f);
        Snap("village-raid");
        game.WaitUntil(() => raid.TotalBuildingsDestroyed >= 1, 30f);
        game.Wait(0.4f);
        Snap("village-wall-down");
        game.WaitUntil(() => frame.IsOpen<GetMoreUnitScreenZun>() || village.completed, 60f);
        if (frame.IsOpen<GetMoreUnitScreenZun>())
        {
            game.Wait(0.6f);
            Snap("village-more-units");
            game.Tap("raid-continue");
        }

        game.WaitUntil(() => village.completed, 10f);
        game.Wait(2.8f);
        Snap("village-result");

        frame.TryClose<LevelFinishedScreenZun>();
        levels.ClearUnits();
        zone.DestroyNow();
        container.Get<RaidBuildingManager>().ClearBuildings();
        game.Wait(0.3f);
        // The result has led on to the next level, whose own display would stand over these pictures.
        HideLevelDisplays();
        foreach (int level in (ReadOnlySpan<int>)[1, 4, 7])
            ShowTier(game, raid, level, RaidVillage.MeadowPath, $"village-level-{level}");

        // Every land's village, humble and grand.
        foreach (var theme in Enum.GetValues<ThemeType>().Where(theme => theme != ThemeType.Basic))
        {
            foreach (int level in (ReadOnlySpan<int>)[1, 7])
                ShowTier(game, raid, level, ThemeBook.VillagePath($"{theme}"), $"village-{theme}-{level}");
        }

        ShowCastleRaidHud(game, raid, frame);
        ShowShields(game, raid, frame);
    }

    /// <summary>
    /// The game's own camera, where the raid stops it: its rig at the village's end marker, as the level puts it once the
    /// crowd is through the gate. The rig follows raiders from there with the level's rules.
    /// </summary>
    private static void FrameAsTheRaid(BattleZone battle)
    {
        var rig = CrowdFollow.instance;
        rig._endLevelMarker = battle.endLevelMarker;
        rig.Transform.Position = rig.Transform.Position with { Y = battle.endLevelMarker!.Position.Y + rig._distance };
    }

    private static void HideLevelDisplays()
    {
        GameScreen.view.OrNull()?.Hide();
        ClassicScreen.view.OrNull()?.Hide();
    }

    /// <summary>A village whose town hall and mines are shielded, with the raid bar saying so.</summary>
    private void ShowShields(GameDriver game, RaidInfo raid, UIFrame frame)
    {
        raid.Reset();
        raid.OpponentLevel = 2;
        var zone = Assets.Load<SceneObject>(RaidVillage.MeadowPath).Instantiate();
        zone.Transform.Position = new Vector3(0f, ZoneY, 0f);
        var village = zone.Get<RaidZone>();
        village.Init();
        foreach (var building in village.Buildings.Where(building => building.BuildingData.Type != BuildingType.DefenseWall))
        {
            building.ShieldAura!.Enabled = true;
            building.ShieldObject!.SetActive(true);
        }

        FrameAsTheRaid(zone.Get<BattleZone>());
        frame.Open<LevelEndRaidProgressBar>()!.SetVillageProtectedMessage();
        game.Wait(1.2f);
        Snap("village-shielded");
        frame.Close<LevelEndRaidProgressBar>();
        zone.DestroyNow();
        game.Wait(0.1f);
    }

    /// <summary>The display of a raid sent from the castle, over a village, before the first knight goes.</summary>
    private void ShowCastleRaidHud(GameDriver game, RaidInfo raid, UIFrame frame)
    {
        raid.Reset();
        raid.OpponentLevel = 3;
        var zone = Assets.Load<SceneObject>(RaidVillage.MeadowPath).Instantiate();
        zone.Transform.Position = new Vector3(0f, ZoneY, 0f);
        zone.Get<RaidZone>().Init();
        FrameAsTheRaid(zone.Get<BattleZone>());
        frame.Open<RaidHudScreen>()!.SetInstructionInvisible(true);
        frame.Open<RaidBuildingHealthScreen>();
        raid.ChangeStolenCurrency(36f);
        game.Wait(0.6f);
        Snap("castle-raid-hud");
        frame.Close<RaidHudScreen>();
        frame.Close<RaidBuildingHealthScreen>();
        zone.DestroyNow();
        game.Wait(0.1f);
    }

    /// <summary>Every building of a village at one rival level, side by side, with the wall in front.</summary>
    private void ShowTier(GameDriver game, RaidInfo raid, int level, string path, string picture)
    {
        raid.Reset();
        raid.OpponentLevel = level;
        var zone = Assets.Load<SceneObject>(path).Instantiate();
        zone.Transform.Position = new Vector3(0f, ZoneY, 0f);
        zone.Get<RaidZone>().Init();
        var camera = Diorama.AddCamera(new Vector3(0f, ZoneY + RaidVillage.Bottom + 6f, 0f), 15f);
        game.Wait(0.3f);
        Snap(picture);
        zone.DestroyNow();
        camera.Object.DestroyNow();
        game.Wait(0.1f);
    }
}
