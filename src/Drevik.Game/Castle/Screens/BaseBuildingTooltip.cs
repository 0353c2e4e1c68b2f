using Drevik.Game.Castle.Home;
using Drevik.Game.Castle.Views;
using Drevik.Game.Core.Home.Tutorial;

namespace Drevik.Game.Castle.Screens;

/// <summary>A small panel pinned over a built building, which acts when tapped.</summary>
public abstract class BaseBuildingTooltip : Component
{
    internal WorldTargetPin worldTargetPin = null!;
    internal Button tooltipButton = null!;
    internal FeedbackData? onClickFeedbackData;

    [Inject] protected readonly UIFrame uiFrame = null!;
    [Inject(Id = CastleInstaller.CameraId)] protected readonly Camera mainCamera = null!;
    [Inject] protected readonly CastleBuildingManager buildingManager = null!;

    private Transform? _target;

    public BuildingData BuildingData { get; private set; } = null!;

    /// <summary>Whether a tap on the building itself should act on the tooltip.</summary>
    public abstract bool CanCollect { get; }

    public void SetBuilding(Transform target, BuildingData data)
    {
        (_target, BuildingData) = (target, data);
        worldTargetPin.Follow(target, mainCamera);
    }

    /// <summary>A tap on the building, which does what a tap on the tooltip does.</summary>
    public void Tap() => NotifyTooltipClick();

    protected virtual void OnStart()
    {
    }

    protected virtual void OnToolTipClicked()
    {
    }

    protected sealed override void OnFirstFrame()
    {
        tooltipButton.Clicked += NotifyTooltipClick;
        if (uiFrame.GetScreen<BuildingTooltipScreen>() is { } screen)
        {
            Object.SetParent(screen.Object, keepWorld: false);
            worldTargetPin.canvas = screen.Canvas;
        }

        worldTargetPin.Follow(_target, mainCamera);
        OnStart();
    }

    private void NotifyTooltipClick()
    {
        buildingManager.GetBuildingController(BuildingData)?.NotifyCollect();
        onClickFeedbackData?.Play();
        OnToolTipClicked();
    }
}
