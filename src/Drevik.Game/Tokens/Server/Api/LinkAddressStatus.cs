namespace Drevik.Game.Tokens.Server.Api;

/// <summary>How tying a wallet ended.</summary>
public enum LinkAddressStatus
{
    SUCCESS = 0,
    USER_ALREADY_LINKED = 1,
    ADDRESS_ALREADY_LINKED = 2,
    INVALID_ADDRESS = 3,
    UNKNOWN_FAILURE = 4,
}
