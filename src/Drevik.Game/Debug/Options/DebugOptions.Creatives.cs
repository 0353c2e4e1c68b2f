using System.ComponentModel;
using Drevik.Game.Debug.Creatives;

namespace Drevik.Game.Debug.Options;

// The showcase level for recording trailers, which the game's flow never opens.
public sealed partial class DebugOptions
{
    [Category("Creatives")]
    public void OpenAdShowcase()
    {
        if (SceneLoader.GetScene(AdLevelManager.SceneName) is null)
            SceneLoader.Load(AdLevelManager.SceneName, additive: true);
        DebugPanel.Instance?.Hide();
    }
}
