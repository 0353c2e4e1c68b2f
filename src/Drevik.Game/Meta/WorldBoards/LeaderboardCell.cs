using Drevik.Game.Meta.Leaderboards;
using Drevik.Game.Meta.Trophies;

namespace Drevik.Game.Meta.WorldBoards;

/// <summary>
/// One row of the end-of-level board: a rival's rank, flag, name and score. A rival above the player drops a row, and
/// takes the next rank, as the player's cell passes it.
/// </summary>
public sealed class LeaderboardCell : Component
{
    internal Image troopsIcon = null!, gemsIcon = null!, flag = null!, bg = null!, middle = null!;
    internal Image? editButton;
    internal Label rankLabel = null!, nameLabel = null!, scoreLabel = null!;

    internal Color blueColor, blueMiddleColor, blueTroopsColor, blueTextColor;
    internal Color redColor, redMiddleColor, redTroopsColor, redTextColor;

    /// <summary>Finds the flag of a country's code; the board's content sets it.</summary>
    internal Func<string, Sprite?> flags = _ => null;

    private int _ranking;
    private Routine? _drop;

    public LeaderBoardScript? leaderBoard { get; private set; }

    public Vector2 pos { get; private set; }

    public Vector2 offset { get; private set; }

    /// <summary>Still above the player's cell.</summary>
    public bool over { get; private set; }

    public bool moving { get; private set; }

    public bool isTroops { get; private set; }

    public RectTransform rectTRN => Rect;

    public int ranking
    {
        get => _ranking;
        set
        {
            _ranking = value;
            rankLabel.Text = value.ToRank();
        }
    }

    /// <summary>
    /// Stands the row at its place in the column: the higher the index, the higher the row. A row that starts below the
    /// player's cell stands a row lower and a rank further down already.
    /// </summary>
    public void Init(int index, LocalDB.Player player, LeaderBoardScript board, bool above)
    {
        leaderBoard = board;
        SetupColors();
        SetTroops(board.troopsLeader);
        Object.SetParent(board.parent.Object);
        Transform.LocalScale = Vector3.One;
        ranking = player.place;
        float row = board.rowHeight;
        (over, offset) = above ? (true, Vector2.Zero) : (false, new Vector2(0f, -row));
        if (!over)
            ranking++;
        pos = new Vector2(0f, row * index);
        Rect.AnchorMin = Vector2.Zero;
        Rect.AnchorMax = new Vector2(1f, 0f);
        Rect.Pivot = Vector2.Zero;
        Rect.SizeOffset = new Vector2(0f, row);
        Rect.AnchoredPosition = pos + offset;
        nameLabel.Text = PlayerEditController.Tidy(player.username);
        scoreLabel.Text = player.score.ToScore();
        flag.Sprite = flags(player.country);
    }

    public void SetTroops(bool troops)
    {
        isTroops = troops;
        troopsIcon.Object.SetActive(troops);
        gemsIcon.Object.SetActive(!troops);
    }

    /// <summary>Red on the survival board, blue on the world board.</summary>
    public void SetupColors()
    {
        bool survival = QxGameManager.isSurvival;
        bg.Color = survival ? redColor : blueColor;
        middle.Color = survival ? redMiddleColor : blueMiddleColor;
        nameLabel.Color = survival ? redTextColor : blueTextColor;
        troopsIcon.Color = survival ? redTroopsColor : blueTroopsColor;
        editButton?.Color = survival ? redColor : blueColor;
    }

    protected override void OnFrame()
    {
        if (leaderBoard is null || leaderBoard.myCell == this)
            return;
        Rect.AnchoredPosition = pos + offset;
        float threshold = leaderBoard.myCell.Rect.AnchoredPosition.Y + (leaderBoard.rowHeight / 2f);
        if (over && Rect.AnchoredPosition.Y + leaderBoard.parent.AnchoredPosition.Y < threshold)
        {
            over = false;
            ranking++;
            StopRoutine(_drop);
            _drop = StartRoutine(Drop());
        }
    }

    private IEnumerator Drop()
    {
        moving = true;
        var (from, to) = (offset, new Vector2(0f, -leaderBoard!.rowHeight));
        for (float time = 0f; time < DropTime; time += Clock.UnscaledDelta)
        {
            offset = new Vector2(0f, QxLerp.EaseInOutCubic(from.Y, to.Y, time, DropTime));
            yield return null;
        }

        offset = to;
        moving = false;
    }

    private const float DropTime = 0.35f;
}
