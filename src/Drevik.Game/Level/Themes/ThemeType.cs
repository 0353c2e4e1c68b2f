namespace Drevik.Game.Level.Themes;

/// <summary>The looks of the world, one every ten levels. Each name is part of its templates' paths.</summary>
public enum ThemeType
{
    Basic,
    Desert,
    Viking,
    Snowy,
    Plastic,
    Nice,
    Pointy,
    Golden,
}
