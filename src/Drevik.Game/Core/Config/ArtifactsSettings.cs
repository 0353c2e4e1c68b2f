namespace Drevik.Game.Core.Config;

/// <summary>Whether heroes can wear artifacts, and from which level index.</summary>
public sealed class ArtifactsSettings : IRemoteRecord
{
    public bool EnableArtifacts;

    /// <summary>Artifacts are made by the game backend and live as tokens.</summary>
    public bool NFT;

    public int UnlockLevel;
}
