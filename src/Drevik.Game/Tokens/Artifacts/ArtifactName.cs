namespace Drevik.Game.Tokens.Artifacts;

/// <summary>
/// An artifact's name as the player reads it. The stored name stays the English one, which the token platform knows the
/// artifact by; a generated name is put together again from the player's texts, a name brought from elsewhere is kept.
/// </summary>
public static class ArtifactName
{
    public static string Of(Artifact artifact)
    {
        string stored = artifact.name ?? "";
        if (artifact.iconInfo is not { frame: { } frame, item: { } item, creature: { } creature }
            || !string.Equals(stored, $"{frame.Name} {item.Name} of {creature.Name}", StringComparison.OrdinalIgnoreCase))
            return stored;

        return Compose(frame.Name, item.Name, creature.Name);
    }

    /// <summary>The name of a frame, an item and a creature, given by the names of their pictures.</summary>
    public static string Compose(string frame, string item, string creature) => string.Format(
        Localization.Culture,
        Localization.GetTranslation("artifact-name"),
        Localization.GetTranslation("artifact-frame-" + frame),
        Localization.GetTranslation("artifact-item-" + item),
        Localization.GetTranslation("artifact-creature-" + creature));
}
