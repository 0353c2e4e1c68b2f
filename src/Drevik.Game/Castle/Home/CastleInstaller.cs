/*
 * Binds the castle's camera, manager and raid settings as existing objects and its building,
 * currency and raid services as new ones, then hides the castle.
 */
using Drevik.Game.Castle.Economy;

namespace Drevik.Game.Castle.Home;

/// <summary>Binds the castle's services. The castle starts hidden, and is shown by whoever opens it.</summary>
public sealed class CastleInstaller : SceneRootInstaller
{
    public const string CameraId = "CastleCamera";

    internal Camera uiCamera = null!;
    internal CastleManager castleManager = null!;
    internal RaidedConfigData raidedConfigData = null!;

    protected override void Setup()
    {
        GatherRoots();
        BindObject(uiCamera, CameraId);
        BindObject(castleManager);
        BindObject(raidedConfigData);
        FromNew<CastleBuildingManager>();
        FromNew<CurrencyGenManager>();
        FromNew<CurrencyManager>();
        FromNew<RaidedInfo>();
        castleManager.Object.SetActive(false);
    }

    /// <summary>
    /// Disposing unhooks CurrencyGenManager from the player model and the frame updates, which
    /// would otherwise go on calling it.
    /// </summary>
    protected override void PreDestroy() => GetBinding<CurrencyGenManager>().Dispose();
}
