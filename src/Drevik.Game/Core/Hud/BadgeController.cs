namespace Drevik.Game.Core.Hud;

/// <summary>Marks a badge, the dot that calls the player back to something, so that layouts and checks can find it.</summary>
public sealed class BadgeController : Component;
