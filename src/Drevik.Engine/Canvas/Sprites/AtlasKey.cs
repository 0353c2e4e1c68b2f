namespace Drevik.Engine.Canvas.Sprites;

/// <summary>Names one rasterisation: the sprite or glyph, and two numbers that tell its variants apart.</summary>
internal readonly record struct AtlasKey(object Source, int First, int Second);
