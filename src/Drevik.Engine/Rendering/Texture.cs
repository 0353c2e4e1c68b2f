namespace Drevik.Engine.Rendering;

/// <summary>A picture as premultiplied RGBA bytes, top row first: texture coordinates run from the top left corner.</summary>
public class Texture : Asset
{
    public const int BytesPerPixel = 4;

    /// <summary>Null when the host holds the pixels.</summary>
    private readonly byte[]? _pixels;

    /// <summary>What has been written to a host-held picture and not yet taken by the host.</summary>
    private readonly Queue<TextureBlock>? _unsent;

    private (int First, int End) _changedRows;

    /// <summary>A painting still under way on a worker thread, which the first reader of the pixels waits for.</summary>
    private Task? _painting;

    static Texture() => Runtime.Stopped += () => HasHost = false;

    public Texture(int width, int height, byte[]? pixels = null)
        : this(width, height, hostHeld: false)
    {
        _pixels = pixels ?? new byte[width * height * BytesPerPixel];
        ArgumentOutOfRangeException.ThrowIfNotEqual(_pixels.Length, width * height * BytesPerPixel, nameof(pixels));
    }

    private Texture(int width, int height, bool hostHeld)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height) = (width, height);
        _unsent = hostHeld ? new Queue<TextureBlock>() : null;
    }

    /// <summary>
    /// Raised when a host begins to draw. It has none of the blocks written before, so whoever writes host-held pictures writes
    /// them again.
    /// </summary>
    public static event Action? HostBegan;

    public static Texture White { get; } = Paint(1, 1, _ => Color.White);

    /// <summary>A white disc that fades out towards its rim.</summary>
    public static Texture SoftDot { get; } = Paint(64, 64, uv =>
        Color.White.WithAlpha(Scalar.SmoothStep(0f, 1f, (0.5f - Vector2.Distance(uv, new Vector2(0.5f))) / 0.25f)));

    public int Width { get; }

    public int Height { get; }

    /// <summary>Call <see cref="MarkChanged()"/> after writing here.</summary>
    /// <exception cref="InvalidOperationException">The host holds the pixels.</exception>
    public byte[] Pixels
    {
        get
        {
            if (_painting is { } painting)
            {
                _painting = null;
                painting.GetAwaiter().GetResult();
            }

            return _pixels ?? throw new InvalidOperationException($"The host holds the pixels of {this}.");
        }
    }

    /// <summary>
    /// Whether a host draws. Until one begins, in each run of the engine, what is written to host-held pictures is not kept: a
    /// run without a window would hold it for nobody, and the first host has it written again.
    /// </summary>
    public static bool HasHost { get; private set; }

    /// <summary>False for a host-held picture, whose pixels are only written, a block at a time.</summary>
    public bool KeepsPixels => _pixels is not null;

    /// <summary>Whether the picture will be drawn no more, so that the host may let go of its copy.</summary>
    public bool IsReleased { get; private set; }

    /// <summary>Whether the picture tiles beyond its edges.</summary>
    public bool Repeats { get; init; }

    /// <summary>Keeps smaller copies, for pictures that are drawn shrunk or at a slant.</summary>
    public bool Mipmapped { get; init; }

    /// <summary>Goes up with every change.</summary>
    public int Version { get; private set; }

    /// <summary>A mipmapped picture from the colour at each texture coordinate.</summary>
    public static Texture Paint(int width, int height, Func<Vector2, Color> colorAt, bool repeats = false)
    {
        var texture = new Texture(width, height) { Repeats = repeats, Mipmapped = true };
        texture.PaintPixels(colorAt);
        texture.MarkChanged();
        return texture;
    }

    /// <summary>
    /// As <see cref="Paint"/>, but painted on a worker thread, for the large pictures that are not drawn at once (a land's
    /// ground, say): reading the pixels waits for the painting. The colour must come from the coordinate alone.
    /// </summary>
    public static Texture PaintAhead(int width, int height, Func<Vector2, Color> colorAt, bool repeats = false)
    {
        var texture = new Texture(width, height) { Repeats = repeats, Mipmapped = true };
        texture._painting = Task.Run(() => texture.PaintPixels(colorAt));
        texture.MarkChanged();
        return texture;
    }

    /// <summary>
    /// A picture whose pixels only the host keeps: each block written waits until the host takes it for the graphics card, and
    /// is then let go. A host that lost its copy cannot have it again; <see cref="HostBegan"/> tells the writer to start over.
    /// Until written, the pixels are undefined.
    /// </summary>
    public static Texture HostHeld(int width, int height, string name) => new(width, height, hostHeld: true) { Name = name };

    /// <summary>Tells the writers of host-held pictures that a host which has none of them begins to draw.</summary>
    public static void BeginHost()
    {
        HasHost = true;
        HostBegan?.Invoke();
    }

    /// <summary>Gives the oldest block written to a host-held picture that the host has not yet taken.</summary>
    public bool TryTakeBlock(out TextureBlock block)
    {
        block = default;
        return _unsent?.TryDequeue(out block) ?? false;
    }

    /// <summary>Says that the picture will be drawn no more; what a host-held picture still had to send is let go.</summary>
    public void Release()
    {
        IsReleased = true;
        _unsent?.Clear();
    }

    /// <summary>The pixel with straight alpha.</summary>
    public Color GetPixel(int x, int y)
    {
        var pixel = Pixels.AsSpan(OffsetOf(x, y), BytesPerPixel);
        float alpha = pixel[3];
        return alpha == 0f ? Color.Clear : new Color(pixel[0] / alpha, pixel[1] / alpha, pixel[2] / alpha, alpha / 255f);
    }

    public void SetPixel(int x, int y, Color color)
    {
        ByteColor bytes = color * new Color(color.A, color.A, color.A);
        Write(x, y, 1, 1, [bytes.R, bytes.G, bytes.B, bytes.A]);
    }

    /// <summary>Copies a tightly packed block of premultiplied pixels in, with its top left corner at the given pixel.</summary>
    public void Write(int x, int y, int width, int height, ReadOnlySpan<byte> block)
    {
        int rowLength = width * BytesPerPixel;
        if (_unsent is not null)
        {
            if (HasHost && !IsReleased)
                _unsent.Enqueue(new TextureBlock(x, y, width, height, block[..(rowLength * height)].ToArray()));
        }
        else
        {
            for (int row = 0; row < height; row++)
                block.Slice(row * rowLength, rowLength).CopyTo(Pixels.AsSpan(OffsetOf(x, y + row)));
        }

        MarkChanged(y, height);
    }

    public void MarkChanged() => MarkChanged(0, Height);

    public void MarkChanged(int firstRow, int rowCount)
    {
        int end = firstRow + rowCount;
        _changedRows = _changedRows.End == 0
            ? (firstRow, end)
            : (Math.Min(_changedRows.First, firstRow), Math.Max(_changedRows.End, end));
        Version++;
    }

    /// <summary>The rows changed since the last call, so that the host uploads only those.</summary>
    public (int First, int Count) TakeChangedRows()
    {
        var (first, end) = _changedRows;
        _changedRows = default;
        return (first, end - first);
    }

    private int OffsetOf(int x, int y) => (y * Width + x) * BytesPerPixel;

    /// <summary>Writes the pixels straight into their array, so that it can run on a worker while the pixels are awaited.</summary>
    private void PaintPixels(Func<Vector2, Color> colorAt)
    {
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                var color = colorAt(new Vector2((x + 0.5f) / Width, (y + 0.5f) / Height));
                ByteColor bytes = color * new Color(color.A, color.A, color.A);
                int at = OffsetOf(x, y);
                (_pixels![at], _pixels[at + 1], _pixels[at + 2], _pixels[at + 3]) = (bytes.R, bytes.G, bytes.B, bytes.A);
            }
        }
    }
}
