using SkiaSharp;

namespace Drevik.Engine.Canvas.Sprites;

/// <summary>Lets sprite painters use the game's colours.</summary>
public static class SkiaColors
{
    public static SKColor ToSkia(this Color color)
    {
        ByteColor bytes = color;
        return new SKColor(bytes.R, bytes.G, bytes.B, bytes.A);
    }
}
