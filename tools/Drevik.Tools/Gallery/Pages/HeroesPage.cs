/*
 * Goes through the heroes' menus by taps, then switches the game to play and stages one battle for
 * each power. ShowPower replaces the level's content with a bare floor and a battle zone, sets the
 * power, adds its hero and a crowd, and pictures the fight twice. It clears the units and its own
 * pieces at the end, because the next power is staged on the same spot in the same level.
 */
using Drevik.Content.Models;
using Drevik.Content.Models.Sculpting;
using Drevik.Game.Battle;
using Drevik.Game.Battle.Powers;
using Drevik.Game.Battle.Zones;
using Drevik.Game.Level;
using Drevik.Game.Level.CrowdCamera;
using Drevik.Game.Level.Screens;

namespace Drevik.Tools.Gallery.Pages;

/// <summary>The heroes: the popup that brings them, their tab, a locked and a chosen hero, a level-up, and every power at work.</summary>
internal sealed class HeroesPage : GalleryPage
{
    public override GameSetup Setup => new() { Preferences = new(GameSetup.SeenAnnouncementsBut(Game.Core.Home.HeroesUnlockScreen.HeroesUnlockedPrefKey)) { ["level"] = 12 } };

    protected override void Show(GameDriver game)
    {
        var container = ProjectContext.Instance.GetDiContainer();
        game.WaitUntil(() => container.Has<GameFSM>() && container.Get<GameFSM>().CurrentState is MenuZunMetaState);
        var player = container.Get<PlayerModel>();
        // Paid before the tab is opened, so that the level-up further on can be afforded.
        player.ChangeCurrency(container.Get<CurrencyConfigData>().GetCurrencyById(CurrencyData.Coin), 2_000, TransactionInfo.Cheat);
        game.WaitUntil(() => game.CanTap("heroes-unlock-continue"));
        game.Wait(0.5f);
        Snap("unlock-popup");

        game.Tap("heroes-unlock-continue");
        game.Wait(1.5f);
        Snap("tab");
        game.Tap("HeroPortraitfire/hero-card");
        game.Wait(0.8f);
        Snap("locked-hero");
        game.Tap("HeroPortraitearth/hero-card");
        game.Tap("hero-select-button");
        game.Wait(0.8f);
        Snap("chosen-hero");
        game.Tap("hero-level-up");
        game.Wait(0.35f);
        Snap("level-up");
        game.Wait(1f);
        Snap("levelled-up");

        // The play state is entered by code, and the level must be built before its screens and
        // managers are used.
        container.Get<GameFSM>().ChangeState<GamePlayState>();
        var frame = LevelBuilt(game);
        game.Wait(0.5f);
        ClassicScreen.view!.Hide();
        GameScreen.view!.Show();
        // Values come in rising order, so this leaves out the lowest and stages the rest.
        foreach (var power in Enum.GetValues<PowerType>().Skip(1))
            ShowPower(game, power);
    }

    /// <summary>The hero of one power and a small crowd run into the final zone, and the power plays out.</summary>
    private void ShowPower(GameDriver game, PowerType power)
    {
        var powers = PowerManager.Instance!;
        // The power is unlocked, chosen and started in this order before the hero is made, since
        // the hero's prefab, scale and multipliers are read from the current power.
        powers.UnlockPower(power);
        powers.Power = power;
        powers.StartLevel();
        var level = LevelManager.instance!;
        level.ClearLevel();
        var sea = Shapes.Sheet(60f, 90f, Swatch.Water).At(0f, -0.9f, 20f).Build().ToObject("Sea", castsShadow: false).Instantiate();
        var floor = Shapes.Sheet(7.2f, 40f, Swatch.Sand).At(0f, 0f, 10f).Build().ToObject("Floor", castsShadow: false).Instantiate();
        var zone = Assets.Load<SceneObject>("Level/Sections/Zoning/Basic/FinalBattleZoneNoMulti").Instantiate();
        zone.Transform.Position = new Vector3(0f, 27f, 0f);
        // The level's own camera, held over the zone: the powers aim at what it sees.
        var follow = CrowdFollow.instance;
        // Following is switched off first, or it could move the camera away from the place set on
        // the next line.
        follow.Enabled = false;
        follow.Transform.Position = new Vector3(0f, 23.5f, 0f);
        var settings = powers.CurrentPower!.HeroSettings;
        var hero = level.AddGoodGuy(new Vector3(0f, 19f, 0f), GoodGuyType.GoodHero, settings.heroPrefab!.Find<Game.Battle.Units.GuyController>());
        hero!.BecomeHero(settings.heroScale, powers.CurrentPower.CurrentHealthMultiplier, powers.CurrentPower.CurrentDamageMultiplier);
        // Two rows of eight behind the hero: x runs from -2.1 to 2.1 in steps of 0.6, at y = 18
        // and then 17.45.
        for (int i = 0; i < 16; i++)
            level.AddGoodGuy(new Vector3(-2.1f + i % 8 * 0.6f, 18f - i / 8 * 0.55f, 0f), GoodGuyType.GoodGuy, null);

        var battle = zone.Get<BattleZone>();
        // The zone is started only once the hero and crowd stand before it, with 45 passed as its
        // first number.
        battle.Init(new BattleZoneInfo(45, false, default));
        game.Wait(0.9f);
        Snap($"{power}-starts");
        game.Wait(1.3f);
        Snap($"{power}-acts");
        // The freeze is pictured with one power only, and passed over if the offer has not come up
        // by now.
        if (power == PowerType.lightning && game.CanTap("freeze-rv"))
        {
            // Outnumbered, the player is offered the freeze: a video, and every enemy stands in ice.
            Snap("freeze-offered");
            game.Tap("freeze-rv");
            // The video takes its own time, so a frozen enemy is the sign that the reward has been
            // given.
            game.WaitUntil(() => LevelManager.instance!.badGuys.Any(foe => foe.isFrozen), 20f);
            game.Wait(0.6f);
            Snap("freeze-taken");
        }

        // Units go before the ground, leaving the level empty for the next power.
        level.ClearUnits();
        foreach (var part in (SceneObject[])[zone, sea, floor])
            part.DestroyNow();
    }
}
