namespace Drevik.Game.Meta.Leaderboards;

/// <summary>
/// The animated leaderboard of the meta screens. Given the rows with the player's at its old rank, it lays them out, fades
/// them in, and scrolls the list under the player's fixed item until it stands at its new rank, counting rank and score,
/// then pushes the passed rivals down a row.
/// </summary>
public sealed partial class LeaderboardController : Component
{
    /// <summary>A row; its height is the row height.</summary>
    internal SceneObject itemTemplate = null!;

    /// <summary>The player's row. It stays at the middle of the board while the list moves beneath it.</summary>
    internal LeaderboardItemController playerItem = null!;

    internal RectTransform boardRect = null!;

    /// <summary>Holds the rows, top first, from its top edge down; it is what scrolls.</summary>
    internal RectTransform container = null!;

    internal ColumnLayout containerVerticalGroup = null!;

    internal bool introAnimEnabled = true;

    /// <summary>Called as the player's item lands on its new rank.</summary>
    internal Action? onPlayerLand;

    private readonly List<LeaderboardItemController> passedOpponents = [];
    private TweenSequence? sequence;

    public event Action? OnNewRank;

    public event Action? OnNewRankAnimationComplete;

    /// <summary>Makes the list's rows; the template is copied when it is not set.</summary>
    public Func<LeaderboardItemController>? ItemFactory { get; set; }

    public bool IsComplete { get; private set; }

    /// <summary>How many rows the board shows at once.</summary>
    public int TotalItemInViewport => (int)(boardRect.Size.Y / (RowHeight + Spacing));

    private float RowHeight => itemTemplate.Rect.Size.Y;

    private float Spacing => containerVerticalGroup.Spacing;

    /// <summary>Stops the animation where it stands: its remaining steps and callbacks do not run.</summary>
    public void Interrupt()
    {
        sequence?.Kill();
        sequence = null;
    }

    /// <summary>The player's new name and face, on the player's own row wherever its climb has got to.</summary>
    public void ShowPlayer(string name, Sprite? icon)
    {
        playerItem.SetPlayerName(name);
        playerItem.SetIcon(icon);
    }

    public void Show(IReadOnlyList<LeaderboardEntry> entries, int rankIncrease, int scoreIncrease)
    {
        IsComplete = false;
        foreach (var child in container.Object.Children)
        {
            child.SetActive(false);
            child.Destroy();
        }

        var player = entries.FirstOrDefault(entry => entry.IsPlayer);
        int oldRank = player.Rank;
        int newRank = oldRank > 1 ? Math.Max(oldRank - rankIncrease, 1) : oldRank;
        int oldScore = player.Score;
        int newScore = int.CreateSaturating((long)oldScore + scoreIncrease);
        Fill(playerItem, player with { Name = player.Name ?? "" });

        float step = RowHeight + Spacing;
        int halfView = TotalItemInViewport / 2;
        containerVerticalGroup.Enabled = true;
        passedOpponents.Clear();
        sequence?.Kill();
        sequence = Tween.Sequence().Delayed(startDelay).For(this);

        int rowsAboveOld = 0, rowsAboveNew = 0, faded = 0;
        foreach (var entry in entries)
        {
            RectTransform row;
            if (entry.IsPlayer && entry == player)
            {
                // Keeps the player's place in the column while the player's own item stands over it.
                var empty = SceneObject.Ui("EmptyEntry");
                empty.Add(new LayoutElement { PreferredHeight = RowHeight, FlexibleHeight = 0f });
                empty.Rect.Size = new Vector2(container.Size.X, RowHeight);
                empty.SetParent(container.Object);
                row = playerItem.Rect;
            }
            else
            {
                var item = NewItem();
                Fill(item, entry);
                item.SetScoreVisible(true);
                row = item.Rect;
                if (entry.Rank < oldRank)
                    rowsAboveOld++;
                if (entry.Rank < newRank)
                    rowsAboveNew++;
                else if (entry.Rank < oldRank)
                    passedOpponents.Add(item);
            }

            if (entry.Rank >= 1 && entry.Rank >= oldRank - halfView && introAnimEnabled)
            {
                row.LocalScale = Vector3.Zero;
                sequence.Insert(
                    faded++ * delayBetweenOpponentFade,
                    row.TweenScale(1f, opponentFadeDuration).Eased(easeOpponentsFadeIn));
            }
        }

        // The start leaves out the board, the target takes it in: the board hangs from its own middle, where the rows
        // are anchored, so both put the player's place under the player's item.
        float startY = (step / 2f) + (rowsAboveOld * step);
        float targetY = (step / 2f) - (boardRect.Size.Y / 2f) - boardRect.LocalPosition.Y + (rowsAboveNew * step);
        container.AnchoredPosition = container.AnchoredPosition with { Y = startY - (Spacing / 2f) };
        if (rankIncrease != 0)
            PlaySequence(targetY - (Spacing / 2f), oldRank, newRank, oldScore, newScore, step);
        else if (scoreIncrease != 0)
            PlayScore(oldScore, newScore);
    }

    private LeaderboardItemController NewItem()
    {
        var item = ItemFactory?.Invoke() ?? itemTemplate.Instantiate().Get<LeaderboardItemController>()!;
        item.Object.SetParent(container.Object);
        item.Object.SetActive(true);
        return item;
    }

    private static void Fill(LeaderboardItemController item, LeaderboardEntry entry)
    {
        item.SetPlayerName(entry.Name ?? "");
        item.SetRank(entry.Rank);
        item.SetScore(entry.Score);
        item.SetIcon(entry.Icon);
    }

    private static string Ranked(float rank) => "#" + DigitGroups.Of((int)rank);
}
