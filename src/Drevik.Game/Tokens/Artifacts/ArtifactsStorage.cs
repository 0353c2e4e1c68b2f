using Newtonsoft.Json;

namespace Drevik.Game.Tokens.Artifacts;

/// <summary>The player's artifacts, rarest first and then oldest first, kept in the preferences.</summary>
public sealed class ArtifactsStorage : StorableState<ArtifactsStorage>
{
    [JsonProperty("Artifacts")]
    private List<Artifact> _artifacts = [];

    /// <summary>Loads the stored list and finds each artifact's pictures. A list that cannot be read is logged and left empty.</summary>
    public ArtifactsStorage(ArtifactsConfig? config = null)
        : base(nameof(ArtifactsStorage))
    {
        // Hand-edited or damaged values must not reach the bonuses: drop holes in the list and unusable numbers.
        int before = _artifacts.Count;
        _artifacts.RemoveAll(artifact => artifact is null);
        foreach (var artifact in _artifacts)
        {
            artifact.properties ??= [];
            artifact.properties.RemoveAll(property => property is null || !float.IsFinite(property.value));
        }

        if (_artifacts.Count < before)
            EngineLog.Warning($"{before - _artifacts.Count} stored artifacts could not be read and are left out.");
        foreach (var artifact in _artifacts)
            config?.UpdateIconInfo(artifact.iconInfo);
    }

    [JsonIgnore]
    public IReadOnlyList<Artifact> Artifacts => _artifacts;

    public void Add(Artifact artifact)
    {
        _artifacts.Add(artifact);
        Sort();
        Save();
    }

    public void Remove(Artifact artifact)
    {
        int at = _artifacts.IndexOf(artifact);
        if (at >= 0)
            _artifacts.RemoveAt(at);
        Sort();
        Save();
    }

    /// <summary>Takes the list as the whole of the player's artifacts.</summary>
    public void Sync(IEnumerable<Artifact> artifacts)
    {
        _artifacts = [.. artifacts];
        Sort();
        Save();
    }

    /// <summary>Puts the list in its stored order; equal keys keep theirs.</summary>
    public void Sort() => _artifacts =
        [.. _artifacts.OrderByDescending(artifact => artifact.tier).ThenBy(artifact => artifact.dateCreated)];
}
