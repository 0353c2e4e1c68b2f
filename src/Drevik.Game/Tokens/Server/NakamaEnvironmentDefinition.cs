namespace Drevik.Game.Tokens.Server;

/// <summary>Where one of the backend's servers is, and the key that its logins are sent with.</summary>
public sealed record NakamaEnvironmentDefinition(
    NakamaEnvironmentType type, string scheme, string host, int port, string serverKey)
{
    /// <summary>
    /// A definition from a settings address such as "https://example.org:7350"; none for an empty address, and none, with an
    /// error, for one that is not http or https.
    /// </summary>
    public static NakamaEnvironmentDefinition? FromUrl(NakamaEnvironmentType type, string url, string serverKey)
    {
        if (url.Length == 0)
            return null;

        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
        {
            NakamaLog.LogError($"The {type} server's address \"{url}\" is no http or https address.");
            return null;
        }

        return new(type, address.Scheme, address.Host, address.Port, serverKey);
    }

    public override string ToString() => "Environment type: " + type;
}
