namespace Drevik.Foundation.Tweens;

/// <summary>A tween on an animation's timeline.</summary>
/// <param name="delay">Seconds from the start of the timeline.</param>
/// <param name="isForwardOnlyTween">In a backward run the tween jumps to its begin state.</param>
public sealed record TweenEntry(QxTweenBase tween, float delay = 0f, bool isForwardOnlyTween = false);
