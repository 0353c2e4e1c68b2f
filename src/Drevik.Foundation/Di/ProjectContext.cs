namespace Drevik.Foundation.Di;

/// <summary>Owns the run's one container, and creates the project installer for the first installer that wakes.</summary>
public sealed class ProjectContext
{
    public const string ProjectInstallerFilename = "ProjectInstaller";

    private readonly DiContainer _diContainer = new();
    private bool _isInitialized;

    static ProjectContext() => Runtime.Stopped += () => Instance = new ProjectContext();

    public static ProjectContext Instance { get; private set; } = new();

    public DiContainer GetDiContainer() => _diContainer;

    public void TryInit()
    {
        if (_isInitialized)
            return;

        // Set first: the project installer calls this again as it wakes.
        _isInitialized = true;

        if (Assets.TryLoad<SceneObject>(ProjectInstallerFilename) is not { } template)
        {
            GameLog.Log(DiContainer.LogTag, $"{ProjectInstallerFilename} not found in Resources");
            return;
        }

        // Under a persistent holder the installer wakes outside the scene that is loading, and so leaves that scene alone.
        var holder = SceneObject.Create("ProjectInstallerHolder");
        holder.KeepAcrossScenes();
        template.Instantiate(holder).KeepAcrossScenes();
        holder.Destroy();
    }
}
