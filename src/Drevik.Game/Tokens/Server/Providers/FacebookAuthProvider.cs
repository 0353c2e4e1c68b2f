using Drevik.Game.Tokens.Server.Api;
using Drevik.Game.Tokens.Server.Client;
using Drevik.Game.Tokens.Server.Providers.Platforms;

namespace Drevik.Game.Tokens.Server.Providers;

/// <summary>Facebook login. Making the provider starts Facebook's service.</summary>
public sealed class FacebookAuthProvider(NakamaServer nakama, IFacebookSdk? sdk = null) : NakamaAuthProvider(nakama)
{
    private readonly FacebookAuthModule _fbAuthModule = new(nakama, sdk ?? new DesktopFacebookSdk());

    public override async Task<LinkResult> Link()
    {
        if (!await _fbAuthModule.LogInAsync())
            return LinkResult.Fail;

        try
        {
            await SessionClient.LinkFacebookAsync(new LinkFacebookRequest
            {
                Account = new AccountFacebook { Token = _fbAuthModule.AccessToken },
            });
        }
        catch (Exception e)
        {
            return LinkFailed(e, "facebook");
        }

        NakamaLog.LogInfo("Successfully linked facebook!");
        SetLinked();
        return LinkResult.Success;
    }

    public override async Task<bool> Unlink()
    {
        try
        {
            return await Unlinking(() => SessionClient.UnlinkFacebookAsync(new AccountFacebook { Token = "" }), "facebook", "Facebook");
        }
        finally
        {
            _fbAuthModule.LogOut();
        }
    }

    public override async Task<NakamaHttpClient?> Authenticate()
    {
        if (!await _fbAuthModule.LogInAsync() || Nakama.NewClient() is not { } client)
            return null;

        try
        {
            await client.AuthenticateFacebookAsync(new AuthenticateFacebookRequest
            {
                Account = new AccountFacebook { Token = _fbAuthModule.AccessToken },
            });
            return client;
        }
        catch (Exception e)
        {
            NakamaLog.LogError("Failed to create session with facebook.\n" + e.Message);
            return null;
        }
    }
}
