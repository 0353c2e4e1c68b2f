using System.Globalization;
using System.Xml;
using Svg.Skia;

namespace Drevik.Engine.Canvas.Sprites;

public sealed partial class Sprite
{
    private const string IconFolder = "icons";

    /// <summary>The names of the SVG files under assets/icons.</summary>
    public static IEnumerable<string> IconNames => Icons.Keys;

    /// <summary>Every icon that exists, with its sprite once it has been asked for.</summary>
    private static Dictionary<string, Sprite?> Icons => field ??= AssetFiles.List(IconFolder, "*.svg")
        .ToDictionary(path => Path.GetFileNameWithoutExtension(path), _ => (Sprite?)null);

    public static Sprite Icon(string name) => Find(name) ?? throw new FileNotFoundException($"There is no icon named '{name}'.");

    /// <summary>The icon of that name, or null.</summary>
    public static Sprite? Find(ReadOnlySpan<char> name) =>
        Icons.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(name, out string? key, out var icon)
            ? icon ?? (Icons[key] = ReadIcon(key))
            : null;

    private static Sprite ReadIcon(string name)
    {
        string source = AssetFiles.ReadText($"{IconFolder}/{name}.svg");
        var size = ViewBoxSize(source) ?? throw new InvalidDataException($"The icon '{name}' has no viewBox.");
        SKSvg? drawing = null;
        return Paint(name, size, canvas =>
        {
            drawing ??= SKSvg.CreateFromSvg(source);
            var picture = drawing.Picture ?? throw new InvalidDataException($"The icon '{name}' cannot be read.");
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
