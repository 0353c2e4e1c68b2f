using System.Globalization;

namespace Drevik.Game.Meta.Leagues;

/// <summary>The end of a league: the player's place, and either the league above or another go at the same one.</summary>
public sealed class LeaguesFinishPopup : UIScreen
{
    internal Button continueButton = null!;
    internal LeaguesLeaderboardItem leaderboardItem = null!;
    internal Label leagueName = null!, descriptionLabel = null!;
    internal Image leagueIcon = null!;

    [Inject] private readonly LeaguesManager _leaguesManager = null!;

    protected override void OnCreated() => continueButton.Clicked += OnContinue;

    protected override void OnOpening()
    {
        var league = _leaguesManager.CurrentLeague;
        leaderboardItem.Show(league.MyPosition, league.user);
        if (!league.Promoted)
        {
            (leagueName.Text, leagueIcon.Sprite) = (league.leagueName, league.leagueIcon);
            descriptionLabel.Text = Localization.GetTranslation("LEAGUES_NEXT_TIME");
            return;
        }

        (leagueName.Text, leagueIcon.Sprite) = (league.nextLeagueName, league.nextLeagueIcon);
        descriptionLabel.Text = Localization.GetTranslation("LEAGUES_CONGRATULATIONS") + "\n" + string.Format(
            CultureInfo.InvariantCulture, Localization.GetTranslation("LEAGUES_PROMOTED"), league.nextLeagueName);
    }

    /// <summary>Only a finished league moves on: a second tap, or a league already restarted, changes nothing.</summary>
    private void OnContinue()
    {
        var league = _leaguesManager.CurrentLeague;
        if (league.state == LeagueState.Finished)
        {
            if (league.Promoted)
                _leaguesManager.StartNextLeague();
            else
                _leaguesManager.StartNewLeague();
        }

        UI_Close();
    }
}
