namespace Drevik.Game.Tokens.Artifacts;

/// <summary>How rare an artifact is: the number of its properties.</summary>
public enum ArtifactTier
{
    None,
    Common,
    Rare,
    Epic,
    Legendary,
    God,
}
