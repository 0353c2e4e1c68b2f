namespace Drevik.Tools.Bench;

/// <summary>The scene that both sides of the benchmark play: a crowd sloshing against the far wall of a track.</summary>
internal sealed record Pen(int Units)
{
    public const float Step = 0.02f;
    public const float UnitRadius = 0.15f;
    public const float Drag = 2f;

    private const int Columns = 20;
    private const float Spacing = 0.33f;
    private const float Width = 7f;

    public float Length => Units / Columns * Spacing + 2f;

    public IEnumerable<Rect> Walls =>
    [
        new(-Width / 2f - 1f, 0f, Width + 2f, 1f),
        new(-Width / 2f - 1f, -Length, 1f, Length),
        new(Width / 2f, -Length, 1f, Length),
    ];

    /// <summary>Rows that are staggered, so that the crowd packs rather than queues.</summary>
    public IEnumerable<Vector2> Starts => Enumerable.Range(0, Units).Select(unit =>
        new Vector2(unit % Columns - Columns / 2f + 0.25f + unit / Columns % 2 * 0.5f, -1 - unit / Columns) * Spacing);

    /// <summary>Up the track and from side to side, so that contacts keep beginning and ending.</summary>
    public static Vector2 ForceAt(float time) => new(3f * MathF.Sin(time * 2f), 5f);
}
