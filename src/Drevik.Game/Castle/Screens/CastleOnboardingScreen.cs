/*
 * Keeps a pin over the townhall's slot while the config has a townhall and its level is 0. Refresh
 * works out that condition on opening and after every building upgrade, and stores it in _unbuilt.
 * OnFrame then combines it with the lesson shading, which is polled each frame because this screen
 * listens to no event for it.
 */
using Drevik.Game.Castle.Home;
using Drevik.Game.Castle.Views;
using Drevik.Game.Core.Home.Tutorial;

namespace Drevik.Game.Castle.Screens;

/// <summary>A pointer over the townhall's place until the townhall is built; it steps aside while another lesson dims the home.</summary>
public sealed class CastleOnboardingScreen : UIScreen, IInjected
{
    internal WorldTargetPin group = null!;

    [Inject] private readonly PlayerModel playerModel = null!;
    [Inject] private readonly CastleBuildingManager buildingManager = null!;
    [Inject(Id = CastleInstaller.CameraId)] private readonly Camera mainCamera = null!;
    [Inject] private readonly BuildingConfigData _buildingConfigData = null!;
    [Inject] private readonly UIFrame _uiFrame = null!;

    private bool _unbuilt;

    public void OnInjected() => playerModel.OnBuildingUpgraded += Refresh;

    protected override void OnOpened()
    {
        group.Follow(buildingManager.GetBuildingSlot(BuildingType.Townhall).Transform, mainCamera);
        Refresh();
    }

    protected override void OnDestroyed() => playerModel.OnBuildingUpgraded -= Refresh;

    protected override void OnFrame() => group.Object.SetActive(_unbuilt && !Core.Home.Tutorial.HomeLessons.AnyShading(_uiFrame));

    private void Refresh(BuildingData _) => Refresh();

    private void Refresh()
    {
        var townhall = _buildingConfigData.GetBuildingByType(BuildingType.Townhall);
        // A config without a townhall gives false, so the pin stays hidden.
        _unbuilt = townhall is not null && playerModel.GetBuildingLevel(townhall) == 0;
        // Applies the new state at once instead of leaving the old one up until the next frame.
        OnFrame();
    }
}
