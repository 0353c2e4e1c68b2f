using Drevik.Game.Castle.Views;
using Drevik.Game.Core.Home.Tutorial;

namespace Drevik.Game.Castle.Raid.Screens;

/// <summary>A health bar pinned over every building of the raid, for as long as the screen is open.</summary>
public sealed class RaidBuildingHealthScreen : UIScreen
{
    /// <summary>Hidden; its copies go beside it.</summary>
    internal HpBarController hpBarPrefab = null!;

    [Inject] private readonly RaidBuildingManager raidBuildingManager = null!;

    private readonly List<HpBarController> _hpBars = [];

    /// <summary>The camera that sees the village.</summary>
    public Camera? WorldCamera { get; set; }

    protected override void OnCreated() => hpBarPrefab.Object.SetActive(false);

    protected override void OnOpened()
    {
        ClearBars();
        foreach (var building in raidBuildingManager.GetAllBuildings())
        {
            var bar = hpBarPrefab.Object.Instantiate(hpBarPrefab.Object.Parent).Get<HpBarController>();
            bar.Object.SetActive(true);
            bar.Object.Get<WorldTargetPin>()?.Follow(building.BuildingController.HpAnchor, WorldCamera ?? Camera.Main);
            bar.Init(building);
            _hpBars.Add(bar);
        }
    }

    protected override void OnClosed() => ClearBars();

    private void ClearBars()
    {
        foreach (var bar in _hpBars)
            bar.Object.Destroy();
        _hpBars.Clear();
    }
}
