namespace Drevik.Game.Core.Home;

/// <summary>The message of a <see cref="MessageBoxPopUp"/>.</summary>
public sealed record MessageBoxPopUpProperties(string Content) : IScreenProperties;
