namespace Drevik.Game.Tokens.Server;

/// <summary>Which of the backend's servers to use.</summary>
public enum NakamaEnvironmentType
{
    Local = 0,
    Dev = 1,
    Staging = 2,
    Prod = 3,
}
