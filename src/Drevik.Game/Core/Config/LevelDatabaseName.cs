namespace Drevik.Game.Core.Config;

/// <summary>The orders of levels that a player can be given.</summary>
public enum LevelDatabaseName
{
    Default,
    DefaultEasierOnboarding,
    KeshStandardLevels,
    KeshRandomOnly,
    FixedChurn,
    MetaFlowV2,
}
