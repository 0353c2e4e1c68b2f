namespace Drevik.Game.Castle.Screens;

/// <summary>Holds the tooltips that float over the castle's buildings.</summary>
public sealed class BuildingTooltipScreen : UIScreen
{
    /// <summary>What the tooltips are drawn on.</summary>
    public UiCanvas Canvas { get; internal set; } = null!;
}
