using Reward = Drevik.Game.Castle.Raid.LevelFinishRewards.Reward;

namespace Drevik.Game.Meta.Chests;

/// <summary>What a chest holds, how its currencies are paid, and who hears that they were.</summary>
public sealed class ChestScreenProperties : IScreenProperties
{
    /// <summary>Shown in this order; only the currency and the amount count.</summary>
    public IReadOnlyList<Reward> Rewards { get; init; } = [];

    /// <summary>How many artifacts the chest makes and shows after the currencies.</summary>
    public int Artifacts { get; init; }

    /// <summary>Goes with every payment of the chest's currencies.</summary>
    public TransactionInfo TransactionInfo { get; init; } = TransactionInfo.Unknown;

    /// <summary>Called once, right after the rewards are paid.</summary>
    public Action? OnClaimed { get; init; }
}
