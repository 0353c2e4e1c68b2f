namespace Drevik.Game.Core.Home.Tabs;

/// <summary>Keys a tab of the bar.</summary>
public sealed class RaidScreen : UIScreen;
