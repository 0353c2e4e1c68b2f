using Drevik.Game.Battle;
using Drevik.Game.Battle.Units;

namespace Drevik.Game.Level.Revive;

/// <summary>
/// Remembers where units fell in this level, newest first, so that a revive can bring the last friends back on the very spot,
/// and adds the extra units that the finish line offers.
/// </summary>
public sealed class ReviveManager : Component
{
    internal ReviveDatas reviveDatas = new();

    private static ReviveManager? instance;

    public readonly List<Vector3> latestGoodGuyPosition = [], latestBadGuyPosition = [];

    static ReviveManager() => Runtime.Stopped += () => instance = null;

    public static ReviveManager? Instance => instance.Exists() ? instance : instance = SceneLoader.Find<ReviveManager>();

    public ReviveDatas ReviveDatas => reviveDatas;

    /// <summary>A revive has someone to bring back.</summary>
    public bool CanRevive => latestGoodGuyPosition.Count > 0;

    public void AddGuyPosition(GuyController guy)
    {
        // A unit swallowed by a hole has no ground to come back on.
        if (guy.InHole)
            return;

        (guy.IsGood ? latestGoodGuyPosition : latestBadGuyPosition).Insert(0, guy.Transform.Position);
    }

    /// <summary>Brings back the newest deaths of one side, up to the most a revive allows, briefly invincible.</summary>
    public void ReviveGuy(bool goodGuys)
    {
        var positions = goodGuys ? latestGoodGuyPosition : latestBadGuyPosition;
        var level = LevelManager.instance;
        int count = Math.Min(positions.Count, reviveDatas.maximumCharacter);
        for (int i = 0; level is not null && i < count; i++)
        {
            var guy = goodGuys ? level.AddGoodGuy(positions[i], GoodGuyType.GoodGuy, null) : level.AddBadGuy(positions[i]);
            if (guy is null)
                continue;
            if (!goodGuys)
                guy.SetLevels();
            if (reviveDatas.invincibleDuration >= 0f)
                guy.SetInvincible(reviveDatas.invincibleDuration);
        }

        positions.Clear();
        CrowdVisibilityManager.instance.OrNull()?.ResetTimer();
    }

    /// <summary>Adds a column of friends that runs down from <paramref name="position"/>.</summary>
    public void MoreUnitsOnLevelEnd(int amount, Vector3 position)
    {
        for (int i = 0; i < amount; i++)
            LevelManager.instance?.AddGoodGuy(position + new Vector3(0f, -0.2f * i, 0f), GoodGuyType.GoodGuy, null);
        CrowdVisibilityManager.instance.OrNull()?.ResetTimer();
    }

    public void Clear()
    {
        latestGoodGuyPosition.Clear();
        latestBadGuyPosition.Clear();
    }

    protected override void OnWake()
    {
        instance = this;
        Clear();
        GuyController.OnCharacterDie += AddGuyPosition;
    }

    protected override void OnDestroy()
    {
        GuyController.OnCharacterDie -= AddGuyPosition;
        if (instance == this)
            instance = null;
    }
}
