/*
 * Runs the leaderboard's climb on a bare canvas and checks ranks, scores, row positions and the
 * times of its events. Table builds the standings before the gain, Show starts the animation from
 * them, and the tests then run frames and read the result back from the texts and transforms.
 * Rivals lists the active rows in the order of the container's children, which must match the
 * order of rank, while the player's own row is kept apart in playerItem.
 */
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
        // Gives the board a frame to set itself up before a test calls Show.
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
        // The row objects are the keys, because the ranks they show change during the climb.
        var below = Rivals.Where(row => Rank(row) > 7).ToDictionary(row => row, row => row.Rect.AnchoredPosition.Y);
        var passed = Rivals.Where(row => Rank(row) is >= 4 and < 7).ToDictionary(row => row, row => row.Rect.AnchoredPosition.Y);

        RunSeconds(12f);

        Assert.True(_board.IsComplete);
        // Rank 7 starts with (11 - 7) * 10 = 40 points, and the gain of 3 makes 43.
        Assert.Equal(("#4", "43"), (PlayerRank, PlayerScore));
        Assert.Equal([1, 2, 3, 5, 6, 7, 8, 9, 10], Rivals.Select(Rank));
        // A passed row moves down by one row and its gap, 156 units, and down is negative.
        Assert.All(passed, row => Assert.Equal(row.Value - 156f, row.Key.Rect.AnchoredPosition.Y, 0.5f));
        Assert.All(below, row => Assert.Equal(row.Value, row.Key.Rect.AnchoredPosition.Y, 0.5f));
    }

    [Fact]
    public void The_new_rank_and_the_landing_keep_their_own_times_however_long_the_rows_take_to_fade_in()
    {
        // Seven rows fade in, which puts the scroll 0.72 s into the timeline; the count and the events do not wait for it.
        var (newRank, landed, frame) = (-1, -1, 0);
        _board.OnNewRank += () => newRank = frame;
        _board.onPlayerLand = () => landed = frame;
        _board.Show(Table(oldRank: 7, first: 1, last: 10), rankIncrease: 3, scoreIncrease: 3);
        // The handlers store the loop's current index, which is one behind the frames already run;
        // that is why the ranges below allow more room under the expected time than over it. The
        // limit of 480 frames ends the loop if the landing never comes.
        for (; frame < 8 * 60 && landed < 0; frame++)
            RunFrames();

        // After the start delay of 0.5 s: 0.5 + 0.2 + 0.3, then 0.5 + 0.2 + 2.5 + 0.8 + 0.2 on the timeline.
        Assert.InRange(newRank * FrameTime, 1.5f - (2f * FrameTime), 1.5f + FrameTime);
        Assert.InRange(landed * FrameTime, 4.7f - (2f * FrameTime), 4.7f + FrameTime);
    }

    [Fact]
    public void The_board_starts_with_the_players_old_place_under_the_player_and_ends_with_the_new_one()
    {
        const float Step = 144f + Leaderboards.RowGap;
        _board.Show(Table(oldRank: 9, first: 1, last: 12), rankIncrease: 4, scoreIncrease: 4);
        RunFrames();

        // Eight rows above the old place: half a row and eight rows, the board left out.
        Assert.Equal((Step / 2f) + (8 * Step) - (Leaderboards.RowGap / 2f), _board.container.AnchoredPosition.Y, 0.01f);
        var top = Rivals.Take(2).ToList();
        // The distance between two neighbouring rows in world units, used to turn positions into a
        // number of rows.
        float worldStep = top[0].Transform.Position.Y - top[1].Transform.Position.Y;
        // Rank 1 gives -8, eight rows above the player at rank 9. At the end the same measure is
        // taken from rank 5.
        Assert.All(Rivals, row => Assert.Equal(Rank(row) - 9, RowsBelowPlayer(row), 0.01f));

        RunUntil(() => _board.IsComplete, maxFrames: 12 * 60);
        RunSeconds(0.5f);
        Assert.All(Rivals, row => Assert.Equal(Rank(row) - 5, RowsBelowPlayer(row), 0.01f));
        Assert.Equal([1, 2, 3, 4, 6, 7, 8, 9, 10, 11, 12], Rivals.Select(Rank));

        float RowsBelowPlayer(LeaderboardItemController row) =>
            (_board.playerItem.Transform.Position.Y - row.Transform.Position.Y) / worldStep;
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
        // The score takes the full gain even where the rank stops at first: from third place, 80
        // and 5 make 85.
        Assert.Equal(((11 - oldRank) * 10 + increase).ToString(CultureInfo.InvariantCulture), PlayerScore);
        // A leader has nowhere to climb, so no landing is announced, though the table still
        // completes.
        Assert.Equal(oldRank > 1 ? 1 : 0, landings);
    }

    [Fact]
    public void Without_a_gain_the_rows_only_appear_and_the_table_never_completes()
    {
        _board.Show(Table(oldRank: 20, first: 15, last: 24), 0, 0);
        RunSeconds(8f);

        // Code that waits for IsComplete would wait forever after a Show without any gain.
        Assert.False(_board.IsComplete);
        Assert.Equal(("#20", "-90"), (PlayerRank, PlayerScore));
        Assert.All(Rivals, row => Assert.Equal(Vector3.One, row.Transform.LocalScale));
    }

    [Fact]
    public void A_score_won_without_a_change_of_rank_still_counts_up()
    {
        // A gain in score alone is enough to run the timeline to its end: 60 and 2 make 62.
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
        // Ranks 17 to 24 without the player's 20 start at zero scale; 10 to 16 lie too far above
        // and are at full size from the start.
        Assert.Equal(Enumerable.Range(17, 8).Where(rank => rank != 20), hidden);
    }

    [Fact]
    public void An_interrupted_climb_stops_where_it_is()
    {
        _board.Show(Table(oldRank: 9, first: 1, last: 10), 5, 5);
        RunSeconds(1f);
        // One second in is before the rank changes, so the old rank must remain.
        _board.Interrupt();
        RunSeconds(12f);

        Assert.False(_board.IsComplete);
        Assert.Equal("#9", PlayerRank);
    }

    /// <summary>
    /// Skips the leading # of the text.
    /// </summary>
    private static int Rank(LeaderboardItemController row) => int.Parse(row.rankText.Text[1..], CultureInfo.InvariantCulture);

    /// <summary>Rows ranked first to last, each scoring ten fewer than the one above; the player is at the old rank.</summary>
    private static List<LeaderboardEntry> Table(int oldRank, int first, int last) =>
        [.. Enumerable.Range(first, last - first + 1)
            .Select(rank => new LeaderboardEntry(rank, rank == oldRank ? "You" : $"Rival {rank}", null!, (11 - rank) * 10, rank == oldRank))];
}
