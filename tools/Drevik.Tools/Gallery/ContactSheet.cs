/*
 * Splits the pictures into groups of at most ten and draws each group as a captioned grid in one
 * PNG. The first sheet is named after the stem alone and later ones add "-2", "-3" and so on; with
 * no pictures, nothing is written.
 */
using SkiaSharp;

namespace Drevik.Tools.Gallery;

/// <summary>Lays pictures side by side under their names, to be judged together.</summary>
internal static class ContactSheet
{
    private const int Columns = 5;
    private const int Rows = 2;
    private const int Width = 360;
    private const int Height = 640;
    private const int Caption = 28;
    private const int Gap = 8;

    /// <summary>Saves as many sheets as the pictures need, and returns their paths.</summary>
    public static List<string> Save(string[] pictures, string pathStem) =>
        [.. pictures.Chunk(Columns * Rows).Select((chunk, index) => SaveOne(chunk, index == 0 ? $"{pathStem}.png" : $"{pathStem}-{index + 1}.png"))];

    private static string SaveOne(string[] pictures, string path)
    {
        // Rounds up, so that 7 pictures give (7 + 4) / 5 = 2 rows.
        int rows = (pictures.Length + Columns - 1) / Columns;
        // A short sheet shrinks to its pictures: three need 3 * 368 + 8 = 1112 by 668 + 8 = 676
        // pixels.
        using var surface = SKSurface.Create(
            new SKImageInfo(Math.Min(pictures.Length, Columns) * (Width + Gap) + Gap, rows * (Height + Caption) + Gap));
        using var typeface = SKTypeface.FromFile(AssetFiles.FullPath("fonts/Rubik-Medium.ttf"));
        using var font = new SKFont(typeface, 16f);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        surface.Canvas.Clear(new SKColor(0x14, 0x17, 0x2e));

        foreach (var (index, file) in pictures.Index())
        {
            // Picture 6 falls in column 1 of row 1, at left 8 + 368 = 376 and top 28 + 668 = 696.
            // A picture of other proportions is stretched to the cell.
            var cell = SKRect.Create(Gap + index % Columns * (Width + Gap), Caption + index / Columns * (Height + Caption), Width, Height);
            using var picture = SKImage.FromEncodedData(file);
            surface.Canvas.DrawImage(picture, cell, new SKSamplingOptions(SKCubicResampler.Mitchell));
            surface.Canvas.DrawText(Path.GetFileNameWithoutExtension(file), cell.Left, cell.Top - Gap, SKTextAlign.Left, font, paint);
        }

        using var sheet = surface.Snapshot();
        using var encoded = sheet.Encode();
        File.WriteAllBytes(path, encoded.ToArray());
        return path;
    }
}
