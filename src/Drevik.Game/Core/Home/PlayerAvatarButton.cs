/*
 * Shows the avatar and star count, and opens the league leaderboard when pressed. The home screen
 * calls UpdateStats as it opens, and the league model's profile event calls it while this
 * component is enabled. Both listeners are added on enable and removed on disable. On its first
 * frame the object switches itself off unless the remote configuration forces the matchmaking
 * screen.
 */
using System.Globalization;

namespace Drevik.Game.Core.Home;

/// <summary>The player's face and stars on the home screen, which lead to the league.</summary>
public sealed class PlayerAvatarButton : Component
{
    internal Button _openLeaderboardButton = null!;
    internal Label _starsCounter = null!;
    internal Image _avatarImage = null!;

    [Inject] private readonly RemoteConfigManager _remoteConfigManager = null!;
    [Inject] private readonly UIFrame _uiFrame = null!;
    [Inject] private readonly PlayerProfileData _playerProfileData = null!;
    [Inject] private readonly LeagueModel _leagueModel = null!;
    [Inject] private readonly CurrencyConfigData _currencyConfigData = null!;
    [Inject] private readonly PlayerModel _playerModel = null!;

    /// <summary>
    /// Needs the injected models. A change in stars alone does not call this, so the count stays as
    /// last read until the next opening or profile change.
    /// </summary>
    public void UpdateStats()
    {
        _avatarImage.Sprite = _playerProfileData.GetAvatar(_leagueModel.GetPlayerProfile().AvatarIndex);
        // The stars the player holds; what a raid earns goes to the leagues, which their own boards show.
        var stars = _playerModel.GetCurrencyValue(_currencyConfigData.GetCurrencyById(CurrencyData.Star));
        _starsCounter.Text = stars.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnFirstFrame()
    {
        if (!_remoteConfigManager.GetConfig<NewMetaSettings>().ForceMatchmakingScreen)
            Object.SetActive(false);
    }

    protected override void OnEnable()
    {
        _openLeaderboardButton.Clicked += OpenLeaderboard;
        // Skipped when the model is not injected yet; UpdateStats would have nothing to read then.
        _leagueModel?.OnPlayerProfileChanged += UpdateStats;
    }

    protected override void OnDisable()
    {
        _openLeaderboardButton.ClearListeners();
        _leagueModel?.OnPlayerProfileChanged -= UpdateStats;
    }

    private void OpenLeaderboard() => _uiFrame.Open<LeagueLeaderboardScreen>();
}
