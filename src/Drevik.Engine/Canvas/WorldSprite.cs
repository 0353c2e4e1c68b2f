namespace Drevik.Engine.Canvas;

/// <summary>A tinted sprite in the 3D world, centred on its object.</summary>
public sealed class WorldSprite : WorldGraphic
{
    /// <summary>Plain colour when absent.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>In world units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    private protected override Rect Area => Maths.Rect.Around(Vector2.Zero, Size);

    private protected override float PieceSize => MathF.Max(Size.X, Size.Y);

    private protected override void Build(UiMesh mesh, DrawScale scale) =>
        mesh.Add(Area, Sprite?.Rasterise(Size, scale) ?? Atlas.Solid, Color);
}
