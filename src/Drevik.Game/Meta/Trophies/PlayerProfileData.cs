namespace Drevik.Game.Meta.Trophies;

/// <summary>Invents players.</summary>
/// <param name="avatars">Saves hold indices into these: append, never reorder.</param>
/// <param name="nicknames">One nickname per line.</param>
public sealed class PlayerProfileData(Sprite[] avatars, string nicknames) : Asset
{
    public IReadOnlyList<Sprite> Avatars => avatars;

    public IReadOnlyList<string> Nicknames => field ??= SplitLines(nicknames);

    /// <summary>A text of one name per line as its names; a last line break makes no empty name.</summary>
    public static string[] SplitLines(string text) => text.ReplaceLineEndings("\n").TrimEnd('\n').Split('\n');

    public PlayerProfileInfo GetRandom()
    {
        var index = Dice.Range(0, avatars.Length);
        return new PlayerProfileInfo(avatars[index], Dice.Pick(Nicknames), index);
    }

    /// <summary>The first avatar stands in for an index that a damaged save holds.</summary>
    public Sprite GetAvatar(int avatarIndex) => avatars[(uint)avatarIndex < avatars.Length ? avatarIndex : 0];
}
