namespace Drevik.Engine.Canvas;

/// <summary>
/// A flat picture or text in the 3D world. It lies in its object's XY plane, read from -z, unless it faces the camera.
/// </summary>
public abstract class WorldGraphic : QuadRenderer
{
    /// <summary>The most pixels that a letter or a sprite is rasterised for, however near the camera it comes.</summary>
    private const float DetailLimit = 320f;

    public Color Color { get; set; } = Color.White;

    public bool FacesCamera { get; set; }

    /// <summary>Shows through whatever stands in front.</summary>
    public bool OnTop { get; set; }

    public sealed override Bounds Bounds
    {
        get
        {
            var area = Area;
            var box = FacesCamera
                ? new Bounds(Vector3.Zero, new Vector3(area.Center.Length() + area.Size.Length() / 2f))
                : Bounds.Between(area.Min.WithZ(), area.Max.WithZ());
            return box.Transformed(Transform.LocalToWorld);
        }
    }

    /// <summary>What the graphic covers, in local units.</summary>
    private protected abstract Rect Area { get; }

    /// <summary>The length of the largest thing that is rasterised in one piece.</summary>
    private protected abstract float PieceSize { get; }

    protected internal sealed override void Draw(QuadBatch batch, Camera camera)
    {
        var matrix = PlacementFor(camera);
        var across = camera.Transform.Rotation * Vector3.Right * matrix.X.Length();
        float pixelsPerUnit = camera.WorldToScreen(matrix.Translation + across).X - camera.WorldToScreen(matrix.Translation).X;
        if (Color.A <= 0f || PieceSize <= 0f || !(pixelsPerUnit > 0f))
            return;

        // Whole doublings, so that something that travels through the view is rasterised only a few times.
        float piecePixels = MathF.Pow(2f, MathF.Floor(MathF.Log2(MathF.Min(pixelsPerUnit * PieceSize, DetailLimit) * 1.25f)));
        Build(UiMesh.Scratch, new DrawScale(piecePixels / PieceSize));
        UiMesh.Scratch.Flush(batch, new QuadStyle(OnTop: OnTop), matrix);
    }

    /// <summary>The upright box that it covers on that camera's picture, or null while any of it lies behind the camera.</summary>
    public Rect? ScreenArea(Camera camera)
    {
        var (matrix, area) = (PlacementFor(camera), Area);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in (ReadOnlySpan<Vector2>)[area.Min, area.Max, new(area.X, area.Top), new(area.Right, area.Y)])
        {
            var point = camera.WorldToScreen(Vector3.Transform(corner.WithZ(), matrix));
            if (point.Z <= 0f)
                return null;
            (min, max) = (Vector2.Min(min, point.XY), Vector2.Max(max, point.XY));
        }

        return Maths.Rect.Between(min, max);
    }

    private protected abstract void Build(UiMesh mesh, DrawScale scale);

    private Matrix4x4 PlacementFor(Camera camera) => FacesCamera
        ? Matrix4x4.CreateScale(Transform.WorldScale)
            * Matrix4x4.CreateFromQuaternion(camera.Transform.Rotation)
            * Matrix4x4.CreateTranslation(Transform.Position)
        : Transform.LocalToWorld;
}
