namespace Drevik.Game.Tokens.Market;

/// <summary>Which of the token platform's servers a client talks to.</summary>
public enum QuellinServerEnvironment
{
    Stage = 2,
    Prod = 3,
}
