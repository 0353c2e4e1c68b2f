using Drevik.Game.Castle.Raid;
using Drevik.Game.Castle.Screens;
using Drevik.Game.Meta.Leagues;

namespace Drevik.Game.Meta.Trophies;

/// <summary>
/// Shown after a raid: turns it into trophies, climbs the player by them, and plays the climb on the table. The climb is
/// made as the screen opens, so leaving early keeps the trophies.
/// </summary>
public class RaidLeaderboardScreen : UIScreen, IDooberPositionProvider<RaidLeaderboardScreen>
{
    internal LeaderboardController leaderboardController = null!;
    internal Button continueButton = null!;
    internal Label trophyCountText = null!;

    /// <summary>Cheers a climb, or spurs the player on after a raid that won no trophy.</summary>
    internal Label? titleText;
    internal RectTransform dooberOrigin = null!, dooberTarget = null!;
    internal Sprite dooberSprite = null!;
    internal float delayBeforeDoober = 0.6f, delayBeforeContinue = 1.4f;

    [Inject] private readonly LeagueManager _leagueManager = null!;
    [Inject] private readonly PlayerProfileData _playerProfileData = null!;
    [Inject] private readonly GameInfo _gameInfo = null!;
    [Inject] private readonly LeagueConfigData _leagueConfigData = null!;
    [Inject] private readonly RaidBuildingManager _raidBuildingManager = null!;
    [Inject] private readonly BuildingConfigData _buildingConfigData = null!;
    [Inject] private readonly SignalHub _signalHub = null!;
    [Inject] private readonly UIFrame _uiFrame = null!;
    [Inject] private readonly LeaguesManager _leaguesManager = null!;

    public event Action? OnContinue;

    public virtual int DooberProviderPriority => 0;

    /// <summary>
    /// Of the rows in authored order, the trophies of the last that the destroyed share reaches. With no building in the
    /// catalogue, nothing is destroyed, or everything is.
    /// </summary>
    public static int TrophiesFor(int destroyed, int buildings, IReadOnlyList<TrophyRewardData> progression)
    {
        float fraction = (float)destroyed / buildings;
        var trophies = 0;
        foreach (var row in progression)
        {
            if (row.Progress <= fraction)
                trophies = row.Quantity;
        }

        return trophies;
    }

    /// <summary>
    /// The rows to animate: the new table's rows above the old top, generated rows for any gap, then the old table in its
    /// order, the player at the old rank and old score. Rows are matched by nickname; a rival on both tables shows the new
    /// table's trophies, since the climb may have raised those of a rival still ahead of the player. The rival who now
    /// holds the player's old place is new to the table but not to the board, where a passed rival drops into it.
    /// </summary>
    public static List<LeaderboardEntry> ClimbRows(
        IReadOnlyList<LeaderboardEntry> before, IEnumerable<LeaderboardEntry> after, Func<PlayerProfileInfo> invent)
    {
        var scores = after.Where(row => !row.IsPlayer).GroupBy(row => row.Name)
            .ToDictionary(group => group.Key, group => group.First().Score);
        var rows = before
            .Select(row => !row.IsPlayer && scores.TryGetValue(row.Name, out var score) ? row with { Score = score } : row)
            .ToList();
        if (rows.Count == 0)
            return rows;

        var (topRank, topScore) = (rows[0].Rank, rows[0].Score);
        var (lastRank, lastScore, index) = (topRank, topScore, 0);
        foreach (var row in after)
        {
            if (row.IsPlayer || row.Rank >= topRank || rows.Exists(old => old.Name == row.Name))
                continue;
            rows.Insert(index++, row);
            (lastRank, lastScore) = (row.Rank, row.Score);
        }

        for (var rank = lastRank + 1; rank < topRank; rank++)
        {
            var profile = invent();
            rows.Insert(index++, new(rank, profile.Nickname, profile.Avatar!, lastScore - (rank - lastRank), false));
        }

        return rows;
    }

    /// <summary>The new flow's stars; in the original flow, what the share of the castle destroyed is worth.</summary>
    public int GetTrophyCount() => GetTrophyCount(_gameInfo, _raidBuildingManager, _buildingConfigData, _leagueConfigData);

    /// <summary>The same count for every screen that follows a raid.</summary>
    public static int GetTrophyCount(
        GameInfo gameInfo, RaidBuildingManager raidBuildings, BuildingConfigData catalogue, LeagueConfigData league)
    {
        if (!QxGameManager.gameGlobalsRemoteTune.preserveOriginalGame)
            return gameInfo.StarsEarned;

        var destroyed = raidBuildings.GetAllBuildings().Count(building => building.Hp <= 0f);
        return TrophiesFor(destroyed, catalogue.Buildings.Count, league.TrophyProgression);
    }

    /// <summary>After a pause the trophies fly to the screen's target; after another the way on shows.</summary>
    public static IEnumerator FlyTrophies(
        SignalHub signalHub, DooberPayload payload, int trophies, float delayBefore, float delayAfter, Button continueButton)
    {
        yield return Wait.Seconds(delayBefore);
        signalHub.Get<DooberBurstSignal>().Dispatch(payload, trophies, 0.5f);
        yield return Wait.Seconds(delayAfter);
        continueButton.Object.SetActive(true);
    }

    public Vector2? GetScreenPosition(RaidLeaderboardScreen forVal, Camera? cam) => dooberTarget.GetScreenPosition();

    protected override void OnCreated() => continueButton.Clicked += () => OnContinue?.Invoke();

    protected override void OnOpened()
    {
        continueButton.Object.SetActive(false);
        Doobers?.RegisterDooberPositionProvider<RaidLeaderboardScreen>(this);
        var trophies = GetTrophyCount();
        trophyCountText.Text = "+" + DigitGroups.Of(trophies);
        titleText?.Text = Localization.GetTranslation(trophies > 0 ? "league-raid-title" : "league-raid-none");
        var payload = new DooberPayload(dooberSprite, new(80f), dooberOrigin, this);
        StartRoutine(FlyTrophies(_signalHub, payload, trophies, delayBeforeDoober, delayBeforeContinue, continueButton));

        List<LeaderboardEntry> before = [.. _leagueManager.GetLeaderboardEntries()];
        var player = before.Find(row => row.IsPlayer);
        _leagueManager.ClimbLeague(player.Rank - trophies, int.CreateSaturating((long)player.Score + trophies));
        _leaguesManager.AddStarsToTheLeaderboard(trophies);
        leaderboardController.Show(ClimbRows(before, _leagueManager.GetLeaderboardEntries(), _playerProfileData.GetRandom), trophies, trophies);
    }

    protected override void OnClosed()
    {
        leaderboardController.Interrupt();
        Doobers?.UnregisterDooberPositionProvider<RaidLeaderboardScreen>(this);
    }

    private protected DooberScreen? Doobers => _uiFrame.GetScreen<DooberScreen>();
}
