using SkiaSharp;

namespace Drevik.Engine.Canvas.Sprites;

/// <summary>A named picture. It is painted only when it is first drawn, and at the size it is drawn at.</summary>
public sealed partial class Sprite : Asset
{
    /// <summary>The longest side of a picture file that is decoded, in pixels: the largest screen's, and some over.</summary>
    public const int MaxSide = 4096;

    private readonly Action<SKCanvas> _painter;

    private Sprite(string name, Vector2 size, Action<SKCanvas> painter, Insets border) =>
        (Name, Size, _painter, Border) = (name, size, painter, border);

    /// <summary>The natural size, in canvas units.</summary>
    public Vector2 Size { get; }

    /// <summary>The edges that keep their thickness when an image stretches the sprite.</summary>
    public Insets Border { get; }

    public float Aspect => Size.X / Size.Y;

    /// <summary>A sprite from a painter that fills <paramref name="size"/>, with y running down from the top left.</summary>
    public static Sprite Paint(string name, Vector2 size, Action<SKCanvas> painter, Insets border = default) =>
        new(name, size, painter, border);

    /// <summary>A sprite from the bytes of a picture file; null when they hold no picture, or one of sides above <see cref="MaxSide"/>.</summary>
    public static Sprite? Decode(string name, ReadOnlySpan<byte> file)
    {
        if (file.IsEmpty || !HasSaneSize(file) || SKImage.FromEncodedData(file) is not { } image)
            return null;

        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        return Paint(name, new Vector2(image.Width, image.Height), canvas => canvas.DrawImage(image, 0f, 0f, sampling));
    }

    /// <summary>
    /// Whether the picture's header gives sides that a screen could show: a few bytes can ask for gigabytes of pixels, so the
    /// size is read before anything is decoded.
    /// </summary>
    private static bool HasSaneSize(ReadOnlySpan<byte> file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        return codec is { Info: { Width: > 0 and <= MaxSide, Height: > 0 and <= MaxSide } };
    }

    public byte[] EncodePng(float scale = 1f)
    {
        var (width, height) = (WholePixels(Size.X * scale), WholePixels(Size.Y * scale));
        using var bitmap = Atlas.Paint(width, height, StretchedTo(width, height));
        using var file = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return file.ToArray();
    }

    /// <summary>The sprite's pixels, fine enough to be shown at the given size.</summary>
    public AtlasRegion Rasterise(Vector2 size, DrawScale scale)
    {
        var key = new AtlasKey(this, scale.StepFor(size.X), scale.StepFor(size.Y));
        if (Atlas.TryFind(key, out var region))
            return region;

        var (width, height) = (WholePixels(DrawScale.DensityOf(key.First)), WholePixels(DrawScale.DensityOf(key.Second)));
        return Atlas.Add(key, width, height, StretchedTo(width, height));
    }

    private static int WholePixels(float length) => Math.Max(1, Scalar.RoundToInt(length));

    private Action<SKCanvas> StretchedTo(int width, int height) => canvas =>
    {
        canvas.Scale(width / Size.X, height / Size.Y);
        _painter(canvas);
    };
}
