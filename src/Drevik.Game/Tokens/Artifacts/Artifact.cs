using Newtonsoft.Json;

namespace Drevik.Game.Tokens.Artifacts;

/// <summary>
/// An amulet that a hero wears; its properties count while it is equipped. Two are the same artifact when their token names
/// agree, or, for artifacts that have none, when their ids do.
/// </summary>
public sealed class Artifact : IEquatable<Artifact>, IComparable<Artifact>
{
    public string? id;

    /// <summary>The number of its properties.</summary>
    public ArtifactTier tier;

    public string? name;

    /// <summary>In UTC.</summary>
    public DateTime dateCreated;

    public ArtifactState state;

    public IconInfo? iconInfo;

    /// <summary>Its name on the token platform, distinct for every artifact.</summary>
    public string? fqtn;

    public string? mintHash;

    /// <summary>The asking price while it is on sale.</summary>
    public int price;

    public List<ArtifactProperty> properties = [];

    [JsonIgnore]
    public bool Minted => !string.IsNullOrEmpty(mintHash);

    public ArtifactProperty? GetProperty(ArtifactPropertyType type) => properties.Find(property => property.type == type);

    /// <summary>How much more the other property gives than this artifact's own of its type.</summary>
    public float GetDiff(ArtifactProperty other) => other.value - (GetProperty(other.type)?.value ?? 0f);

    /// <summary>Rarer first.</summary>
    public int CompareTo(Artifact? other) => other is null ? -1 : other.tier.CompareTo(tier);

    public bool Equals(Artifact? other)
    {
        if (other is null)
            return false;
        if (ReferenceEquals(this, other))
            return true;

        // Artifacts of the game's own server may come without a token name: their ids tell them apart then.
        if (fqtn is null && other.fqtn is null)
            return string.Equals(id, other.id, StringComparison.Ordinal);
        return string.Equals(fqtn, other.fqtn, StringComparison.Ordinal);
    }

    public override bool Equals(object? obj) => obj is Artifact other && Equals(other);

    public override int GetHashCode() => fqtn?.GetHashCode(StringComparison.Ordinal) ?? id?.GetHashCode(StringComparison.Ordinal) ?? 0;
}
