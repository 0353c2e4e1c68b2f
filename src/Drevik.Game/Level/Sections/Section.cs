using Drevik.Game.Level.Terrain;

namespace Drevik.Game.Level.Sections;

/// <summary>One piece of a level's column: its height, its clearings and the level objects that reset with each level.</summary>
public sealed class Section : Component
{
    /// <summary>Every section is as wide as the track with its walls.</summary>
    public const float Width = 7f;

    internal SectionType sectionType = SectionType.Mid;
    internal int _height = 20;

    /// <summary>Floor pieces whose local y scale follows the height.</summary>
    internal List<Transform> _heightValueTargets = [];

    /// <summary>When above 0, the number of enemies in the level's final zone, whatever the crowd and the gates.</summary>
    internal int finalBZEnemies;

    private List<SpawnZone> _spawnZone = [];
    private List<IClipInitializable> _clippers = [];
    private List<IInitializable> _initializable = [];

    public SectionType SectionType => sectionType;

    public float Height => _height;

    public int FinalBZEnemies => finalBZEnemies;

    /// <summary>The recruits waiting in the section's spawn zones.</summary>
    public int NeutralGuyCount { get; private set; }

    /// <summary>Sets the height, at least 1, and stretches the floor to it.</summary>
    public void SetHeight(int height)
    {
        _height = Math.Max(height, 1);
        if (_heightValueTargets.Count == 0)
            EngineLog.Warning("Missing FloorRenderer reference!", this);
        foreach (var target in _heightValueTargets)
            target.LocalScale = target.LocalScale with { Y = _height };
    }

    /// <summary>Cuts the section's clearings and resets its objects for a new level.</summary>
    public void Init(ClippableTerrain? clipTarget)
    {
        Clip(clipTarget, 0);
        ResetSpawnZones();
        InitializeInitializable();
    }

    public void Clip(ClippableTerrain? target, int fingerID)
    {
        var origin = target.OrNull()?.GetPosition() ?? ClippableTerrain.DefaultOrigin;
        foreach (var clipper in _clippers)
        {
            clipper.Init(origin);
            target.OrNull()?.ExecuteClip(clipper, fingerID);
        }
    }

    public void ResetSpawnZones()
    {
        foreach (var zone in _spawnZone)
            zone.ResetSpawners();
    }

    public void InitializeInitializable()
    {
        foreach (var item in _initializable)
            item.Init();
    }

    protected override void OnWake()
    {
        _clippers = Object.FindAllInChildren<IClipInitializable>(includeInactive: true);
        _initializable = Object.FindAllInChildren<IInitializable>(includeInactive: true);
        _spawnZone = Object.FindAllInChildren<SpawnZone>(includeInactive: true);
        NeutralGuyCount = _spawnZone.Sum(zone => zone.SpawnsCount);
    }

    protected override void OnFirstFrame()
    {
        var parent = WorldObject.instance.OrNull()?.sectionParentNode;
        if (parent is not null && Object.Parent != parent)
            Object.SetParent(parent, keepWorld: true);
    }
}
