/*
 * Follows a project installer and a scene installer through loading, injection, waking and
 * unloading. The constructor registers the project's asset and two scenes, then loads Level, so
 * the tests start with both installers done. Services and components write to one Journal, which
 * belongs to the project and so outlives the scenes; the order of its entries is what the tests
 * compare.
 */
namespace Drevik.Foundation.Tests.Di;

public sealed class InstallerTests : EngineTest
{
    public InstallerTests()
    {
        Assets.Register(ProjectContext.ProjectInstallerFilename, () => new SceneObject("Project").With(new RunInstaller()));
        SceneLoader.Register("Nothing", () => []);
        // The factory builds new objects on each load, so a second load of Level does not meet
        // those of the first.
        SceneLoader.Register("Level", () =>
        {
            var bound = new Witness { Name = "bound" };
            var asleep = new SceneObject("Asleep").With(new Witness { Name = "asleep" });
            // An inactive object is injected like the others but does not wake, so the journal has
            // no awake entry for it.
            asleep.SetActive(false);
            return
            [
                new SceneObject("World").With(bound, new Binding { Id = "World", Components = [bound] }, asleep),
                new SceneObject("Installer").With(new LevelInstaller()),
            ];
        });
        Load("Level");
    }

    private static DiContainer Container => ProjectContext.Instance.GetDiContainer();

    private static Journal Events => Container.Get<Journal>();

    [Fact]
    public void TheProjectInstallsFirstAndTheSceneIsInjectedOnceBeforeItWakes()
    {
        // The bound witness is reachable both through its Binding and through the scene, yet is
        // injected just once. The level is ready before anything wakes, so OnWake can rely on
        // injected fields.
        Assert.Equal(["project ready", "level setup", "bound injected", "asleep injected", "level ready", "bound awake"], Events);
        Assert.Equal("bound", Container.Get<Witness>("World").Name);
        // The installer was listed second in the scene but ends up as the first root, renamed
        // after its class.
        Assert.Equal("#LevelInstaller#", SceneLoader.Active.Roots[0].Name);
        Assert.Equal("#RunInstaller#", Assert.Single(SceneLoader.Persistent.Roots).Name);
    }

    [Fact]
    public void UnloadingASceneTakesAwayItsServicesAndLeavesTheProjects()
    {
        Events.Clear();
        Load("Nothing");

        // The journal can still be read here because the project owns it; only the level's service
        // was disposed.
        Assert.Equal(["service disposed"], Events);
        Assert.False(Container.Has<Service>() || Container.Has<Witness>("World"));

        Load("Level");
        // The project's installer does not run again for a second scene, and the one Service left
        // is the new level's.
        Assert.DoesNotContain("project ready", Events);
        Assert.Single(Container.GetAll<Service>());
    }

    [Fact]
    public void AnAutoInjectorInjectsACopyBeforeItsOtherComponentsWake()
    {
        Events.Clear();
        // The template itself is not placed in a scene, so the entries come from the copy alone.
        // The injector works before Witness wakes although it is listed after it.
        new SceneObject("Template").With(new Witness { Name = "copy" }, new AutoInjector()).Instantiate();

        Assert.Equal(["copy injected", "copy awake"], Events);
    }

    private void Load(string scene)
    {
        // Loading takes frames to finish, so they must run until it reports done.
        var load = SceneLoader.Load(scene);
        RunUntil(() => load.IsDone);
    }

    private sealed class Journal : List<string>;

    private sealed class Service : IContainerDisposable
    {
        /// <summary>
        /// Dispose writes to this field, so FromNew has to inject the service as well as create it.
        /// </summary>
        [Inject] private readonly Journal _journal = null!;

        public void Dispose() => _journal.Add("service disposed");
    }

    private sealed class Witness : Component, IInjected
    {
        public string Name = "";

        [Inject] private readonly Journal _journal = null!;

        public void OnInjected() => _journal.Add($"{Name} injected");

        protected override void OnWake() => _journal.Add($"{Name} awake");
    }

    private sealed class RunInstaller : Installer
    {
        protected override void Setup() => FromNew<Journal>();

        protected override void PostSetup() => GetBinding<Journal>().Add("project ready");
    }

    private sealed class LevelInstaller : Installer
    {
        protected override void Setup()
        {
            // This already needs the project's journal, so the project's Setup must have run
            // before the scene's.
            GetBinding<Journal>().Add("level setup");
            FromNew<Service>();
        }

        protected override void PostSetup() => GetBinding<Journal>().Add("level ready");
    }
}
