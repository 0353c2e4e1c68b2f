using Drevik.Game.Level.Revive;

namespace Drevik.Content.Battle;

/// <summary>The battle's data, screens and the final zone of each theme.</summary>
internal sealed class BattlePack : IContentPack
{
    private const string ZoningPath = "Level/Sections/Zoning/";

    public void Register(ContentRegistry content)
    {
        content.Asset(MultiplierBar.MultipliersPath, () => new LevelEndMultipliers
        {
            OriginalGameRewardMultipliers = [2, 3, 5, 3, 2],
            RewardMultipliers = [2, 3, 5, 3, 2],
        });
        content.Asset(LevelScreens.HealthBarPath, LevelScreens.HealthBar);

        // The level's screens belong to its world: while the menus hide it, its touch area must not take their taps.
        content.Scene(SceneNames.Game, scene => scene.Get<GameManager>().Object.With(LevelScreens.Canvas()));
        content.Scene(SceneNames.Game, scene => scene.Add(LevelScreens.OfflineCanvas()));

        // No power is chosen until the heroes' screen exists; the manager answers the battle all the same.
        content.Scene(SceneNames.Game, scene => scene.Add(new PowerManager()), SceneNames.BaseStep + 1);
        content.Scene(
            SceneNames.Game,
            scene => scene.Add(new ReviveManager { reviveDatas = new ReviveDatas { maximumCharacter = 10, invincibleDuration = 1f, timeToRevive = 5f } }),
            SceneNames.BaseStep + 1);

        // Every theme falls back on the meadow's final zone until it has one of its own.
        // The staircase of the original flow's ending stands on the same field.
        content.Asset(ZoningPath + "Basic/FinalBattleZoneNoMulti", FinalBattleZone.Build);
        content.Asset(ZoningPath + "Basic/FinalBattleZoneClimbStairs", FinalBattleZone.Build);
    }
}
