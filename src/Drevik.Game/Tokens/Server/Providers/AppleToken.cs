namespace Drevik.Game.Tokens.Server.Providers;

/// <summary>The claims of an Apple identity token; only its end, <see cref="exp"/>, is read.</summary>
public sealed class AppleToken
{
    public string? iss;
    public string? aud;

    /// <summary>Unix seconds.</summary>
    public long exp;

    public long iat;
    public string? sub;
    public string? c_hash;
    public long auth_time;
    public bool nonce_supported;
    public int real_user_status;
}
