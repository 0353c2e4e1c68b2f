namespace Drevik.Engine.Storage;

/// <summary>
/// What <see cref="Json.Populate"/> does with the lists, maps and nested objects that the target already holds.
/// </summary>
public enum JsonFill
{
    /// <summary>Fills them in place: items are added after those already there.</summary>
    Append,

    /// <summary>Puts new ones in their place.</summary>
    Replace,
}
