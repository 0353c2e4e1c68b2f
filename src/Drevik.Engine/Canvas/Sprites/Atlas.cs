using SkiaSharp;

namespace Drevik.Engine.Canvas.Sprites;

/// <summary>
/// Holds every sprite and glyph at the sizes it was drawn at, in shared textures, so that the UI takes few draw calls. The
/// textures are host-held: each picture is sent to the graphics card as it is painted, and kept nowhere else.
/// </summary>
internal static class Atlas
{
    /// <summary>Larger pictures get a texture of their own.</summary>
    private const int LargestShared = 800;

    /// <summary>Past this many pixels the atlas starts afresh; what is still on show is simply painted again.</summary>
    private const long PixelBudget = 8L * AtlasPage.Side * AtlasPage.Side;

    private static readonly Dictionary<AtlasKey, AtlasRegion> Regions = [];
    private static readonly List<AtlasPage> Pages = [];
    private static readonly List<Texture> OwnTextures = [];
    private static readonly AtlasKey SolidKey = new(new object(), 0, 0);
    private static long _pixelCount;

    // A new host has none of the pictures sent so far.
    static Atlas() => Texture.HostBegan += StartAfresh;

    /// <summary>Plain white, kept among the pictures so that plain rectangles share their draw calls.</summary>
    public static AtlasRegion Solid =>
        TryFind(SolidKey, out var region) ? region : Add(SolidKey, 4, 4, static canvas => canvas.Clear(SKColors.White));

    public static bool TryFind(AtlasKey key, out AtlasRegion region) => Regions.TryGetValue(key, out region);

    public static AtlasRegion Add(AtlasKey key, int width, int height, Action<SKCanvas> painter)
    {
        if (_pixelCount > PixelBudget)
            StartAfresh();

        // Every picture is framed by one clear pixel, sent with it: the texture's other pixels are undefined.
        var (framedWidth, framedHeight) = (width + 2, height + 2);
        using var bitmap = Paint(framedWidth, framedHeight, canvas =>
        {
            canvas.Translate(1f, 1f);
            canvas.ClipRect(new SKRect(0f, 0f, width, height));
            painter(canvas);
        });
        var texture = Reserve(framedWidth, framedHeight, out var place);
        texture.Write(place.X, place.Y, framedWidth, framedHeight, bitmap.GetPixelSpan());

        // Stopping at the middle of the outermost pixels keeps the frame from fading the edges.
        var pixels = new Rect(place.X + 1, place.Y + 1, width, height).Inflate(-0.5f);
        var size = new Vector2(texture.Width, texture.Height);
        return Regions[key] = new AtlasRegion(texture, new Rect(pixels.Min / size, pixels.Size / size));
    }

    public static SKBitmap Paint(int width, int height, Action<SKCanvas> painter)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        painter(canvas);
        return bitmap;
    }

    /// <summary>Forgets every picture, letting the host drop their textures; whatever is drawn next is painted again.</summary>
    internal static void StartAfresh()
    {
        foreach (var page in Pages)
            page.Texture.Release();
        foreach (var texture in OwnTextures)
            texture.Release();

        Regions.Clear();
        Pages.Clear();
        OwnTextures.Clear();
        _pixelCount = 0;
    }

    /// <summary>Room in the newest page, else in an older one, else in a new page; larger pictures in a texture of their own.</summary>
    private static Texture Reserve(int width, int height, out (int X, int Y) place)
    {
        place = default;
        if (Math.Max(width, height) > LargestShared)
        {
            _pixelCount += width * height;
            OwnTextures.Add(Texture.HostHeld(width, height, "Atlas picture"));
            return OwnTextures[^1];
        }

        for (int page = Pages.Count - 1; page >= 0; page--)
        {
            if (Pages[page].TryReserve(width, height, out place))
                return Pages[page].Texture;
        }

        Pages.Add(new AtlasPage());
        _pixelCount += AtlasPage.Side * AtlasPage.Side;
        Pages[^1].TryReserve(width, height, out place);
        return Pages[^1].Texture;
    }
}
