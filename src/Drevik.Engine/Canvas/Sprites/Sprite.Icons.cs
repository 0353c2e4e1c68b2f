using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;
using Svg.Skia;

namespace Drevik.Engine.Canvas.Sprites;

public sealed partial class Sprite
{
    private const string IconFolder = "icons";

    /// <summary>The names of the SVG files under assets/icons.</summary>
    public static IEnumerable<string> IconNames => Icons.Keys;

    private static readonly ConcurrentDictionary<string, Lazy<SKSvg>> Drawings = new();

    /// <summary>Every icon that exists, with its sprite once it has been asked for.</summary>
    private static Dictionary<string, Sprite?> Icons => field ??= AssetFiles.List(IconFolder, "*.svg")
        .ToDictionary(path => Path.GetFileNameWithoutExtension(path), _ => (Sprite?)null);

    public static Sprite Icon(string name) => Find(name) ?? throw new FileNotFoundException($"There is no icon named '{name}'.");

    /// <summary>The icon of that name, or null.</summary>
    public static Sprite? Find(ReadOnlySpan<char> name) =>
        Icons.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(name, out string? key, out var icon)
            ? icon ?? (Icons[key] = ReadIcon(key))
            : null;

    /// <summary>
    /// Reads every icon's drawing on a worker thread, so that a screen's first opening does not wait for its icons to be read:
    /// that is most of what it costs. The pixels are still painted on the main thread, when an icon is first drawn at a size.
    /// </summary>
    public static Task ReadIconsAhead()
    {
        string[] names = [.. IconNames];
        return Task.Run(() =>
        {
            foreach (string name in names)
            {
                // A drawing that cannot be read keeps its exception, which its first painting then raises.
                try
                {
                    _ = DrawingOf(name).Value;
                }
                catch (Exception e) when (e is IOException or InvalidDataException or XmlException)
                {
                }
            }
        });
    }

    /// <summary>Each icon's drawing, read once by whichever thread first asks for it.</summary>
    private static Lazy<SKSvg> DrawingOf(string name) => Drawings.GetOrAdd(name, key => new Lazy<SKSvg>(() =>
        SKSvg.CreateFromSvg(AssetFiles.ReadText($"{IconFolder}/{key}.svg"))));

    private static Sprite ReadIcon(string name)
    {
        string source = AssetFiles.ReadText($"{IconFolder}/{name}.svg");
        var size = ViewBoxSize(source) ?? throw new InvalidDataException($"The icon '{name}' has no viewBox.");
        return Paint(name, size, canvas =>
        {
            var picture = DrawingOf(name).Value.Picture ?? throw new InvalidDataException($"The icon '{name}' cannot be read.");
            canvas.Scale(size.X / picture.CullRect.Width, size.Y / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        });
    }

    /// <summary>Reads the root element alone: layout needs an icon's size long before anything needs its pixels.</summary>
    private static Vector2? ViewBoxSize(string source)
    {
        using var reader = XmlReader.Create(new StringReader(source));
        reader.MoveToContent();
        return reader.GetAttribute("viewBox")?.Split(' ', StringSplitOptions.RemoveEmptyEntries) is [_, _, var width, var height]
            ? new Vector2(float.Parse(width, CultureInfo.InvariantCulture), float.Parse(height, CultureInfo.InvariantCulture))
            : null;
    }
}
