using Drevik.Game.Battle.Hud;
using Drevik.Game.Meta.Leaderboards;

namespace Drevik.Game.Meta.WorldBoards;

/// <summary>
/// The world board at the end of a level: the generated rivals scroll past the player's own cell while its rank and score
/// count up, then the cell bounces and stars burst. The survival board reads its own table, in red.
/// </summary>
public sealed partial class LeaderBoardScript : Component
{
    /// <summary>The cohort that is shown coins instead of units.</summary>
    public const string CoinsCohort = "Counter188";

    internal SceneObject titles = null!, titlesTroops = null!;
    internal SceneObject cellTemplate = null!;
    internal LeaderboardCell myCell = null!;

    /// <summary>Holds the rivals' cells; it is what scrolls.</summary>
    internal RectTransform parent = null!;

    internal SceneObject container = null!, noConnection = null!;
    internal StarParty starParty = null!;
    internal ClipPlayer? editButton;
    internal ClipPlayer cellAnim = null!;
    internal Image bg = null!;
    internal Sprite? blueBG, redBG;

    /// <summary>The height of a row, in the board's units.</summary>
    internal float rowHeight = 28f;

    private readonly List<LeaderboardCell> list = [];
    private Routine? showCR;
    private RectTransform? _guysIconTransform;

    public int steps { get; private set; }

    public int fromScore { get; private set; }

    public int toScore { get; private set; }

    public int fromRank { get; private set; }

    public int toRank { get; private set; }

    public bool troopsLeader { get; private set; }

    public IReadOnlyList<LeaderboardCell> Cells => list;

    /// <summary>True from the end of the scroll until the next show.</summary>
    public bool Landed { get; private set; }

    protected override void OnWake()
    {
        troopsLeader = Tessaline.GetPlayerCohort() != CoinsCohort;
        titles.SetActive(!troopsLeader);
        titlesTroops.SetActive(troopsLeader);
        Hide();
    }

    /// <summary>Builds the board around the player's move from one score to another, and plays the climb.</summary>
    /// <param name="coinsIcon">Where coins fly from; without one, none fly.</param>
    /// <param name="guysIcon">Where units fly from.</param>
    public void Show(int fromScore, int toScore, RectTransform? coinsIcon, RectTransform? guysIcon)
    {
        (_guysIconTransform, this.fromScore, this.toScore) = (guysIcon, fromScore, toScore);
        container.SetActive(true);
        bg.Sprite = QxGameManager.isSurvival ? redBG : blueBG;
        ResetCells();
        StopRoutine(showCR);
        Landed = false;

        var data = Http.IsReachable && LocalDB.instance is { } db
            ? QxGameManager.isSurvival ? db.GetSurvivalLeaderboard(fromScore, toScore) : db.GetLeaderboard(fromScore, toScore)
            : LocalDB.LeaderboardData.Empty;
        bool empty = data.playerList.Count == 0;
        noConnection.SetActive(empty);
        myCell.Object.SetActive(!empty);
        if (empty || !Object.IsActive)
            return;

        (fromRank, toRank) = (RankAt(data, data.fromIndex), RankAt(data, data.toIndex));
        steps = fromRank - toRank;
        myCell.ranking = fromRank;
        myCell.scoreLabel.Text = fromScore.ToScore();
        myCell.SetupColors();
        myCell.SetTroops(troopsLeader);
        myCell.flag.Sprite = myCell.flags(PrivacyUtils.GetLocale());
        parent.AnchoredPosition = Vector2.Zero;

        int n = data.playerList.Count;
        for (var i = 0; i < n; i++)
        {
            var cell = cellTemplate.Instantiate(parent.Object).Get<LeaderboardCell>()!;
            cell.Object.SetActive(true);
            cell.Init(n - i, data.playerList[i], this, above: i < data.fromIndex);
            list.Add(cell);
        }

        FlyCoins(coinsIcon);
        showCR = StartRoutine(Show_CR());
    }

    public void Hide()
    {
        if (editButton?.Object.IsActive == true)
            editButton.Play("Idle");
        ResetCells();
        container.SetActive(false);
        StopRoutine(showCR);
        showCR = null;
    }

    public void ResetCells()
    {
        foreach (var cell in list)
        {
            cell.Object.SetActive(false);
            cell.Object.Destroy();
        }

        list.Clear();
    }

    /// <summary>
    /// The place of the row at an index of the window. An index just past the list's end is a player below every row read:
    /// the place after the last row's.
    /// </summary>
    public static int RankAt(LocalDB.LeaderboardData data, int index) =>
        index < data.playerList.Count ? data.playerList[Math.Max(index, 0)].place : data.playerList[^1].place + 1;

    /// <summary>How long the climb lasts: longer for more places and a bigger gain, never over 9 seconds.</summary>
    public static float Duration(int steps, int gain) =>
        MathF.Min(MathF.Max(MathF.Log(steps + 1), (MathF.Log(Math.Max(gain, 0) + 1) - 1f) * 0.7f), 9f);
}
