/*
 * Checks the trophy league's table of ten rows around the player, and the boards that show it. The
 * rule behind most numbers is one trophy a rank: a climb of n trophies moves the player n ranks
 * up, and the window moves along. TableAround sets up such a table, trophies are added through the
 * league manager, and Rows is read before and after to see which rivals stay, go or are new. The
 * later tests follow the climb on the raid board and the editing of the player's name and picture.
 */
using System.Globalization;

namespace Drevik.Game.Tests.Meta;

public sealed class TrophyLeagueTests : BootedGameTest
{
    /// <summary>
    /// xUnit creates the class anew for each test, so every test starts from its own booted game.
    /// </summary>
    public TrophyLeagueTests() => Boot();

    /// <summary>
    /// Copies the entries into a new list at each read, so a table kept as "before" is not changed
    /// by a later climb.
    /// </summary>
    private static List<LeaderboardEntry> Rows => [.. Get<LeagueManager>().GetLeaderboardEntries()];

    [Fact]
    public void Three_trophies_at_rank_forty_keep_every_rival_in_the_window_and_drop_the_one_whose_rank_is_taken()
    {
        // Ranks 35 to 44 with scores 17 down to 8, and the player sixth with 12.
        var before = TableAround(rank: 40, score: 12);

        Get<LeagueManager>().AddStarsToTheLeaderboard(3);

        var after = Rows;
        // Three trophies lead from rank 40 to 37, so the window of five above and four below now
        // runs from 32 to 41.
        Assert.Equal(Enumerable.Range(32, 10), after.Select(row => row.Rank));
        Assert.Equal(before[5] with { Rank = 37, Score = 15 }, after[5]);
        // Rank 37 is left out because the player took it, and 40 because the player left it. The
        // other shared ranks keep their rivals unchanged.
        Assert.Equal([.. before.Where(row => row.Rank is 35 or 36 or 38 or 39 or 41)], after.Where(row => row.Rank is 35 or 36 or 38 or 39 or 41));
        Assert.Equal([20, 19, 18], after.Take(3).Select(row => row.Score));
        Assert.DoesNotContain(after, row => row.Name == before[2].Name);

        // The player's old place gets a rival with the trophies it stood for, not a second row of the player.
        Assert.Equal(12, after[8].Score);
        Assert.Single(after, row => row.Name == "You");
        Assert.DoesNotContain(before, row => row.Name == after[8].Name);
    }

    [Fact]
    public void No_trophy_keeps_the_table_and_a_long_climb_invents_every_rival_on_the_players_line()
    {
        var before = TableAround(rank: 40, score: 12);
        Get<LeagueManager>().AddStarsToTheLeaderboard(0);
        Assert.Equal(before, Rows);

        Get<LeagueManager>().AddStarsToTheLeaderboard(12);
        // Twelve ranks up, the window is 23 to 32 and shares nothing with the old 35 to 44. All
        // nine rivals are therefore new, and their scores count down by one around the player's
        // 24.
        Assert.Equal([29, 28, 27, 26, 25, 24, 23, 22, 21, 20], Rows.Select(row => row.Score));
        Assert.Equal(24, Rows[5].Score);
        Assert.DoesNotContain(Rows, row => !row.IsPlayer && before.Exists(old => old.Name == row.Name));
    }

    [Fact]
    public void The_first_wins_from_a_table_at_nothing_leave_no_rival_ahead_with_fewer_trophies_or_any_below_nothing()
    {
        // The trophies arrive as a plain currency change instead of through the league manager,
        // and the table has to follow all the same.
        Player.ChangeCurrency(Currencies.Star, 3, TransactionInfo.Cheat);

        var after = Rows;
        Assert.Equal(3, after[5].Score);
        Assert.All(after.Take(5), row => Assert.True(row.Score > 3, $"{row} ahead of a player with 3"));
        Assert.All(after, row => Assert.True(row.Score >= 0, $"{row}"));
        Assert.Single(after, row => row.Name == "You");
    }

