namespace Drevik.Game.Battle.Units;

/// <summary>
/// The units of every template and the models that they wear, kept for reuse: in play nothing is made or destroyed, only moved.
/// It also knows which unit owns which collider, so that contacts need no search.
/// </summary>
public sealed partial class GuyPoolManager
{
    private const float IdleSeconds = 30f;

    /// <summary>Where each land's enemies are.</summary>
    private const string ArmiesFolder = "Level/Sections/Zoning/";

    private static SceneObject? _commonRoot;

    private readonly Dictionary<GuyController, GuyPatternPool> _guyPools = [];
    private readonly Dictionary<GuyController, GuyController> _unpooledGuys = [];
    private readonly Dictionary<Collider, GuyController> _colliders = [];

    /// <summary>The path of each land's enemy template that was asked for by path, for it to be let go with its pool.</summary>
    private readonly Dictionary<GuyController, string> _armyPaths = [];

    /// <summary>How many levels have been cleared away; a pool remembers the last of them that it served.</summary>
    private int _levelsCleared;

    [Inject] private readonly SignalHub? _signalHub = null;

    /// <summary>Runs every unit that this pool hands out.</summary>
    private readonly CrowdPass _crowd;

    public GuyPoolManager()
    {
        Instance = this;
        // The pass lives in the scene of the pool that feeds it, and goes with it: a pass kept across scenes would outlive its
        // pool, and every load of the game would leave one more.
        _crowd = SceneObject.Create("RUNTIME-Crowd").Add<CrowdPass>();
        if (!_commonRoot.Exists())
        {
            _commonRoot = SceneObject.Create("RUNTIME-GuyPool");
            _commonRoot.SetActive(false);
            _commonRoot.KeepAcrossScenes();
        }

        DeviceInfo.LowMemory += Sanitize;
    }

    ~GuyPoolManager() => DeviceInfo.LowMemory -= Sanitize;

    static GuyPoolManager() => Runtime.Stopped += () => (Instance, _commonRoot) = (null, null);

    /// <summary>The pool of the running game.</summary>
    public static GuyPoolManager? Instance { get; private set; }

    /// <summary>A unit of the template at the resource path, or none, with an error, when there is no such template.</summary>
    public GuyController? Get(string path)
    {
        if (Assets.TryLoad<GuyController>(path) is not { } template)
        {
            EngineLog.Error("Could not load prefab: " + path);
            return null;
        }

        NoteArmy(template, path);
        return Get(template);
    }

    /// <summary>A unit of the template, active under the units' root. Its caller still places it and gives it its stats.</summary>
    public GuyController Get(GuyController template)
    {
        var guy = PoolOf(template).Get();
        _unpooledGuys[guy] = template;
        return guy;
    }

    /// <summary>How many units of the template at the resource path wait in its pool.</summary>
    public int Waiting(string path) =>
        Assets.TryLoad<GuyController>(path) is { } template && _guyPools.TryGetValue(template, out var pool) ? pool.Pool.WaitingCount : 0;

    /// <summary>
    /// Builds units of the template at the resource path ahead, each with the model it will wear, until that many wait in its
    /// pool. A missing template builds nothing.
    /// </summary>
    /// <param name="most">The most units, and the most models, to build in this call.</param>
    /// <returns>How many units and models it built.</returns>
    public int Reserve(string path, int count, bool cute, int most)
    {
        if (Assets.TryLoad<GuyController>(path) is not { } template)
            return 0;

        NoteArmy(template, path);
        return PoolOf(template).Reserve(count, cute, most);
    }

    public void Return(GuyController guy)
    {
        if (!_unpooledGuys.Remove(guy, out var template))
        {
            EngineLog.Error("Tried to return a Guy that was not currently unpooled");
            return;
        }

        _guyPools[template].Return(guy);
    }

    private GuyPatternPool PoolOf(GuyController template)
    {
        if (!_guyPools.TryGetValue(template, out var pool))
            _guyPools[template] = pool = new GuyPatternPool(this, template);
        return pool;
    }

    /// <summary>The unit that owns the collider, or none.</summary>
    public GuyController? GetGuyForCollider(Collider collider) => _colliders.GetValueOrDefault(collider);

    /// <summary>Dresses the unit in a model of the kind asked for, taking back whatever it wore.</summary>
    public AppearanceScript GetAppearance(GuyController guy, bool cute)
    {
        var pool = _guyPools[_unpooledGuys[guy]];
        pool.ReturnAppearances(guy);
        return pool.DressIn(guy, cute);
    }

    /// <summary>
    /// Between levels: drops the pools of templates that neither the level just cleared nor the one before it used, their
    /// units, models and master copy alike, and trims the others to what those levels needed. Each land dresses its enemies
    /// anew, so without this a long play would keep a full army of every land it ever passed through.
    /// </summary>
    public void DropUnusedPools()
    {
        _levelsCleared++;
        using var unused = ListPool.Get<GuyController>();
        foreach (var (template, pool) in _guyPools)
        {
            if (_levelsCleared - pool.LastLevel > 2 && pool.Pool.Unpooled.Count == 0)
                unused.Add(template);
            else
                pool.Trim();
        }

        foreach (var template in unused)
        {
            if (_guyPools.Remove(template, out var pool))
                pool.Drop();
            if (_armyPaths.Remove(template, out var path))
                Assets.Release(path);
        }
    }

    /// <summary>
    /// A land's enemies are asked for as its levels are built, so the template of a land left behind is let go with its pool and
    /// built again if the player comes back. The player's own kinds stay: one may be called for in the middle of a level.
    /// </summary>
    private void NoteArmy(GuyController template, string path)
    {
        if (path.StartsWith(ArmiesFolder, StringComparison.Ordinal))
            _armyPaths.TryAdd(template, path);
    }

    /// <summary>On low memory: forgets destroyed units and empties the pools that nobody used for a while.</summary>
    public void Sanitize()
    {
        using var gone = ListPool.Get<GuyController>();
        foreach (var guy in _unpooledGuys.Keys)
        {
            if (!guy.Exists())
                gone.Add(guy);
        }

        foreach (var guy in gone)
            _unpooledGuys.Remove(guy);

        foreach (var pool in _guyPools.Values)
        {
            if (Clock.Time - pool.LastTouchedTime > IdleSeconds && pool.Pool.Unpooled.Count == 0)
                pool.Pool.ClearPool();
        }
    }
}
