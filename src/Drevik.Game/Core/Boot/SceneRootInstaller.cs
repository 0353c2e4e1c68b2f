namespace Drevik.Game.Core.Boot;

/// <summary>An installer whose object becomes the one root of its scene.</summary>
public abstract class SceneRootInstaller : Installer
{
    /// <summary>Moves the scene's other roots under this object, so that the scene can be shown and hidden as a whole.</summary>
    protected void GatherRoots()
    {
        foreach (var root in Object.Scene!.Roots.Where(root => root != Object).ToArray())
            root.SetParent(Object, keepWorld: true);
    }
}
