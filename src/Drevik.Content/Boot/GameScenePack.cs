namespace Drevik.Content.Boot;

/// <summary>
/// The base of the game and home scenes. The level's world goes under the <see cref="GameManager"/>, which hides it between
/// levels; the services here sit beside it because they work in the menus too.
/// </summary>
internal sealed class GameScenePack : IContentPack
{
    public void Register(ContentRegistry content)
    {
        content.Scene(SceneNames.Game, GameScene, SceneNames.BaseStep);
        content.Scene(SceneNames.Home, HomeScene, SceneNames.BaseStep);
        foreach (var name in (string[])[SceneNames.Raid, SceneNames.OriginalCastle, SceneNames.Castle])
            content.Scene(name, scene => scene.Add(new SceneObject(name)), SceneNames.BaseStep);
    }

    private static void GameScene(SceneDraft scene)
    {
        var installer = scene.Add(new GameInstaller());
        scene.Add(new QxAnalyticsManager());
        scene.Add(new QxGameManager { characterStatData = Progressions.UnitStats });
        scene.Add(new SeedingCurrency { _seedings = [new(Currencies.Coin, 120), new(Currencies.Gem, 15)] });
        scene.Add(SoundRig.Build());
        scene.Add(new HapticManager());
        scene.Add(FrameRate());
        scene.Add(AdminOverrides.Build());
        installer._gameManager = scene.Add(new GameManager());

        // They watch the player during a level, so they stand in its world.
        installer._gameManager.Object.AddChild(new CrowdVisibilityManager());
        installer._gameManager.Object.AddChild(new IdleTimer());

        // The first finger on the level, which tells the idle timer that the player is at work.
        installer._gameManager.Object.AddChild(new TouchManager());
    }

    private static void HomeScene(SceneDraft scene)
    {
        scene.Add(new HomeInstaller
        {
            _homeManager = scene.Add(new HomeManager()),
            notificationManager = scene.Add(new QxNotificationManager()),
        });
    }

    private static SceneObject FrameRate()
    {
        var readouts = SceneObject.Ui("Frame rate");
        return readouts.With(
            new UiCanvas { ReferenceResolution = new Vector2(540, 960), SortingOrder = 30_000, ReceivesInput = false },
            new OptimizeFPS { labelRoot = readouts });
    }
}
