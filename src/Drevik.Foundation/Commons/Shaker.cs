namespace Drevik.Foundation.Commons;

/// <summary>Shakes its object with smooth noise. It owns the object's local placement, so give it a node of its own.</summary>
public sealed class Shaker : Component
{
    /// <summary>The preset in force. Without one the object is left alone.</summary>
    internal ShakerPreset? _preset;

    private float _trauma;
    private float _seed;

    public void Shake(ShakerPreset shakerPreset, bool resetTrauma = false)
    {
        _preset = shakerPreset;
        Shake(resetTrauma);
    }

    public void Shake(bool resetTrauma = false) =>
        _trauma = Scalar.Clamp01((resetTrauma ? 0f : _trauma) + (_preset?.Stress ?? 0f));

    protected override void OnWake() => _seed = Dice.Value;

    protected override void OnFrame()
    {
        if (_preset is null)
            return;

        float amount = MathF.Pow(_trauma, _preset.TraumaExponent);
        float phase = Clock.Time * _preset.Frequency;
        Transform.LocalPosition = amount * _preset.MaximumTranslationShake * Wobble(_seed, phase);
        Transform.LocalRotation = Quaternion.Euler(amount * _preset.MaximumAngularShake * Wobble(_seed + 3f, phase));

        if (!_preset.IsEndless)
            _trauma = Scalar.Clamp01(_trauma - _preset.RecoverySpeed * Clock.Delta);
    }

    /// <summary>Three neighbouring lanes of noise, each in -1..1.</summary>
    private static Vector3 Wobble(float lane, float phase) =>
        2f * new Vector3(Noise.Perlin(lane, phase), Noise.Perlin(lane + 1f, phase), Noise.Perlin(lane + 2f, phase)) - Vector3.One;
}
