/*
 * Pays out the raid's trophies in OnOpened and shows the result as a climb. One trophy count
 * drives the label, the flight run by RaidLeaderboardScreen.FlyTrophies and the gain in both
 * leagues; the table then gets the rows as they stood before the gain, plus the places and score
 * won. The screen offers itself as a target for the flight from OnOpened until OnClosed. It does
 * not close itself: the button only raises OnContinue.
 */
using Drevik.Game.Castle.Raid;
using Drevik.Game.Castle.Screens;

namespace Drevik.Game.Meta.Leagues;

/// <summary>
/// Shown after a castle raid once the leagues are open: the raid's trophies go to both leagues, and the climb is played on
/// the table of the league against bots.
/// </summary>
public sealed class LeaguesRaidLeaderboardScreen : UIScreen, IDooberPositionProvider<LeaguesRaidLeaderboardScreen>
{
    internal LeaderboardController leaderboardController = null!;
    internal Button continueButton = null!;
    internal Label trophyCountText = null!, leagueName = null!;
    internal RectTransform dooberOrigin = null!, dooberTarget = null!;
    internal Sprite dooberSprite = null!;
    internal float delayBeforeDoober = 0.6f, delayBeforeContinue = 1.4f;

    /// <summary>The table's rows, and the frame that follows them while the list is shorter than the board.</summary>
    internal RectTransform content = null!, root = null!;

    internal Image leagueIcon = null!;

    [Inject] private readonly LeagueManager _leagueManager = null!;
    [Inject] private readonly LeagueModel _leagueModel = null!;
    [Inject] private readonly LeagueConfigData _leagueConfigData = null!;
    [Inject] private readonly RaidBuildingManager _raidBuildingManager = null!;
    [Inject] private readonly BuildingConfigData _buildingConfigData = null!;
    [Inject] private readonly SignalHub _signalHub = null!;
    [Inject] private readonly UIFrame _uiFrame = null!;
    [Inject] private readonly GameInfo _gameInfo = null!;
    [Inject] private readonly LeaguesManager _leaguesManager = null!;

    public event Action? OnContinue;

    public int DooberProviderPriority => 0;

    public Vector2? GetScreenPosition(LeaguesRaidLeaderboardScreen forVal, Camera? cam) => dooberTarget.GetScreenPosition();

    /// <summary>The league's participants as the animated table takes them, in their current order.</summary>
    public static List<LeaderboardEntry> Rows(LeaguesData league) =>
        [.. league.Players.Select((user, index) => new LeaderboardEntry(index + 1, user.Name ?? "", user.Avatar!, user.Score, user == league.user))];

    protected override void OnCreated() => continueButton.Clicked += () => OnContinue?.Invoke();

    protected override void OnOpening()
    {
        var league = _leaguesManager.CurrentLeague;
        (leagueName.Text, leagueIcon.Sprite) = (league.leagueName, league.leagueIcon);
    }

    protected override void OnOpened()
    {
        // Hidden before the flight starts; FlyTrophies is handed the button together with the
        // delay before continuing.
        continueButton.Object.SetActive(false);
        _uiFrame.GetScreen<DooberScreen>()?.RegisterDooberPositionProvider<LeaguesRaidLeaderboardScreen>(this);
        var trophies = RaidLeaderboardScreen.GetTrophyCount(_gameInfo, _raidBuildingManager, _buildingConfigData, _leagueConfigData);
        trophyCountText.Text = "+" + DigitGroups.Of(trophies);
        var payload = new DooberPayload(dooberSprite, new(80f), dooberOrigin, this);
        StartRoutine(RaidLeaderboardScreen.FlyTrophies(
            _signalHub, payload, trophies, delayBeforeDoober, delayBeforeContinue, continueButton));

        // The trophy league takes its share unseen.
        _leagueManager.ClimbLeague(
            _leagueModel.GetPlayerRank() - trophies, int.CreateSaturating((long)_leagueModel.GetPlayerScore() + trophies));

        var league = _leaguesManager.CurrentLeague;
        // Rows, place and score are taken before AddStarsToTheLeaderboard, which changes the score
        // and sorts the participants again. Read afterwards, the rows would already show the final
        // table and both differences would be 0.
        var rows = Rows(league);
        var (oldPlace, oldScore) = (league.MyPosition, league.user.score);
        _leaguesManager.AddStarsToTheLeaderboard(trophies);
        // A smaller place is better, so old minus new is the climb: from 12 to 8 gives 4. In a
        // league that is not active nothing is added, and both differences are 0.
        leaderboardController.Show(rows, oldPlace - league.MyPosition, league.user.score - oldScore);
    }

    protected override void OnClosed()
    {
        leaderboardController.Interrupt();
        // Pairs with the registration in OnOpened, so that a closed screen is no longer offered as
        // a target.
        _uiFrame.GetScreen<DooberScreen>()?.UnregisterDooberPositionProvider<LeaguesRaidLeaderboardScreen>(this);
    }

    /// <summary>
    /// While the content sits below zero, root takes the opposite offset, less 5 in height: content
    /// at (0, -120) puts root at (0, 115). Otherwise root goes back to zero.
    /// </summary>
    protected override void OnLateFrame() => root.AnchoredPosition = content.AnchoredPosition.Y < 0f
        ? new(-content.AnchoredPosition.X, -content.AnchoredPosition.Y - 5f)
        : Vector2.Zero;
}
