namespace Drevik.Engine.Maths;

/// <summary>The engine's shared random source. The host seeds it, so that a run can be replayed.</summary>
public static class Dice
{
    private static Random _random = new(0);
    private static Random _seeds = new(0);

    /// <summary>A number in 0..1.</summary>
    public static float Value => _random.NextSingle();

    public static Vector2 InsideUnitCircle => Vector2.Right.Rotated(Range(0f, 360f)) * MathF.Sqrt(Value);

    public static Vector3 OnUnitSphere
    {
        get
        {
            float z = Range(-1f, 1f);
            return (Vector2.Right.Rotated(Range(0f, 360f)) * MathF.Sqrt(1f - z * z)).WithZ(z);
        }
    }

    public static Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    public static void Seed(int seed) => _random = new Random(seed);

    /// <summary>A generator of its own, which leaves this sequence alone. Use it in place of <c>new Random()</c>.</summary>
    public static Random NewGenerator() => new(_seeds.Next());

    /// <summary>A number between the two ends, both included.</summary>
    public static float Range(float min, float max) => Scalar.LerpUnclamped(min, max, Value);

    /// <summary>A whole number from <paramref name="min"/> up to but not including <paramref name="max"/>; the former when they are equal.</summary>
    public static int Range(int min, int max) => min <= max ? _random.Next(min, max) : _random.Next(max, min) + 1;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    internal static void Reset(int seed)
    {
        _seeds = new Random(seed);
        Seed(_seeds.Next());
    }
}
