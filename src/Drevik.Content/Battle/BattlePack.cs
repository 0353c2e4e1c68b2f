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
        content.Scene(SceneNames.Game, scene => scene.Add(LevelScreens.Canvas()));

        // No power is chosen until the heroes' screen exists; the manager answers the battle all the same.
        content.Scene(SceneNames.Game, scene => scene.Add(new PowerManager()), SceneNames.BaseStep + 1);

        // Every theme falls back on the meadow's final zone until it has one of its own.
        content.Asset(ZoningPath + "Basic/FinalBattleZoneNoMulti", FinalBattleZone.Build);
    }
}
