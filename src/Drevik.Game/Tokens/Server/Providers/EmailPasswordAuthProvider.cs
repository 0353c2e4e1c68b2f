using Drevik.Game.Tokens.Server.Api;
using Drevik.Game.Tokens.Server.Client;

namespace Drevik.Game.Tokens.Server.Providers;

/// <summary>An e-mail address and a password that the caller gives. The linked flag changes only after the server agrees.</summary>
public sealed class EmailPasswordAuthProvider(NakamaServer nakama) : NakamaAuthProvider(nakama)
{
    private string email = "";
    private string password = "";

    public void SetEmailAndPassword(string email, string password) => (this.email, this.password) = (email, password);

    public override async Task<LinkResult> Link()
    {
        if (!IsSet())
            return LinkResult.Fail;

        try
        {
            await SessionClient.LinkEmailAsync(Account());
        }
        catch (Exception e)
        {
            return LinkFailed(e, "with email/password");
        }

        NakamaLog.LogInfo("Succesfully linked with email/password!");
        SetLinked();
        return LinkResult.Success;
    }

    public override Task<bool> Unlink() =>
        IsSet() ? Unlinking(() => SessionClient.UnlinkEmailAsync(Account()), "email/password", "Email") : Task.FromResult(false);

    public override async Task<NakamaHttpClient?> Authenticate()
    {
        if (Nakama.NewClient() is not { } client)
            return null;

        try
        {
            await client.AuthenticateEmailAsync(new AuthenticateEmailRequest { Account = Account(), Create = false });
            return client;
        }
        catch (Exception e)
        {
            NakamaLog.LogError("Failed to create session with email/password.\n" + e.Message);
            return null;
        }
    }

    private AccountEmail Account() => new() { Email = email, Password = password };

    private bool IsSet()
    {
        if (email.Length > 0 && password.Length > 0)
            return true;

        NakamaLog.LogError("Email and password wasn't set correctly!");
        return false;
    }
}
