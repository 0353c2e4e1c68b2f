namespace Drevik.Game.Core.Sound;

/// <summary>Which music is playing, or about to.</summary>
public enum MusicState
{
    off,
    menu,
    game,
    city,
}
