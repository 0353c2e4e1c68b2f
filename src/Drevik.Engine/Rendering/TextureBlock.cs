namespace Drevik.Engine.Rendering;

/// <summary>A rectangle of premultiplied pixels written into a texture, tightly packed, top row first.</summary>
public readonly record struct TextureBlock(int X, int Y, int Width, int Height, byte[] Pixels);
