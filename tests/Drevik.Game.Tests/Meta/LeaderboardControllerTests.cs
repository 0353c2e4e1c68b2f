using System.Globalization;
using Drevik.Content.Meta;

namespace Drevik.Game.Tests.Meta;

public sealed class LeaderboardControllerTests : EngineTest
{
    private readonly SceneObject _canvas = SceneObject.Ui("Canvas").With(new UiCanvas()).Instantiate();
    private readonly LeaderboardController _board;

    public LeaderboardControllerTests()
    {
        _board = Leaderboards.Board().Object.Instantiate(_canvas).Get<LeaderboardController>()!;
        RunFrames();
    }

    private IEnumerable<LeaderboardItemController> Rivals =>
        _board.container.Object.Children.Where(row => row.IsActive).SelectMany(row => row.Components.OfType<LeaderboardItemController>());

    private string PlayerRank => _board.playerItem.rankText.Text;

    private string PlayerScore => _board.playerItem.scoreText.Text;

    [Fact]
    public void The_player_climbs_past_rivals_who_each_drop_a_row_while_those_below_stay_put()
    {
        _board.Show(Table(oldRank: 7, first: 1, last: 10), rankIncrease: 3, scoreIncrease: 3);
        RunSeconds(1f);
        var below = Rivals.Where(row => Rank(row) > 7).ToDictionary(row => row, row => row.Rect.AnchoredPosition.Y);
        var passed = Rivals.Where(row => Rank(row) is >= 4 and < 7).ToDictionary(row => row, row => row.Rect.AnchoredPosition.Y);

        RunSeconds(12f);

        Assert.True(_board.IsComplete);
        Assert.Equal(("#4", "43"), (PlayerRank, PlayerScore));
        Assert.Equal([1, 2, 3, 5, 6, 7, 8, 9, 10], Rivals.Select(Rank));
        Assert.All(passed, row => Assert.Equal(row.Value - 156f, row.Key.Rect.AnchoredPosition.Y, 0.5f));
        Assert.All(below, row => Assert.Equal(row.Value, row.Key.Rect.AnchoredPosition.Y, 0.5f));
    }

    [Theory]
    [InlineData(1, 5, "#1")]
    [InlineData(3, 5, "#1")]
    public void Nobody_climbs_past_first_place_and_the_leader_only_waits(int oldRank, int increase, string landed)
    {
        var landings = 0;
        _board.OnNewRankAnimationComplete += () => landings++;

        _board.Show(Table(oldRank, first: 1, last: 8), increase, increase);
        RunSeconds(12f);

        Assert.True(_board.IsComplete);
        Assert.Equal(landed, PlayerRank);
        Assert.Equal(((11 - oldRank) * 10 + increase).ToString(CultureInfo.InvariantCulture), PlayerScore);
        Assert.Equal(oldRank > 1 ? 1 : 0, landings);
    }

    [Fact]
    public void Without_a_gain_the_rows_only_appear_and_the_table_never_completes()
    {
        _board.Show(Table(oldRank: 20, first: 15, last: 24), 0, 0);
        RunSeconds(8f);

        Assert.False(_board.IsComplete);
        Assert.Equal(("#20", "-90"), (PlayerRank, PlayerScore));
        Assert.All(Rivals, row => Assert.Equal(Vector3.One, row.Transform.LocalScale));
    }

    [Fact]
    public void A_score_won_without_a_change_of_rank_still_counts_up()
    {
        _board.Show(Table(oldRank: 5, first: 1, last: 8), rankIncrease: 0, scoreIncrease: 2);
        RunSeconds(10f);

        Assert.True(_board.IsComplete);
        Assert.Equal(("#5", "62"), (PlayerRank, PlayerScore));
        Assert.Equal([1, 2, 3, 4, 6, 7, 8], Rivals.Select(Rank));
    }

    [Fact]
    public void Only_rows_within_half_a_board_above_the_player_fade_in()
    {
        _board.Show(Table(oldRank: 20, first: 10, last: 24), 0, 0);
        RunFrames();

        var hidden = Rivals.Where(row => row.Transform.LocalScale == Vector3.Zero).Select(Rank).ToList();
        Assert.Equal(Enumerable.Range(17, 8).Where(rank => rank != 20), hidden);
    }

    [Fact]
    public void An_interrupted_climb_stops_where_it_is()
    {
        _board.Show(Table(oldRank: 9, first: 1, last: 10), 5, 5);
        RunSeconds(1f);
        _board.Interrupt();
        RunSeconds(12f);

        Assert.False(_board.IsComplete);
        Assert.Equal("#9", PlayerRank);
    }

    private static int Rank(LeaderboardItemController row) => int.Parse(row.rankText.Text[1..], CultureInfo.InvariantCulture);

    /// <summary>Rows ranked first to last, each scoring ten fewer than the one above; the player is at the old rank.</summary>
    private static List<LeaderboardEntry> Table(int oldRank, int first, int last) =>
        [.. Enumerable.Range(first, last - first + 1)
            .Select(rank => new LeaderboardEntry(rank, rank == oldRank ? "You" : $"Rival {rank}", null!, (11 - rank) * 10, rank == oldRank))];
}
