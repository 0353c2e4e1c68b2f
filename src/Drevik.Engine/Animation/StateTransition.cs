namespace Drevik.Engine.Animation;

/// <summary>A way from one state of a <see cref="StateGraph"/> to another.</summary>
/// <param name="From">None for any state.</param>
/// <param name="Takes">Whether to go now. A trigger is used up by saying yes.</param>
internal sealed record StateTransition(AnimationClip? From, AnimationClip To, Func<Animator, bool> Takes);
