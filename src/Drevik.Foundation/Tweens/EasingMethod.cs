namespace Drevik.Foundation.Tweens;

/// <summary>How a tween turns the time of its run into a factor.</summary>
public enum EasingMethod
{
    None,
    Curve,
    EaseIn,
    EaseOut,
    EaseInOut,

    /// <summary>One curve towards the end state and another back.</summary>
    DoubleCurve,
}
