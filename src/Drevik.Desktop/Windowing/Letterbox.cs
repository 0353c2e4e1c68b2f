namespace Drevik.Desktop.Windowing;

/// <summary>Where the 9:16 picture lies in a window of any shape.</summary>
/// <param name="Pixels">The window's size in pixels.</param>
/// <param name="Points">The same in the units of the mouse, which are larger on some high-density screens.</param>
internal readonly record struct Letterbox(Vector2 Pixels, Vector2 Points)
{
    public int PictureHeight => (int)MathF.Min(Pixels.Y, Pixels.X / Display.Aspect);

    /// <summary>The picture's bottom left corner, in pixels from the window's.</summary>
    public Vector2 Corner =>
        Vector2.Truncate((Pixels - new Vector2(MathF.Round(PictureHeight * Display.Aspect), PictureHeight)) / 2f);

    /// <summary>Takes a mouse position, measured from the window's top left, to the picture's pixels.</summary>
    public Vector2 ToPicture(Vector2 mouse) =>
        new Vector2(mouse.X, Points.Y - mouse.Y) * Pixels / Vector2.Max(Points, Vector2.One) - Corner;
}
