namespace Drevik.Game.Core.Home;

/// <summary>One tab of a navigation bar: the class of the screen that keys it, its button and the menu state it selects.</summary>
/// <param name="Screen">Screens are made when they first open, so the bar names the class; the bar never opens it. A tab
/// without one is reached only by pressing it.</param>
public sealed record NavBarInfo(Type? Screen, NavBarButton Button, NavBarState StateName);
