/*
 * Kills friends at known places, ends the level through QxGameManager and checks whether the
 * revive offer or the lost screen comes up. Fall makes the deaths and returns their places, and
 * Accept gives the answer to the offer in place of the button and the video. The screens and the
 * manager are reached through static members, so the constructor runs frames until both views
 * exist. Revive.alreadyUse decides whether GameOver may still make an offer.
 */
using Drevik.Game.Level.Revive;
using Drevik.Game.Level.Screens;
using Drevik.Game.Tests.Units;

namespace Drevik.Game.Tests.Level;

/// <summary>A lost level offers once to bring the last fallen friends back where they fell, and otherwise is lost.</summary>
public sealed class ReviveTests : BattleTest
{
    public ReviveTests()
    {
        RunUntil(() => ReviveScreen.view is not null && GameOverScreen.view is not null, maxFrames: 60);
        QxGameManager.instance.state = GameState.game;
    }

    private static ReviveScreen Revive => ReviveScreen.view!;

    private static ReviveManager Manager => ReviveManager.Instance!;

    /// <summary>Kills friends one after the other, each at its own place; the last <paramref name="inHole"/> fall in a hole.</summary>
    private List<Vector3> Fall(int count, int inHole = 0)
    {
        var places = new List<Vector3>();
        for (int i = 0; i < count; i++)
        {
            // Rows of five, one unit apart: number 7 stands at (2, 1). No two share a place, so a
            // position tells which death it came from.
            var friend = Friend(i % 5, i / 5);
            Stand(friend);
            // With 25 friends and 3 in holes, numbers 22 to 24 fall in; with inHole at 0 none
            // does.
            friend.InHole = i >= count - inHole;
            // Read before Die, while the friend still stands where it is about to fall.
            places.Add(friend.Transform.Position);
            friend.Die(forceDeath: true);
        }

        return places;
    }

    /// <summary>What the revive button does, with the video's answer given at once.</summary>
    private static void Accept(bool success)
    {
        // Marked as used before the answer arrives, so no second offer follows whether the video
        // succeeds or fails.
        Revive.alreadyUse = true;
        Revive.Hide();
        Revive.RVDone(success);
    }

    [Fact]
    public void The_revive_brings_back_the_ten_newest_deaths_outside_holes_and_is_offered_once()
    {
        var places = Fall(25, inHole: 3);
        QxGameManager.instance.GameOver();
        Assert.True(Revive.active);
        Assert.False(GameOverScreen.view.active);

        Accept(success: true);
        // Take(22) drops the three deaths in holes, and Reverse puts the newest first, which
        // leaves numbers 21 down to 12. The lists are compared in order, so the friends must also
        // come back newest first.
        var expected = places.Take(22).Reverse().Take(10).ToList();
        Assert.Equal(expected, Level.goodGuys.Select(guy => guy.Transform.Position).ToList());
        Assert.All(Level.goodGuys, guy => Assert.True(guy.IsInvincible));
        Assert.Equal(GameState.game, QxGameManager.instance.state);
        Assert.Empty(Manager.latestGoodGuyPosition);

        // These two fall outside holes and could be brought back, so only the used offer keeps the
        // revive screen shut.
        Fall(2);
        QxGameManager.instance.GameOver();
        Assert.False(Revive.active);
        Assert.True(GameOverScreen.view.active);
    }

    [Fact]
    public void A_level_lost_only_to_holes_goes_straight_to_the_lost_screen()
    {
        Fall(4, inHole: 4);
        QxGameManager.instance.GameOver();
        Assert.False(Revive.active);
        Assert.True(GameOverScreen.view.active);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_lapsed_offer_or_a_failed_video_loses_the_level(bool lapse)
    {
        Fall(4);
        QxGameManager.instance.GameOver();
        RunSeconds(0.6f);
        Assert.Equal("4", Revive.fillText.Text);
        // Together with the 0.6 s above, the lapse comes within 5.2 s, without any call to Accept.
        if (lapse)
            RunSeconds(4.6f);
        else
            Accept(success: false);

        Assert.True(Revive.alreadyUse);
        Assert.False(Revive.active);
        Assert.True(GameOverScreen.view.active);
        Assert.Empty(Level.goodGuys);
    }

    [Theory]
    [InlineData("trap", "Traps took your last knights this time.")]
    [InlineData("hole", "Traps took your last knights this time.")]
    [InlineData("fight", "The enemy stopped your knights on the way.")]
    [InlineData("bridge", "The enemy held the bridge this time.")]
    [InlineData("stranded", "Your knights strayed out of sight and were lost.")]
    public void The_lost_screen_tells_how_the_last_knight_was_lost(string how, string said)
    {
        // With the offer already used, GameOver goes straight to the lost screen.
        Revive.alreadyUse = true;
        // "fight" and "bridge" kill in the same way; only this flag tells their texts apart.
        Game.Level.CrowdCamera.CrowdFollow.instance!.finalBattleStarted = how == "bridge";
        for (int i = 0; i < 3; i++)
        {
            var friend = Friend(i, 0);
            Stand(friend);
            // "hole" also dies by a plain Die, so InHole alone must lead to the text about traps.
            friend.InHole = how == "hole";
            if (how == "trap")
                friend.DieInTrap();
            else if (how == "stranded")
                Level.FriendStranded();
            else
                friend.Die(forceDeath: true);
        }

        QxGameManager.instance.GameOver();

        Assert.True(GameOverScreen.view.active);
        Assert.Equal(said, GameOverScreen.view.reasonText!.Object.Get<Label>().Text);
    }
}
