namespace Drevik.Game.Meta.Trophies;

/// <summary>The trophies won for destroying this share (0 to 1) of a raided castle.</summary>
public readonly record struct TrophyRewardData(float Progress, int Quantity);
