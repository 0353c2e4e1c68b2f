/*
 * Draws the table straight from LeagueModel, with no climb to play, since no trophies were won
 * here. OnOpening fills the player's name and face and starts listening for profile changes, and
 * OnOpened builds the rows. Listening lasts until the screen is destroyed, so a profile edited
 * while it is closed still reaches the labels.
 */
namespace Drevik.Game.Meta.Trophies;

/// <summary>The trophy league's table as it stands, with the player's name and face.</summary>
public sealed class LeagueLeaderboardScreen : UIScreen
{
    internal LeaderboardController leaderboardController = null!;
    internal Button closeButton = null!, overlayButton = null!;
    internal Label playerNameText = null!;
    internal Image playerAvatar = null!;

    [Inject] private readonly LeagueModel _leagueModel = null!;
    [Inject] private readonly PlayerProfileData _playerProfileData = null!;

    private bool _listening;

    protected override void OnCreated()
    {
        closeButton.Clicked += UI_Close;
        overlayButton.Clicked += UI_Close;
    }

    protected override void OnOpening()
    {
        // Closing does not unsubscribe, so without this flag every reopening would add ShowPlayer
        // once more.
        if (!_listening)
        {
            _leagueModel.OnPlayerProfileChanged += ShowPlayer;
            _listening = true;
        }

        ShowPlayer();
    }

    protected override void OnOpened()
    {
        var league = _leagueModel.League;
        // The player's row is known by its position, not by its nickname, which a rival may share.
        var rows = league.LeagueEntries.Select((row, index) => new LeaderboardEntry(
            row.Rank, row.Nickname, _playerProfileData.GetAvatar(row.AvatarIndex), row.Score, index == league.PlayerEntryIndex));
        leaderboardController.Show([.. rows], 0, 0);
    }

    protected override void OnClosed() => leaderboardController.Interrupt();

    /// <summary>
    /// The model is still null if the screen is destroyed before injection.
    /// </summary>
    protected override void OnDestroyed() => _leagueModel?.OnPlayerProfileChanged -= ShowPlayer;

    private void ShowPlayer()
    {
        var profile = _leagueModel.GetPlayerProfile();
        playerNameText.Text = profile.Nickname;
        playerAvatar.Sprite = _playerProfileData.GetAvatar(profile.AvatarIndex);
        leaderboardController.ShowPlayer(profile.Nickname, playerAvatar.Sprite);
    }
}
