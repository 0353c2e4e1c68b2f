namespace Drevik.Game.Castle.Screens;

/// <summary>Holds the tooltips that float over the castle's buildings.</summary>
public sealed class BuildingTooltipScreen : UIScreen
{
    /// <summary>What the tooltips are drawn on; the frame's canvas when none is set.</summary>
    public UiCanvas? Canvas { get; internal set; }

    protected override void OnCreated() => Canvas ??= Object.FindInParents<UiCanvas>();
}
