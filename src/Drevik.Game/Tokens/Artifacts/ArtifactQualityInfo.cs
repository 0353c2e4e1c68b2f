namespace Drevik.Game.Tokens.Artifacts;

/// <summary>The name and pictures that a list of properties earns an artifact.</summary>
public sealed record ArtifactQualityInfo(int frameId, int creatureId, int itemId, Sprite frame, Sprite creature, Sprite? item, string name);
