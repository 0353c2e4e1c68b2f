namespace Drevik.Game.Tokens.Wallet;

/// <summary>How the token platform names this game.</summary>
public static class QuellinGame
{
    /// <summary>The game's qualified name on the platform.</summary>
    public const string Fqgn = "com.pelmora.drevik";
}
