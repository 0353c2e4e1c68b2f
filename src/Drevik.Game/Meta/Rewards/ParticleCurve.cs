namespace Drevik.Game.Meta.Rewards;

/// <summary>A value over a particle's life: a constant, a curve, or a blend between two curves that each particle picks its place in.</summary>
public sealed class ParticleCurve
{
    public float Constant { get; init; }

    /// <summary>When set, the value follows it, times <see cref="Constant"/> unless that is 0.</summary>
    public Curve? Min { get; init; }

    /// <summary>With <see cref="Min"/>: each particle lies between the two at its own blend.</summary>
    public Curve? Max { get; init; }

    public static ParticleCurve Of(float constant) => new() { Constant = constant };

    /// <param name="time">The particle's age, from 0 to 1.</param>
    /// <param name="blend">The particle's own number from 0 to 1.</param>
    public float Evaluate(float time, float blend)
    {
        if (Min is null)
            return Constant;

        float value = Max is null ? Min.Evaluate(time) : Scalar.Lerp(Min.Evaluate(time), Max.Evaluate(time), blend);
        return Constant == 0f ? value : value * Constant;
    }
}
