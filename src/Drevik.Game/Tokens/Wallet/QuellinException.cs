namespace Drevik.Game.Tokens.Wallet;

/// <summary>The wallet did not do what a flow waited for; the message is fit to show the player.</summary>
public sealed class QuellinException(string message) : Exception(message);
