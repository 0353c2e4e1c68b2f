namespace Drevik.Engine.Rendering.Particles;

/// <summary>The limits between which each particle draws a value. Written as a number or as a pair.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) limits) => new(limits.Min, limits.Max);

    public static Spread operator *(Spread spread, float factor) => new(spread.Min * factor, spread.Max * factor);

    public float At(float blend) => Scalar.LerpUnclamped(Min, Max, blend);
}
