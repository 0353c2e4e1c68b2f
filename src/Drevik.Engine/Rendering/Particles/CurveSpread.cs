namespace Drevik.Engine.Rendering.Particles;

/// <summary>A value over a particle's life: a constant, a curve, or anything between two curves.</summary>
public readonly record struct CurveSpread(Curve Min, Curve Max)
{
    public static implicit operator CurveSpread(Curve curve) => new(curve, curve);

    public static implicit operator CurveSpread(float value) => Curve.Linear((0f, value));

    public float Evaluate(float age, float blend) => Scalar.Lerp(Min.Evaluate(age), Max.Evaluate(age), blend);
}
