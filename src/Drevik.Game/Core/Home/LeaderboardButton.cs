/*
 * Shows the player's trophies and avatar on a button that opens the league leaderboard. Enabling
 * starts a routine that waits for injection before it reads the league model, then fills in both.
 * The click handler lasts only while enabled, but the profile subscription runs from injection to
 * destruction, so the avatar follows changes even while the button is disabled.
 */
namespace Drevik.Game.Core.Home;

/// <summary>The way to the trophy league, with the player's face and trophies.</summary>
public sealed class LeaderboardButton : Component, IInjected
{
    internal Image _avatarImage = null!;
    internal Label _trophyCountText = null!;
    internal Button _openLeaderboardButton = null!;

    [Inject] private readonly UIFrame _uiFrame = null!;
    [Inject] private readonly LeagueModel _leagueModel = null!;
    [Inject] private readonly PlayerProfileData playerProfileData = null!;

    private bool _injected;

    public void OnInjected()
    {
        _injected = true;
        _leagueModel.OnPlayerProfileChanged += RefreshAvatar;
    }

    protected override void OnEnable()
    {
        _openLeaderboardButton.Clicked += OpenLeaderboard;
        StartRoutine(ShowWhenInjected());
    }

    protected override void OnDisable() => _openLeaderboardButton.ClearListeners();

    /// <summary>
    /// The model is still null if destruction comes before injection, hence the conditional access.
    /// </summary>
    protected override void OnDestroy() => _leagueModel?.OnPlayerProfileChanged -= RefreshAvatar;

    private IEnumerator ShowWhenInjected()
    {
        // If injection has already happened, this loop yields nothing and the texts are set
        // without waiting a frame.
        while (!_injected)
            yield return null;

        _trophyCountText.Text = DigitGroups.Of(_leagueModel.GetPlayerScore());
        RefreshAvatar();
    }

    private void RefreshAvatar() =>
        _avatarImage.Sprite = playerProfileData.GetAvatar(_leagueModel.GetPlayerProfile().AvatarIndex);

    private void OpenLeaderboard() => _uiFrame.Open<LeagueLeaderboardScreen>();
}
