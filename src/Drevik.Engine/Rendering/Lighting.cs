namespace Drevik.Engine.Rendering;

/// <summary>The colours of daylight. Sky and sun add up to about white, so that sunlit ground shows its own colour.</summary>
/// <param name="Sun">Added where the sun reaches.</param>
/// <param name="Sky">Fills shade from above.</param>
/// <param name="Bounce">Fills shade from the ground.</param>
/// <param name="Rim">Outlines shapes against what is behind them.</param>
public readonly record struct Lighting(Color Sun, Color Sky, Color Bounce, Color Rim)
{
    public static readonly Lighting Sunny = new(
        Sun: new Color(0.3f, 0.29f, 0.14f),
        Sky: new Color(0.74f, 0.74f, 0.87f),
        Bounce: new Color(0.68f, 0.62f, 0.72f),
        Rim: new Color(0.2f, 0.21f, 0.22f));
}
