using Drevik.Game.Battle.Units;
using Drevik.Game.Battle.Zones;
using Drevik.Game.Level;

namespace Drevik.Game.Battle.Camps;

/// <summary>
/// An enemy camp on the way up. It stands its enemies round itself at the start and, once friends have crossed one of its
/// engage shapes, pairs those friends with its enemies on every frame. Taking it is only noted: nothing waits for it.
/// </summary>
public class MidBattleZone : Component
{
    internal int _enemiesCount = 8;
    internal float _spawnRadius = 1f;

    /// <summary>Rows of an archer camp's grid.</summary>
    internal int enemyRows = 1;

    internal bool _initOnStart = true;

    /// <summary>Heard when the first friends charge the camp.</summary>
    internal AudioSource? _alarm;

    protected readonly List<GuyController> _aliveGoodGuys = [];
    protected readonly List<GuyController> _aliveBadGuys = [];
    protected readonly HashSet<GuyController> _zoneBadGuys = [];

    /// <summary>Forgets a friend whose object the pool hands out again: only knights that crossed in themselves fight.</summary>
    protected readonly UnitSet _zoneGoodGuys = new();

    protected List<EngageZoneTrigger> _triggers = [];
    private readonly LeaverEar _leavers;
    protected bool guyDidEnter;

    public MidBattleZone() => _leavers = new LeaverEar(LetGo);

    public bool Conquered { get; protected set; }

    public int RemainingBadGuys { get; protected set; }

    public IReadOnlyCollection<GuyController> ZoneBadGuys => _zoneBadGuys;

    public int EnteredGoodGuys => _zoneGoodGuys.Count;

    public virtual void Init()
    {
        _leavers.Listen(LevelManager.instance);
        _zoneBadGuys.Clear();
        _zoneGoodGuys.Clear();
        for (int i = 0; i < _enemiesCount; i++)
        {
            var at = Transform.Position + (Dice.InsideUnitCircle * _spawnRadius).WithZ();
            Enlist(LevelManager.instance?.AddBadGuy(at with { Z = Transform.Position.Z }));
        }

        guyDidEnter = false;
    }

    public virtual void OnZoneEnter(GuyController guy)
    {
        _zoneGoodGuys.Add(guy);
        guy.Charge();
        if (guyDidEnter)
            return;
        if (_zoneGoodGuys.Count == 1)
            _alarm?.Play();
        PowerManager.Instance?.BattleInit(_zoneBadGuys, _enemiesCount);
        if (QxGameManager.isSurvival)
            Level.Survival.SurvivalScreen.view.OrNull()?.BattleInit((int)_enemiesCount);

        // A camp low in the level announces its battle at every entry, as the final battle's powers expect.
        if (Transform.Position.Y > QxGameGlobals.checkpointFSLimit)
            guyDidEnter = true;
    }

    /// <summary>A unit that leaves the level leaves the camp too.</summary>
    public void RemovedGuy(GuyController guy)
    {
        _zoneBadGuys.Remove(guy);
        _zoneGoodGuys.Remove(guy);
    }

    protected override void OnWake()
    {
        _triggers = Object.FindAllInChildren<EngageZoneTrigger>(includeInactive: true);
        Subscribe();
        _leavers.Listen(LevelManager.instance);
    }

    protected virtual void Subscribe()
    {
        foreach (var trigger in _triggers)
            trigger.OnZoneEnter += OnZoneEnter;
    }

    protected override void OnFirstFrame()
    {
        if (_initOnStart)
            Init();
    }

    protected override void OnFrame()
    {
        _aliveGoodGuys.Clear();
        _aliveBadGuys.Clear();
        Pairing.Living(_zoneGoodGuys, _aliveGoodGuys);
        if (_aliveGoodGuys.Count == 0 || CountBadGuys())
            return;

        Pairing.GiveTargets(_aliveGoodGuys, _aliveBadGuys);
        Pairing.GiveTargets(_aliveBadGuys, _aliveGoodGuys);
    }

    /// <summary>A camp left holds none of the units it fought with: the pool hands them to others.</summary>
    protected override void OnDestroy()
    {
        foreach (var trigger in _triggers)
            trigger.OnZoneEnter -= OnZoneEnter;
        _leavers.Listen(null);
        _zoneBadGuys.Clear();
        _zoneGoodGuys.Clear();
        _aliveGoodGuys.Clear();
        _aliveBadGuys.Clear();
    }

    /// <summary>
    /// A unit that left the level is no longer the camp's, so that its next life is neither counted nor fought over here, and a
    /// camp taken long ago keeps none of its enemies.
    /// </summary>
    protected virtual void LetGo(GuyController guy)
    {
        if (!this.Exists())
        {
            _leavers.Listen(null);
            return;
        }

        RemovedGuy(guy);
        _aliveGoodGuys.Remove(guy);
        _aliveBadGuys.Remove(guy);
    }

    protected void Enlist(GuyController? guy)
    {
        if (guy is null)
            return;
        guy.SetLevels();
        _zoneBadGuys.Add(guy);
    }

    /// <summary>Sorts the camp's enemies into the living and the dead; returns whether all are dead.</summary>
    protected bool CountBadGuys()
    {
        RemainingBadGuys = ZoneEnemies.SortLiving(_zoneBadGuys, _aliveBadGuys);
        Conquered = RemainingBadGuys == 0;
        return Conquered;
    }
}
