namespace Drevik.Game.Core.Home.Tabs;

/// <summary>Keys the survival tab of the bar; survival's own screens hang from its state.</summary>
public sealed class SurvivalHomeScreen : UIScreen;
