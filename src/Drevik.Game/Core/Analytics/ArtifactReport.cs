namespace Drevik.Game.Core.Analytics;

/// <summary>What analytics need to know of an artifact; <c>Owned</c> counts all that the player has.</summary>
public readonly record struct ArtifactReport(string Name, int Tier, string TokenName, double Price, int Owned);
