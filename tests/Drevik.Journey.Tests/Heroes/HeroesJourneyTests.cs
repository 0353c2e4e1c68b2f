using Drevik.Game.Battle;
using Drevik.Game.Battle.Powers;
using Drevik.Game.Battle.Powers.Effects;
using Drevik.Game.Battle.Powers.Heroes;
using Drevik.Game.Level;
using Drevik.Game.Level.Spawning;
using Drevik.Game.Meta.Offers;
using Drevik.Game.Tokens.Artifacts;
using Drevik.Game.Tokens.Artifacts.Screens;
using Drevik.Tools.Playing;

namespace Drevik.Journey.Tests.Heroes;

/// <summary>
/// A player who has come far enough for heroes and relics: greeted by both, they wear a relic of extra knights and choose
/// the earth hero by taps, then play a level in which the hero and the relic's knights join the crowd and boulders roll.
/// </summary>
public sealed class HeroesJourneyTests
{
    private static DiContainer Container => ProjectContext.Instance.GetDiContainer();

    [Fact]
    public void A_player_wears_a_relic_and_chooses_a_hero_by_taps_and_both_join_the_next_level()
    {
        using var sandbox = new Sandbox(new GameSetup
        {
            Preferences = new(GameSetup.SeenAnnouncementsBut(HeroesUnlockScreen.HeroesUnlockedPrefKey)) { ["level"] = 17 },
        });

        var seen = sandbox.Play(game =>
        {
            game.WaitUntil(() => Container.Has<GameFSM>() && Container.Get<GameFSM>().CurrentState is MenuZunMetaState, 30f);

            // The heroes are announced at the home; the relics were announced on an earlier visit.
            game.Tap("heroes-unlock-continue");
            game.Tap("HeroPortraitearth/hero-card");
            game.Tap("hero-select-button");
            var chosen = PowerManager.Instance!.Power;

            // The chest of the day's missions hands out relics this way; this player keeps the first that brings knights.
            // Its first visit says where relics come from; a tap anywhere, over the tabs too, puts that away and stays.
            var overCastleTab = game.Tappable("tab-castle")!.Rect.WorldRect.Center;
            game.Tap("tab-artifacts");
            game.WaitUntil(() => Container.Get<UIFrame>().IsVisible<GetArtifactsTutorialScreen>());
            game.Wait(0.5f);
            game.TapAt(overCastleTab);
            game.WaitUntil(() => GetArtifactsTutorialScreen.WasDisplayed && !Container.Get<UIFrame>().IsVisible<GetArtifactsTutorialScreen>());
            var relics = Container.Get<ArtifactsManager>();
            for (int i = 0; i < 60 && !relics.AllArtifacts.Any(GivesKnights); i++)
            {
                relics.RemoveAllArtifacts();
                var making = relics.GenerateNewArtifact();
                game.WaitUntil(() => making.IsCompleted);
            }

            game.Tap("artifact-card");
            game.Tap("artifact-equip");
            float extra = relics.GetBonus(ArtifactPropertyType.ExtraUnits);

            game.Tap("tab-castle");
            game.Tap("common-play");
            game.WaitUntil(() => PlayingBot.LevelWaiting, 30f);
            game.Wait(2f);
            var level = LevelManager.instance!;
            int crowd = level.goodGuys.Count, expected = AreaSpawner.instance.Count + Container.Get<MicroOffersManager>().GetAdditionalUnitsNum() + 1
                + (int)MathF.Ceiling(extra);
            bool hero = level.CurrentHero is { GuyType: GoodGuyType.GoodHero };
            bool heroPower = PowerManager.Instance.CurrentPower is PowerEarthHero;

            bool rolled = false;
            game.Stepped += () => rolled |= SceneLoader.FindAll<BoulderScript>().Count > 0;
            var rows = new PlayingBot(game).Play(1);
            return new Seen(chosen.ToString(), extra > 0f, crowd - expected, hero, heroPower, rolled, rows.Count == 1 && rows[0].Won);
        });

        Assert.Equal(new Seen(nameof(PowerType.earth), true, 0, true, true, true, true), seen);
    }

    private static bool GivesKnights(Artifact relic) => relic.GetProperty(ArtifactPropertyType.ExtraUnits) is not null;

    /// <summary>What the player saw: the hero chosen, the relic's knights, the crowd's size against its due, and the battle.</summary>
    private sealed record Seen(string Hero, bool RelicGivesKnights, int CrowdOverDue, bool HeroInCrowd, bool HeroPower, bool BoulderRolled, bool Won);
}
