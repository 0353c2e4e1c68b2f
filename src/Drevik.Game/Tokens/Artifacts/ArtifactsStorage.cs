using Newtonsoft.Json;

namespace Drevik.Game.Tokens.Artifacts;

/// <summary>The player's artifacts, rarest first and then oldest first, kept in the preferences.</summary>
public sealed class ArtifactsStorage() : StorableState<ArtifactsStorage>(nameof(ArtifactsStorage))
{
    [JsonProperty("Artifacts")]
    private List<Artifact> _artifacts = [];

    [JsonIgnore]
    public IReadOnlyList<Artifact> Artifacts => _artifacts;

    public void Add(Artifact artifact)
    {
        _artifacts.Add(artifact);
        Sort();
        Save();
    }

    /// <summary>Puts the list in its stored order; equal keys keep theirs.</summary>
    public void Sort() => _artifacts =
        [.. _artifacts.OrderByDescending(artifact => artifact.tier).ThenBy(artifact => artifact.dateCreated)];
}
