using Drevik.Game.Battle;
using Drevik.Game.Battle.Units;

namespace Drevik.Game.Level;

/// <summary>
/// Builds each level and keeps the register of its live units: every friend and foe is made through it, and the camera, the
/// zones, the powers and the game-over test read its lists.
/// </summary>
public sealed partial class LevelManager : Component
{
    private const string ZoningPath = "Level/Sections/Zoning/";

    /// <summary>The live friends and foes. Created once, and cleared rather than replaced.</summary>
    public readonly List<GuyController> goodGuys = [], badGuys = [];

    /// <summary>The splats on the ground, which go back to their pool when the level is cleared.</summary>
    private readonly List<BloodSplat> _bloodSplats = [];

    /// <summary>The most splats that lie on the ground at once.</summary>
    public const int MostBloodSplats = 150;

    /// <summary>Enemies on their way to changing sides, out of <see cref="badGuys"/> but still in the level.</summary>
    private readonly List<GuyController> _convertingGuys = [];

    public static LevelManager? instance { get; private set; }

    static LevelManager() => Runtime.Stopped += () => instance = null;

    /// <summary>The last hero that joined the crowd.</summary>
    public GuyController? CurrentHero { get; private set; }

    /// <summary>How the last friend to go was lost; the defeat tells it.</summary>
    public FriendLoss LastFriendLoss { get; private set; }

    /// <summary>The level has a boss.</summary>
    public bool bossLevel { get; set; }

    /// <summary>The name of the theme whose enemies the level fields. The level builder sets it with the theme.</summary>
    public string ThemeName { get; set; } = "Basic";

    /// <summary>Takes a friend from the pool, gives it the player's stats and puts it in play.</summary>
    /// <param name="template">A template of the caller's own, such as a hero's; else the type's own.</param>
    public GuyController? AddGoodGuy(Vector3 position, GoodGuyType type, GuyController? template)
    {
        var pool = GuyPoolManager.Instance;
        var guy = template is not null ? pool?.Get(template) : pool?.Get(type.ToString());
        if (guy is null)
            return null;

        Place(guy, position);
        guy.SetLevels();
        if (type == GoodGuyType.LargeKnight)
            guy.BecomeLargeKnight();
        guy.ResetGuy();
        Register(goodGuys, guy);
        if (type == GoodGuyType.GoodHero)
            CurrentHero = guy;
        if (QxGameManager.isSurvival)
            Battle.Hud.DangerScreen.view.OrNull()?.UpdateDanger();
        return guy;
    }

    /// <summary>An enemy of the level's theme, reset but without stats: the zone that asked for it sets them.</summary>
    public GuyController? AddBadGuy(Vector3 position) => AddEnemy(position, "/BadGuy");

    public GuyController? AddBadArcherGuy(Vector3 position) => AddEnemy(position, "/BadArcherGuy");

    /// <summary>A friend has died, in a trap or to the enemy: in the last fight once the camera has turned to it.</summary>
    public void FriendDied(bool inTrap) => LastFriendLoss = inTrap ? FriendLoss.Trap
        : CrowdCamera.CrowdFollow.instance.OrNull()?.finalBattleStarted == true ? FriendLoss.FinalFight : FriendLoss.Fight;

    /// <summary>A friend was left behind out of sight.</summary>
    public void FriendStranded() => LastFriendLoss = FriendLoss.Stranded;

    /// <summary>Raised as a unit leaves the level, dead or not, before it goes back to its pool.</summary>
    public event Action<GuyController>? UnitLeft;

    /// <summary>Takes the unit out of the lists, tells those who held it, and gives it back to the pool.</summary>
    public void ReleaseGuy(GuyController guy)
    {
        Unregister(guy);
        _convertingGuys.Remove(guy);
        if (CurrentHero == guy)
            CurrentHero = null;
        UnitLeft?.Invoke(guy);
        GuyPoolManager.Instance?.Return(guy);
    }

    /// <summary>Lists a foe that its zone made itself, such as a boss.</summary>
    internal void RegisterBadGuy(GuyController guy) => Register(badGuys, guy);

    /// <summary>Sets every unit's stats and dress anew, after they changed in the middle of a run.</summary>
    public void UpdateAppearance()
    {
        foreach (var guy in goodGuys)
        {
            guy.SetLevels();
            bool large = guy.isLargeKnight;
            guy.ResetGuy();
            if (large)
                guy.BecomeLargeKnight();
            if (guy.GuyType == GoodGuyType.GoodHero)
                guy.BecomeHeroAgain();
        }

        foreach (var guy in badGuys)
        {
            guy.SetLevels();
            bool large = guy.isLargeKnight;
            guy.ResetGuy();
            if (large)
                guy.BecomeLargeKnight();
        }
    }

