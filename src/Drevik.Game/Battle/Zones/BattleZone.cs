using Drevik.Game.Battle.Units;
using Drevik.Game.Level;
using Drevik.Game.Level.CrowdCamera;
using Drevik.Game.Level.Terrain;

namespace Drevik.Game.Battle.Zones;

/// <summary>
/// The battle at the top of every level. It stands an enemy formation or a boss in place, and while friends are inside its
/// engage rectangle it pairs idle fighters of both sides. When every enemy it spawned is dead it is conquered.
/// </summary>
public sealed class BattleZone : Component
{
    private const string TemplateFolder = "Level/Sections/Zoning/";

    /// <summary>The themes in the order of the admin view's theme index.</summary>
    private static readonly string[] ThemeNames = ["Basic", "Desert", "Viking", "Snowy", "Plastic", "Nice", "Pointy", "Golden"];

    /// <summary>Spacing of the formation's cells, in world units.</summary>
    internal float _distanceBetweenGuys = 0.5f;

    /// <summary>How far the engage rectangle's centre lies above the zone's position.</summary>
    internal float _YOffset;

    internal Vector2 _engageZoneSize = new(Width, Height);

    internal float _targetUpdateFrequenceSeconds = 0.25f;

    /// <summary>The camera never rises above it.</summary>
    public Transform? endLevelMarker;

    private readonly List<GuyController> _aliveGoodGuys = [];
    private readonly List<GuyController> _aliveBadGuys = [];
    private readonly HashSet<GuyController> _zoneBadGuys = [];
    private readonly LeaverEar _leavers;

    /// <summary>The zone's own clearing, cut out of the grass when the level is laid.</summary>
    private IClipInitializable? _clip;

    private int _enemiesCount;
    private float _updateTargetTimePassed;
    private bool _onBattleInit;

    public event Action OnInit = () => { };
    public event Action OnConquered = () => { };
    public event Action OnBattleInit = () => { };

    public static event Action<BattleZone> OnBattleZoneConquered = _ => { };

    public static float Width => 7f;

    public static float Height => 14f;

    public bool Conquered { get; private set; }

    public int RemainingBadGuys { get; private set; }

    public int TotalBadGuys => _zoneBadGuys.Count;

    /// <summary>The enemies this zone spawned at its latest <see cref="Init(BattleZoneInfo)"/>.</summary>
    public BattleZone() => _leavers = new LeaverEar(LetGo);

    public IReadOnlyCollection<GuyController> ZoneBadGuys => _zoneBadGuys;

    /// <summary>Cuts the zone's clearing out of the grass.</summary>
    public void Clip(ClippableTerrain? target, int fingerID)
    {
        if (_clip is null)
            return;

        _clip.Init(target.OrNull()?.GetPosition() ?? ClippableTerrain.DefaultOrigin);
        target.OrNull()?.ExecuteClip(_clip, fingerID);
    }

    public void Init(ClippableTerrain? target, BattleZoneInfo info)
    {
        Clip(target, 0);
        Init(info);
    }

    public void Init(BattleZoneInfo info)
    {
        _enemiesCount = info.EnemyCount;
        _zoneBadGuys.Clear();
        _leavers.Listen(LevelManager.instance);
        if (info.IsBossLevel || AdminSettingsView.view.bossButton.changed)
            SpawnBoss();
        else
            SpawnFormation();

        CrowdFollow.instance.OrNull()?._endLevelMarker = endLevelMarker;
        Conquered = false;
        _onBattleInit = false;
        OnInit();
    }

    public bool InBattleZone(float x, float y)
    {
        var centre = Transform.Position;
        float halfWidth = _engageZoneSize.X / 2f, halfHeight = _engageZoneSize.Y / 2f;
        return x >= centre.X - halfWidth && x <= centre.X + halfWidth
            && y >= centre.Y + _YOffset - halfHeight && y <= centre.Y + _YOffset + halfHeight;
    }

    protected override void OnWake() => _clip = Object.FindInChildren<IClipInitializable>();

    /// <summary>A zone left holds none of the units it spawned: the pool hands them to others.</summary>
    protected override void OnDestroy()
    {
        _leavers.Listen(null);
        _zoneBadGuys.Clear();
        _aliveGoodGuys.Clear();
        _aliveBadGuys.Clear();
    }

