using Drevik.Content.Artifacts;
using SkiaSharp;

namespace Drevik.Tools.StandIn;

/// <summary>The token platform's pictures of the relics: each token's own, drawn as the game draws the relic's card.</summary>
public sealed partial class StandInServers
{
    /// <summary>Where the pictures are, under the servers' root; a token's is its name with ".png".</summary>
    public const string PicturesPath = "/pictures/";

    private const int PictureSide = 256;

    private readonly Dictionary<string, byte[]> _pictures = [];

    /// <summary>The picture of the minted relic that the file names, or null for none; painted once, under the lock.</summary>
    private byte[]? PictureOf(string file)
    {
        if (!file.EndsWith(".png", StringComparison.Ordinal)
            || _relics.Find(relic => relic.Minted && relic.TokenName == file[..^".png".Length]) is not { } relic)
            return null;
        if (_pictures.TryGetValue(relic.TokenName, out var known))
            return known;

        var looks = relic.Record.ImageProperties!;
        using var surface = SKSurface.Create(new SKImageInfo(PictureSide, PictureSide, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        Layer(canvas, ArtifactsContent.FrameNames[looks.Frame - 1], 0f, 1f);
        Layer(canvas, ArtifactsContent.Creatures[looks.Animal - 1].Name, 0.18f, 0.64f);
        Layer(canvas, ArtifactsContent.ItemNames[looks.Item - 1], 0.6f, 0.32f);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return _pictures[relic.TokenName] = png.ToArray();
    }

    /// <summary>One of the game's icons, square, from <paramref name="at"/> of the side across <paramref name="share"/> of it.</summary>
    private static void Layer(SKCanvas canvas, string icon, float at, float share)
    {
        float side = PictureSide * share;
        using var image = SKImage.FromEncodedData(Sprite.Icon(icon).EncodePng(side / Sprite.Icon(icon).Size.X));
        canvas.DrawImage(image, SKRect.Create(PictureSide * at, PictureSide * at, side, side), new SKSamplingOptions(SKFilterMode.Linear));
    }
}
