namespace Drevik.Game.Core.Home;

/// <summary>What a home reward brings: currency and experience.</summary>
public readonly record struct RewardPayload(int Currency, int Xp);
