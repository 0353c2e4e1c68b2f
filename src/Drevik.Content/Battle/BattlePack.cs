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
        content.Scene(SceneNames.Game, scene => scene.Add(LevelScreens.Canvas()));
    }
}
