using Drevik.Game.Meta.SeasonPass;

namespace Drevik.Game.Meta.LuckyWheel;

/// <summary>One piece of the wheel: what it pays, and how likely it is against the others.</summary>
public sealed class WheelPrize
{
    /// <summary>The piece's own icon; without one, the catalogue's icon of the reward's kind.</summary>
    public Sprite? icon { get; init; }

    public required Reward reward { get; init; }

    /// <summary>A weight: the weights of a table need not add up to 1.</summary>
    public float probability { get; init; }

    public WheelPrize Copy() => new() { icon = icon, reward = reward.Copy(), probability = probability };
}
