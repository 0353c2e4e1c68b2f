using Scenes = Drevik.Engine.Scenes.SceneLoader;

namespace Drevik.Game.Core.Boot;

public sealed partial class BootInstaller
{
    /// <summary>Loads scenes beside the boot scene, and lets them all wake in the same frame.</summary>
    public sealed class SceneLoader(string sceneToActivate)
    {
        private readonly List<SceneLoad> _operations = [];
        private bool _isActivated;

        /// <summary>The mean progress of the scenes added so far, on every frame.</summary>
        public event Action<float>? OnProgressChanged;

        public event Action? OnDone;

        public void AddScene(string scene)
        {
            var load = Scenes.Load(scene, additive: true);
            load.AllowActivation = _isActivated;
            _operations.Add(load);
        }

        public void AddScenes(IEnumerable<string> scenes)
        {
            foreach (var scene in scenes)
                AddScene(scene);
        }

        public void ActivateScenes()
        {
            _isActivated = true;
            _operations.ForEach(load => load.AllowActivation = true);
        }

        /// <summary>The routine that watches the loads.</summary>
        public IEnumerator Run()
        {
            while (true)
            {
                if (_operations.Count > 0)
                    OnProgressChanged?.Invoke(_operations.Average(load => load.Progress));
                if (_isActivated && _operations.TrueForAll(load => load.IsDone))
                    break;

                yield return null;
            }

            OnDone?.Invoke();
            if (Scenes.GetScene(sceneToActivate) is { } scene)
                Scenes.Active = scene;
        }
    }
}
