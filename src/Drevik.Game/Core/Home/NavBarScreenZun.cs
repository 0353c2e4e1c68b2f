namespace Drevik.Game.Core.Home;

/// <summary>The new flow's bar: the same bar, a type of its own so that each flow lays out its own tabs.</summary>
public sealed class NavBarScreenZun : NavBarScreen;
