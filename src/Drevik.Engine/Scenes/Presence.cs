using System.Diagnostics.CodeAnalysis;

namespace Drevik.Engine.Scenes;

/// <summary>The test by which a destroyed object reads as absent.</summary>
public static class Presence
{
    public static bool Exists([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Transform? transform) => transform is { Object.IsDestroyed: false };

    /// <summary>Null in place of a destroyed object, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? entity)
        where T : Entity => entity.Exists() ? entity : null;
}
