namespace Drevik.Game.Tokens.Market.Screens;

/// <summary>Marks the market's collections tab, which has nothing of its own to load yet.</summary>
public sealed class QuellinCollectionsView : Component;
