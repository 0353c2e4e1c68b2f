namespace Drevik.Foundation.Commons;

/// <summary>How hard, how fast and for how long a <see cref="Shaker"/> shakes.</summary>
public sealed class ShakerPreset : Asset
{
    /// <summary>The trauma that one request adds; trauma ranges over 0..1.</summary>
    internal float _stress = 0f;

    /// <summary>The largest offset along each axis, in the parent's units.</summary>
    internal Vector3 _maximumTranslationShake = Vector3.One;

    /// <summary>The largest turn about each axis, in degrees.</summary>
    internal Vector3 _maximumAngularShake = new(15f);

    internal float _frequency = 25f;

    /// <summary>The strength is the trauma to this power.</summary>
    internal float _traumaExponent = 1f;

    /// <summary>The trauma lost in a second of game time.</summary>
    internal float _recoverySpeed = 1f;

    internal bool _endless = false;

    public float Stress => _stress;

    public Vector3 MaximumTranslationShake => _maximumTranslationShake;

    public Vector3 MaximumAngularShake => _maximumAngularShake;

    public float Frequency => _frequency;

    public float TraumaExponent => _traumaExponent;

    public float RecoverySpeed => _recoverySpeed;

    public bool IsEndless => _endless;
}
