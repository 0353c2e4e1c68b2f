using Drevik.Game.Meta.SeasonPass;

namespace Drevik.Game.Tests.Meta;

public sealed class SeasonPassTests : BootedGameTest
{
    [Fact]
    public void Before_its_first_season_the_pass_grants_nothing_and_a_climb_leaves_it_untouched()
    {
        Boot();
        var pass = Get<SeasonPassManager>();
        var changes = 0;
        pass.OnProgressChanged += () => changes++;

        Get<LeagueManager>().AddStarsToTheLeaderboard(4);

        Assert.Equal((DateTime.MinValue, false, 0, false), (pass.SeasonStartTime, pass.HasPremium(), pass.GetAdditionalUnitsNum(), pass.HasUnclaimedRewards()));
        Assert.Equal((0, 0, 0), (pass.GetCurrentMilestoneIndex(), pass.GetCurrentProgress(), changes));
    }

    [Fact]
    public void A_started_season_counts_the_trophies_won_since_into_its_first_milestones()
    {
        Boot(prepare: () => Preferences.SetInt("level", 13));
        var pass = Get<SeasonPassManager>();
        Get<LeagueManager>().AddStarsToTheLeaderboard(3);

        pass.StartSeason();
        Get<LeagueManager>().AddStarsToTheLeaderboard(5);

        Assert.True(pass.HasPremium());
        Assert.Equal(2, pass.GetAdditionalUnitsNum());
        Assert.True(pass.GetCurrentMilestoneIndex() >= 1);
        Assert.True(pass.HasUnclaimedRewards());
    }
}
