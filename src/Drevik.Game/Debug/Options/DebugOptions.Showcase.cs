using System.ComponentModel;
using Drevik.Game.Debug.Creatives;

namespace Drevik.Game.Debug.Options;

// The showcase level for recording trailers, which the game's flow never opens.
public sealed partial class DebugOptions
{
    [Category("Creatives")]
    public void OpenAdShowcase()
    {
        // A showcase that was left leaves its scene behind, empty; another may be opened over it.
        if (SceneLoader.Find<AdLevelManager>(includeInactive: true) is null)
            SceneLoader.Load(AdLevelManager.SceneName, additive: true);
        DebugPanel.Instance?.Hide();
    }
}
