using Newtonsoft.Json;

namespace Drevik.Game.Tokens.Artifacts;

/// <summary>One bonus of an artifact. Its band and quality are known only where it was rolled or converted.</summary>
public sealed class ArtifactProperty
{
    public ArtifactPropertyType type;
    public float value;

    [JsonIgnore]
    public PropertyTier? tier;

    /// <summary>Where the value lies in its configured range, 0 to 100.</summary>
    [JsonIgnore]
    public float quality;
}
