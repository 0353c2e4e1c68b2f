namespace Drevik.Engine.Canvas.Sprites;

/// <summary>A picture's place in a texture, in texture coordinates (y down).</summary>
public readonly record struct AtlasRegion(Texture Texture, Rect Uv)
{
    /// <summary>Plain white, for shapes that are nothing but their colour.</summary>
    public static AtlasRegion Solid => Atlas.Solid;

    /// <summary>One pixel as a fraction of the picture.</summary>
    internal Vector2 Pixel => Vector2.One / (Uv.Size * new Vector2(Texture.Width, Texture.Height));

    public static AtlasRegion Whole(Texture texture) => new(texture, new Rect(0f, 0f, 1f, 1f));

    /// <summary>The texture coordinate of a point given as a fraction of the picture, from its bottom left.</summary>
    public Vector2 UvAt(Vector2 fraction) => new(Uv.X + Uv.Width * fraction.X, Uv.Top - Uv.Height * fraction.Y);
}
