namespace Drevik.Engine.Canvas;

/// <summary>A graphic as the canvas draws it now: where it shows after masks, how opaque, and its place back to front.</summary>
/// <param name="Area">The screen rectangle that it may paint, inside every mask above it.</param>
/// <param name="Clip">The masks' shared rectangle, when a mask stands above it.</param>
/// <param name="Alpha">Its own alpha times the groups' above it.</param>
/// <param name="Order">Its place in the drawing, from 0 at the back.</param>
public readonly record struct ShownGraphic(Graphic Graphic, Rect Area, Rect? Clip, float Alpha, int Order)
{
    /// <summary>Everything the canvases draw at this moment, back to front, without particles and pointer handlers.</summary>
    public static List<ShownGraphic> All()
    {
        List<ShownGraphic> shown = [];
        foreach (ref readonly var item in CanvasWalk.Collect())
        {
            if (item.Component is not Graphic graphic)
                continue;

            var area = graphic.Rect.WorldRect;
            if (item.Clip is { } clip)
                area = area.Intersect(clip);
            float alpha = item.Alpha * graphic.Alpha;
            if (area.Width > 0f && area.Height > 0f && alpha > 0f)
                shown.Add(new ShownGraphic(graphic, area, item.Clip, alpha, shown.Count));
        }

        return shown;
    }

    /// <summary>Where its own marks fall: the letters of a label, or the whole area of anything else.</summary>
    public Rect Marks => Graphic is Label label ? Clipped(label.TextArea) : Area;

    private Rect Clipped(Rect area) => Clip is { } clip ? area.Intersect(clip) : area;
}
