namespace Drevik.Foundation.Tweens;

/// <summary>A family of easing curves.</summary>
public enum EasingType
{
    Step,
    Linear,
    Sine,
    Quadratic,
    Cubic,
    Quartic,
    Quintic,
}
