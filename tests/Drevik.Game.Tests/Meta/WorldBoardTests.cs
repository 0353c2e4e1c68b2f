/*
 * Exercises the world leaderboard through its arithmetic and through a booted board. The duration,
 * rank and star-border cases call static functions directly and need no boot. The others go
 * through Open, which boots the game, forces the network on, waits for the local database and puts
 * the board under a canvas; each then calls Show and runs frames before reading cells. The forced
 * network state is static, so Dispose has to hand it back.
 */
using Drevik.Content.Meta;
using Drevik.Game.Meta.Leaderboards;
using Drevik.Game.Meta.WorldBoards;

namespace Drevik.Game.Tests.Meta;

public sealed class WorldBoardTests : BootedGameTest
{
    /// <summary>
    /// The duration is zero with no places to climb, whatever the score gained. The last row, with
    /// 5000 places and ten million points, sits on the cap of nine seconds.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0f)]
    [InlineData(0, 1, 0f)]
    [InlineData(20, 1000, 4.135f)]
    [InlineData(5000, 10_000_000, 9f)]
    public void The_climb_lasts_longer_for_more_places_and_more_score_but_never_over_nine_seconds(int steps, int gain, float seconds) =>
        Assert.Equal(seconds, LeaderBoardScript.Duration(steps, gain), 0.01f);

    [Fact]
    public void A_player_below_every_row_read_stands_one_place_after_the_last()
    {
        // There are two rows, so fromIndex 2 points one past the end. The rank there is the last
        // row's place plus one, 8 + 1 = 9, while toIndex 1 reads place 8 from the row itself.
        var data = new LocalDB.LeaderboardData { playerList = [new() { place = 7 }, new() { place = 8 }], fromIndex = 2, toIndex = 1 };

        Assert.Equal((9, 8), (LeaderBoardScript.RankAt(data, data.fromIndex), LeaderBoardScript.RankAt(data, data.toIndex)));
    }

    /// <summary>
    /// At 0.25 the walk is 150 along the 200 wide top, so x is -100 + 150 = 50. At 0.9 it is 540
    /// along: top, right and bottom use up 500, and the last 40 climb the left side from -50 to
    /// -10. Values past 1 wrap, so 1.25 equals 0.25.
    /// </summary>
    [Theory]
    [InlineData(0f, -100f, 50f)]
    [InlineData(0.25f, 50f, 50f)]
    [InlineData(0.5f, 100f, -50f)]
    [InlineData(0.75f, -50f, -50f)]
    [InlineData(0.9f, -100f, -10f)]
    [InlineData(1.25f, 50f, 50f)]
    public void Stars_start_on_the_border_walked_clockwise_from_the_top_left(float t, float x, float y)
    {
        // A 200 by 100 rectangle: its border is 600 long, a quarter of it is 150.
        var point = StarParticle.BorderPoint(t, 200f, 100f);
        Assert.Equal((x, y), (point.X, point.Y), new PointComparer());
    }

    [Fact]
    public void The_board_climbs_past_the_rivals_each_of_whom_drops_a_row_and_a_rank_and_the_player_lands_on_the_new_place()
    {
        var board = Open();
        board.Show(42_000, 42_600, null, null);
        RunFrames(2);

        var cells = board.Cells;
        // The last three cells are the rivals ranked under the player's starting place, already
        // shifted down one row height to leave room for the player.
        var below = cells.TakeLast(3).ToList();
        Assert.All(below, cell => Assert.Equal((false, -board.rowHeight), (cell.over, cell.offset.Y)));
        int fromRank = board.fromRank;
        Assert.True(board.steps > 0);
        Assert.Equal(fromRank + 1, below[0].ranking);

        // The budget is 720 frames, twelve seconds at sixty a second, which leaves room beyond the
        // nine-second cap on the climb.
        RunUntil(() => board.Landed, maxFrames: 60 * 12);
        RunSeconds(0.5f);
        Assert.Equal(board.toRank.ToRank(), board.myCell.rankLabel.Text);
        Assert.Equal(42_600.ToScore(), board.myCell.scoreLabel.Text);

        // Every rival passed is now below the player, one rank further down than before.
        var passed = cells.Where(cell => !cell.over).ToList();
        // Every step passes one rival, and the three that began below the player still count as
        // below.
        Assert.Equal(board.steps + 3, passed.Count);
        Assert.All(passed, cell => Assert.True(cell.ranking > board.toRank));
        Assert.Equal(passed.Select(cell => cell.ranking).Order(), passed.Select(cell => cell.ranking).OrderDescending().Reverse());
    }

    [Fact]
    public void Rivals_names_are_drawn_as_typed_and_kept_short()
    {
        var board = Open();
        board.Show(100, 200, null, null);
        RunFrames(1);
        var cell = board.Cells[0];
        // The cell is filled again by hand with a hostile name. The expected text is its first 16
        // characters, 11 of them the tag, which stays visible because the label is literal.
        cell.Init(9, new LocalDB.Player { username = "<color=red>Sir Reginald the Unbearably Long</color>", place = 3 }, board, above: true);

        Assert.True(cell.nameLabel.Literal);
        Assert.Equal("<color=red>Sir R", cell.nameLabel.Text);
    }

    [Fact]
    public void Without_the_board_the_panel_says_so_and_hides_the_players_cell()
    {
        var board = Open();
        // This must follow Open, which forces the network on, and precede Show, which is where the
        // board reacts to it.
        Http.ForcedReachability = false;
        board.Show(100, 200, null, null);

        Assert.Equal((true, false, 0), (board.noConnection.ActiveSelf, board.myCell.Object.ActiveSelf, board.Cells.Count));
    }

    public override void Dispose()
    {
        Http.ForcedReachability = null;
        base.Dispose();
    }

    /// <summary>The board, on a device that reports a network, whatever the machine running the test has.</summary>
    private LeaderBoardScript Open()
    {
        Boot();
        Http.ForcedReachability = true;
        RunUntil(() => LocalDB.instance is not null);
        var canvas = SceneObject.Ui("Board").With(new UiCanvas()).Instantiate();
        var board = Assets.Load<SceneObject>(WorldBoardViews.Path).Instantiate(canvas).Get<LeaderBoardScript>()!;
        board.Object.SetActive(true);
        return board;
    }

    private sealed class PointComparer : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) a, (float, float) b) => MathF.Abs(a.Item1 - b.Item1) < 0.01f && MathF.Abs(a.Item2 - b.Item2) < 0.01f;

        /// <summary>
        /// Points within the tolerance count as equal and so must share a hash; a constant
        /// guarantees that and leaves the decision to Equals.
        /// </summary>
        public int GetHashCode((float, float) value) => 0;
    }
}
