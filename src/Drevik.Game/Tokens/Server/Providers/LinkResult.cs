namespace Drevik.Game.Tokens.Server.Providers;

/// <summary>How linking a platform account to the player's ended.</summary>
public enum LinkResult
{
    Success = 0,
    Fail = 1,
    Cancel = 2,

    /// <summary>The platform account already belongs to another player of the backend.</summary>
    AnotherAccountAlreadyExists = 3,
}
