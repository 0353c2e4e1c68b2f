namespace Drevik.Game.Level.Terrain;

/// <summary>
/// The bushes that hem cut grass, lent out and taken back. Every bush that a piece holds is counted as out until it comes
/// back, so a level that is cleared must return them all.
/// </summary>
public static class BushPool
{
    /// <summary>The resource path of the bush template.</summary>
    public const string TemplatePath = "Bush";

    private static readonly Stack<MeshRenderer> Waiting = [];
    private static SceneObject? _root;

    static BushPool() => Runtime.Stopped += () => (_root, OutCount) = (null, 0);

    /// <summary>How many bushes pieces hold.</summary>
    public static int OutCount { get; private set; }

    /// <summary>The inactive object under which waiting bushes are kept.</summary>
    public static SceneObject Root
    {
        get
        {
            if (!_root.Exists())
            {
                Waiting.Clear();
                _root = SceneObject.Create("Bush pool");
                _root.SetActive(false);
                _root.KeepAcrossScenes();
            }

            return _root;
        }
    }

    /// <summary>A bush under the parent, or none when no bush template is registered.</summary>
    public static MeshRenderer? Take(SceneObject parent)
    {
        var root = Root;
        MeshRenderer? bush = null;
        while (bush is null && Waiting.TryPop(out var waiting))
            bush = waiting.Exists() ? waiting : null;

        if (bush is null)
        {
            if (Assets.TryLoad<MeshRenderer>(TemplatePath) is not { } template)
                return null;
            bush = template.Object.Instantiate(root).Get<MeshRenderer>();
        }

        bush.Object.SetParent(parent);
        OutCount++;
        return bush;
    }

    /// <summary>Parks the bush out of sight and keeps it for the next piece.</summary>
    public static void Return(MeshRenderer bush)
    {
        OutCount--;
        if (!bush.Exists())
            return;

        bush.Transform.Position = new Vector3(-10f, 0f, 0f);
        bush.Object.SetParent(Root);
        Waiting.Push(bush);
    }
}