    /// <summary>
    /// A unit that left the level is no longer this zone's, so that its next life is not fought over here; a zone kept
    /// inactive for later lets go all the same.
    /// </summary>
    private void LetGo(GuyController guy)
    {
        if (!this.Exists())
        {
            _leavers.Listen(null);
            return;
        }

        _zoneBadGuys.Remove(guy);
        _aliveGoodGuys.Remove(guy);
        _aliveBadGuys.Remove(guy);
    }

    protected override void OnFirstFrame()
    {
        if (WorldObject.instance.OrNull()?.sectionParentNode is { } sections)
            Object.SetParent(sections, keepWorld: true);
    }

    protected override void OnFrame()
    {
        if (Conquered)
            return;

        _updateTargetTimePassed += Clock.Delta;
        if (_updateTargetTimePassed < _targetUpdateFrequenceSeconds)
            return;

        _updateTargetTimePassed = 0f;
        UpdateTargets();
    }

    private void SpawnBoss()
    {
        RemainingBadGuys = 1;
        var admin = AdminSettingsView.view.bossButton;
        var levels = LevelManager.instance!;
        var theme = admin.changed ? ThemeNames[admin.index % ThemeNames.Length] : levels.ThemeName;
        var position = Transform.Position;
        var boss = GuyPoolManager.Instance?.Get($"{TemplateFolder}{theme}/BadBoss");
        if (boss is null)
            return;

        boss.Transform.Position = new Vector3(position.X, position.Y - 1f, position.Z);
        boss.ResetGuy();
        levels.RegisterBadGuy(boss);
        boss.bossMultiplier = Math.Max(_enemiesCount, 10);
        boss.SetLevels();
        _zoneBadGuys.Add(boss);
    }

    private void SpawnFormation()
    {
        uint seed = QxRandom.seed;
        int formation = QxRandom.Range(0, BattleFormations.Count);
        QxRandom.SetSeed(seed);

        var army = AdminSettingsView.view.badGuyArmyButton;
        int count = army.changed ? (int)army.value : _enemiesCount;
        var cells = BattleFormations.Place(_distanceBetweenGuys, Transform.Position, formation, count);
        foreach (var cell in cells)
        {
            var guy = LevelManager.instance!.AddBadGuy(new Vector3(cell.X, cell.Y, 0f));
            if (guy is null)
                continue;
            guy.SetLevels();
            _zoneBadGuys.Add(guy);
        }

        RemainingBadGuys = cells.Count;
    }

    private void UpdateTargets()
    {
        _aliveGoodGuys.Clear();
        _aliveBadGuys.Clear();
        var goodGuys = LevelManager.instance!.goodGuys;
        foreach (var guy in goodGuys)
        {
            var at = guy.Transform.Position;
            if (!guy.IsDead && InBattleZone(at.X, at.Y))
                _aliveGoodGuys.Add(guy);
        }

        if (_aliveGoodGuys.Count == 0)
            return;

        if (!_onBattleInit)
            StartBattle(goodGuys);

        RemainingBadGuys = ZoneEnemies.SortLiving(_zoneBadGuys, _aliveBadGuys);
        Conquered = RemainingBadGuys == 0;
        if (Conquered)
        {
            OnConquered();
            OnBattleZoneConquered(this);
            if (QxGameManager.gameGlobalsRemoteTune.preserveOriginalGame)
            {
                CrowdFollow.instance.OrNull()?.StartPyramidEnding();
                foreach (var guy in _aliveGoodGuys)
                    guy.StartFinalSprint();
            }

            return;
        }

        foreach (var guy in _aliveGoodGuys)
        {
            if (guy.state == GuyState.Running)
                guy.SetTargetGuy(_aliveBadGuys.GetRandomElement()!);
        }

        foreach (var guy in _aliveBadGuys)
        {
            if (guy.state == GuyState.Running)
                guy.SetTargetGuy(_aliveGoodGuys.GetRandomElement()!);
        }
    }

    private void StartBattle(List<GuyController> goodGuys)
    {
        _onBattleInit = true;
        QxGameManager.instance.FinalBattleStarts();
        OnBattleInit();
        PowerManager.Instance?.BattleInit(_zoneBadGuys, _enemiesCount);
        foreach (var guy in goodGuys)
            guy.FinalBattleStarts();
        if (QxGameManager.isSurvival)
            Level.Survival.SurvivalScreen.view.OrNull()?.BattleInit((int)_enemiesCount);
    }
}
