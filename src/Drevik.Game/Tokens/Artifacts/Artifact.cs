namespace Drevik.Game.Tokens.Artifacts;

/// <summary>An amulet that a hero wears; its properties count while it is equipped.</summary>
public sealed class Artifact
{
    public string? id;

    /// <summary>The number of its properties.</summary>
    public ArtifactTier tier;

    public string? name;

    /// <summary>In UTC.</summary>
    public DateTime dateCreated;

    public ArtifactState state;

    /// <summary>Its name on the token platform, distinct for every artifact.</summary>
    public string? fqtn;

    public string? mintHash;

    /// <summary>The asking price while it is on sale.</summary>
    public int price;

    public List<ArtifactProperty> properties = [];
}
