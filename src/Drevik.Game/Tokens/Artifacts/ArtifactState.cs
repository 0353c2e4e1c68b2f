namespace Drevik.Game.Tokens.Artifacts;

/// <summary>Where an artifact stands with its owner.</summary>
public enum ArtifactState
{
    /// <summary>Not looked at yet.</summary>
    New,
    Normal,

    /// <summary>Equipped. At most one is.</summary>
    Selected,
    OnSale,
    Sold,
}
