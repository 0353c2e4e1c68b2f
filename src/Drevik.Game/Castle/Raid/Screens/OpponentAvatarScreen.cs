/*
 * Opening looks up the town hall's controller, gives it the opponent's avatar and shows its avatar
 * group; closing hides that same group, which a field carries from one call to the other.
 */
namespace Drevik.Game.Castle.Raid.Screens;

/// <summary>Puts the opponent's face on their town hall for as long as the raid lasts.</summary>
public sealed class OpponentAvatarScreen : UIScreen
{
    [Inject] private readonly RaidInfo raidInfo = null!;
    [Inject] private readonly RaidBuildingManager buildingManager = null!;
    [Inject] private readonly BuildingConfigData _buildingConfigData = null!;

    private SceneObject? _avatarGroup;

    protected override void OnOpened()
    {
        if (_buildingConfigData.GetBuildingByType(BuildingType.Townhall) is not { } townhall
            || buildingManager.GetBuildingController(townhall) is not { } controller)
            return;

        controller.AvatarSprite?.Sprite = raidInfo.OpponentProfileInfo?.Avatar;
        _avatarGroup = controller.AvatarGroup;
        _avatarGroup?.SetActive(true);
    }

    protected override void OnClosing()
    {
        // Null when opening found no town hall or no controller, and closing then hides nothing.
        if (_avatarGroup.OrNull() is { } group)
            group.SetActive(false);
        _avatarGroup = null;
    }
}