    public void RegisterBloodSplat(BloodSplat splat) => _bloodSplats.Add(splat);

    /// <summary>
    /// Takes up the oldest splat once the ground holds <see cref="MostBloodSplats"/>, so that the next death reuses it: a long
    /// battle would otherwise make a splat for every death and draw them all.
    /// </summary>
    public void MakeRoomForBloodSplat()
    {
        if (_bloodSplats.Count < MostBloodSplats || PrefabManager.instance is not { } prefabs)
            return;

        var oldest = _bloodSplats[0];
        _bloodSplats.RemoveAt(0);
        oldest.Object.SetParent(prefabs.Object);
        prefabs.ReturnToPool("BloodSplat", oldest.Object);
    }

    /// <summary>Freezes every enemy that is neither dead nor frozen already; they thaw after <see cref="DidFreezeOpponents"/>.</summary>
    public void FreezeOpponents()
    {
        GameStats.FreezeUsed();
        foreach (var guy in badGuys)
        {
            if (!guy.IsDead && !guy.isFrozen)
                guy.Freeze();
        }
    }

    public void DidFreezeOpponents()
    {
        foreach (var guy in badGuys)
        {
            if (guy.isFrozen && !guy.IsDead)
                guy.DidFreeze();
        }
    }

    public void UnFreezeOpponents()
    {
        using var frozen = ListPool.Get<GuyController>(badGuys);
        foreach (var guy in frozen)
        {
            if (guy.isFrozen && !guy.IsDead)
                guy.UnFreeze();
        }
    }

    /// <summary>Gives every splat and every unit of the level, converting ones too, back to their pools.</summary>
    public void ClearUnits()
    {
        LastFriendLoss = FriendLoss.Fight;
        if (PrefabManager.instance is { } prefabs)
        {
            foreach (var splat in _bloodSplats)
            {
                splat.Object.SetParent(prefabs.Object);
                prefabs.ReturnToPool("BloodSplat", splat.Object);
            }
        }

        _bloodSplats.Clear();
        foreach (var list in (ReadOnlySpan<List<GuyController>>)[goodGuys, badGuys, _convertingGuys])
        {
            using var leaving = ListPool.Get<GuyController>(list);
            list.Clear();
            foreach (var guy in leaving)
            {
                guy.RegistryIndex = -1;
                UnitLeft?.Invoke(guy);
                GuyPoolManager.Instance?.Return(guy);
            }
        }

        CurrentHero = null;
    }

    /// <summary>An enemy that water is turning leaves the enemies' list, but the level still clears it.</summary>
    internal void StartConverting(GuyController guy)
    {
        Unregister(guy);
        _convertingGuys.Add(guy);
    }

    internal void FinishConverting(GuyController guy) => _convertingGuys.Remove(guy);

    /// <summary>The unit is on its way from the enemies to the friends.</summary>
    public bool IsConverting(GuyController guy) => _convertingGuys.Contains(guy);

    protected override void OnWake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    private static void Place(GuyController guy, Vector3 position)
    {
        guy.Transform.Position = position;
        guy.Rigidbody.Velocity = Vector2.Zero;
    }

    private GuyController? AddEnemy(Vector3 position, string kind)
    {
        if (GuyPoolManager.Instance?.Get(ZoningPath + ThemeName + kind) is not { } guy)
            return null;

        Place(guy, position);
        guy.ResetGuy();
        Register(badGuys, guy);
        return guy;
    }

    /// <summary>Lists a unit, remembering where, so that it leaves its list without a search.</summary>
    private static void Register(List<GuyController> list, GuyController guy)
    {
        guy.RegistryIndex = list.Count;
        list.Add(guy);
    }

    /// <summary>The last unit of the list takes the leaver's place.</summary>
    private void Unregister(GuyController guy)
    {
        if (guy.RegistryIndex < 0)
            return;

        var list = guy.IsGood ? goodGuys : badGuys;
        int index = guy.RegistryIndex;
        guy.RegistryIndex = -1;
        if (index >= list.Count || list[index] != guy)
        {
            // Someone changed the list behind the register's back.
            list.Remove(guy);
            return;
        }

        int last = list.Count - 1;
        if (index != last)
        {
            list[index] = list[last];
            list[index].RegistryIndex = index;
        }

        list.RemoveAt(last);
    }
}
