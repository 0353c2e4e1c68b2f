namespace Drevik.Game.Core.Home;

/// <summary>The pauses between the flights of a home reward: coins, then experience, then the level-up.</summary>
public sealed class HomeSettingsData : Asset
{
    public float DelayBetweenCoinAndXpDoober { get; init; }

    public float DelayBetweenXpAndLevelUp { get; init; }
}
