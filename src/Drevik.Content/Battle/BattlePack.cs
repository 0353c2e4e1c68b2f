using Drevik.Game.Level.Revive;

namespace Drevik.Content.Battle;

/// <summary>The battle's data, screens and the final zone of each theme.</summary>
internal sealed class BattlePack : IContentPack
{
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

        content.Scene(
            SceneNames.Game,
            scene => scene.Add(new ReviveManager { reviveDatas = new ReviveDatas { maximumCharacter = 10, invincibleDuration = 1f, timeToRevive = 5f } }),
            SceneNames.BaseStep + 1);
    }
}
