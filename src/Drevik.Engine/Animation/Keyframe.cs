namespace Drevik.Engine.Animation;

/// <summary>
/// A value at a time, written as <c>(time, value)</c> or <c>(time, value, ease)</c>. The ease is of the way to it.
/// </summary>
public readonly record struct Keyframe<T>(float Time, T Value, TweenEase Ease = TweenEase.InOutSine)
{
    public static implicit operator Keyframe<T>((float Time, T Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe<T>((float Time, T Value, TweenEase Ease) key) => new(key.Time, key.Value, key.Ease);
}
