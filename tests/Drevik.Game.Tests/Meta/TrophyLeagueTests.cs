using System.Globalization;

namespace Drevik.Game.Tests.Meta;

public sealed class TrophyLeagueTests : BootedGameTest
{
    public TrophyLeagueTests() => Boot();

    private static List<LeaderboardEntry> Rows => [.. Get<LeagueManager>().GetLeaderboardEntries()];

    [Fact]
    public void Stars_climb_the_table_and_the_overtaken_rival_takes_the_old_place()
    {
        var before = Rows;

        Player.ChangeCurrency(Currencies.Star, 3, TransactionInfo.Cheat);

        var after = Rows;
        Assert.Equal(before[5] with { Rank = before[5].Rank - 3, Score = 3 }, after[5]);
        Assert.Equal(before[2] with { Rank = before[5].Rank }, after[8]);
        Assert.Equal([before[3], before[4], before[6]], [after[6], after[7], after[9]]);

        // The rivals still ahead, kept from a table where all had nothing, now lead the player as the new ones do.
        Assert.Equal([before[0] with { Score = 5 }, before[1] with { Score = 4 }], [after[3], after[4]]);
        Assert.Equal([8, 7, 6], after.Take(3).Select(row => row.Score));
        Assert.Single(after, row => row.Name == "You");
    }

    [Fact]
    public void Nobody_climbs_past_first_place()
    {
        Get<LeagueManager>().AddStarsToTheLeaderboard(100_000);
        Get<LeagueManager>().AddStarsToTheLeaderboard(2);

        Assert.Equal(Enumerable.Range(1, 10), Rows.Select(row => row.Rank));
        Assert.Equal((true, 100_002), (Rows[0].IsPlayer, Rows[0].Score));
    }

    [Fact]
    public void Rivals_never_share_a_name_so_that_a_climb_can_tell_their_rows_apart()
    {
        for (var climb = 0; climb < 40; climb++)
        {
            Get<LeagueManager>().AddStarsToTheLeaderboard(1 + (climb % 12));
            Assert.Equal(10, Rows.Select(row => row.Name).Distinct().Count());
        }
    }

    [Fact]
    public void The_raid_board_plays_the_climb_and_ends_with_only_richer_rivals_above_the_player()
    {
        Get<GameInfo>().StarsEarned = 2;
        var start = Rows.Find(row => row.IsPlayer).Rank;
        var screen = Get<UIFrame>().Open<RaidLeaderboardScreenZun>()!;
        var board = screen.leaderboardController;
        RunFrames(2);
        Assert.Equal("#" + DigitGroups.Of(start), board.playerItem.rankText.Text);
        float scrolled = board.container.AnchoredPosition.Y;

        RunSeconds(3f);
        Assert.NotEqual(scrolled, board.container.AnchoredPosition.Y);
        RunUntil(() => board.IsComplete, maxFrames: 20 * 60);

        float player = board.playerItem.Transform.Position.Y;
        var rivals = board.container.Object.Children.Where(row => row.IsActive)
            .SelectMany(row => row.Components.OfType<LeaderboardItemController>())
            .Select(row => (Above: row.Transform.Position.Y > player, Score: int.Parse(row.scoreText.Text, CultureInfo.InvariantCulture)))
            .ToList();
        Assert.Equal(("#" + DigitGroups.Of(start - 2), "2"), (board.playerItem.rankText.Text, board.playerItem.scoreText.Text));
        Assert.Contains(rivals, row => row.Above);
        Assert.All(rivals, row => Assert.True(row.Above ? row.Score > 2 : row.Score <= 2, $"{row} on the board of a player with 2"));
    }

    [Fact]
    public void After_a_climb_of_several_ranks_the_board_shows_the_table_as_it_is_stored()
    {
        Get<GameInfo>().StarsEarned = 3;
        var board = Get<UIFrame>().Open<RaidLeaderboardScreenZun>()!.leaderboardController;
        RunUntil(() => board.IsComplete, maxFrames: 20 * 60);
        RunSeconds(0.5f);

        var stored = Rows.ToDictionary(row => row.Name, row => row.Rank);
        var shown = board.container.Object.Children.Where(row => row.IsActive)
            .SelectMany(row => row.Components.OfType<LeaderboardItemController>())
            .Where(item => stored.ContainsKey(item.playerNameText.Text))
            .OrderByDescending(item => item.Transform.Position.Y)
            .Select(item => (item.playerNameText.Text, item.Rank))
            .ToList();
        Assert.Equal(9, shown.Count);
        Assert.All(shown, row => Assert.Equal(stored[row.Text], row.Rank));
        Assert.Equal(shown.Select(row => row.Rank).Order(), shown.Select(row => row.Rank));
    }

    [Fact]
    public void A_typed_name_is_kept_short_without_breaks_and_drawn_as_typed_and_a_blank_one_keeps_the_name_before()
    {
        Get<UIFrame>().Open<LeagueLeaderboardScreen>();
        RunFrames(2);
        var editor = SceneLoader.FindAll<PlayerEditController>().Single();
        editor.editNameButton.Click();
        editor.OnNameChanged("<b>Sir\nReginald the Unbearably Long</b>");
        editor.confirmEditButton.Click();
        RunFrames(1);
        Assert.Equal("<b>SirReginald t", Get<LeagueModel>().GetPlayerProfile().Nickname);
        Assert.Equal(("<b>SirReginald t", true), (editor.playerNameText.Text, editor.playerNameText.Literal));

        editor.editNameButton.Click();
        editor.OnNameChanged(" \t ");
        editor.confirmEditButton.Click();
        RunFrames(1);
        Assert.Equal("<b>SirReginald t", Get<LeagueModel>().GetPlayerProfile().Nickname);
        Assert.Single(Rows, row => row.Name == "<b>SirReginald t" && row.IsPlayer);
    }
}
