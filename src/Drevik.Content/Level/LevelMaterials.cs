namespace Drevik.Content.Level;

/// <summary>
/// The materials that every section shares. The theme paints the floor, the walls, the ground beyond them and the grass;
/// the others keep their colours.
/// </summary>
internal static class LevelMaterials
{
    public static Material Floor { get; } = new(Swatch.Sand.Color);

    public static Material Wall { get; } = new(Swatch.Stone.Color);

    /// <summary>The ground beyond the walls.</summary>
    public static Material BackgroundFloor { get; } = new(Swatch.Grass.Color);

    public static Material Bush { get; } = new(Swatch.Leaf.Color);

    /// <summary>Gates are see-through; each one's colour is its own.</summary>
    public static Material GateGlass { get; } = new(Color.White) { Transparent = true };

    public static Material GateFrame { get; } = new(Color.White);

    public static Material Recruit { get; } = new(Swatch.Recruit);
}
