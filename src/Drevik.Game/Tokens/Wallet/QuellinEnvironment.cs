namespace Drevik.Game.Tokens.Wallet;

/// <summary>Which of the token platform's environments the wallet plug-in talks to.</summary>
public enum QuellinEnvironment
{
    Production = 0,
    Staging = 1,
    Development = 2,
    Testing = 3,
}
