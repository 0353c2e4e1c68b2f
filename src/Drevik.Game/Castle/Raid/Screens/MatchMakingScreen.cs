namespace Drevik.Game.Castle.Raid.Screens;

/// <summary>
/// The search for an opponent: the player's side shows at once, the opponent's after a pause, and after a second pause the
/// screen closes itself, which is what the flow waits for.
/// </summary>
public sealed class MatchMakingScreen : UIScreen
{
    internal Label opponentNameText = null!;
    internal Image opponentImage = null!;
    internal SceneObject opponentGroup = null!;
    internal Label opponentLevelText = null!;
    internal Label playerLevelText = null!;
    internal Label playerNameText = null!;
    internal Image playerAvatar = null!;

    /// <summary>Shown only in the original flow.</summary>
    internal SceneObject[] _disableInNewMetaRoots = [];

    /// <summary>Seconds of searching before the opponent shows.</summary>
    internal float matchMakingDuration = 1.5f;

    /// <summary>Seconds that both sides stay on screen.</summary>
    internal float onScreenDuration = 1.5f;

    [Inject] private readonly PlayerModel playerModel = null!;
    [Inject] private readonly RaidInfo raidInfo = null!;
    [Inject] private readonly LeagueModel leagueModel = null!;
    [Inject] private readonly PlayerProfileData playerProfileData = null!;
    [Inject] private readonly BuildingConfigData _buildingConfigData = null!;
    [Inject] private readonly RemoteConfigManager _remoteConfigManager = null!;

    protected override void OnOpened()
    {
        if (!_remoteConfigManager.GetConfig<GameGlobalsRemote>().preserveOriginalGame)
        {
            foreach (var root in _disableInNewMetaRoots)
                root.SetActive(false);
        }

        var townhall = _buildingConfigData.GetBuildingByType(BuildingType.Townhall);
        playerLevelText.Text = Number(townhall is null ? 0 : playerModel.GetBuildingLevel(townhall));
        var player = leagueModel.GetPlayerProfile();
        playerNameText.Text = player.Nickname;
        playerAvatar.Sprite = playerProfileData.GetAvatar(player.AvatarIndex);

        opponentLevelText.Text = Number(raidInfo.OpponentLevel);
        opponentGroup.SetActive(false);
        var opponent = raidInfo.OpponentProfileInfo ?? default;
        opponentNameText.Text = opponent.Nickname ?? "";
        opponentImage.Sprite = opponent.Avatar;
        StartRoutine(Reveal());
    }

    private static string Number(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private IEnumerator Reveal()
    {
        yield return Wait.Seconds(matchMakingDuration);
        opponentGroup.SetActive(true);
        yield return Wait.Seconds(onScreenDuration);
        UI_Close();
    }
}
