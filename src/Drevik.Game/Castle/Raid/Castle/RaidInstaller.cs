namespace Drevik.Game.Castle.Raid.Castle;

/// <summary>Binds the raid scene's services. The scene starts hidden and shows while a raid is on.</summary>
public sealed class RaidInstaller : SceneRootInstaller
{
    public const string CameraId = "RaidCamera";

    internal Camera uiCamera = null!;
    internal RaidManager raidManager = null!;

    /// <summary>Where the village and its buildings go.</summary>
    internal Transform world = null!;

    /// <summary>The gate that knights leave from; the pooled knights wait under it.</summary>
    internal Transform playerUnitSpawn = null!;

    protected override void Setup()
    {
        GatherRoots();
        BindObject(uiCamera, CameraId);
        BindObject(raidManager);
        BindObject(world, "World");
        BindObject(playerUnitSpawn, "PlayerUnitSpawn");
        Object.SetActive(false);
    }

    protected override void PostSetup() => SetUpNextFrame().Forget();

    private async Task SetUpNextFrame()
    {
        await Await.NextFrame();
        raidManager.Setup();
    }
}