    [Fact]
    public void Nobody_climbs_past_first_place()
    {
        // Far more trophies than there are ranks to climb. The two added afterwards raise the
        // score while the rank stays 1, and the player heads the window instead of standing sixth.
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
            // Climbs of 1 to 12 in turn: up to 9 the old and new windows overlap, and from 10 on
            // they don't, so both ways of filling the table are repeated.
            Get<LeagueManager>().AddStarsToTheLeaderboard(1 + (climb % 12));
            Assert.Equal(10, Rows.Select(row => row.Name).Distinct().Count());
        }
    }

    [Fact]
    public void The_raid_board_plays_the_climb_and_ends_with_only_richer_rivals_above_the_player()
    {
        Get<GameInfo>().StarsEarned = 2;
        // Read before the board opens, as the rank its climb has to start from.
        var start = Rows.Find(row => row.IsPlayer).Rank;
        var screen = Get<UIFrame>().Open<RaidLeaderboardScreenZun>()!;
        var board = screen.leaderboardController;
        RunFrames(2);
        Assert.Equal("#" + DigitGroups.Of(start), board.playerItem.rankText.Text);
        // Kept to show that the rows really move during the climb, and not only that the end is
        // right.
        float scrolled = board.container.AnchoredPosition.Y;

        RunSeconds(3f);
        Assert.NotEqual(scrolled, board.container.AnchoredPosition.Y);
        RunUntil(() => board.IsComplete, maxFrames: 20 * 60);

        float player = board.playerItem.Transform.Position.Y;
        // Only active rows count, and each is judged by where it stands on screen relative to the
        // player's own item.
        var rivals = board.container.Object.Children.Where(row => row.IsActive)
            .SelectMany(row => row.Components.OfType<LeaderboardItemController>())
            .Select(row => (Above: row.Transform.Position.Y > player, Score: int.Parse(row.scoreText.Text, CultureInfo.InvariantCulture)))
            .ToList();
        Assert.Equal(("#" + DigitGroups.Of(start - 2), "2"), (board.playerItem.rankText.Text, board.playerItem.scoreText.Text));
        // Without a rival above, the check below would pass without having tested that side.
        Assert.Contains(rivals, row => row.Above);
        Assert.All(rivals, row => Assert.True(row.Above ? row.Score > 2 : row.Score <= 2, $"{row} on the board of a player with 2"));
    }

    [Fact]
    public void The_board_of_a_long_climb_adds_the_new_rows_and_fills_the_gap_above_the_old_table()
    {
        // The player climbs from rank 50 to 30. The old table covers 45 to 54 and the new one 25
        // to 34, which leaves ranks 35 to 44 for invented rivals.
        List<LeaderboardEntry> before = [.. Enumerable.Range(45, 10).Select(rank => Entry(rank, 50))];
        List<LeaderboardEntry> after = [.. Enumerable.Range(25, 10).Select(rank => Entry(rank, 30))];
        var made = 0;

        var rows = RaidLeaderboardScreen.ClimbRows(before, after, () => new(null, $"Made {++made}", 0));

        // Nine new rivals, ten invented ones and the ten old rows give 29 rows. Rank 30 is missing
        // because the player's new place is kept free.
        Assert.Equal([.. Enumerable.Range(25, 30).Where(rank => rank != 30)], rows.Select(row => row.Rank));
        Assert.Equal(after.Where(row => !row.IsPlayer), rows.Take(9));
        Assert.Equal(Enumerable.Range(1, 10).Select(n => $"Made {n}"), rows.Skip(9).Take(10).Select(row => row.Name));
        // The invented scores run from 65 to 56, closing the gap between 66 at rank 34 and 55 at
        // rank 45 without a jump.
        Assert.Equal(Enumerable.Range(1, 10).Select(n => 66 - n), rows.Skip(9).Take(10).Select(row => row.Score));
        Assert.Equal(before, rows.Skip(19));

        // A short climb: the rival new at the player's old place is not added, since a passed rival drops into it.
        List<LeaderboardEntry> near = [.. Enumerable.Range(42, 10).Select(rank => rank == 50 ? Entry(rank, 47) with { Name = "Newcomer" } : Entry(rank, 47))];
        // The tables overlap here, so no rival may be invented and the factory throws if it is
        // asked. Ranks 42 to 44 come from the new table and 45 to 54 from the old.
        var shortClimb = RaidLeaderboardScreen.ClimbRows(before, near, () => throw new InvalidOperationException());
        Assert.Equal(Enumerable.Range(42, 13), shortClimb.Select(row => row.Rank));
        Assert.DoesNotContain(shortClimb, row => row.Name == "Newcomer");
    }

    [Fact]
    public void A_new_name_and_face_show_at_once_on_the_players_own_row_of_the_open_table()
    {
        var screen = Get<UIFrame>().Open<LeagueLeaderboardScreen>()!;
        RunSeconds(1f);
        var editor = SceneLoader.FindAll<PlayerEditController>().Single();
        editor.editNameButton.Click();
        editor.OnNameChanged("Aldric");
        editor.confirmEditButton.Click();
        editor.SelectPicture(3);
        // One frame is all the open table gets to take over the name and the picture.
        RunFrames(1);

        var row = screen.leaderboardController.playerItem;
        Assert.Equal("Aldric", row.playerNameText.Text);
        Assert.Same(Get<PlayerProfileData>().GetAvatar(3), row.iconImage.Sprite);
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
        // The line break is taken out and the rest cut to 16 characters, with the tag's three
        // counted like any others.
        Assert.Equal("<b>SirReginald t", Get<LeagueModel>().GetPlayerProfile().Nickname);
        // Literal makes the label draw the tag as typed instead of reading it as formatting.
        Assert.Equal(("<b>SirReginald t", true), (editor.playerNameText.Text, editor.playerNameText.Literal));

        editor.editNameButton.Click();
        // Spaces and a tab alone count as blank, so confirming them keeps the earlier name.
        editor.OnNameChanged(" \t ");
        editor.confirmEditButton.Click();
        RunFrames(1);
        Assert.Equal("<b>SirReginald t", Get<LeagueModel>().GetPlayerProfile().Nickname);
        Assert.Single(Rows, row => row.Name == "<b>SirReginald t" && row.IsPlayer);
    }

    /// <summary>A rival, or the player at the player's rank, on a line of one trophy a rank.</summary>
    private static LeaderboardEntry Entry(int rank, int playerRank) =>
        new(rank, rank == playerRank ? "You" : $"Rival {rank}", null!, 100 - rank, rank == playerRank);

    /// <summary>Puts the player at a rank and score among rivals one trophy apart, and hands back the table.</summary>
    private static List<LeaderboardEntry> TableAround(int rank, int score)
    {
        var model = Get<LeagueModel>();
        // The booted table has to go first, or its rows would stand among the ones registered
        // here.
        model.ClearEntries();
        // Five rows above the player and four below, as in the real window. A rank under 6 would
        // give rows at rank 0 or less.
        for (var row = rank - 5; row < rank + 5; row++)
        {
            var name = row == rank ? "You" : $"Rival {row}";
            // The score falls by one for each rank: with the player at rank 40 and 12 trophies,
            // rank 35 gets 12 + 40 - 35 = 17 and rank 44 gets 8.
            model.RegisterEntry(new(null, name, row % 3), row, score + rank - row, isPlayer: row == rank);
        }

        return Rows;
    }
}
