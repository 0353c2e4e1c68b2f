using Drevik.Desktop.Gpu;
using Drevik.Desktop.Windowing;
using SkiaSharp;

namespace Drevik.Desktop;

/// <summary>Takes pictures of the running game through a hidden window, at the size of the <see cref="Display"/>.</summary>
/// <remarks>Make one for the whole process, and use it on the thread that made it.</remarks>
public sealed class FrameCapture : IDisposable
{
    private readonly NativeWindow _window = new();
    private readonly FramePainter _painter;

    /// <param name="asPlayed">Draws as the game would on this machine, instead of as a graphics card would.</param>
    /// <exception cref="LaunchException">There is no display.</exception>
    public FrameCapture(bool asPlayed = false) => _painter = new FramePainter(asPlayed ? null : GpuBudget.Hardware);

    /// <summary>Draws the game as it stands.</summary>
    public SKImage Take() => Take(_painter);

    /// <summary>Draws the game as the given painter does, which must have been made after this capture.</summary>
    internal static SKImage Take(FramePainter painter)
    {
        var picture = painter.Paint();
        var layout = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        return SKImage.FromPixelCopy(layout, picture.ReadPixels());
    }

    /// <summary>Draws the game as it stands into a PNG file, making its folder if need be.</summary>
    public void Save(string path)
    {
        using var image = Take();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.ToArray());
    }

    public void Dispose() => _window.Dispose();
}
