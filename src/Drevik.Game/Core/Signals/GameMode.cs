namespace Drevik.Game.Core.Signals;

/// <summary>The ways to play.</summary>
public enum GameMode
{
    Main,
    Survival,
    Raid,
}
