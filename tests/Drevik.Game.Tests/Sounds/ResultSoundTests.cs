/*
 * Checks which clips start playing on the result screen and on the table after it. Each case
 * writes a raid outcome into the shared state, opens the screen, and compares the names collected
 * from the mixer.
 */
using Drevik.Game.Castle.Raid;
using Drevik.Game.Castle.Raid.Screens;

namespace Drevik.Game.Tests.Sounds;

/// <summary>The result after a raid rings a rising note for each star earned, and the table that follows rings the climb.</summary>
public sealed class ResultSoundTests : BootedGameTest
{
    [Theory]
    [InlineData(4, new[] { "Star C5", "Star E5", "Star G5" }, 1)]
    [InlineData(2, new[] { "Star C5" }, 1)]
    [InlineData(0, new string[0], 0)]
    public void Each_star_rings_its_own_rising_note_and_the_table_rings_the_climb_of_a_won_trophy(int destroyed, string[] stars, int climbs)
    {
        Boot();
        var raid = Get<RaidInfo>();
        raid.Reset();
        (raid.TotalBuildings, raid.TotalBuildingsDestroyed, raid.StolenCurrency) = (4, destroyed, 0f);
        // Stars are derived from the destroyed count, here 4, 2 or 0 of 4, giving 3, 1 or 0.
        Get<GameInfo>().StarsEarned = raid.StarsEarned;
        List<string> heard = [];
        // Listening must begin before the screen opens, or early notes would be missed.
        Mixer.Started += (_, clip) => heard.Add(clip.Name);

        var screen = Get<UIFrame>().Open<LevelFinishedScreenZun>()!;
        RunSeconds(2f);
        Assert.Equal(stars, heard.Where(clip => clip.StartsWith("Star", StringComparison.Ordinal)));

        screen._nextButton.Click();
        RunSeconds(6f);
        Assert.Equal(climbs, heard.Count(clip => clip == "RankUp"));
    }
}
