namespace Drevik.Game.Tokens.Server.Login;

/// <summary>A prepared device account for testers: who it is, and the ids it has on the backend and the token platform.</summary>
public sealed class FakeDeviceAccount
{
    public string? name;
    public string? device;

    /// <summary>Given to the backend in place of the player's own user id; an empty one counts as given.</summary>
    public string? pelmoraId;

    public string? deviceId;
    public string? quellinId;
}
