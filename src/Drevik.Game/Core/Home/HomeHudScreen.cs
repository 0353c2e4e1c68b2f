namespace Drevik.Game.Core.Home;

/// <summary>A screen of the home's layouts with nothing of its own; its counters are driven by their clips.</summary>
public sealed class HomeHudScreen : UIScreen;
