namespace Drevik.Game.Tokens.Artifacts;

/// <summary>One bonus of an artifact.</summary>
public sealed class ArtifactProperty
{
    public ArtifactPropertyType type;
    public float value;
}
