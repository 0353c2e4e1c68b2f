using Drevik.Game.Battle.Zones;
using Drevik.Game.Level;
using Drevik.Game.Level.CrowdCamera;
using Drevik.Game.Level.Sections;
using Drevik.Game.Level.Spawning;
using Drevik.Game.Level.Terrain;

namespace Drevik.Game.Debug.Creatives;

/// <summary>
/// A showcase level for recording trailers: a fixed set of sections taken in turn, a battle zone after every few, stacked up
/// the track without the level database or the level builder, and a death screen once the crowd is gone. It stands in the
/// game's own world, whose camera, grass and crowd it borrows where the scene does not set them.
/// </summary>
public sealed class AdLevelManager : Component
{
    /// <summary>The scene that holds it; the game's flow never loads it.</summary>
    public const string SceneName = "AdShowcase";

    internal CrowdFollow? camera;
    internal SceneObject _deathScreen = null!;

    /// <summary>The showcase's own screens, which go with it.</summary>
    internal SceneObject? _overlay;
    internal ClippableTerrain? _terrain;

    /// <summary>Used in turn, wrapping round.</summary>
    internal string[] _sectionTemplates = [];

    internal string _battleZoneTemplate = "";

    /// <summary>The yard the crowd starts in, below the first section; none leaves the yard as it is.</summary>
    internal string _yardTemplate = "";

    internal int _battleZoneCount = 2;

    /// <summary>Sections between two battle zones.</summary>
    internal int _betweenSectionsCount = 1;

    /// <summary>Only its x and z count; the level starts at height 0.</summary>
    internal Vector3 _beginLevelPos;

    internal float _sectionHeight = 20f;

    /// <summary>The enemies standing in each battle zone.</summary>
    internal int _battleZoneBadGuysCount = 30;

    private BattleZone[] _battleZones = [];
    private readonly List<Section> _sections = [];
    private SceneObject? _yard;
    private float _battleZoneHeight;
    private int _currentSectionIndex;

    /// <summary>The crowd comes in over a few frames; only a crowd that was there can be gone.</summary>
    private bool _crowdArrived;

    public IReadOnlyList<Section> Sections => _sections;

    public IReadOnlyList<BattleZone> BattleZones => _battleZones;

    public void Restart()
    {
        _currentSectionIndex = 0;
        _crowdArrived = false;
        LevelManager.instance.OrNull()?.ClearUnits();
        NewLevel();
        (camera ?? CrowdFollow.instance).OrNull()?.Init();
        AreaSpawner.instance.OrNull()?.Spawn(0);
        _deathScreen.SetActive(false);
    }

    /// <summary>Takes the showcase away and gives the game its own level back.</summary>
    public void Leave()
    {
        _overlay?.Destroy();
        Object.Destroy();
        QxGameManager.instance.OrNull()?.ResetLevel();
    }

    /// <summary>Stacks the sections and battle zones up the track, and cuts them into the grass again.</summary>
    public void NewLevel()
    {
        float h = _sectionHeight, z = _battleZoneHeight, y = h / 2f;
        int n = _betweenSectionsCount;
        for (int i = 0; i < _battleZones.Length; i++)
        {
            for (int j = 0; j < n && i * n + j < _sections.Count; j++)
                _sections[i * n + j].Transform.Position = GetPos(y + h * j);
            _battleZones[i].Transform.Position = GetPos(y + h * (n - 1) + h / 2f + z / 2f);
            y += h * n + z;
        }

        ResetCurrentLevel();
    }

    public void CreateSections()
    {
        foreach (var section in _sections)
            section.Object.Destroy();
        _sections.Clear();
        for (int i = 0; i < _battleZoneCount * _betweenSectionsCount; i++)
        {
            var section = GetNextSection();
            section.Object.SetActive(true);
            _sections.Add(section);
        }
    }

    public void ResetCurrentLevel()
    {
        var terrain = Terrain;
        terrain?.ResetBlocks();
        if (_yard?.Find<Section>() is { } yard)
            yard.Init(terrain);
        foreach (var section in _sections)
            section.Init(terrain);
    }

    public Section GetNextSection()
    {
        var template = _sectionTemplates[_currentSectionIndex];
        _currentSectionIndex = (_currentSectionIndex + 1) % _sectionTemplates.Length;
        var made = Assets.Load<SceneObject>(template).Instantiate(Parent);
        return made.Find<Section>() ?? throw new InvalidOperationException($"The template {template} is no section.");
    }

    public Vector3 GetPos(float yOffset) => new(_beginLevelPos.X, yOffset, _beginLevelPos.Z);

    protected override void OnWake()
    {
        // The game's own level gives way to the showcase, on fresh grass.
        LevelManager.instance.OrNull()?.ClearLevel();
        DiggableSand.instance.OrNull()?.BuildSand();
        _battleZoneHeight = BattleZone.Height;
        _battleZones = new BattleZone[_battleZoneCount];
        for (int i = 0; i < _battleZoneCount; i++)
        {
            var zone = Assets.Load<SceneObject>(_battleZoneTemplate).Instantiate(Parent);
            zone.Name = $"BattleZone{i}";
            _battleZones[i] = zone.FindInChildren<BattleZone>()!;
        }

        if (_yardTemplate.Length > 0)
            _yard = Assets.Load<SceneObject>(_yardTemplate).Instantiate(Parent);
    }

    protected override void OnFirstFrame()
    {
        CreateSections();
        Restart();
        foreach (var zone in _battleZones)
            zone.Init(Terrain, new BattleZoneInfo(_battleZoneBadGuysCount, false, default));
    }

    protected override void OnFrame()
    {
        if (LevelManager.instance.OrNull() is not { } level)
            return;

        _crowdArrived |= level.goodGuys.Count > 0;
        if (_crowdArrived && level.goodGuys.Count == 0 && !_deathScreen.ActiveSelf)
            _deathScreen.SetActive(true);
    }

    protected override void OnDestroy()
    {
        foreach (var zone in _battleZones)
            zone.OrNull()?.Object.Destroy();
        foreach (var section in _sections)
            section.OrNull()?.Object.Destroy();
        _yard.OrNull()?.Destroy();
    }

    private ClippableTerrain? Terrain => _terrain ?? ClippableTerrain.instance;

    private static SceneObject? Parent => WorldObject.instance.OrNull()?.sectionParentNode;
}
