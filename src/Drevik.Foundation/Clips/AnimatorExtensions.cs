namespace Drevik.Foundation.Clips;

/// <summary>Plays single clips that can be waited for.</summary>
public static class AnimatorExtensions
{
    public static PlayingClip PlayClipSimple(this ClipPlayer animator, AnimationClip clip) => new(animator, clip);
}
