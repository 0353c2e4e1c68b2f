namespace Drevik.Foundation.Tweens;

/// <summary>A child animation on an animation's timeline, <paramref name="delay"/> seconds from its start.</summary>
public sealed record AnimationEntry(QxTweenAnimation animation, float delay = 0f);
