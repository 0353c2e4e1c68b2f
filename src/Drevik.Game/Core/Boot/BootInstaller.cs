namespace Drevik.Game.Core.Boot;

/// <summary>Loads the game's scenes behind the loading screen, and holds them back until the remote records are in.</summary>
public sealed partial class BootInstaller : Installer
{
    public const string CameraId = "DefaultCamera";

    internal Camera _defaultCamera = null!;
    internal BootManager bootManager = null!;
    internal string[] _scenesToLoad = [];

    /// <summary>Becomes the active scene once all are loaded; empty leaves that as it is.</summary>
    internal string _sceneToActivate = "";

    internal DebugRemoteConfigSettings? _debugRemoteConfigSettings;

    /// <summary>Inactive until the remote records are in.</summary>
    internal SceneObject _configInstaller = null!;

    protected override void Setup()
    {
        var loader = new SceneLoader(_sceneToActivate);
        Lifecycle.OnNextFrame += () => loader.AddScenes(_scenesToLoad);
        BindObject(loader);
        BindObject(_defaultCamera, CameraId);
        GetBinding<RoutineRunner>().StartRoutine(loader.Run());
        _defaultCamera.Object.SetActive(false);

        DeviceInfo.LowMemory += OnLowMemory;
        Tessaline.SubscribeOnInitFinishedEvent(_ => GetBinding<RemoteConfigManager>().Initialize(_debugRemoteConfigSettings));
    }

    protected override void PostSetup()
    {
        bootManager.Setup();
        GetBinding<RemoteConfigManager>().OnReady += () =>
        {
            _configInstaller.SetActive(true);
            Lifecycle.OnNextFrame += bootManager.AfterTessaline;
        };
    }

    protected override void PreDestroy() => DeviceInfo.LowMemory -= OnLowMemory;

    private static void OnLowMemory()
    {
        EngineLog.Error(DeviceInfo.LowMemoryReport);
        GC.Collect();
    }
}
