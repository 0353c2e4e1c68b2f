namespace Drevik.Foundation.Toolbox;

/// <summary>Plays one clip outside an animator's states.</summary>
public static class AnimatorExtensions
{
    /// <summary>A routine that ends when the clip has played through once.</summary>
    public static IEnumerator PlayClip(this ClipPlayer animator, AnimationClip clip)
    {
        var playback = animator.Play(clip);
        while (playback.IsPlaying && playback.Time < clip.Length)
            yield return null;
        playback.Stop();
    }
}
