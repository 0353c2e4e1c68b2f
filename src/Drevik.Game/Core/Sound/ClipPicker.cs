namespace Drevik.Game.Core.Sound;

/// <summary>Draws clips so that a sound does not repeat itself.</summary>
internal static class ClipPicker
{
    /// <summary>Any clip but <paramref name="skip"/>, unless the list holds no other.</summary>
    public static AudioClip PickExcept(this IReadOnlyList<AudioClip> clips, AudioClip? skip)
    {
        AudioClip? picked = null;
        for (int i = 0, seen = 0; i < clips.Count; i++)
        {
            if (clips[i] != skip && Dice.Range(0, ++seen) == 0)
                picked = clips[i];
        }

        return picked ?? clips[0];
    }
}
